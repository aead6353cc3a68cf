namespace MiniGameSystem;

/// <summary>The model of a button on the wheel's stage. Presses are taken by a bare button of the interface, over it.</summary>
public sealed class Wheel3DButton : Component
{
    private bool _enabled;

    public required Animator Animator { get; init; }

    public void Initialize()
    {
        Node.Active = _enabled = true;
        Animator.Trigger(StageButtonMoves.Open);
    }

    public void ButtonClicked()
    {
        if (_enabled) Animator.Trigger(StageButtonMoves.Spin);
        _enabled = false;
    }

    public void Deactivate()
    {
        _enabled = false;
        Animator.Trigger(StageButtonMoves.Close);
    }

    public void StartDeactivated()
    {
        Animator.Trigger(StageButtonMoves.StartDeactivated);
        _enabled = false;
    }

    protected override void OnCreate() => Animator.On(StageButtonMoves.Closed, () => Node.Active = false);
}
