/*
 * Draws the shapes and backgrounds of the device's screens in code with Skia. Shapes are SVG
 * outlines on a 100 by 100 grid that pass through Solid or Stroked to Drawn, while Rounded and
 * Wash paint on canvases of their own size. The shapes come out white so that an image's colour
 * can tint them.
 */
using Engine.UI;
using SkiaSharp;

namespace Services;

/// <summary>The white shapes of the device's screens, tinted where they are used.</summary>
internal static class DevicePictures
{
    public const float RoundedRadius = 56;

    /// <summary>
    /// The border of 58 on each side takes in the whole 56-pixel corner and leaves 128 - 2 * 58 =
    /// 12 pixels in the middle to stretch.
    /// </summary>
    public static readonly Sprite Rounded = new(128, 128, canvas =>
    {
        using var paint = White(strokeWidth: 0);
        canvas.DrawRoundRect(0, 0, 128, 128, RoundedRadius, RoundedRadius, paint);
    })
    { Border = RoundedRadius + 2 };

    public static readonly Sprite Disc = Solid(Circle(49));
    /// <summary>
    /// A stroke of 10 centred on radius 44 covers 39 to 49, so the ring ends at the same outer edge
    /// as Disc.
    /// </summary>
    public static readonly Sprite Ring = Stroked(Circle(44), 10);
    public static readonly Sprite Cross = Stroked("M22 22L78 78M78 22L22 78", 18);
    public static readonly Sprite Tick = Stroked("M16 54L40 77L85 27", 18);
    public static readonly Sprite Star = Solid("M50 9L63 36L92 40L71 61L76 90L50 76L24 90L29 61L8 40L37 36Z", rounding: 12);
    public static readonly Sprite Landscape =
        Solid("M6 84L36 36L56 66L69 50L94 84ZM66 22a8 8 0 1 1 16 0a8 8 0 1 1-16 0Z", rounding: 9);
    public static readonly Sprite Shield = Stroked("M50 7Q68 19 86 19Q89 73 50 94Q11 73 14 19Q32 19 50 7ZM35 49L46 61L66 38", 10);

    /// <summary>A wash from one colour at the top to another at the bottom, with pale circles around the artwork.</summary>
    public static PaintedTexture Wash(Color top, Color bottom) => new(540, 960, canvas =>
    {
        using var shader = SKShader.CreateLinearGradient(default, new SKPoint(0, 960), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);

        // The circles are filled and overlap, so the wash grows paler in steps towards their
        // centre.
        using var halo = new SKPaint { Color = Color.White.WithAlpha(0.08f), IsAntialias = true };
        foreach (var radius in (float[])[235, 320, 410]) canvas.DrawCircle(270, 450, radius, halo);
    });

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. Radius 49
    /// starts at x = 1, goes 98 to the right and comes back.
    /// </summary>
    private static string Circle(int radius) =>
        $"M{50 - radius} 50a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 -{2 * radius} 0Z";

    /// <summary>
    /// The round-joined stroke on top of the fill is what rounds the corners; it also grows the
    /// shape by half of rounding, so 12 adds 6 on each side.
    /// </summary>
    private static Sprite Solid(string outline, float rounding = 0) => Drawn(outline, rounding, SKPaintStyle.StrokeAndFill);

    private static Sprite Stroked(string outline, float width) => Drawn(outline, width, SKPaintStyle.Stroke);

    private static Sprite Drawn(string outline, float strokeWidth, SKPaintStyle style) => new(100, 100, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = White(strokeWidth);
        paint.Style = style;
        canvas.DrawPath(path, paint);
    });

    private static SKPaint White(float strokeWidth) => new()
    {
        Color = SKColors.White,
        IsAntialias = true,
        StrokeWidth = strokeWidth,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
