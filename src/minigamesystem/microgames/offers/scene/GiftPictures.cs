/*
 * Draws the box and its lid as two separate sprites, so that MysteryBoxScene can rattle them
 * together and then throw the lid off alone. Shapes are painted in the order of the calls, later
 * ones over earlier ones.
 */
using Art;
using Engine.UI;
using static Art.Palette;
using static Art.Pen;

namespace MiniGameSystem;

/// <summary>The two halves of the mystery box.</summary>
internal static class GiftPictures
{
    private const float Edge = 2.2f;

    public static readonly Sprite Box = Icon(pen =>
    {
        var body = Rounded(12, 30, 76, 62, 7);
        pen.Sticker(body, Coral, Edge);
        pen.Within(body, paper =>
        {
            // Four rows of six dots, every second row shifted by half a step. Dot 7 is in column 1
            // of row 1, so it lies at x = 14 + 13 + 6.5 = 33.5 and y = 59.
            for (var dot = 0; dot < 24; dot++)
                paper.Fill(Circle(14 + dot % 6 * 13 + dot / 6 % 2 * 6.5f, 46 + dot / 6 * 13, 2.6f), White.WithAlpha(0.45f));
            paper.Fill("M41 30H59V92H41z", Gold.Lighter(0.2f), Gold.Mixed(Orange, 0.4f));
            paper.Fill("M12 30H88V40H12zM80 40H88V92H80z", Ink.WithAlpha(0.16f));
        });
        pen.Sticker(Circle(50, 65, 16), Violet, Edge);
        pen.Line("M44 60.5Q44.5 55 50 55Q56 55 56 60Q56 63 52.5 64.5Q50 65.5 50 68", White, 4.2f);
        pen.Fill(Circle(50, 74.5f, 2.6f), White);
    });

    /// <summary>
    /// The lid is drawn about the middle of its picture, not where it rests; the scene lifts it
    /// onto the box by LidY.
    /// </summary>
    public static readonly Sprite Lid = Icon(pen =>
    {
        pen.Sticker("M50 50C38 18 14 22 20 40C23 50 38 52 50 50zM50 50C62 18 86 22 80 40C77 50 62 52 50 50z", Gold, Edge);
        pen.Fill("M46 48C38 36 29 35 30 41C32 46 40 48 46 48zM54 48C62 36 71 35 70 41C68 46 60 48 54 48z", Orange.Darker(0.1f));
        pen.Sticker(Rounded(6, 52, 88, 20, 6), Coral.Lighter(0.12f), Edge);
        pen.Fill("M40 52H60V72H40z", Gold.Lighter(0.35f), Gold);
        pen.Sticker(Rounded(43, 41, 14, 12, 5), Gold, Edge);
        pen.Shine("M12 57H26", 2.4f);
    });
}
