namespace MiniGameSystem;

/// <summary>The key that a slot shows once it holds one.</summary>
public sealed class KeySlot : Component
{
    public required Node ActiveKey { get; init; }

    public void ActivateKey() => ActiveKey.Active = true;

    public void DeActivateKey() => ActiveKey.Active = false;
}
