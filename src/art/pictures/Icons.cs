/*
 * Paints coloured pictures on a square of 100 units, in layers: each call covers what came before,
 * so the order of calls in a picture matters. Most begin with a sticker, whose ink stroke is half
 * hidden by its own fill and shows 4.5 units outside the shape. Shapes therefore need that much
 * room inside the square, and details go on top.
 */
using Engine.UI;
using static Art.Palette;
using static Art.Pen;

namespace Art;

/// <summary>The coloured stickers that the whole game shares. A picture that one game needs lives with that game.</summary>
public static class Icons
{
    private const string StarShape = "M50 11L62 36L89 40L69 59L74 87L50 73L26 87L31 59L11 40L38 36z";

    public static readonly Sprite Coin = Icon(pen =>
    {
        // Radius 43 plus 4.5 of ink reaches 47.5, which leaves 2.5 units free at each side.
        pen.Sticker(Circle(50, 50, 43), Gold);
        pen.Fill(Circle(50, 50, 32), Orange.Mixed(Gold, 0.3f), Orange.Mixed(Gold, 0.65f));
        pen.Blob("M50 29L56 42L70 44L60 54L62 68L50 61L38 68L40 54L30 44L44 42z", Gold.Lighter(0.55f), 4);
        pen.Shine("M15 40A37 37 0 0 1 36 16", 4);
    });

    public static readonly Sprite Gem = Icon(pen =>
    {
        pen.Sticker("M28 18H72L92 42L50 88L8 42z", Violet);
        // Three facets go over the sticker; the rest of the stone keeps the sticker's own
        // gradient, so the corners here must match its outline.
        pen.Fill("M28 18H72L66 42H34z", Violet.Lighter(0.6f));
        pen.Fill("M34 42H66L50 88z", Violet.Lighter(0.3f));
        pen.Fill("M66 42H92L50 88z", Violet.Darker(0.3f));
    });

    public static readonly Sprite Key = Icon(pen =>
    {
        const string Blade = "M46 46L83 83M66 66L56 76M79 79L70 88";
        // The blade's ink goes under the bow and its gold goes over it, so the gold crosses the
        // bow's ink edge and the two read as one piece. Widths 21 and 12 leave 4.5 of ink on each
        // side, the same as a sticker's edge.
        pen.Line(Blade, Ink, 21);
        pen.Sticker(Circle(34, 34, 24), Gold);
        pen.Line(Blade, Gold, 12);
        pen.Fill(Circle(31, 31, 9), Ink);
    });

    public static readonly Sprite Ball = Icon(pen =>
    {
        pen.Sticker(Circle(50, 50, 43), Orange);
        // The clip is 1 unit wider than the ball's fill, so the shade and the seams run into the
        // ink edge without a gap.
        pen.Within(Circle(50, 50, 44), inside =>
        {
            inside.Fill("M100 30A52 52 0 0 1 14 84L60 110L110 90z", Red.Darker(0.2f).WithAlpha(0.35f));
            inside.Line("M42 4Q58 50 56 96M4 58Q50 42 96 44M13 24Q42 48 27 90M77 12Q62 50 90 74", Ink, 4);
        });
        pen.Shine("M25 22Q30 17 35 15", 4);
    });

    /// <summary>
    /// Both bars are in one path, so all the ink is down before any red. Drawn one by one, the
    /// second bar's ink would cut across the first.
    /// </summary>
    public static readonly Sprite Cross = Icon(pen => pen.StickerLine("M25 25L75 75M75 25L25 75", Red, 21));

    public static readonly Sprite Check = Icon(pen => pen.StickerLine("M18 54L40 75L82 27", Green, 20));

    /// <summary>White, pointing up, for tinting and turning.</summary>
    public static readonly Sprite Arrow = Icon(pen =>
        pen.Sticker("M46 10Q50 6 54 10L86 46Q90 53 82 53H66V85Q66 91 60 91H40Q34 91 34 85V53H18Q10 53 14 46z", White));

    /// <summary>Marks whatever costs an ad.</summary>
    public static readonly Sprite Ad = Icon(pen =>
    {
        // The point at y 23 lands in the box's ink edge, which runs from 21.5 to 26, so the two
        // join.
        pen.Line("M36 9L50 23L64 9", Ink, 6);
        pen.Sticker(Rounded(9, 26, 82, 62, 16), White);
        pen.Blob("M42 44L64 57L42 70z", Violet, 8);
    });

    public static readonly Sprite Star = Icon(pen =>
    {
        // Ink of 16 reaches 8 units out and the gold blob of 7 reaches 3.5, which leaves the usual
        // edge of 4.5 but with rounded points.
        pen.Line(StarShape, Ink, 16);
        pen.Blob(StarShape, Gold, 7);
        pen.Fill("M50 11V54L11 40L38 36z", Gold.Lighter(0.5f));
        pen.Fill("M50 54L89 40L69 59L74 87z", Gold.Mixed(Orange, 0.45f));
    });

    public static readonly Sprite Heart = Icon(pen =>
    {
        pen.Sticker("M50 87C18 66 8 50 8 36C8 12 40 8 50 30C60 8 92 12 92 36C92 50 82 66 50 87z", Red.Mixed(Pink, 0.3f));
        pen.Shine("M19 37Q20 27 30 26");
    });

    public static readonly Sprite Flame = Icon(pen =>
    {
        pen.Sticker(
            "M48 7C52 24 66 28 70 44Q76 40 77 32C94 56 86 93 50 93C14 93 8 60 27 36Q29 45 35 47C32 30 38 16 48 7z",
            Red.Mixed(Orange, 0.45f));
        pen.Fill("M51 46C54 58 68 62 68 74C68 92 32 92 32 74Q32 66 38 60L43 66Q42 54 51 46z", Gold, Cream);
    });

    public static readonly Sprite Brain = Icon(pen =>
    {
        pen.Sticker(
            "M50 20C44 8 24 12 24 26C8 28 6 46 14 52C4 64 14 78 26 76C28 90 46 90 50 80"
            + "C54 90 72 90 74 76C86 78 96 64 86 52C94 46 92 28 76 26C76 12 56 8 50 20z",
            Pink);
        // After the middle line, the second row repeats the first with x taken from 100, as 24
        // becomes 76. Change both rows together to keep the halves alike.
        pen.Line(
            "M50 20V80M24 27Q26 37 37 36M15 52Q26 46 34 54M27 75Q28 65 39 67"
            + "M76 27Q74 37 63 36M85 52Q74 46 66 54M73 75Q72 65 61 67",
            Pink.Darker(0.45f), 4);
    });

    public static readonly Sprite Muscle = Icon(pen =>
    {
        pen.Sticker(
            "M9 76C9 52 18 26 30 14Q40 6 52 13Q60 20 55 30Q50 38 40 34Q35 46 38 58"
            + "C48 40 78 38 88 56Q98 76 80 85C60 94 30 92 15 86Q9 83 9 76z",
            Coral.Lighter(0.2f));
        // The first crease starts at 38 58, a corner of the outline above, and has to move with
        // it.
        pen.Line("M38 58Q38 64 36 67M46 72Q60 79 74 71", Coral.Darker(0.4f), 4);
        pen.Shine("M56 54Q66 49 76 55");
    });

    public static readonly Sprite Trophy = Icon(pen =>
    {
        // The handles come first so that the cup covers their ends, which lie inside its outline.
        pen.StickerLine("M28 22H13Q10 48 34 52M72 22H87Q90 48 66 52", Gold.Darker(0.1f), 5);
        pen.Sticker("M26 11H74V34Q74 58 56 64V78H44V64Q26 58 26 34z", Gold);
        pen.Sticker(Rounded(29, 79, 42, 12, 4), Bark);
        pen.Shine("M35 20V34Q35 42 39 47");
    });

    public static readonly Sprite Stopwatch = Icon(pen =>
    {
        // Drawn before the case, whose ink edge from y 16.5 to 21 hides the end of the stem at 20.
        pen.StickerLine("M42 10H58M50 10V20M76 25L81 20", Steel, 7);
        pen.Sticker(Circle(50, 57, 36), Red);
        pen.Fill(Circle(50, 57, 27), White);
        pen.Line("M50 39V57L62 64", Ink, 6);
    });

    public static readonly Sprite Lock = Icon(pen =>
    {
        // The legs run down to y 48, past the top of the body at 44, so the body hides their ends.
        pen.StickerLine("M32 48V33A18 18 0 0 1 68 33V48", Steel, 9);
        pen.Sticker(Rounded(18, 44, 64, 47, 12), Gold);
        // The slot is a bare line with no area to fill, so only the blob's stroke shows it, 6
        // units wide. The same stroke grows the disc from radius 5 to 8.
        pen.Blob(Circle(50, 62, 5) + "M50 64V77", Ink, 6);
    });

    public static readonly Sprite HappyFace = Icon(pen =>
    {
        const string Mouth = "M26 54H74Q72 81 50 81Q28 81 26 54z";
        pen.Sticker(Circle(50, 50, 43), Gold);
        pen.Line("M27 42Q34 29 41 42M59 42Q66 29 73 42", Ink, 6);
        pen.Blob(Mouth, Ink, 3);
        // Clipping to the mouth cuts the tongue off at the lip and hides the top corners of the
        // teeth, while the blob's extra 1.5 units stay as an ink rim.
        pen.Within(Mouth, inside =>
        {
            inside.Fill(Oval(50, 81, 16, 11), Red);
            inside.Fill(Rounded(30, 50, 40, 12, 4), White);
        });
    });

    public static readonly Sprite SadFace = Icon(pen =>
    {
        pen.Sticker(Circle(50, 50, 43), Gold);
        // Each oval is a closed path with its own start, so the two can be joined and filled at
        // once.
        pen.Fill(Oval(35, 47, 5, 7) + Oval(65, 47, 5, 7), Ink);
        pen.Line("M24 36Q33 35 39 28M76 36Q67 35 61 28M35 74Q50 59 65 74", Ink, 5.5f);
        pen.Fill("M75 54Q86 70 75 72Q64 70 75 54z", Blue.Lighter(0.3f));
    });
}
