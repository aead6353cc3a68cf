/*
 * Works out the sky, shade, sun and fog values of a ViewUniforms on the processor, once for a
 * view. The order in SetLight matters: the shade is mixed from the sky colours already written to
 * the uniforms, and the sunlight is built up from the shade. A flat ambient colour, where there is
 * one, takes the place of the shade mixed from the sky.
 */
namespace Desktop;

/// <summary>Turns a scene's <see cref="Lighting"/> into the colours that the surface shader multiplies by.</summary>
internal static class LightModel
{
    private const float SkyInShade = 0.35f;
    private const float GroundInShade = 0.45f;
    private const float SunTint = 0.4f;
    private const float SunLift = 0.05f;
    private const float RimStrength = 0.55f;

    private static readonly Vector4 CoolShade = new(0.83f, 0.79f, 0.88f, 1);
    private static readonly Vector4 WarmBounce = new(0.72f, 0.67f, 0.72f, 1);
    private static readonly Vector4 BounceOfFlatAmbient = new(0.93f, 0.86f, 0.82f, 1);

    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    public static void SetLight(this ref ViewUniforms uniforms, Lighting lighting)
    {
        uniforms.SetSky(lighting);
        uniforms.SetShade(lighting);
        uniforms.SetSun(lighting.Sun);
        uniforms.SetFog(lighting.Fog);
    }

    private static void SetSky(this ref ViewUniforms uniforms, Lighting lighting)
    {
        uniforms.SkyZenith = lighting.Sky.Zenith.ToVector();
        uniforms.SkyHorizon = lighting.Sky.Horizon.ToVector();
        uniforms.SkyGround = lighting.Sky.Ground.ToVector();
        uniforms.MirroredZenith = lighting.Reflection?.Zenith.ToVector() ?? default;
        uniforms.MirroredHorizon = lighting.Reflection?.Horizon.ToVector() ?? default;
        uniforms.RimLight = Vector4.Lerp(uniforms.SkyHorizon, lighting.Sun.Color.ToVector(), 0.5f) * RimStrength;
    }

    private static void SetShade(this ref ViewUniforms uniforms, Lighting lighting)
    {
        var (sky, flat) = ((uniforms.SkyZenith + uniforms.SkyHorizon) / 2, lighting.Ambient?.ToVector());
        // The product binds tighter than ??, so CoolShade tints only the mixed shade and a flat
        // ambient is used as it is. Under a black sky, red comes to 0.65 * 0.83 = 0.54.
        uniforms.ShadeAbove = flat ?? Vector4.Lerp(Vector4.One, sky, SkyInShade) * CoolShade;
        // A null flat makes the whole product null, which is what selects the mixed colour.
        uniforms.ShadeBelow = flat * BounceOfFlatAmbient
            ?? Vector4.Lerp(Vector4.One, uniforms.SkyGround, GroundInShade) * WarmBounce;
    }

    // The sun fills what the shade leaves below white, so a full sun shows true colours however bright the shade is.
    private static void SetSun(this ref ViewUniforms uniforms, Sun sun)
    {
        var (color, strength) = (sun.Color.ToVector(), MathF.Min(sun.Intensity, 1));
        // The lower limit keeps a black sun from dividing by zero.
        var brightest = MathF.Max(1e-3f, MathF.Max(color.X, MathF.Max(color.Y, color.Z)));
        // A shade of 0.6 under a white sun of intensity 0.5 is filled to 0.8, and the lift below
        // makes it 0.82.
        var filled = Vector4.Lerp(uniforms.ShadeAbove, Vector4.One, brightest * strength);
        // Dividing by the brightest channel leaves only the hue: a full sun of (1, 0.5, 0.5)
        // lowers green and blue to 0.8.
        var tint = Vector4.Lerp(Vector4.One, color / brightest, SunTint * brightest * strength);
        // The lift uses the uncapped intensity, so a sun above 1 still brightens a little: 2 gives
        // a factor of 1.1.
        uniforms.Sunlight = filled * tint * (1 + SunLift * sun.Intensity);
        uniforms.ToSun = new Vector4(-sun.Direction.Normalized, 0);
    }

    private static void SetFog(this ref ViewUniforms uniforms, Fog? fog)
    {
        uniforms.FogColor = fog?.Color.ToVector() ?? default;
        // Linear fog from 10 to 60 gives X = 0.02 and Y = -0.2, so X * distance + Y is 0 at 10 and
        // 1 at 60. In the squared mode Y holds the squared density instead of an offset, so the
        // shader must be told which kind it has, by the ExponentialFog feature. Without fog the
        // curve is zero.
        uniforms.FogCurve = fog?.Mode switch
        {
            FogMode.Linear => new Vector4(1, -fog.Start, 0, 0) / MathF.Max(fog.End - fog.Start, 1e-3f),
            FogMode.Exponential => new Vector4(fog.Density, 0, 0, 0),
            FogMode.ExponentialSquared => new Vector4(0, fog.Density * fog.Density, 0, 0),
            _ => default,
        };
    }
}
