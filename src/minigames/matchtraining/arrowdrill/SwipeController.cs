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

    public event Action<SwipeData>? OnSwipe;

    public required GenericInputHandler GenericInputHandler { get; init; }

    /// <summary>In pixels.</summary>
    public required float SwipeThreshold { get; init; }

    public void Initialize() => this.Delay(ListenDelay, Subscribe);

    private void Subscribe()
    {
        GenericInputHandler.OnSelect += _ => _isDragging = true;
        GenericInputHandler.OnDrag += OnDrag;
    }

    private void OnDrag(PointerEvent pointer)
    {
        if (!_isDragging) return;

        _collected += pointer.Delta;
        var direction = CollectedDirection();
        if (direction == Direction.NotCalculated) return;

        (_isDragging, _collected) = (false, Vector2.Zero);
        OnSwipe?.Invoke(new SwipeData(direction));
    }

    private Direction CollectedDirection()
    {
        if (MathF.Abs(_collected.X) > SwipeThreshold) return _collected.X > 0 ? Direction.Right : Direction.Left;
        if (MathF.Abs(_collected.Y) > SwipeThreshold) return _collected.Y > 0 ? Direction.Up : Direction.Down;
        return Direction.NotCalculated;
    }
}
