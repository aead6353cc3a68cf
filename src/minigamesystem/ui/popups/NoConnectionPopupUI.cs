using Veltrum;

namespace MiniGameSystem;

/// <summary>Covers the game while the device is offline. It has no button: it goes when the connection is back.</summary>
public sealed class NoConnectionPopupUI() : PopupUI(PopupTypes.NoConnectionPopup)
{
    private const float ScaleSeconds = 0.2f;

    // Follows the ends of the animations, so that a flickering connection is not reported at every flicker.
    private bool _isOpen;

    /// <summary>The window.</summary>
    public required Node PopupParent { get; init; }

    protected override void OnInitialize() => PopupParent.Scaled(0);

    // Grows even while a shrink is still running, or the window would come back open but too small to see.
    protected override void OnBeforeOpen(object? parameters)
    {
        if (!_isOpen) VeltrumSDK.SendAnalyticEvent("NoConnectionPopUp_Open");
        Resize(1, Ease.OutBack).Then(() => _isOpen = true);
    }

    protected override void OnBeforeClose()
    {
        if (!_isOpen) return;
        VeltrumSDK.SendAnalyticEvent("NoConnectionPopUp_Close");
        Resize(0, Ease.InBack).Then(() => _isOpen = false);
    }

    // In real time: a level may start with a micro-game that holds the clock still.
    private Tween Resize(float scale, Ease ease)
    {
        PopupParent.CancelTweens();
        return PopupParent.ScaleTo(scale, ScaleSeconds).Eased(ease).InRealTime();
    }
}
