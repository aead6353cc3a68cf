/*
 * Paints fifteen small pictures onto one sheet of 4 by 4 cells, which sprays refer to by cell
 * number. PaintAll goes through the numbers and moves the canvas so that the middle of each cell
 * becomes the origin, then Paint draws that cell's picture with the helpers below it. A constant
 * is thus both a place on the sheet and a case in Paint, and the two must stay in step.
 */
using Engine.UI;
using SkiaSharp;

namespace Art;

/// <summary>The little pictures that particles are made of, on one sheet. All but the coin and the cross are white.</summary>
public static class Bits
{
    /// <summary>
    /// PaintAll loops from Dot to Triangle, so a picture numbered above Triangle also needs that
    /// bound moved; 15 is the last number that fits the 16 cells.
    /// </summary>
    public const int Dot = 0, Glow = 1, Paper = 2, Streamer = 3, Star = 4, Twinkle = 5, Ring = 6, Puff = 7;
    public const int Flame = 8, Drop = 9, Coin = 10, Cross = 11, Spark = 12, Heart = 13, Triangle = 14;

    private const int Across = 4;
    private const float CellSide = 128;

    // Each cell is painted from -50 to 50 about its middle, y downwards, which leaves a clear margin between cells.
    private const float CellUnits = 108;

    public static SpriteSheet Sheet { get; } = new(new Sprite(Across * CellSide, Across * CellSide, PaintAll), Across, Across);

    private static void PaintAll(SKCanvas canvas)
    {
        for (var bit = Dot; bit <= Triangle; bit++)
        {
            // Undoes the moves and scales of this cell, including those PaintIcon makes; without
            // it they would pile up from cell to cell.
            using var placed = new SKAutoCanvasRestore(canvas);
            // Cells run left to right, then down: Coin, 10, is in column 2 and row 2, so its
            // middle is at (320, 320).
            canvas.Translate((bit % Across + 0.5f) * CellSide, (bit / Across + 0.5f) * CellSide);
            canvas.Scale(CellSide / CellUnits);
            Paint(canvas, bit);
        }
    }

    private static void Paint(SKCanvas canvas, int bit)
    {
        using var white = Paints.Fill(Palette.White);
        switch (bit)
        {
            case Dot: canvas.DrawCircle(0, 0, 32, white); break;
            case Glow: Disc(canvas, 0, 0, 50, Paints.Radial(default, 50, Palette.White, Palette.White.WithAlpha(0))); break;
            case Paper: canvas.DrawRoundRect(-28, -46, 56, 92, 9, 9, white); break;
            case Streamer: Line(canvas, "M-6-42C34-26-34-10 0 2S-30 30 8 42", 14); break;
            case Star: Shape(canvas, "M0-44 13-17 42-13 21 8 26 37 0 23-26 37-21 8-42-13-13-17Z", rounding: 11); break;
            case Twinkle: Shape(canvas, "M0-48Q6-6 48 0 6 6 0 48-6 6-48 0-6-6 0-48Z", rounding: 3); break;
            case Ring: Disc(canvas, 0, 0, 46, Paints.Stroke(Palette.White, 6)); break;
            case Puff: PaintPuff(canvas); break;
            case Flame: Shape(canvas, "M5-48C2-24 32-12 32 16A32 32 0 0 1-32 16C-32-12-12-36 5-48Z", rounding: 3); break;
            case Drop: Shape(canvas, "M0 46C8 22 26 4 26-18A26 26 0 0 0-26-18C-26 4-8 22 0 46Z", rounding: 4); break;
            case Coin: PaintIcon(canvas, Icons.Coin); break;
            case Cross: PaintIcon(canvas, Icons.Cross); break;
            case Spark: canvas.DrawOval(0, 0, 24, 50, white); break;
            case Heart: Shape(canvas, "M0 38C-68-8-28-62 0-22 28-62 68-8 0 38Z", rounding: 9); break;
            case Triangle: Shape(canvas, "M0-34 32 24-32 24Z", rounding: 12); break;
        }
    }

    private static void PaintPuff(SKCanvas canvas)
    {
        // One gradient spans the four overlapping circles, so they merge into a single cloud
        // shaded towards the bottom instead of showing as separate balls.
        using var shaded = Paints.Linear(new SKPoint(0, -10), new SKPoint(0, 45), Palette.White, Palette.Mist.Darker(0.06f));
        foreach (var (x, y, radius) in new[] { (0, -14, 30), (-24, 8, 25), (24, 6, 25), (2, 18, 26) })
            canvas.DrawCircle(x, y, radius, shaded);
    }

    private static void PaintIcon(SKCanvas canvas, Sprite icon)
    {
        // Fits the icon to 100 units by its width. The shift that follows is in the icon's own
        // units, because it comes after the scale.
        canvas.Scale(100 / icon.Width);
        canvas.Translate(-icon.Width / 2, -icon.Height / 2);
        icon.Paint(canvas);
    }

    /// <summary>
    /// Disposes the paint it is given, so each call must hand over a fresh one.
    /// </summary>
    private static void Disc(SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        using (paint) canvas.DrawCircle(x, y, radius, paint);
    }

    /// <summary>
    /// Stroking the filled outline with the same paint grows it by half of the rounding: the star's
    /// tip at -44 reaches about -49.5, still within 50.
    /// </summary>
    private static void Shape(SKCanvas canvas, string outline, float rounding) =>
        Line(canvas, outline, rounding, SKPaintStyle.StrokeAndFill);

    private static void Line(SKCanvas canvas, string outline, float width, SKPaintStyle style = SKPaintStyle.Stroke)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var paint = Paints.Stroke(Palette.White, width);
        paint.Style = style;
        canvas.DrawPath(path, paint);
    }
}
