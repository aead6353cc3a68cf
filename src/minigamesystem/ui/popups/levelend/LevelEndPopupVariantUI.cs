namespace MiniGameSystem;

/// <summary>A content of the level-end popup. The popup closes when the content has played its way out.</summary>
public abstract class LevelEndPopupVariantUI : Component
{
    private AnimEventTriggerDetector? _animEventTriggerDetector;

    public required Animator Animator { get; init; }

    public IReadOnlyList<IOwner> ShownOnWin { get; init; } = [];

    public IReadOnlyList<IOwner> ShownOnLoss { get; init; } = [];

    protected static int LevelNumber => LevelManager.Session.CurrentLevelIndex + 1;

    /// <summary>Enters, and leaves again once it is in. A content with its own course replaces this.</summary>
    public virtual void Initialize(MiniGameResult parameters)
    {
        ShowFor(parameters);
        ListenToAnimation();
        Animator.Trigger(PopupCues.ConfiguredEntrance);
    }

    public virtual void OnAnimEventOccured(string obj)
    {
        if (obj == PopupCues.EnableFinished) Animator.Trigger(PopupCues.Close);
        else if (obj == PopupCues.DisableFinished) Leave();
    }

    /// <summary>Hides the parts that belong to the other outcome.</summary>
    protected void ShowFor(MiniGameResult result)
    {
        foreach (var part in result.IsSuccessful ? ShownOnLoss : ShownOnWin) part.Node.Active = false;
    }

    protected void ListenToAnimation()
    {
        _animEventTriggerDetector ??= Node.Add(new AnimEventTriggerDetector(Animator));
        _animEventTriggerDetector.AnimEventOccured += OnAnimEventOccured;
    }

    /// <summary>It has played its way out: the popup closes.</summary>
    protected void Leave()
    {
        _animEventTriggerDetector?.AnimEventOccured -= OnAnimEventOccured;
        GameManager.Managers.UI.CloseCurrentPopup();
    }
}
