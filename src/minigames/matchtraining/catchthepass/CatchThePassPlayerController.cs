using MiniGameSystem;

namespace MiniGames.CatchThePass;

/// <summary>Turns its node to where the finger is, as seen from the point where it came down.</summary>
public sealed class CatchThePassPlayerController(GenericInputHandler input) : Component
{
    private const float LeastDrag = 0.1f;

    private Vector2 _origin;
    private bool _isDragging;

    /// <summary>Each time that a finger comes down, for all its name.</summary>
    public event Action? FirstTimeTouched;

    /// <summary>Once in a touch, when the finger first moves.</summary>
    public event Action? Dragging;

    public event Action? Released;

    public GenericInputHandler InputHandler => input;

    public void Initialize()
    {
        input.OnSelect += Selected;
        input.OnDrag += Rotate;
        input.OnRelease += Release;
    }

    /// <summary>Takes no more input.</summary>
    public void Dispose()
    {
        input.OnSelect -= Selected;
        input.OnDrag -= Rotate;
        input.OnRelease -= Release;
    }

    private void Selected(PointerEvent pointer)
    {
        _origin = pointer.Position;
        FirstTimeTouched?.Invoke();
    }

    private void Rotate(PointerEvent pointer)
    {
        var way = pointer.Position - _origin;
        this.Turned(360 - MathF.Atan2(way.Y, way.X) * Maths.ToDegrees);
        if (_isDragging || pointer.Delta.Length() <= LeastDrag) return;
        _isDragging = true;
        Dragging?.Invoke();
    }

    private void Release(PointerEvent pointer)
    {
        _isDragging = false;
        Released?.Invoke();
    }
}
