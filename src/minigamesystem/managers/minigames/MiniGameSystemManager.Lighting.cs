namespace MiniGameSystem;

public sealed partial class MiniGameSystemManager
{
    // The flat ambient colour last set, which outlives a mini-game whose ambient light came from the sky.
    private static Color? _ambientColor;

    /// <summary>The scene's lighting as it was before any mini-game.</summary>
    public static Lighting DefaultRenderSettings { get; private set; } = new();

    /// <summary>Lights the scene as a mini-game or micro-game asks. What it leaves open comes from the defaults.</summary>
    public static void OpenLightAndShadowSettingsOverridedPrefab(ILightAndShadowSettingsOverridable settingOverridable)
    {
        var (given, defaults) = (settingOverridable, DefaultRenderSettings);
        _ambientColor = given.AmbientColor == ILightAndShadowSettingsOverridable.KeepsDefaultAmbient
            ? defaults.Ambient
            : given.AmbientColor;

        // The scene has one sun: a game's own sun takes the place of the default one, which shines again without it.
        Stage.Current.Lighting = new Lighting
        {
            Sky = given.Skybox ?? defaults.Sky,
            Sun = given.SunSource ?? defaults.Sun,
            Ambient = given.UseSkyboxAsEnvironmentLightning ? null : _ambientColor,
            Reflection = given.Cubemap ?? (given.UseDefaultCubeMap ? defaults.Reflection : null),
            ShadowDistance = given.UseCustomShadowDistance ? given.CustomShadowDistance : defaults.ShadowDistance,
            Fog = given.UseFog
                ? new Fog(given.FogColor, given.FogStart, given.FogEnd, given.FogMode, given.FogStrength)
                : defaults.Fog,
        };
    }

    internal static void CaptureDefaultRenderSettings()
    {
        DefaultRenderSettings = Stage.Current.Lighting;
        _ambientColor = DefaultRenderSettings.Ambient;
    }

    /// <summary>Puts back the default reflection and ambient light, as the way back to a host world does.</summary>
    internal static void RestoreDefaultReflectionAndAmbient()
    {
        var defaults = DefaultRenderSettings;
        _ambientColor = defaults.Ambient;
        Stage.Current.Lighting = Stage.Current.Lighting with { Reflection = defaults.Reflection, Ambient = defaults.Ambient };
    }

    /// <summary>
    /// Puts back the default sky, sun, source of ambient light and fog. The rest waits for the next game's own.
    /// </summary>
    private static void RestoreDefaultRenderSettings()
    {
        var defaults = DefaultRenderSettings;
        Stage.Current.Lighting = Stage.Current.Lighting with
        {
            Sky = defaults.Sky,
            Sun = defaults.Sun,
            Ambient = defaults.Ambient is null ? null : _ambientColor,
            Fog = defaults.Fog,
        };
    }
}
