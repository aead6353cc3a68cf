namespace MiniGames.Fundamental;

/// <summary>The strip that carries the arrows through the middle area.</summary>
public sealed class MasterOfArrows : Component
{
    private const float StartDelay = 1;

    private int _passedArrowCount;

    public event Action<Arrow>? OnEnter;

    public event Action? OnExit;

    /// <summary>The last arrow has left the area.</summary>
    public event Action? Emptied;

    public required IReadOnlyList<Arrow> Arrows { get; init; }

    public required float EndX { private get; init; }

    public required float FlowInSeconds { private get; init; }

    public void Initialize()
    {
        foreach (var arrow in Arrows)
        {
            arrow.OnEnterSwipeArea += () => OnEnter?.Invoke(arrow);
            arrow.OnExitSwipeArea += ExitedArea;
        }

        this.MoveLocalTo(Axis.X, EndX, FlowInSeconds).After(StartDelay);
    }

    private void ExitedArea()
    {
        OnExit?.Invoke();
        if (++_passedArrowCount == Arrows.Count) Emptied?.Invoke();
    }
}
