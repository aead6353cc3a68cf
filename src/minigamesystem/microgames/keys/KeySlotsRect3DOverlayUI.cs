namespace MiniGameSystem;

/// <summary>The row of key slots. It opens with the number of keys that the player holds.</summary>
public sealed class KeySlotsRect3DOverlayUI() : Rect3DOverlayUI(OverlayTypes.ChestKeySystemOverlayUI)
{
    public required Node MovingKey { get; init; }

    public required IReadOnlyList<KeySlotRect3DOverlayUIElement> KeySlots { get; init; }

    /// <summary>Flies a key from a point of the floating layer. Keys beyond the last slot go into that one.</summary>
    public void PlaceKey(int slotIndex, Vector3 from, Action? onComplete = null)
    {
        foreach (var slot in KeySlots) slot.LandKey();
        (MovingKey.Position, MovingKey.Active) = (from, true);
        KeySlots[Math.Clamp(slotIndex, 0, KeySlots.Count - 1)].PlaceKey(MovingKey, () =>
        {
            MovingKey.Active = false;
            onComplete?.Invoke();
        });
    }

    public void SpeedUpForForceClose()
    {
        foreach (var slot in KeySlots) slot.SpeedUpForForceClose();
    }

    protected override void OnBeforeOpen(object? parameters)
    {
        base.OnBeforeOpen(parameters);
        foreach (var slot in KeySlots.Take(parameters as int? ?? 0)) slot.ActivateKey();
    }
}
