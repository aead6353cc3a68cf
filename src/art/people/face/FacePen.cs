using SkiaSharp;

namespace Art;

/// <summary>Draws the lines and patches of a face without making garbage. Each thread has its own.</summary>
internal sealed class FacePen
{
    /// <summary>The number of points in a curve across a feature.</summary>
    public const int Points = 17;

    [ThreadStatic]
    private static FacePen? _ofThread;

    private readonly SKPath _path = new();
    private readonly SKPaint _fill = Paints.Fill(Color.White);
    private readonly SKPaint _stroke = Paints.Stroke(Color.White, 1);
    private SKCanvas _canvas = null!;

    public static FacePen On(SKCanvas canvas)
    {
        var pen = _ofThread ??= new FacePen();
        pen._canvas = canvas;
        return pen;
    }

    /// <summary>Point <paramref name="index"/> of a half circle, from (-1, 0) over (0, 1) to (1, 0).</summary>
    public static (float Across, float Bulge) Arch(int index)
    {
        var (sin, cos) = MathF.SinCos(MathF.PI * index / (Points - 1));
        return (-cos, MathF.Max(0, sin));
    }

    public void Oval(float x, float y, float width, float height, Color color) =>
        _canvas.DrawOval(x, y, width, height, Fill(color));

    public void Line(ReadOnlySpan<Vector2> points, float width, Color color)
    {
        Trace(points, []);
        (_stroke.StrokeWidth, _stroke.Color) = (width, color);
        _canvas.DrawPath(_path, _stroke);
    }

    /// <summary>Fills what lies between two curves that run the same way.</summary>
    public void Patch(ReadOnlySpan<Vector2> top, ReadOnlySpan<Vector2> bottom, Color color)
    {
        Trace(top, bottom);
        _canvas.DrawPath(_path, Fill(color));
    }

    /// <summary>Fills a patch, and keeps all drawing inside it until <see cref="Leave"/>.</summary>
    public void Enter(ReadOnlySpan<Vector2> top, ReadOnlySpan<Vector2> bottom, Color color)
    {
        Patch(top, bottom, color);
        _canvas.Save();
        _canvas.ClipPath(_path, antialias: true);
    }

    public void Leave() => _canvas.Restore();

    public void Heart(float x, float y, float size, Color color)
    {
        _path.Rewind();
        _path.MoveTo(x, y - size);
        _path.CubicTo(x - size * 2, y + size * 0.3f, x - size * 0.6f, y + size * 1.5f, x, y + size * 0.5f);
        _path.CubicTo(x + size * 0.6f, y + size * 1.5f, x + size * 2, y + size * 0.3f, x, y - size);
        _canvas.DrawPath(_path, Fill(color));
    }

    private SKPaint Fill(Color color)
    {
        _fill.Color = color;
        return _fill;
    }

    private void Trace(ReadOnlySpan<Vector2> there, ReadOnlySpan<Vector2> back)
    {
        _path.Rewind();
        _path.MoveTo(there[0].X, there[0].Y);
        foreach (var point in there[1..]) _path.LineTo(point.X, point.Y);
        for (var i = back.Length - 1; i >= 0; i--) _path.LineTo(back[i].X, back[i].Y);
    }
}
