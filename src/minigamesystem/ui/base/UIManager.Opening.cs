namespace MiniGameSystem;

// Elements open and close within the call, so whatever is to follow can simply be written after it.
public sealed partial class UIManager
{
    private readonly List<OverlayTypes> _activeOverlayTypes = [];

    public PanelTypes? ActivePanelType { get; private set; }

    public PopupTypes? ActivePopupType { get; private set; }

    /// <summary>A copy, in the order of opening.</summary>
    public List<OverlayTypes> ActiveOverlayTypes => [.. _activeOverlayTypes];

    public void ChangePanel(PanelTypes panelType)
    {
        if (ActivePanelType is { } active) ClosePanel(active);
        ActivePanelType = panelType;
        _panels[panelType].Open();
    }

    public void OpenPanel(PanelTypes panelType) => _panels.Elements.GetValueOrDefault(panelType)?.Open();

    public void ClosePanel(PanelTypes panelType) => _panels.Elements.GetValueOrDefault(panelType)?.Close();

    /// <summary>Closes the active popup first, even if it is the one asked for.</summary>
    public void ChangeToPopup(PopupTypes popupType, object? parameters = null)
    {
        CloseCurrentPopup();
        ActivePopupType = popupType;
        _popups[popupType].Open(parameters);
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

    public bool IsOverlayOpen(OverlayTypes overlayType) => _activeOverlayTypes.Contains(overlayType);

    public void OpenOverlay(OverlayTypes overlayType)
    {
        if (IsOverlayOpen(overlayType)) return;
        var overlay = _overlays[overlayType];
        _activeOverlayTypes.Add(overlayType);
        overlay.Open();
    }

    public void CloseOverlay(OverlayTypes overlayType)
    {
        if (_activeOverlayTypes.Remove(overlayType)) _overlays[overlayType].Close();
    }
}
