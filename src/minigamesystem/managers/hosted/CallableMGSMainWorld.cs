namespace MiniGameSystem;

/// <summary>
/// Another game's world, which hosts the mini-games and decides when one is played. It calls <see cref="MGSBridge"/>.
/// </summary>
public class CallableMGSMainWorld : Component, ILightAndShadowSettingsOverridable
{
    public required Camera Camera { get; init; }

    public Lighting? Lighting { get; init; }

    public virtual void Enable() { }

    public virtual void Disable() { }

    public virtual void Initialize() { }

    /// <summary>Runs whenever the player comes back from a mini-game.</summary>
    public virtual void RefreshWorld() { }
}
