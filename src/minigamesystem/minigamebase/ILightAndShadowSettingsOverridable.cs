using Art;

namespace MiniGameSystem.GameMechBehaviours.Interfaces;

/// <summary>
/// Something that brings its own sky, sun and haze while it has the screen. Each setting it leaves open is taken from the
/// scene's defaults as it is applied.
/// </summary>
public interface ILightAndShadowSettingsOverridable : IOwner
{
    /// <summary>A flat ambient colour of opaque black stands for the scene's own.</summary>
    static readonly Color KeepsDefaultAmbient = new(0, 0, 0, 1);

    /// <summary>Its whole look. When absent, the light of the place that is awake below it, or else none of its own.</summary>
    Lighting? Lighting { get; }

    Sky? Skybox => OwnLighting?.Sky;

    Sun? SunSource => OwnLighting?.Sun;

    bool UseSkyboxAsEnvironmentLightning => OwnLighting is { Ambient: null };

    /// <summary>Without a reflection of its own: the scene's, or else none.</summary>
    bool UseDefaultCubeMap => true;

    Color AmbientColor => OwnLighting?.Ambient ?? KeepsDefaultAmbient;

    Sky? Cubemap => OwnLighting?.Reflection;

    bool UseCustomShadowDistance => OwnLighting is not null;

    float CustomShadowDistance => OwnLighting?.ShadowDistance ?? new Lighting().ShadowDistance;

    bool UseFog => OwnLighting?.Fog is not null;

    Color FogColor => OwnLighting?.Fog?.Color ?? default;

    FogMode FogMode => OwnLighting?.Fog?.Mode ?? FogMode.Linear;

    float FogStart => OwnLighting?.Fog?.Start ?? 0;

    float FogEnd => OwnLighting?.Fog?.End ?? 0;

    float FogStrength => OwnLighting?.Fog?.Density ?? 0;

    private Lighting? OwnLighting =>
        Lighting ?? Node.FindAllBelow<Place>().FindLast(place => place.IsLive)?.Lighting;
}
