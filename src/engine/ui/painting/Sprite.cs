using SkiaSharp;

namespace Engine.UI;

/// <summary>
/// A vector picture, painted when it is first drawn and as finely as it is shown. Keep it in a static field. The paint action
/// sees (0, 0) at the top left and (<see cref="Width"/>, <see cref="Height"/>) at the bottom right.
/// </summary>
public sealed class Sprite(float width, float height, Action<SKCanvas> paint)
{
    public float Width => width;

    public float Height => height;

    public Vector2 Size => new(width, height);

    /// <summary>The edges that keep their size when an image stretches it (nine-slice).</summary>
    public Margins Border { get; init; }

    /// <summary>A soft picture needs no more texels to a unit than this, however large it is shown.</summary>
    public float FinestDetail { get; init; } = float.PositiveInfinity;

    /// <summary>The same picture for a material, one texel to a unit.</summary>
    public PaintedTexture Texture => field ??= new PaintedTexture((int)MathF.Ceiling(width), (int)MathF.Ceiling(height), paint);

    /// <summary>Paints it as a part of another picture.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);
}
