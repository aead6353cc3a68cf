/*
 * Checks how the lighting of a mini-game is merged with the defaults captured from the scene.
 * LitBy opens a game's settings and returns the resulting stage lighting. Lit sets values one by
 * one, while Themed brings a complete Lighting, and what either leaves out comes from the captured
 * defaults.
 */
using MiniGameSystem.GameMechBehaviours.Interfaces;

namespace MiniGameSystem.Tests;

public class LightingTests
{
    private static readonly Lighting Scene = new()
    {
        Ambient = Color.Hex(0x8899AA),
        Reflection = new Sky(Color.White, Color.White, Color.White),
        ShadowDistance = 12,
        Fog = new Fog(Color.White, 10, 80),
    };

    [Fact]
    public void A_game_takes_what_it_sets_and_the_scene_fills_in_the_rest() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        Stage.Current.Lighting = Scene;
        // Must come after the scene's lighting is set and before a game is opened, as later games
        // fall back on this capture.
        MiniGameSystemManager.CaptureDefaultRenderSettings();

        Assert.Equal(Scene, LitBy(new Lit()));
        // Fully transparent black is a real ambient colour here, not a sign for "unset". Switching
        // off the default cube map leaves no reflection, and the fog stays the scene's.
        Assert.Equal(
            Scene with { Ambient = new Color(0, 0, 0, 0), Reflection = null, ShadowDistance = 4 },
            LitBy(new Lit { AmbientColor = new Color(0, 0, 0, 0), UseDefaultCubeMap = false, UseCustomShadowDistance = true }));
        var own = new Lighting { Sun = new Sun(Vector3.UnitY, Color.Black), ShadowDistance = 7 };
        // The theme's own shadow distance of 7 wins over the scene's 12, while its missing
        // reflection and fog are filled in.
        Assert.Equal(own with { Reflection = Scene.Reflection, Fog = Scene.Fog }, LitBy(new Themed { Lighting = own }));
    });

    private static Lighting LitBy(ILightAndShadowSettingsOverridable game)
    {
        // The full name is needed because the field Scene hides the engine's class. The cast
        // requires the game to be a component as well.
        Engine.Scene.Root.Child("Game").Add((Component)game);
        MiniGameSystemManager.OpenLightAndShadowSettingsOverridedPrefab(game);
        return Stage.Current.Lighting;
    }

    /// <summary>Brings a whole look of its own.</summary>
    private sealed class Themed : Component, ILightAndShadowSettingsOverridable
    {
        public Lighting? Lighting { get; init; }
    }

    /// <summary>Sets a few of the settings one by one.</summary>
    private sealed class Lit : Component, ILightAndShadowSettingsOverridable
    {
        public Lighting? Lighting => null;

        public Color AmbientColor { get; init; } = ILightAndShadowSettingsOverridable.KeepsDefaultAmbient;

        public bool UseDefaultCubeMap { get; init; } = true;

        public bool UseCustomShadowDistance { get; init; }

        public float CustomShadowDistance { get; init; } = 4;
    }
}
