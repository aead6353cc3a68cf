using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>A content of the second-chance popup: watch an ad, or decline. Letting the countdown run out declines.</summary>
public abstract class RewardedOptionPopupVariantUI(SecondChanceView view, string watchEvent, string declineEvent) : Component
{
    public event Action? RetryButtonClicked;

    /// <summary>Raised once the content has played its way out.</summary>
    public event Action? NoThanksButtonClicked;

    public Button RetryButton => view.RetryButton;

    public Button NoThanksButton => view.NoThanksButton;

    private bool IsChoosing { get => view.Buttons.Interactable; set => view.Buttons.Interactable = value; }

    public void Initialize()
    {
        IsChoosing = false;
        RetryButton.Clicked += OnRetryButtonClicked;
        NoThanksButton.Clicked += OnNoThanksClicked;
        view.Animator
            .On(PopupCues.EnableFinished, () => IsChoosing = true)
            .On(PopupCues.CountdownEnded, OnNoThanksClicked)
            .On(PopupCues.DisableFinished, () => NoThanksButtonClicked?.Invoke())
            .Trigger(PopupCues.ConfiguredEntrance);
    }

    private void OnRetryButtonClicked()
    {
        if (!IsChoosing) return;
        if (!VeltrumSDK.IsRewardedAdReady())
        {
            RewardedAd.ReportNoVideo();
            return;
        }

        Choose(watchEvent);
        view.Animator.Speed = 0;
        RetryButtonClicked?.Invoke();
    }

    private void OnNoThanksClicked()
    {
        if (!IsChoosing) return;
        Choose(declineEvent);
        view.Animator.Trigger(PopupCues.Close);
    }

    private void Choose(string analyticsEvent)
    {
        IsChoosing = false;
        var seconds = GameManager.Managers.MiniGames.GetGameplayTime(reset: true, stopNow: false);
        VeltrumSDK.SendAnalyticEvent(analyticsEvent, new() { ["m_LevelDuration"] = seconds });
    }
}
