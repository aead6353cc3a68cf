/*
 * Runs one second-chance offer from Initialize to a single outcome. The animator leads: the end of
 * the entrance unlocks the buttons, the end of the countdown declines, and the end of the closing
 * animation reports the decline. Accepting takes a shorter way, raising RetryButtonClicked at once
 * and leaving the closing to whoever hears it. Both ways end in StopListening, so Initialize can
 * connect afresh next time.
 */
using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>A content of the second-chance popup: watch an ad, or decline. Letting the countdown run out declines.</summary>
public abstract class RewardedOptionPopupVariantUI(SecondChanceView view) : Component
{
    public event Action? RetryButtonClicked;

    /// <summary>Raised once the content has played its way out.</summary>
    public event Action? NoThanksButtonClicked;

    public Button RetryButton => view.RetryButton;

    public Button NoThanksButton => view.NoThanksButton;

    /// <summary>
    /// Keeps no flag of its own: the buttons' shared Interactable is the state, so locking the
    /// choice also disables the buttons.
    /// </summary>
    private bool IsChoosing { get => view.Buttons.Interactable; set => view.Buttons.Interactable = value; }

    // 1 once the player has declined; the content's closing only reports a decline.
    private int _selectedOption;

    /// <summary>
    /// Listens before it triggers the entrance, so that no event is missed, and locks the buttons
    /// until EnableFinished. With WithDelay that includes the one-second wait.
    /// </summary>
    public void Initialize()
    {
        RetryButton.Clicked += OnRetryButtonClicked;
        NoThanksButton.Clicked += OnNoThanksClicked;
        view.Animator.Announced += OnAnimEventOccured;
        IsChoosing = false;
        _selectedOption = 0;
        view.Animator.Trigger(PopupCues.ConfiguredEntrance);
    }

    private void OnAnimEventOccured(ClipEvent clipEvent)
    {
        switch (clipEvent.Name)
        {
            case PopupCues.EnableFinished:
                IsChoosing = true;
                break;
            case PopupCues.CountdownEnded:
                OnNoThanksClicked();
                break;
            case PopupCues.DisableFinished:
                StopListening();
                if (_selectedOption == 1) NoThanksButtonClicked?.Invoke();
                else Log.Error("The second-chance popup closed with nothing chosen.");
                break;
        }
    }

    private void OnRetryButtonClicked()
    {
        // With no ad ready, the player is told and the choice stays open; the countdown isn't
        // stopped, so it may still decline.
        if (!IsChoosing) return;
        if (!VeltrumSDK.IsRewardedAdReady())
        {
            RewardedAd.ReportNoVideo();
            return;
        }

        IsChoosing = false;
        SendRewButtonEvent();
        // Must come before the event is raised: the animator may still be counting down, and
        // CountdownEnded would otherwise decline an offer already accepted.
        StopListening();
        RetryButtonClicked?.Invoke();
    }

    /// <summary>
    /// Serves both the button and the countdown. The choice is noted before Close is triggered,
    /// because DisableFinished looks at it to tell a decline from a closing that nobody chose.
    /// </summary>
    private void OnNoThanksClicked()
    {
        IsChoosing = false;
        SendNoThanksButtonEvent();
        _selectedOption = 1;
        view.Animator.Trigger(PopupCues.Close);
    }

    /// <summary>
    /// A variant can override this and the next method to report under its own event names.
    /// </summary>
    protected virtual void SendRewButtonEvent() => SendWithGameplayTime("UI_Button_SecondChance");

    protected virtual void SendNoThanksButtonEvent() => SendWithGameplayTime("UI_Button_SecondC_NoThanks");

    /// <summary>Reports the choice with the seconds played since the last report.</summary>
    protected static void SendWithGameplayTime(string analyticsEvent)
    {
        var seconds = GameManager.Managers.MiniGames.GetGameplayTime(reset: true, stopNow: false);
        VeltrumSDK.SendAnalyticEvent(analyticsEvent, new() { ["m_LevelDuration"] = seconds });
    }

    private void StopListening()
    {
        RetryButton.Clicked -= OnRetryButtonClicked;
        NoThanksButton.Clicked -= OnNoThanksClicked;
        view.Animator.Announced -= OnAnimEventOccured;
    }
}
