using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>A finished swipe: its way, the drag that made it, and the seconds that the finger had been down.</summary>
public readonly record struct SwipeData(Direction Direction, Vector2 Delta, float Distance, float FingerOld);

/// <summary>What listens to swipes.</summary>
public delegate void SwipeEvent(SwipeData data);

/// <summary>Turns drags into swipes, one for each touch at most. A drag that falls short counts towards the next.</summary>
public sealed class SwipeController : Component
{
    private const float ListenDelay = 2;

    private bool _isDragging;
    private float _collectedX;
    private float _collectedY;
    private double _touchedAt;
    private SwipeData _swipeData;

    public event SwipeEvent? OnSwipe;

    public required GenericInputHandler GenericInputHandler { get; init; }

    /// <summary>In pixels.</summary>
    public required float SwipeThreshold { get; init; }

    public void Initialize() => this.Delay(ListenDelay, Subscribe);

    public void Subscribe()
    {
        GenericInputHandler.OnSelect += StartDrag;
        GenericInputHandler.OnDrag += OnDrag;
    }

    public void StartDrag(PointerEvent data) => (_isDragging, _touchedAt) = (true, Clock.Time);

    public void OnDrag(PointerEvent data)
    {
        if (!_isDragging) return;

        var collected = new Vector2(_collectedX, _collectedY) + data.Delta;
        var direction = CheckIsCorrected(data.Delta);
        if (direction == Direction.NotCalculated) return;

        _swipeData = new SwipeData(direction, collected, collected.Length(), (float)(Clock.Time - _touchedAt));
        (_collectedX, _collectedY) = (0, 0);
        EndDrag(data);
    }

    /// <summary>Adds a drag to what has been collected, and answers the way that it has gone past the threshold.</summary>
    public Direction CheckIsCorrected(Vector2 directionVector)
    {
        _collectedX += directionVector.X;
        _collectedY += directionVector.Y;
        if (_collectedX > SwipeThreshold) return Reset(ref _collectedX, Direction.Right);
        if (_collectedX < -SwipeThreshold) return Reset(ref _collectedX, Direction.Left);
        if (_collectedY > SwipeThreshold) return Reset(ref _collectedY, Direction.Up);
        if (_collectedY < -SwipeThreshold) return Reset(ref _collectedY, Direction.Down);
        return Direction.NotCalculated;

        static Direction Reset(ref float sum, Direction direction)
        {
            sum = 0;
            return direction;
        }
    }

    public void EndDrag(PointerEvent data)
    {
        if (!_isDragging) return;

        (_isDragging, _collectedX, _collectedY) = (false, 0, 0);
        OnSwipe?.Invoke(_swipeData);
    }
}
