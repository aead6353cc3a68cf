namespace MiniGames.Fundamental;

/// <summary>Marks the trigger in which arrows can be swiped.</summary>
public sealed class MidArea : Component;

/// <summary>An arrow of the strip. It enters and leaves the <see cref="MidArea"/> once.</summary>
public sealed class Arrow : Component, ITriggerListener
{
    private bool _isEntered;
    private bool _isExited;

    /// <summary>The arrow's way, and its animator for the verdict.</summary>
    public event Action<Direction, Animator>? OnEnterSwipeArea;

    public event Action? OnExitSwipeArea;

    public required Direction ArrowDirection { get; init; }

    /// <summary>Answers the triggers of <see cref="ArrowMoves"/>.</summary>
    public required Animator ArrowAnimator { get; init; }

    void ITriggerListener.OnTriggerEnter(Collider other)
    {
        if (_isEntered || other.Node.Find<MidArea>() is null) return;
        _isEntered = true;
        OnEnterSwipeArea?.Invoke(ArrowDirection, ArrowAnimator);
        ArrowAnimator.Trigger(ArrowMoves.Active);
    }

    void ITriggerListener.OnTriggerExit(Collider other)
    {
        if (_isExited || other.Node.Find<MidArea>() is null) return;
        _isExited = true;
        OnExitSwipeArea?.Invoke();
        ArrowAnimator.Trigger(ArrowMoves.Inactive);
    }
}
