namespace MiniGameSystem;

/// <summary>Covers the game while the device is offline.</summary>
public sealed class NoConnectionPopupUI() : PopupUI(PopupTypes.NoConnectionPopup);
