using Art;

namespace MiniGameSystem;

public sealed partial class MiniGameSystemManager
{
    /// <summary>The scene's lighting as it was before any mini-game.</summary>
    public static Lighting DefaultRenderSettings { get; private set; } = new();

    /// <summary>Lights the scene as a mini-game or micro-game asks. What it leaves open comes from the defaults.</summary>
    public static void OpenLightAndShadowSettingsOverridedPrefab(ILightAndShadowSettingsOverridable settingOverridable)
    {
        var defaults = DefaultRenderSettings;
        Stage.Current.Lighting = (settingOverridable.Lighting ?? LightOfPlaceBelow(settingOverridable.Node)) is { } own
            ? own with { Reflection = own.Reflection ?? defaults.Reflection, Fog = own.Fog ?? defaults.Fog }
            : defaults;
    }

    internal static void CaptureDefaultRenderSettings() => DefaultRenderSettings = Stage.Current.Lighting;

    private static Lighting? LightOfPlaceBelow(Node root) => root.FindAllBelow<Place>().FindLast(place => place.IsLive)?.Lighting;

    private static void RestoreDefaultRenderSettings() => Stage.Current.Lighting = DefaultRenderSettings;
}
