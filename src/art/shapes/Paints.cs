/*
 * Builds a new antialiased SKPaint on each call, which the caller owns and disposes of.
 */
using SkiaSharp;

namespace Art;

/// <summary>Smooth-edged paints for <see cref="PaintedTexture"/>s, in pixels from the picture's top left.</summary>
public static class Paints
{
    public static SKPaint Fill(Color color) => new() { Color = color, IsAntialias = true };

    /// <summary>
    /// Round caps reach half the width beyond each end of a line.
    /// </summary>
    public static SKPaint Stroke(Color color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        IsStroke = true,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// Clamp continues the start and end colours beyond the two points.
    /// </summary>
    public static SKPaint Linear(SKPoint from, SKPoint to, Color start, Color end) =>
        new() { IsAntialias = true, Shader = SKShader.CreateLinearGradient(from, to, [start, end], SKShaderTileMode.Clamp) };

    /// <summary>
    /// Beyond the radius, clamping keeps the outer colour.
    /// </summary>
    public static SKPaint Radial(SKPoint center, float radius, Color inner, Color outer) => new()
    {
        IsAntialias = true,
        Shader = SKShader.CreateRadialGradient(center, radius, [inner, outer], SKShaderTileMode.Clamp),
    };
}
