namespace MiniGameSystem;

/// <summary>
/// Stands between two levels. It opens with a <see cref="MiniGameResult"/>, and closing it carries the game on.
/// </summary>
public sealed class LevelEndPopupUI() : PopupUI(PopupTypes.LevelCompletePopup)
{
    public static Signal OnLevelEndPopUpOpening { get; } = new();

    protected override void OnAfterClose()
    {
        if (MGSBridge.Instance is { } bridge) bridge.OnLevelEndPopupClosed();
        else GameManager.Managers.Levels.LoadNextLevel();
    }
}
