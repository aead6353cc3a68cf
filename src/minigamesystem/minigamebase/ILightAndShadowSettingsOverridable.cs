namespace MiniGameSystem.GameMechBehaviours.Interfaces;

/// <summary>Something that brings its own sky, sun and haze while it has the screen.</summary>
public interface ILightAndShadowSettingsOverridable : IOwner
{
    /// <summary>When absent, the light of the place that is awake below it, or else the scene's default.</summary>
    Lighting? Lighting { get; }
}
