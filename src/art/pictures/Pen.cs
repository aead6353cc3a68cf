using Engine.UI;
using SkiaSharp;

namespace Art;

/// <summary>Draws pictures in the game's sticker style. Shapes are SVG path data, with y pointing down.</summary>
public readonly struct Pen(SKCanvas canvas)
{
    /// <summary>The width of a sticker's ink edge on a picture of 100 units.</summary>
    public const float Edge = 4.5f;

    public SKCanvas Canvas => canvas;

    /// <summary>A square picture of 100 units.</summary>
    public static Sprite Icon(Action<Pen> draw) => Picture(100, 100, draw);

    public static Sprite Picture(float width, float height, Action<Pen> draw, Margins border = default) =>
        new(width, height, canvas => draw(new Pen(canvas))) { Border = border };

    /// <summary>A square picture of 100 units to be shown very large, but painted at most that many texels across.</summary>
    public static Sprite Soft(int texels, Action<Pen> draw) =>
        new(100, 100, canvas => draw(new Pen(canvas))) { FinestDetail = texels / 100f };

    /// <summary>A texture that repeats a square picture of 100 units, painted that many texels across.</summary>
    public static PaintedTexture Tiling(int texels, Action<Pen> draw) =>
        new(texels, texels, canvas => Scaled(canvas, texels / 100f, draw)) { Repeats = true };

    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float across, float down) => FormattableString.Invariant(
        $"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0z");

    public static string Rounded(float x, float y, float width, float height, float radius)
    {
        using var path = new SKPath();
        path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius);
        return path.ToSvgPathData();
    }

    public void Fill(string shape, Color color) => Draw(shape, _ => Paints.Fill(color));

    /// <summary>Fills with a gradient from the top of the shape to its bottom.</summary>
    public void Fill(string shape, Color top, Color bottom) =>
        Draw(shape, bounds => Paints.Linear(new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), top, bottom));

    public void Line(string shape, Color color, float width) => Draw(shape, _ => Paints.Stroke(color, width));

    /// <summary>Fills a shape and rounds its corners by growing it a little.</summary>
    public void Blob(string shape, Color color, float rounding = 6)
    {
        Line(shape, color, rounding);
        Fill(shape, color);
    }

    /// <summary>A shape that is lit from above, inside an ink edge.</summary>
    public void Sticker(string shape, Color color, float edge = Edge)
    {
        Line(shape, Palette.Ink, 2 * edge);
        Fill(shape, color.Lighter(0.22f), color.Darker(0.1f));
    }

    /// <summary>A thick line inside an ink edge.</summary>
    public void StickerLine(string shape, Color color, float width)
    {
        Line(shape, Palette.Ink, width + 2 * Edge);
        Line(shape, color, width);
    }

    public void Shine(string shape, float width = 5) => Line(shape, Color.White.WithAlpha(0.75f), width);

    /// <summary>Draws only what falls inside a shape.</summary>
    public void Within(string shape, Action<Pen> draw)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.ClipPath(path, antialias: true);
        draw(this);
    }

    /// <summary>Draws another picture centred on a point, at a width, turned clockwise by some degrees.</summary>
    public void Stamp(Sprite picture, float x, float y, float width, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(width / picture.Width);
        canvas.Translate(-picture.Width / 2, -picture.Height / 2);
        picture.Paint(canvas);
    }

    private void Draw(string shape, Func<SKRect, SKPaint> paintFor)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = paintFor(path.TightBounds);
        canvas.DrawPath(path, paint);
    }

    private static void Scaled(SKCanvas canvas, float scale, Action<Pen> draw)
    {
        canvas.Scale(scale);
        draw(new Pen(canvas));
    }
}
