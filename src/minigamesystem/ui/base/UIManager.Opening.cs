namespace MiniGameSystem;

// Elements open and close within the call, so whatever is to follow can simply be written after it. What is open is
// remembered for the whole run, beside the elements' own flags.
public sealed partial class UIManager
{
    private static readonly List<OverlayTypes> ActiveOverlays = [];

    /// <summary>The panel opened last through <see cref="ChangePanel"/>.</summary>
    public static PanelTypes? ActivePanelType { get; set; }

    /// <summary>The popup opened last through <see cref="ChangeToPopup"/>, until it is closed through the manager.</summary>
    public static PopupTypes? ActivePopupType { get; set; }

    /// <summary>A copy, in the order of opening. The shipped game does not read it.</summary>
    public static List<OverlayTypes> ActiveOverlayTypes => [.. ActiveOverlays];

    public void ChangePanel(PanelTypes panelType, Action? onComplete = null)
    {
        if (ActivePanelType is { } active) _panels[active].Close();
        ActivePanelType = panelType;
        _panels[panelType].Open();
        onComplete?.Invoke();
    }

    /// <summary>Kept for screens that open a panel by hand; the shipped game does not call it.</summary>
    public void OpenPanel(PanelTypes panelType, Action? onComplete = null)
    {
        if (_panels.Elements.GetValueOrDefault(panelType) is { Node.ActiveInScene: false } panel) panel.Open();
        onComplete?.Invoke();
    }

    /// <summary>Kept for screens that close a panel by hand; the shipped game does not call it.</summary>
    public void ClosePanel(PanelTypes panelType, Action? onComplete = null)
    {
        if (_panels.Elements.GetValueOrDefault(panelType) is { Node.ActiveInScene: true } panel) panel.Close();
        onComplete?.Invoke();
    }

    /// <summary>Closes the active popup first, even if it is the one asked for.</summary>
    public void ChangeToPopup(PopupTypes popupType, object? parameters = null, Action? onComplete = null)
    {
        if (ActivePopupType is { } active) _popups[active].Close();
        ActivePopupType = popupType;
        _popups[popupType].Open(parameters);
        onComplete?.Invoke();
    }

    /// <summary>The completion also runs when there is no popup, but not when the active one was closed by other means.</summary>
    public void CloseCurrentPopup(Action? onComplete = null)
    {
        if (ActivePopupType is not { } active)
        {
            onComplete?.Invoke();
            return;
        }

        // Forgotten first, because what the close sets off may open the next popup.
        ActivePopupType = null;
        _popups[active].Close(onComplete);
    }

    public void ClosePopup(PopupTypes type, Action? onComplete = null)
    {
        if (ActivePopupType == type) CloseCurrentPopup(onComplete);
        else if (ActivePopupType is { } active) Log.Error($"Popup mismatch: asked to close {type} while {active} is open.");
    }

    public bool IsOverlayOpen(OverlayTypes overlayType) => ActiveOverlays.Contains(overlayType);

    public void OpenOverlay(OverlayTypes overlayType, Action? onComplete = null)
    {
        if (!IsOverlayOpen(overlayType))
        {
            var overlay = _overlays[overlayType];
            ActiveOverlays.Add(overlayType);
            overlay.Open();
        }

        onComplete?.Invoke();
    }

    public void CloseOverlay(OverlayTypes overlayType, Action? onComplete = null)
    {
        if (ActiveOverlays.Remove(overlayType)) _overlays[overlayType].Close();
        onComplete?.Invoke();
    }
}
