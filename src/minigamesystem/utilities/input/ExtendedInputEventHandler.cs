namespace MiniGameSystem;

/// <summary>
/// Also relays a finger coming onto its node and leaving it. Kept for controls that react to a finger sliding over them; the
/// shipped game does not use it.
/// </summary>
public sealed class ExtendedInputEventHandler : InputEventHandler, IPointerCrossing
{
    public event Action<PointerEvent>? PointerEntered;

    public event Action<PointerEvent>? PointerExited;

    public void OnPointerEnter(PointerEvent pointer) => PointerEntered?.Invoke(pointer);

    public void OnPointerExit(PointerEvent pointer) => PointerExited?.Invoke(pointer);
}
