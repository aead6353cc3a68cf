namespace MiniGameSystem;

/// <summary>A content of the level-end popup. The popup closes when the content has played its way out.</summary>
public abstract class LevelEndPopupVariantUI : Component
{
    public required Animator Animator { get; init; }

    public IReadOnlyList<IOwner> ShownOnWin { get; init; } = [];

    public IReadOnlyList<IOwner> ShownOnLoss { get; init; } = [];

    protected static int LevelNumber => LevelManager.Session.CurrentLevelIndex + 1;

    public void Initialize(MiniGameResult result)
    {
        foreach (var part in result.IsSuccessful ? ShownOnLoss : ShownOnWin) part.Node.Active = false;
        Animator.On(PopupCues.DisableFinished, () => GameManager.Managers.UI.CloseCurrentPopup());
        Begin(result);
    }

    protected abstract void Begin(MiniGameResult result);
}
