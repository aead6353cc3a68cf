namespace Engine;

/// <summary>The light that the whole scene is drawn in.</summary>
public sealed record Lighting
{
    public Sky Sky { get; init; } = new(Color.Hex(0x3F9BF5), Color.Hex(0xCFEAFF), Color.Hex(0xD9C7B4));

    public Sun Sun { get; init; } = new(new Vector3(0.45f, -0.75f, 0.5f), Color.Hex(0xFFF0D8));

    /// <summary>The light in the shade; when absent, it comes from the sky's colours.</summary>
    public Color? Ambient { get; init; }

    /// <summary>What glossy surfaces mirror; nothing when absent.</summary>
    public Sky? Reflection { get; init; }

    /// <summary>How far from the camera shadows are drawn.</summary>
    public float ShadowDistance { get; init; } = 30;

    public Fog? Fog { get; init; }
}

/// <summary>A gradient from straight up, through the horizon, to straight down.</summary>
public sealed record Sky(Color Zenith, Color Horizon, Color Ground);

/// <summary>The one light that casts shadows. <see cref="Direction"/> is the way its light travels.</summary>
public sealed record Sun(Vector3 Direction, Color Color, float Intensity = 1);

public enum FogMode { Linear, Exponential, ExponentialSquared }

/// <summary>Haze with distance. Linear fog uses the two distances, the other modes the density.</summary>
public sealed record Fog(Color Color, float Start, float End, FogMode Mode = FogMode.Linear, float Density = 0);
