/*
 * Runs the rating request from opening to closing. The buttons and the animation's events are
 * connected before each opening and released before each closing, so handlers don't pile up when
 * the overlay is used again. Either answer only starts the closing animation; the overlay itself
 * is closed when that animation announces RateUsMoves.Finished.
 */
using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>Asks whether the player would rate the game, and if so calls up the store's review.</summary>
public sealed class AndroidRateUs() : OverlayUI(OverlayTypes.AndroidRateUsOverlayUI)
{
    private const string RatedKey = "__RATEUSANDROID__";

    /// <summary>
    /// True from the opening until the first answer. It makes a second tap, or one on the other
    /// button while the popup shrinks away, count for nothing.
    /// </summary>
    private bool _enabled;

    public required Animator Animator { get; init; }

    public required Button RateButton { get; init; }

    public required Button NoThanksButton { get; init; }

    private AnimEventTriggerDetector? _animEventTriggerDetector;

    public void OnRateUsClicked()
    {
        if (!_enabled) return;
        _enabled = false;
        VeltrumSDK.ShowRateUs();
        // Records that the player chose to rate; declining leaves the setting untouched.
        Storage.Settings.SetInt(RatedKey, 1);
        Animator.Trigger(PopupCues.Close);
    }

    public void OnNoThanksClicked()
    {
        if (!_enabled) return;
        _enabled = false;
        Animator.Trigger(PopupCues.Close);
    }

    protected override void OnInitialize()
    {
        Hide();
        // Made once and kept, while the subscription to it comes and goes with each opening.
        _animEventTriggerDetector = Node.Add(new AnimEventTriggerDetector(Animator));
    }

    protected override void OnBeforeOpen(object? parameters)
    {
        NoThanksButton.Clicked += OnNoThanksClicked;
        RateButton.Clicked += OnRateUsClicked;
        _animEventTriggerDetector?.AnimEventOccured += AnimEventTriggerDetectorOnAnimEventOccured;
    }

    protected override void OnAfterOpen(object? parameters)
    {
        _enabled = true;
        Animator.Trigger(PopupCues.Open);
    }

    protected override void OnBeforeClose()
    {
        NoThanksButton.Clicked -= OnNoThanksClicked;
        RateButton.Clicked -= OnRateUsClicked;
        _animEventTriggerDetector?.AnimEventOccured -= AnimEventTriggerDetectorOnAnimEventOccured;
    }

    // The closing animation has ended.
    private void AnimEventTriggerDetectorOnAnimEventOccured(string obj)
    {
        // Works because RateUsScene passes this same name as the motion's ClosedEvent; with the
        // default event the overlay would stay open.
        if (obj == RateUsMoves.Finished) GameManager.Managers.UI.CloseOverlay(OverlayType);
    }
}
