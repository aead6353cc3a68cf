using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>A free spin for money, then a golden wheel for an ad, which may hold one of the mini-game's locked items.</summary>
public sealed class WheelOfFortuneManager : MicroGameManager
{
    private int _itemToChange;

    public required WheelOfFortuneLevelManager CurrentLevel { get; init; }

    public required Button FreeSpinButton { get; init; }

    private GameItems Items => new(MiniGameManager.GameType);

    private Wheel SoftWheel => CurrentLevel.SoftWheel;

    private RewardedWheel RewardedWheel => CurrentLevel.RewardedWheel;

    protected override void OnJustBeforeMicroGameActivated()
    {
        SoftWheel.OnTurnComplete += BringUpGoldenWheel;
        RewardedWheel.OnTurnComplete += () => Leave(rewardedWatched: true);
        foreach (var slice in SoftWheel.Slices.Concat(RewardedWheel.Slices)) slice.SliceGot += OnSliceGot;
        FreeSpinButton.Clicked += SpinForFree;
        ShowOffer(false);
        OfferLockedItem();
    }

    protected override void OnJustAfterMicroGameActivated() => CurrentLevel.Initialize();

    protected override void HandleRewardedButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_Rewarded_SpinMega");

    protected override void HandleNoThanksButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_SpinMega_NoThanks");

    protected override void DoOnRewardedAdWatched()
    {
        ShowOffer(false);
        CurrentLevel.NoThanksButton.Deactivate();
        Spin(RewardedWheel, CurrentLevel.RewardedButton);
    }

    protected override void DoOnNoThanksClicked() => Leave(rewardedWatched: false);

    // It closes when the golden wheel has gone.
    protected override void _HandleMicroGameClosing(bool rewardedWatched) { }

    private static void Spin(Wheel wheel, Wheel3DButton button)
    {
        VibrationManager.Vibrate(HapticKind.SoftImpact);
        wheel.RotateWheel();
        button.ButtonClicked();
    }

    // Item 0 is the one that every player starts with, and has no picture.
    private void OfferLockedItem()
    {
        var game = MiniGameManager;
        var pictures = game.RewardedObjectsShowIs2D ? game.RewardedObjectSprites.Count
            : game.RewardedObjectsShowIs3D ? game.RewardedGameObjects.Count : 0;
        var locked = Enumerable.Range(0, GameDataManager.GetRewardedItemCount(game.GameType)).Skip(1).Take(pictures)
            .Where(item => Items[item] == ItemStatus.Lock).ToList();
        if (locked.Count == 0) return;

        _itemToChange = locked.PickRandom();
        var slice = RewardedWheel.MainSlice;
        if (game.RewardedObjectsShowIs2D) slice.SetRewObject(game.RewardedObjectSprites[_itemToChange - 1].Sprite);
        else slice.SetRewObject(game.RewardedGameObjects[_itemToChange - 1]());
    }

    private void SpinForFree()
    {
        FreeSpinButton.Node.Active = false;
        Spin(SoftWheel, CurrentLevel.TurnButton);
    }

    private void OnSliceGot(int prize)
    {
        if (prize == Slice.ItemPrize) Items.Select(_itemToChange);
        else GameDataManager.OnBonusGameScored(prize);
    }

    private void BringUpGoldenWheel()
    {
        CurrentLevel.SwapWheels(then: () => ShowOffer(true));
        VeltrumSDK.SendAnalyticEvent("GD_Wheel_LastSpin_Completed");
    }

    private void ShowOffer(bool isShown)
    {
        RewardedButton?.Node.Active = isShown;
        NoThanksButton?.Node.Active = isShown;
    }

    private void Leave(bool rewardedWatched) => CurrentLevel.PutAway(then: () => DeActivateMicroGame(rewardedWatched));
}
