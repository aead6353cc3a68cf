/*
 * Defines the swatches that Designs picks from. The plain ones are only a colour; the others pass
 * a pattern that draws on a tile of 100 by 100, placed by hand or through Grid and Scatter. The
 * tile repeats over the shoe, so a pattern must either stay inside it or continue at the opposite
 * edge. They are static, so levels that name the same swatch share its material.
 */
using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>The leathers, prints and foils that the workshop stocks.</summary>
internal static class Swatches
{
    public static readonly Swatch White = new(Palette.White), Cream = new(Palette.Sand.Lighter(0.4f));
    public static readonly Swatch Ink = new(Palette.Ink.Lighter(0.08f)), Blue = new(Palette.Blue), Ice = new(Palette.Sky);
    public static readonly Swatch Red = new(Palette.Red), Orange = new(Palette.Orange), Gold = new(Palette.Gold);
    public static readonly Swatch Green = new(Palette.Green), Teal = new(Palette.Teal);
    public static readonly Swatch Violet = new(Palette.Violet), Pink = new(Palette.Pink);

    public static readonly Swatch GoldLeaf = Foil(Color.Hex(0xF2B01E)), Silver = Foil(Palette.Steel);

    /// <summary>
    /// Each of the four cells draws two squares of 25 on its diagonal, which makes a board of four
    /// by four.
    /// </summary>
    public static readonly Swatch Checks = new(Palette.White, pen => Grid(2, (x, y) =>
        pen.Fill(Pen.Rounded(x - 25, y - 25, 25, 25, 0) + Pen.Rounded(x, y, 25, 25, 0), Palette.Ink)));

    public static readonly Swatch Dots = new(Palette.Red, pen => Grid(2, (x, y) =>
        pen.Fill(Pen.Circle(x - 12, y - 12, 9) + Pen.Circle(x + 13, y + 13, 9), Palette.White)));

    /// <summary>
    /// The stripes lie where x + y is 0, 50, 100, 150 and 200, so they carry on into the next tile.
    /// The first and last fill only the corners.
    /// </summary>
    public static readonly Swatch Candy =
        new(Palette.White, pen => pen.Line("M-9 9L9 -9M-9 59L59 -9M-9 109L109 -9M41 109L109 41M91 109L109 91", Palette.Red, 18));

    /// <summary>
    /// The invariant format matters: x and y are fractions, and a decimal comma would break the
    /// path.
    /// </summary>
    public static readonly Swatch Knit = new(Palette.Teal, gloss: 0, pattern: pen => Grid(6, (x, y) =>
        pen.Line(FormattableString.Invariant($"M{x - 6} {y - 4}l6 8l6 -8"), Palette.Teal.Lighter(0.45f), 4)));

    public static readonly Swatch Starry = new(Color.Hex(0x35389A), pen => Scatter(3, (x, y, i) =>
        pen.Stamp(Icons.Star, x, y, i % 2 == 0 ? 26 : 14, i * 25)));

    public static readonly Swatch Leopard = new(Color.Hex(0xF5B95A), gloss: 0, pattern: pen => Scatter(3, (x, y, i) =>
    {
        pen.Fill(Pen.Oval(x, y, 11, 8 + i % 3), Palette.Bark.Darker(0.6f));
        pen.Fill(Pen.Oval(x + i % 3 * 3 - 3, y + i % 2 * 6 - 3, 6, 6), Palette.Orange.Darker(0.15f));
    }));

    public static readonly Swatch Speckled =
        new(Palette.White, pen => Scatter(5, (x, y, i) => pen.Fill(Pen.Circle(x, y, 2.5f + i % 3), Palette.Accents[i % 7])));

    /// <summary>
    /// The strokes all end short of the tile's edge, so the repeat cuts none of them.
    /// </summary>
    public static readonly Swatch Camo = new(Color.Hex(0x8DB56B), gloss: 0, pattern: pen =>
    {
        pen.Line("M14 18Q30 8 40 22T58 24M58 84Q70 68 86 80", Color.Hex(0x3F7048), 17);
        pen.Line("M12 52Q26 62 42 50M76 14Q90 22 84 36", Palette.Sand, 14);
        pen.Line("M12 84Q24 76 34 88M60 52Q74 46 88 58", Palette.Bark.Darker(0.2f), 13);
    });

    /// <summary>
    /// The colour runs to light and back, so it ends as it began; the halves overlap from 44 to 45
    /// to hide the seam.
    /// </summary>
    private static Swatch Foil(Color color) => new(color, gloss: 1, pattern: pen =>
    {
        pen.Fill("M0 0H100V45H0z", color, color.Lighter(0.65f));
        pen.Fill("M0 44H100V100H0z", color.Lighter(0.65f), color);
    });

    private static void Grid(int across, Action<float, float> draw)
    {
        // Goes row by row and passes each cell's centre; the integer division gives the row. Two
        // across gives centres at 25 and 75.
        for (var cell = 0; cell < across * across; cell++)
            draw((cell % across + 0.5f) * 100 / across, (cell / across + 0.5f) * 100 / across);
    }

    // A grid that is shaken, but not so far that anything leaves the tile.
    private static void Scatter(int across, Action<float, float, int> draw)
    {
        // Seeding with the count gives the same layout each time. For three across, centres start
        // at 16.7 and move by up to 5.3, so Leopard's ovals, 11 wide each way, just stay inside.
        var (random, shake, index) = (new RandomStream(across), 16f / across, 0);
        Grid(across, (x, y) => draw(x + random.Range(-shake, shake), y + random.Range(-shake, shake), index++));
    }
}
