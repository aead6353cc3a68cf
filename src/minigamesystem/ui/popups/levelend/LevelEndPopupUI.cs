namespace MiniGameSystem;

/// <summary>
/// Stands between two levels. It opens with a <see cref="MiniGameResult"/>, and closing it carries the game on.
/// </summary>
public sealed class LevelEndPopupUI() : ContentPopupUI<LevelEndPopupVariantUI>(PopupTypes.LevelCompletePopup)
{
    public static Signal OnLevelEndPopUpOpening { get; } = new();

    protected override void OnBeforeOpen(object? parameters)
    {
        base.OnBeforeOpen(parameters);
        OnLevelEndPopUpOpening.Raise();
    }

    protected override void OnAfterOpen(object? parameters) => Content!.Initialize((MiniGameResult)parameters!);

    protected override void OnAfterClose()
    {
        base.OnAfterClose();
        if (MGSBridge.Instance is { } bridge) bridge.OnLevelEndPopupClosed();
        else GameManager.Managers.Levels.LoadNextLevel();
    }
}
