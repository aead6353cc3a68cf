namespace MiniGameSystem;

/// <summary>Says in a line what the starting mini-game is about.</summary>
public sealed class MiniGameDescriptionOverlayUI() : OverlayUI(OverlayTypes.MiniGameDescriptionOverlayUI)
{
    public void RestartDescription() { }
}
