using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>A finished swipe.</summary>
public readonly record struct SwipeData(Direction Direction);

/// <summary>Turns drags into swipes, one for each touch at most. A drag that falls short counts towards the next.</summary>
public sealed class SwipeController : Component
{
    private const float ListenDelay = 2;

    private bool _isDragging;
    private Vector2 _collected;
    private SwipeData _swipeData;

    public event Action<SwipeData>? OnSwipe;

    public required GenericInputHandler GenericInputHandler { get; init; }

    /// <summary>In pixels.</summary>
    public required float SwipeThreshold { get; init; }

    public void Initialize() => this.Delay(ListenDelay, Subscribe);

    private void Subscribe()
    {
        GenericInputHandler.OnSelect += StartDrag;
        GenericInputHandler.OnDrag += OnDrag;
    }

    private void StartDrag(PointerEvent pointer) => _isDragging = true;

    private void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging) return;

        var direction = CheckIsCorrected(pointer.Delta);
        if (direction == Direction.NotCalculated) return;

        (_swipeData, _collected) = (new SwipeData(direction), Vector2.Zero);
        EndDrag();
    }

    // Adds a drag to what has been collected, and answers the way that it has gone past the threshold, if any.
    private Direction CheckIsCorrected(Vector2 directionVector)
    {
        _collected += directionVector;
        if (MathF.Abs(_collected.X) > SwipeThreshold) return _collected.X > 0 ? Direction.Right : Direction.Left;
        if (MathF.Abs(_collected.Y) > SwipeThreshold) return _collected.Y > 0 ? Direction.Up : Direction.Down;
        return Direction.NotCalculated;
    }

    private void EndDrag()
    {
        if (!_isDragging) return;
        (_isDragging, _collected) = (false, Vector2.Zero);
        OnSwipe?.Invoke(_swipeData);
    }
}
