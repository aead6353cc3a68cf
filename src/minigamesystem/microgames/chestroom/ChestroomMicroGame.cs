using Art;
using Veltrum;

namespace MiniGameSystem;

/// <summary>A room of chests and a few keys to open them with. One ad buys a second set of keys.</summary>
public sealed class ChestroomMicroGame : MicroGameManager, ISaltScripts
{
    private const float LingerSeconds = 1;

    private bool _x3KeysAreUsed;

    /// <summary>What is shown and hidden with it; the object above it is its holder.</summary>
    public required Node MainObject { get; init; }

    public Node ParentGameObject => Node.Parent!;

    public Node MainGameObject => MainObject;

    /// <summary>The room was left through no thanks.</summary>
    public Signal ChestGameFinished { get; } = new();

    public required IReadOnlyList<BaseChestBehaviour> Chests { get; init; }

    /// <summary>The places that the chests are shuffled into, one for each.</summary>
    public required IReadOnlyList<Node> ChestParents { get; init; }

    public required IReadOnlyList<KeyBehaviour> KeyBehaviours { get; init; }

    public required Hint Hint { get; init; }

    public required PointingHand Hand { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>The primary money that keys have won since the game started.</summary>
    public static int SessionScoreOnlyNonRewarded { get; private set; }

    public static int SessionSecondaryScoreOnlyNonRewarded { get; private set; }

    public KeyBehaviour? GetUsableKey() => KeyBehaviours.FirstOrDefault(key => !key.IsUsed);

    protected override void OnJustBeforeMicroGameActivated()
    {
        ChestBehaviour.ChestClicked.Listen(this, OnChestClicked);
        BaseChestBehaviour.ChestOpened.Listen(this, OnChestOpened);
        ResetGame();
        FillRandom();
    }

    // Not on the mega chest: the hand teaches what keys are for.
    protected override void OnJustAfterMicroGameActivated() => Hand.Node.Position =
        Camera.WorldToScreen(Chests.Where(chest => !chest.IsRewarded).MinBy(chest => chest.Node.Position.Length())!
            .Node.ToWorld(Vector3.Up * 0.3f)).XY.WithZ();

    protected override void OnJustBeforeMicroGameDeActivated()
    {
        ChestBehaviour.ChestClicked.Remove(OnChestClicked);
        PayOpeningChests();
    }

    protected override void HandleRewardedButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_Rewarded_MoreKeys", new()
    {
        ["PrimaryMoneyEarned"] = SessionScoreOnlyNonRewarded,
        ["SecondaryMoneyEarned"] = SessionSecondaryScoreOnlyNonRewarded,
    });

    protected override void DoOnRewardedAdWatched()
    {
        _x3KeysAreUsed = true;
        RewardedButton?.Node.Active = false;
        foreach (var key in KeyBehaviours) key.ResetKey();
    }

    protected override void DoOnNoThanksClicked()
    {
        PayOpeningChests();
        ChestGameFinished.Raise();
        VeltrumSDK.SendAnalyticEvent("UI_Screen_ChestRoom_Close", new()
        {
            ["TotalPrimaryMoney"] = SessionScoreOnlyNonRewarded,
            ["TotalSecondaryMoney"] = SessionSecondaryScoreOnlyNonRewarded,
        });
        GameManager.UIManager?.ShowTransition(TransitionParticleTypes.PrimarySetParticles);
        Guard.Run(ShowMiniGame);

        // The room stays open for the extra keys, so it has to close itself.
        HandleMicroGameClosing(rewardedWatched: false);
    }

    private void ResetGame()
    {
        _x3KeysAreUsed = false;
        foreach (var key in KeyBehaviours) key.ResetKey();
        foreach (var chest in Chests) chest.ResetChest();
    }

    private void ShowMiniGame()
    {
        MiniGameManager.MiniGameCamera.Node.Active = true;
        MiniGameManager.MiniGameCanvas?.Enabled = true;
    }

    private void FillRandom()
    {
        var unplaced = Chests.ToList();
        foreach (var place in ChestParents) unplaced.PickRandom(shouldItemBeRemoved: true)!.Node.SetParent(place);
    }

    private void OnChestClicked(ChestBehaviour chest)
    {
        if (GetUsableKey() is not { } key) return;
        key.UseKey();
        chest.Open();
        Hint.Dismiss();
        if (GetUsableKey() is not null) return;

        if (_x3KeysAreUsed) LeaveSoon();
        else RewardedButton?.PopIn(delay: LingerSeconds / 2);
    }

    private void LeaveSoon() => this.Delay(LingerSeconds, OnNoThanksClicked).InRealTime();

    private void OnChestOpened(int amount, bool isRewarded, bool gainPrimaryScore)
    {
        if (isRewarded) return;
        if (gainPrimaryScore) SessionScoreOnlyNonRewarded += amount;
        else SessionSecondaryScoreOnlyNonRewarded += amount;
    }

    private void PayOpeningChests()
    {
        foreach (var chest in Chests) chest.Pay();
    }
}
