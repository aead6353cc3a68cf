/*
 * Runs a bonus round of up to two spins. Activation subscribes to both wheels and their slices,
 * and the money button spins the free wheel; when that has stopped and gone, OnTurnComplete makes
 * the golden wheel current and shows the ad and decline buttons. An ad spins it, and both its stop
 * and a decline put the wheel away and then close the round. _currentWheel and _currentIsRewarded
 * tell the shared handlers which spin they serve, while prizes arrive separately through
 * OnSliceGot.
 */
using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>A free spin for money, then a golden wheel for an ad, which may hold one of the mini-game's locked items.</summary>
public sealed class WheelOfFortuneManager : MicroGameManager, ISaltScripts
{
    private int _itemToChange;
    /// <summary>
    /// Turns true in the callback of the golden wheel's Initialize, so the free spin's
    /// OnTurnComplete takes the branch that goes on and the golden one's the branch that closes.
    /// </summary>
    private bool _currentIsRewarded;
    private Wheel? _currentWheel;

    /// <summary>What is shown and hidden with it; the object above it is its holder.</summary>
    public required Node MainObject { get; init; }

    public Node ParentGameObject => Node.Parent!;

    public Node MainGameObject => MainObject;

    public required WheelOfFortuneLevelManager CurrentLevel { get; init; }

    public required Button FreeSpinButton { get; init; }

    private GameItems Items => new(MiniGameManager.GameType);

    /// <summary>
    /// Falls back to the free wheel until activation has set the field.
    /// </summary>
    private Wheel CurrentWheel => _currentWheel ?? CurrentLevel.SoftWheel;

    private IEnumerable<Slice> AllSlices => CurrentLevel.SoftWheel.Slices.Concat(CurrentLevel.RewardedWheel.Slices);

    protected override void OnJustBeforeMicroGameActivated()
    {
        CurrentLevel.SoftWheel.OnTurnComplete += OnTurnComplete;
        CurrentLevel.RewardedWheel.OnTurnComplete += OnTurnComplete;
        foreach (var slice in AllSlices) slice.SliceGot += OnSliceGot;
        FreeSpinButton.Clicked += OnFreeSpinButton;
        ShowOffer(false);
        OfferLockedItem();
    }

    protected override void OnJustAfterMicroGameActivated()
    {
        _currentWheel = CurrentLevel.SoftWheel;
        CurrentLevel.SoftWheel.Initialize();
        CurrentLevel.Initialize();
    }

    protected override void OnJustBeforeMicroGameDeActivated()
    {
        CurrentLevel.SoftWheel.OnTurnComplete -= OnTurnComplete;
        CurrentLevel.RewardedWheel.OnTurnComplete -= OnTurnComplete;
        foreach (var slice in AllSlices) slice.SliceGot -= OnSliceGot;
    }

    protected override void HandleRewardedButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_Rewarded_SpinMega");

    protected override void HandleNoThanksButtonEvent() => VeltrumSDK.SendAnalyticEvent("UI_Button_SpinMega_NoThanks");

    protected override void DoOnRewardedAdWatched()
    {
        VibrationManager.Vibrate(HapticKind.SoftImpact);
        CurrentWheel.RotateWheel();
        CurrentLevel.DoOnRewardedAdWatched();
    }

    protected override void DoOnNoThanksClicked()
    {
        CurrentLevel.DoOnNoThanksClicked();
        // The offer is shown only after the golden wheel became current, so that is the wheel put
        // away here, and the round closes in its callback.
        CurrentWheel.Deactivate(() => DeActivateMicroGame(rewardedWatched: false));
    }

    // It closes when the golden wheel has gone.
    protected override void _HandleMicroGameClosing(bool rewardedWatched) { }

    // Item 0 is the one that every player starts with, and has no picture.
    private void OfferLockedItem()
    {
        var game = MiniGameManager;
        var pictures = game.RewardedObjectsShowIs2D ? game.RewardedObjectSprites.Count
            : game.RewardedObjectsShowIs3D ? game.RewardedGameObjects.Count : 0;
        // Leaves out item 0 and the items past the last picture. With 5 items and 3 pictures the
        // candidates are 1, 2 and 3, which use pictures 0, 1 and 2; hence the index _itemToChange
        // - 1 below.
        var locked = Enumerable.Range(0, GameDataManager.GetRewardedItemCount(game.GameType)).Skip(1).Take(pictures)
            .Where(item => Items[item] == ItemStatus.Lock).ToList();
        // With nothing locked, the main slice is given no object and _itemToChange stays as it
        // was.
        if (locked.Count == 0) return;

        _itemToChange = locked.PickRandom();
        var slice = CurrentLevel.RewardedWheel.MainSlice;
        if (game.RewardedObjectsShowIs2D) slice.SetRewObject(game.RewardedObjectSprites[_itemToChange - 1].Sprite);
        else slice.SetRewObject(game.RewardedGameObjects[_itemToChange - 1]());
    }

    private void OnFreeSpinButton()
    {
        // Unsubscribing first lets one activation take a single press.
        FreeSpinButton.Clicked -= OnFreeSpinButton;
        FreeSpinButton.Node.Active = false;
        HandleMoneyButtonEvent();
        VibrationManager.Vibrate(HapticKind.SoftImpact);
        CurrentWheel.RotateWheel();
        CurrentLevel.FreeSpinButton();
    }

    private void OnSliceGot(int prize)
    {
        if (prize == Slice.ItemPrize) Items.Select(_itemToChange);
        else GameDataManager.OnBonusGameScored(prize);
    }

    private void OnTurnComplete(bool rewardedWatched)
    {
        if (_currentIsRewarded)
        {
            CurrentLevel.DoOnTurnComplete(true);
            CurrentWheel.Deactivate(() => DeActivateMicroGame(rewardedWatched));
            return;
        }

        CurrentLevel.TurnButton.Deactivate();
        CurrentWheel.Deactivate(() =>
        {
            CurrentLevel.DoOnWheelDeactivated(false);
            // Changed only in the callback: Deactivate above must still reach the free wheel,
            // while the ad and decline handlers need the golden one.
            _currentWheel = CurrentLevel.RewardedWheel;
            CurrentLevel.RewardedWheel.Initialize(() =>
            {
                _currentIsRewarded = true;
                ShowOffer(true);
            });
        });
        VeltrumSDK.SendAnalyticEvent("GD_Wheel_LastSpin_Completed");
    }

    private void ShowOffer(bool isShown)
    {
        RewardedButton?.Node.Active = isShown;
        NoThanksButton?.Node.Active = isShown;
    }
}
