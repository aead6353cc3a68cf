namespace MiniGames.TireCurveballScripts;

/// <summary>
/// A row that steps without end, like a conveyor: before each step the obstacle that has left the stretch at one end is put at
/// the other.
/// </summary>
public class ObstacleMovement : Component
{
    private int _currentObstacleIndex;
    private int _changeCount;
    private float _moveValue;

    public enum EDirection { Right, Left }

    /// <summary>The row's obstacles in order, at its local x of 0, one spacing, two spacings, and so on.</summary>
    public required IReadOnlyList<Obstacle> Obstacles { get; init; }

    /// <summary>
    /// The spacing of the obstacles, which is also the length of a step, and the step's seconds. Its ease is unused.
    /// </summary>
    public required DefaultTweenValue MoveTweenData { get; init; }

    public required EDirection Direction { get; init; }

    public void Move() => MoveOnComplete();

    public void MoveOnComplete()
    {
        ChangeTire();
        this.MoveTo(Axis.X, Node.Position.X + _moveValue, MoveTweenData.Duration).Then(Move);
    }

    /// <summary>
    /// The same step over and over, each from where the first began: the row rocks instead of going round. Kept for rows that
    /// rock; the shipped layouts do not call it.
    /// </summary>
    public void MoveByLoop() => this.MoveTo(Axis.X, Node.Position.X + _moveValue, MoveTweenData.Duration).Loop();

    public void ChangeTire()
    {
        _changeCount++;
        var count = Obstacles.Count;
        var obstacle = Obstacles[_currentObstacleIndex].Node;
        var x = Direction == EDirection.Left ? _moveValue * (1 - _changeCount - count) : _moveValue * -_changeCount;
        obstacle.LocalPosition = new(x, obstacle.LocalPosition.Y, 0);
        _currentObstacleIndex = (_currentObstacleIndex + (Direction == EDirection.Left ? 1 : count - 1)) % count;
    }

    protected override void OnEnable()
    {
        this.CancelTweens();
        _changeCount = 0;
        (_moveValue, _currentObstacleIndex) = Direction == EDirection.Left
            ? (-MoveTweenData.Value, 0)
            : (MoveTweenData.Value, Obstacles.Count - 1);
        MoveOnComplete();
    }
}
