using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.UI;

/// <summary>The shape and width of one character.</summary>
internal sealed class Glyph
{
    /// <summary>The size at which shapes are kept.</summary>
    public const float Em = 128;

    private const float Margin = 4;

    private readonly ConcurrentDictionary<int, (Sprite, Rect)> _pictures = [];
    private readonly SKPath _shape;

    public Glyph(SKTypeface typeface, int codePoint)
    {
        using var font = new SKFont(typeface, Em) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };
        var id = font.GetGlyph(codePoint);
        _shape = font.GetGlyphPath(id) ?? new SKPath();
        Advance = font.MeasureText([id]) / Em;
        Bounds = _shape.TightBounds;
    }

    /// <summary>As a fraction of the size.</summary>
    public float Advance { get; }

    /// <summary>Around the shape, from the pen's position, with y pointing down.</summary>
    public SKRect Bounds { get; }

    /// <summary>How much it is fattened to match the face that it stands in for, as a fraction of the size.</summary>
    public float Spread { get; init; }

    public bool IsBlank => Bounds.Width <= 0;

    /// <summary>The shape in white, grown by a fraction of the size, and where it lies from the pen at size 1.</summary>
    public (Sprite Sprite, Rect Place) Picture(float spread) =>
        _pictures.GetOrAdd((int)MathF.Round(spread * Em), static (reach, glyph) => glyph.Grow(reach), this);

    private (Sprite, Rect) Grow(int reach)
    {
        var area = SKRect.Inflate(Bounds, reach + Margin, reach + Margin);
        var sprite = new Sprite(area.Width, area.Height, canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
            canvas.Translate(-area.Left, -area.Top);
            canvas.DrawPath(_shape, paint);
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 2 * reach);
            if (reach > 0) canvas.DrawPath(_shape, paint);
        });
        return (sprite, new Rect(area.Left / Em, -area.Bottom / Em, area.Width / Em, area.Height / Em));
    }
}
