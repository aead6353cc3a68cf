using System.Collections.Concurrent;
using Engine.UI;
using SkiaSharp;
using static Art.Pen;

namespace Art;

/// <summary>The backgrounds that widgets are made of. The white ones are for tinting; most stretch to any size.</summary>
public static class Skins
{
    /// <summary>The width of the ink edge around a widget, in screen pixels.</summary>
    public const float Edge = 7;

    private static readonly ConcurrentDictionary<Color, Sprite> Faces = new();

    /// <summary>Fully round at its ends, up to a height of 240.</summary>
    public static readonly Sprite Pill =
        Picture(244, 244, pen => pen.Fill(Rounded(0, 0, 244, 244, 120), Color.White), border: 120);

    /// <summary>Corners of radius 42.</summary>
    public static readonly Sprite Card = Picture(88, 88, pen => pen.Fill(Rounded(0, 0, 88, 88, 42), Color.White), border: 42);

    public static readonly Sprite Disc = Icon(pen => pen.Fill(Circle(50, 50, 49.5f), Color.White));

    public static readonly Sprite Ring = RingOf(thickness: 0.26f);

    /// <summary>Light that fades out from its middle.</summary>
    public static readonly Sprite Glow = Soft(texels: 200, pen => FadeOutwards(pen, Circle(50, 50, 50)));

    /// <summary>A sunburst for behind a prize.</summary>
    public static readonly Sprite Rays = Soft(texels: 600, pen =>
    {
        for (var ray = 0; ray < 12; ray++)
        {
            FadeOutwards(pen, "M50 50L43 0H57z");
            pen.Canvas.RotateDegrees(30, 50, 50);
        }
    });

    /// <summary>A ring whose band is that share of its radius.</summary>
    public static Sprite RingOf(float thickness) =>
        Icon(pen => pen.Line(Circle(50, 50, 49.5f - 25 * thickness), Color.White, 50 * thickness));

    /// <summary>The glossy top of a button or a banner.</summary>
    public static Sprite Face(Color color) => Faces.GetOrAdd(color, static color => Picture(104, 128, border: 42, draw: pen =>
    {
        pen.Fill(Rounded(0, 0, 104, 128, 42), color.Lighter(0.42f), color);
        pen.Fill(Rounded(4, 7, 96, 119, 38), color.Lighter(0.16f), color.Darker(0.03f));
        pen.Line("M17 35Q20 22 33 19", Color.White.WithAlpha(0.7f), 8);
    }));

    private static void FadeOutwards(Pen pen, string shape)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = Paints.Radial(new SKPoint(50, 50), 50, Color.White, Color.White.WithAlpha(0));
        pen.Canvas.DrawPath(path, paint);
    }
}
