namespace Engine;

public enum Blending { Opaque, Cutout, Transparent, Additive }

/// <summary>How a surface looks. Its colour is the vertex colour times <see cref="Color"/> times <see cref="Texture"/>.</summary>
public sealed record Material
{
    public static Material Default { get; } = new();

    public Color Color { get; init; } = Color.White;

    public Texture? Texture { get; init; }

    public Blending Blending { get; init; }

    /// <summary>False for what shines by itself: no sun, shadow or ambient light changes it.</summary>
    public bool IsLit { get; init; } = true;

    /// <summary>The strength of the highlight, from 0 (matt) to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>Added after lighting.</summary>
    public Color Glow { get; init; } = Color.Black;

    public bool IsDoubleSided { get; init; }

    public bool TakesFog { get; init; } = true;
}
