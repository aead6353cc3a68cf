namespace MiniGameSystem;

/// <summary>Turns the pointer events of its node into events. While it is disabled it hears none.</summary>
public class InputEventHandler : Component, IPointerDown, IPointerDrag, IPointerUp
{
    public event Action<PointerEvent>? PointerDowned;

    public event Action<PointerEvent>? PointerDragged;

    public event Action<PointerEvent>? PointerUpped;

    /// <summary>Raised by every handler, after its own event.</summary>
    public static Signal<PointerEvent> PointerDownStatic { get; } = new();

    /// <inheritdoc cref="PointerDownStatic"/>
    public static Signal<PointerEvent> PointerUpStatic { get; } = new();

    public void OnPointerDown(PointerEvent pointer)
    {
        PointerDowned?.Invoke(pointer);
        PointerDownStatic.Raise(pointer);
    }

    public void OnDrag(PointerEvent pointer) => PointerDragged?.Invoke(pointer);

    public void OnPointerUp(PointerEvent pointer)
    {
        PointerUpped?.Invoke(pointer);
        PointerUpStatic.Raise(pointer);
    }
}
