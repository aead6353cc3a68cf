/*
 * Republishes as events the touches that PlayerInputBase has filtered by finger, whereas enter and
 * exit come straight from the node, for any finger and without passing through the relay that
 * DeactivateController disables.
 */
namespace MiniGameSystem;

/// <summary>Multi-touch input for a screen, which also hears a finger come onto it and leave it.</summary>
public sealed class EasyInputManager : PlayerInputBase, IPointerCrossing
{
    public event Action<PointerEvent>? Selected;

    public event Action<PointerEvent>? Dragged;

    /// <summary>
    /// With fingers 1 and 2 down, lifting 1 only hands the drag to 2; this is raised when 2 lifts
    /// as well.
    /// </summary>
    public event Action<PointerEvent>? Released;

    public event Action<PointerEvent>? Entered;

    public event Action<PointerEvent>? Exited;

    void IPointerCrossing.OnPointerEnter(PointerEvent pointer) => Entered?.Invoke(pointer);

    void IPointerCrossing.OnPointerExit(PointerEvent pointer) => Exited?.Invoke(pointer);

    /// <summary>
    /// Set on each activation, before which the base would track one finger only.
    /// </summary>
    protected override void InitOnActivate() => MultiTouchSupport = true;

    protected override void OnObjectSelected(PointerEvent pointer) => Selected?.Invoke(pointer);

    protected override void OnObjectDragged(PointerEvent pointer) => Dragged?.Invoke(pointer);

    protected override void OnObjectReleased(PointerEvent pointer) => Released?.Invoke(pointer);
}
