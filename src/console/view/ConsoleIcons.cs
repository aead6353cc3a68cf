/*
 * Draws the console's icons by stroking SVG path outlines in white, and picks one for each log
 * type. Outlines are written on the grid and scaled up when drawn, so each sprite measures 24 x 2
 * = 48 units a side.
 */
using Engine.UI;
using SkiaSharp;

namespace InGameConsole;

/// <summary>White line icons on a grid of 24, to be tinted.</summary>
internal static class ConsoleIcons
{
    public static readonly Sprite Prompt = Stroked("M4 6l6 6-6 6M13 18h7");
    public static readonly Sprite Sliders = Stroked("M3 6h18M3 12h18M3 18h18M15 3.5v5M8 9.5v5M17 15.5v5");
    public static readonly Sprite Cross = Stroked("M6 6l12 12M18 6L6 18");
    public static readonly Sprite Chevron = Stroked("M6 9l6 6 6-6");
    public static readonly Sprite Play = Stroked("M7 4.5l12 7.5-12 7.5z");
    public static readonly Sprite Swap = Stroked("M4 8h16l-4-4M20 16H4l4 4");
    public static readonly Sprite Pencil = Stroked("M4 20l1-5L16 4l4 4L9 19zM13 7l4 4");

    /// <summary>
    /// Two half arcs of radius 9.5 around (12, 12), because an arc that ends where it starts draws
    /// nothing.
    /// </summary>
    private const string Circle = "M12 2.5a9.5 9.5 0 1 0 0 19a9.5 9.5 0 1 0 0-19z";
    private const float Grid = 24;
    private const float UnitsPerCell = 2;

    /// <summary>
    /// The last stroke is only 0.1 long; the pen's round caps turn it into a dot.
    /// </summary>
    private static readonly Sprite Note = Stroked(Circle + "M12 11.5v5M12 7.5v.1");
    private static readonly Sprite Warning = Stroked("M12 3l10 17.5H2zM12 10v4M12 17.2v.1");
    private static readonly Sprite Error = Stroked(Circle + "M9 9l6 6M15 9l-6 6");
    private static readonly Sprite Bolt = Stroked("M13 2L4 14h7l-1 8 10-12h-8z");

    /// <summary>
    /// Exceptions and asserts share the bolt, as would any other type.
    /// </summary>
    public static Sprite Of(LogType type) => type switch
    {
        LogType.Log => Note,
        LogType.Warning => Warning,
        LogType.Error => Error,
        _ => Bolt,
    };

    private static Sprite Stroked(string outline) => new(Grid * UnitsPerCell, Grid * UnitsPerCell, canvas =>
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var pen = new SKPaint { Color = Color.White, IsAntialias = true, IsStroke = true, StrokeWidth = 2.2f };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        // Scaling comes before drawing, so the pen widens too, from 2.2 to 4.4 units.
        canvas.Scale(UnitsPerCell);
        canvas.DrawPath(path, pen);
    });
}
