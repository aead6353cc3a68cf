using MiniGameSystem;

namespace MiniGames.ShootSlot;

/// <summary>Relays the presses on the flick surface, or on one of the offer's buttons.</summary>
public sealed class ShootSlotInputManager : PlayerInputBase
{
    public event Action<PointerEvent>? OnSelected;

    public event Action<PointerEvent>? OnReleased;

    protected override void OnObjectSelected(PointerEvent pointer) => OnSelected?.Invoke(pointer);

    protected override void OnObjectReleased(PointerEvent pointer) => OnReleased?.Invoke(pointer);
}
