using Engine.UI;

namespace MiniGameSystem;

/// <summary>Offers one key a level, in a bubble over the game, and opens the chest room when the slots are full.</summary>
public sealed class ChestroomKeySystemMicroGame : MicroGameManager
{
    public const int KeysForChestroom = 3;

    private bool _thisLevelCollected;

    /// <summary>The player's key is on its way to its slot; the closing waits for it.</summary>
    private bool _isKeyInFlight;

    private Action? _onKeyLanded;

    /// <summary>The keys are being spent on the chest room.</summary>
    public static Signal RewardedGameOpening { get; } = new();

    /// <summary>A key has been placed or found.</summary>
    public static Signal BubblePopped { get; } = new();

    public required Floating3DRewardedKeyBubbleOverlayUI KeyBubbleOverlayUI { get; init; }

    public required KeySlotsRect3DOverlayUI KeySlots { get; init; }

    private static bool AreSlotsFull => GameDataManager.KeyCount >= KeysForChestroom;

    /// <summary>Kept for screens that ask; the shipped game does not call it.</summary>
    public bool IsThisLevelCollected() => _thisLevelCollected;

    /// <summary>Hands over the level's key if the player has not taken it, and goes on once no key is left flying.</summary>
    public void CheckKeysAndDo(Action onChecked)
    {
        if (!MiniGameManager.HasOwnKeyCollectionImplementation && !_thisLevelCollected)
            KeyBubbleOverlayUI.PopIfNotPopped(onChecked);
        else if (_isKeyInFlight) _onKeyLanded = onChecked;
        else onChecked();
    }

    public override void ForceMicroGameClosing(bool rewardedWatched)
    {
        if (!IsClosing) HandleMicroGameClosing(rewardedWatched);
        KeyBubbleOverlayUI.SpeedUpForForceClose();
        KeySlots.SpeedUpForForceClose(GameDataManager.KeyCount);
    }

    /// <summary>Spends the keys on the chest room, with the level paused behind it.</summary>
    public void OpenChestroom()
    {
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
                // Closing brings the HUD's buttons back, and a restart from inside the room would waste the keys. It also
                // puts back the clock, which would let the hidden game play on under the room and miss its own moments.
                var room = managers.MicroGames.OpenMicroGames.OfType<ChestroomMicroGame>().LastOrDefault();
                DeActivateMicroGame(rewardedWatched: false);
                managers.UI.GamePanel.CloseHideableObjectsForMicroGames(showMoney: true);
                if (room is not null) Clock.SetScale(MiniGameManager, room.TimeScale);
            },
            afterDeactivation: () => managers.MiniGames.ResumeMinigame(activateMinigame: true));
    }

    protected override void OnJustBeforeMicroGameActivated()
    {
        var layer = GameManager.Managers.UI.Floating3DItemOverlayUIsHandlerParent;
        Node.SetParent(layer);
        UIManager.StretchtRectTransform(Node);
        Layout.Settle();

        MiniGameSystemManager.MiniGameInGameKeyCollected.Listen(this, OnMiniGameInGameKeyCollected);
        GameDataManager.KeyCountUpdated.Listen(this, OnKeyCountUpdated);
        KeyBubbleOverlayUI.BubblePopped += OnRewardedKeyBubblePopped;

        KeyBubbleOverlayUI.Initialize();
        KeySlots.Initialize();
        KeyBubbleOverlayUI.Open();
        KeySlots.Open();
    }

    // The third key may have come as an earlier level closed, too late to open the room then.
    protected override void OnJustAfterMicroGameActivated() => OnKeyCountUpdated();

    protected override void OnJustBeforeMicroGameDeActivated()
    {
        MiniGameSystemManager.MiniGameInGameKeyCollected.Remove(OnMiniGameInGameKeyCollected);
        GameDataManager.KeyCountUpdated.Remove(OnKeyCountUpdated);
        KeyBubbleOverlayUI.BubblePopped -= OnRewardedKeyBubblePopped;
        KeyBubbleOverlayUI.Close();
        KeySlots.Close();
    }

    protected override void _HandleMicroGameClosing(bool rewardedWatched) =>
        CheckKeysAndDo(() => DeActivateMicroGame(rewardedWatched: false));

    private void OnRewardedKeyBubblePopped(Floating3DRewardedKeyBubbleUIElement element, Action? onFinished)
    {
        _thisLevelCollected = _isKeyInFlight = true;
        KeySlots.PlaceKey(GameDataManager.KeyCount, element.KeyObject, () =>
        {
            _isKeyInFlight = false;
            onFinished?.Invoke();
            if (_onKeyLanded is { } then)
            {
                _onKeyLanded = null;
                then();
            }

            BubblePopped.Raise();
        });
    }

    private void OnMiniGameInGameKeyCollected(Vector3 screenPosition, Quaternion rotation)
    {
        KeySlots.PlaceKey(GameDataManager.KeyCount, screenPosition, rotation, onComplete: null);
        BubblePopped.Raise();
    }

    // Three or more: a third key that came as a level closed is spent at the next chance.
    private void OnKeyCountUpdated()
    {
        if (AreSlotsFull) OpenChestroom();
    }
}
