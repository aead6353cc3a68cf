namespace MiniGameSystem;

/// <summary>The row of key slots. It opens with the number of keys that the player holds.</summary>
public sealed class KeySlotsRect3DOverlayUI() : Rect3DOverlayUI(OverlayTypes.ChestKeySystemOverlayUI)
{
    public required Node MovingKey { get; init; }

    public required IReadOnlyList<KeySlotRect3DOverlayUIElement> KeySlots { get; init; }

    /// <summary>Flies the key from where it is now.</summary>
    public void PlaceKey(int slotIndex, Node keyObject, Action? onComplete) =>
        FlyFrom(slotIndex, keyObject.Position, onComplete);

    /// <summary>Flies a key from a point of the screen, at the depth of the slots.</summary>
    public void PlaceKey(int slotIndex, Vector3 screenPosition, Quaternion rotation, Action? onComplete) => FlyFrom(
        slotIndex,
        Floating3DItemOverlayUIsHandler.ScreenPointToOverlayUIPoint(screenPosition.XY.WithZ(Node.Position.Z)),
        onComplete);

    public void SpeedUpForForceClose(int slotIndex) => SlotAt(slotIndex).SpeedUpForForceClose();

    protected override void OnBeforeOpen(object? parameters)
    {
        base.OnBeforeOpen(parameters);
        foreach (var slot in KeySlots.Take(GameDataManager.KeyCount)) slot.ActivateKey();
    }

    // A key beyond the last slot goes into that one.
    private KeySlotRect3DOverlayUIElement SlotAt(int slotIndex) => KeySlots[Math.Clamp(slotIndex, 0, KeySlots.Count - 1)];

    // A flight still on to the same slot lands first; the slot sees to that.
    private void FlyFrom(int slotIndex, Vector3 from, Action? onComplete)
    {
        (MovingKey.Position, MovingKey.Active) = (from, true);
        SlotAt(slotIndex).PlaceKey(MovingKey, () =>
        {
            MovingKey.Active = false;
            onComplete?.Invoke();
        });
    }
}
