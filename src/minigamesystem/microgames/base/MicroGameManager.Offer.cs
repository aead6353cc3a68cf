using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

// The three standard ways out of an offer: watch an ad, pay with coins, or decline.
public abstract partial class MicroGameManager
{
    public Button? RewardedButton { get; init; }

    public Button? BuyMoneyButton { get; init; }

    public Button? NoThanksButton { get; init; }

    /// <summary>None of the three buttons closes it.</summary>
    public bool StayOpen { get; init; }

    /// <summary>The price of the offer in coins: the mini-game's, as it stood when this opened.</summary>
    protected int Prize { get; private set; }

    private string Placement => $"{MiniGameManager.GameType}{MicroGameType}";

    public void SetButtonsActive() => SetButtonsInteractable(true);

    public void SetButtonsDeactive() => SetButtonsInteractable(false);

    public void OnRewardedPressed()
    {
        SetButtonsDeactive();
        HandleRewardedButtonEvent();
        if (!RewardedAd.TryShow(Placement)) SetButtonsActive();
    }

    public void OnBuyMoneyPressed()
    {
        HandleMoneyButtonEvent();
        if (!GameDataManager.DoesPlayerHaveXPrimaryMoney(Prize)) return;

        VeltrumSDK.ShowInterstitialAd();
        VibrationManager.Vibrate(HapticKind.SoftImpact);
        GameDataManager.OnSpendMoney(Prize);
        DoOnBoughtWithMoney();
        CloseAfterChoice(rewarded: true);
    }

    public void OnNoThanksClicked()
    {
        HandleNoThanksButtonEvent();
        DoOnNoThanksClicked();
        CloseAfterChoice(rewarded: false);
    }

    /// <summary>The place for the button's analytics, as are the next two.</summary>
    protected virtual void HandleRewardedButtonEvent() { }

    protected virtual void HandleMoneyButtonEvent() { }

    protected virtual void HandleNoThanksButtonEvent() { }

    /// <summary>Grants the reward.</summary>
    protected virtual void DoOnRewardedAdWatched() { }

    /// <summary>Grants the purchase, which has been paid for.</summary>
    protected virtual void DoOnBoughtWithMoney() { }

    protected virtual void DoOnNoThanksClicked() { }

    private void ConnectButtons()
    {
        RewardedButton?.Clicked += OnRewardedPressed;
        BuyMoneyButton?.Clicked += OnBuyMoneyPressed;
        NoThanksButton?.Clicked += OnNoThanksClicked;
        SetButtonsActive();
        RewardedAd.Listen(this, OnRewardedAdWatched);
    }

    private void DisconnectButtons()
    {
        RewardedButton?.Clicked -= OnRewardedPressed;
        BuyMoneyButton?.Clicked -= OnBuyMoneyPressed;
        NoThanksButton?.Clicked -= OnNoThanksClicked;
        SetButtonsDeactive();
        RewardedAd.StopListening(OnRewardedAdWatched);
    }

    private void OnRewardedAdWatched(RewardedResult result)
    {
        if (result.Placement != Placement) return;

        SetButtonsActive();
        if (!result.Rewarded) return;
        DoOnRewardedAdWatched();
        CloseAfterChoice(rewarded: true);
    }

    private void CloseAfterChoice(bool rewarded)
    {
        if (StayOpen) return;
        SetButtonsDeactive();
        HandleMicroGameClosing(rewarded);
    }

    private void SetButtonsInteractable(bool interactable)
    {
        RewardedButton?.Interactable = interactable;
        BuyMoneyButton?.Interactable = interactable;
        NoThanksButton?.Interactable = interactable;
    }
}
