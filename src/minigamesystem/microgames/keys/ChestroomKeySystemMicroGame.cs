namespace MiniGameSystem;

/// <summary>Offers one key a level, in a bubble over the game, and opens the chest room when the slots are full.</summary>
public sealed class ChestroomKeySystemMicroGame : MicroGameManager
{
    public const int KeysForChestroom = 3;

    private bool _isKeyInFlight;

    /// <summary>The keys are being spent on the chest room.</summary>
    public static Signal RewardedGameOpening { get; } = new();

    /// <summary>A key has been placed or found.</summary>
    public static Signal BubblePopped { get; } = new();

    public required Floating3DRewardedKeyBubbleOverlayUI KeyBubbleOverlayUI { get; init; }

    public required KeySlotsRect3DOverlayUI KeySlots { get; init; }

    public bool IsThisLevelCollected { get; private set; }

    private static bool AreSlotsFull => GameDataManager.KeyCount >= KeysForChestroom;

    public override void ForceMicroGameClosing(bool rewardedWatched)
    {
        HandleMicroGameClosing(rewardedWatched);
        KeyBubbleOverlayUI.Item.SpeedUpForForceClose();
        KeySlots.SpeedUpForForceClose();
    }

    protected override void OnJustBeforeMicroGameActivated()
    {
        var layer = GameManager.Managers.UI.Floating3DItemOverlayUIsHandlerParent;
        Node.SetParent(layer);
        UIManager.StretchtRectTransform(Node);

        MiniGameSystemManager.MiniGameInGameKeyCollected.Listen(this, (position, _) => OnMiniGameInGameKeyCollected(position.XY));
        GameDataManager.KeyCountUpdated.Listen(this, OpenChestroomIfDue);
        KeyBubbleOverlayUI.Item.Popped += OnRewardedKeyBubblePopped;

        KeyBubbleOverlayUI.Initialize();
        KeySlots.Initialize();
        KeyBubbleOverlayUI.Open();
        KeySlots.Open(GameDataManager.KeyCount);
    }

    // The third key may have come as an earlier level closed, too late to open the room then.
    protected override void OnJustAfterMicroGameActivated() => OpenChestroomIfDue();

    protected override void OnJustBeforeMicroGameDeActivated()
    {
        KeyBubbleOverlayUI.Close();
        KeySlots.Close();
    }

    // A key that the player has not taken is handed over now, and one in flight is waited for.
    protected override void _HandleMicroGameClosing(bool rewardedWatched)
    {
        if (!MiniGameManager.HasOwnKeyCollectionImplementation && !IsThisLevelCollected && !AreSlotsFull)
            KeyBubbleOverlayUI.Item.Pop(inGame: false);
        if (!_isKeyInFlight) DeActivateMicroGame(rewardedWatched: false);
    }

    private void OnRewardedKeyBubblePopped()
    {
        IsThisLevelCollected = _isKeyInFlight = true;
        KeySlots.PlaceKey(GameDataManager.KeyCount, KeyBubbleOverlayUI.Item.KeyObject.Position, () =>
        {
            _isKeyInFlight = false;
            if (IsClosing) DeActivateMicroGame(rewardedWatched: false);
            BubblePopped.Raise();
        });
    }

    private void OnMiniGameInGameKeyCollected(Vector2 screenPosition)
    {
        KeySlots.PlaceKey(GameDataManager.KeyCount, Floating3DItemOverlayUIsHandler.ScreenPointToOverlayUIPoint(screenPosition));
        BubblePopped.Raise();
    }

    private void OpenChestroomIfDue()
    {
        if (!AreSlotsFull || MiniGameManager.IsFinished) return;

        var managers = GameManager.Managers;
        managers.UI.ShowTransition(TransitionParticleTypes.PrimarySetParticles);
        managers.MicroGames.OpenMicroGame(
            MiniGameManager, MicroGameTypes.Chestroom,
            beforeActivation: () =>
            {
                managers.MiniGames.PauseMinigame(deactivateMinigame: true);
                RewardedGameOpening.Raise();
            },
            afterActivation: () =>
            {
                // Closing brings the HUD's buttons back, and a restart from inside the room would waste the keys.
                DeActivateMicroGame(rewardedWatched: false);
                managers.UI.GamePanel.CloseHideableObjectsForMicroGames(showMoney: true);

                // The room keeps the clock it has claimed: with the scale the keys found put back, the paused level's
                // game time would run on behind the room.
            },
            afterDeactivation: () => managers.MiniGames.ResumeMinigame(activateMinigame: true));
    }
}
