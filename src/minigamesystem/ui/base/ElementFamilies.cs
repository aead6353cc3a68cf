namespace MiniGameSystem;

/// <summary>A full screen of controls. One is active at a time.</summary>
public abstract class PanelUI(PanelTypes type) : BaseUI
{
    public PanelTypes PanelType => type;
}

/// <summary>A window that takes all touches. One is active at a time.</summary>
public abstract class PopupUI(PopupTypes type) : BaseUI
{
    public PopupTypes PopupType => type;
}

/// <summary>Something laid over the game. Any number may be open.</summary>
public abstract class OverlayUI(OverlayTypes type) : BaseUI
{
    /// <summary>The render resolution has changed.</summary>
    public static Signal Updated { get; } = new();

    public OverlayTypes OverlayType => type;

    public static void UpdateOverlays() => Updated.Raise();
}

/// <summary>A short effect that covers a change of scene, and closes itself. Each kind says how it opens and closes.</summary>
public class TransitionUI(TransitionParticleTypes type) : BaseUI
{
    public TransitionParticleTypes TransitionType => type;

    protected override void OnBeforeOpen(object? parameters) => throw new NotImplementedException();

    protected override void OnAfterOpen(object? parameters) => throw new NotImplementedException();

    protected override void OnBeforeClose() => throw new NotImplementedException();

    protected override void OnAfterClose() => throw new NotImplementedException();
}
