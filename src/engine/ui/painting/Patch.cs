namespace Engine.UI;

/// <summary>A rectangle of a texture, by the texture coordinates of the corners as they appear on the screen.</summary>
public readonly record struct Patch(Texture Texture, Vector2 BottomLeft, Vector2 TopRight)
{
    public static Patch Whole(Texture texture) => new(texture, Vector2.UnitY, Vector2.UnitX);

    /// <summary>The texture coordinates of a point, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 UvAt(Vector2 fraction) => BottomLeft + (TopRight - BottomLeft) * fraction;

    /// <summary>From the middle of its first texel to the middle of its last, so that its surroundings never bleed in.</summary>
    internal Patch WithoutRim()
    {
        var halfTexel = new Vector2(0.5f / Texture.Width, -0.5f / Texture.Height);
        return new Patch(Texture, BottomLeft + halfTexel, TopRight - halfTexel);
    }

    public Patch Part(Vector2 minFraction, Vector2 maxFraction) => new(Texture, UvAt(minFraction), UvAt(maxFraction));
}
