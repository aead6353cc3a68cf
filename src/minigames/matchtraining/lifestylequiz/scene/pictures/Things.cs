/*
 * Draws the pictures of objects that the quizzes offer, from pillow to horn. Strokes are layered
 * from back to front on a field of about 100 units. Where a pattern has to stop at an object's
 * edge, the outline is kept in a constant, drawn once as a Piece and passed again to Within, which
 * confines the pattern to it.
 */
using Art;
using Engine.UI;
using static Art.Palette;
using static Art.Pen;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Pictures of everything else that money can buy.</summary>
internal static class Things
{
    public static readonly Sprite Pillow = Icon(pen =>
    {
        const string Case = "M8 40Q50 48 88 40Q82 64 90 88Q50 80 8 88Q16 64 8 40z";
        pen.Piece(Case, White);
        // The stripes run from y = 36 to 92, past the pillow's curved edges, and rely on Within to
        // trim them.
        pen.Within(Case, inside => inside.Line("M20 36V92M78 36V92", Violet.Lighter(0.5f), 7));
        pen.Detail("M32 61q5 6 10 0M56 61q5 6 10 0M45 71q4 4 8 0");
        pen.Fill(Oval(31, 69, 4, 2.5f) + Oval(67, 69, 4, 2.5f), Pink);
        pen.Stem("M28 24h9l-9 10h9M48 9h14l-14 17h14", Blue, 3);
    });

    public static readonly Sprite Drum = Icon(pen =>
    {
        pen.Piece("M14 48V78Q50 100 86 78V48z", Red);
        pen.Line("M17 56L27 82L39 62L50 87L61 62L73 82L83 56", White, 2.6f);
        // Repeats the curve at the bottom of the drum's body, so that the gold rim follows it
        // exactly.
        pen.Stem("M14 78Q50 100 86 78", Gold, 4);
        pen.Piece(Oval(50, 48, 37, 13), Gold);
        pen.Fill(Oval(50, 47, 32, 9), Cream);
        // The sticks come after the skin so that they lie on it, and their white tips are placed
        // on the end points (42, 38) and (58, 38).
        pen.Stem("M12 12L42 38M88 12L58 38", Wood, 4);
        pen.Piece(Circle(42, 38, 4) + Circle(58, 38, 4), White);
        pen.Line("M50 22V8M40 20L35 10M60 20L65 10", Red, 3);
    });

    public static readonly Sprite Hoop = Icon(pen =>
    {
        pen.Piece(Oval(50, 89, 36, 6), Green);
        // The pole goes before the board, which hides its upper end.
        pen.Stem("M50 50V88", Slate, 6);
        pen.Piece(Rounded(16, 8, 68, 44, 7), White);
        pen.Line(Rounded(21, 13, 58, 34, 4) + "M39 44V28H61V44", Blue, 2.6f);
        // The net's strings start at y = 47 and the rim is drawn over them at 46, so their loose
        // ends disappear behind it.
        pen.Stem("M36 47L42 70L56 47M64 47L58 70L44 47M42 70H58", White, 1.8f);
        pen.Stem("M33 46H67", Red, 4);
        pen.Stamp(Icons.Ball, 76, 77, 27);
    });

    public static readonly Sprite Statue = Icon(pen =>
    {
        // Arms and legs are one path, drawn before the torso so that it covers the joints. The
        // legs stop at y = 76, where the plinth begins at 77.
        pen.Stem("M40 44H26V32M60 44H74V32M45 60L42 76M55 60L58 76", Gold, 7);
        pen.Piece("M37 39H63L58 63H42z", Gold);
        pen.Piece(Circle(50, 28, 12), Gold);
        pen.Detail("M44 26h2M54 26h2M44 32Q50 38 56 32");
        pen.Piece(Rounded(28, 77, 44, 12, 2) + Rounded(21, 87, 58, 7, 2), Mist);
        pen.Piece("M38 8L46 10Q54 10 54 5Q60 2 61 8Q60 17 50 17Q42 16 38 8z", Steel);
        pen.Glint(16, 58);
        pen.Glint(84, 60);
    });

    public static readonly Sprite Sock = Icon(pen =>
    {
        // The outline serves twice, as the white sock and as the limit for its bands and stains,
        // so a new shape needs changing only here.
        const string Outline = "M44 10H74V62Q75 74 64 79L36 91Q20 94 19 82Q19 74 30 69L44 60z";
        pen.Piece(Outline, White);
        pen.Within(Outline, inside =>
        {
            // The bands run from x = 40 to 80, although the leg spans just 44 to 74, so that no
            // gap shows at its edges.
            inside.Line("M40 18H80M40 27H80", Red, 4.5f);
            inside.Fill(Circle(76, 74, 14) + Circle(20, 84, 15), Sand.Darker(0.2f));
        });
        pen.Line("M49 50q5 -18 6 -6t5 -2t4 2t6 -3M49 55l20 -4", Blue, 1.8f);
        // These wavy lines lie partly outside the sock, so they go on the pen itself and not
        // inside Within, which would cut them off.
        pen.Line("M16 62q-7 -7 0 -14t0 -14M30 54q-7 -7 0 -14t0 -14M87 56q-7 -7 0 -14t0 -14", Leaf, 3.5f);
    });

    public static readonly Sprite Whistle = Icon(pen =>
    {
        pen.Stem("M80 48Q98 12 66 9Q34 10 78 46", Red, 3);
        // The large arc goes about three quarters of the way round (62, 66), the point where the
        // smaller circle is centred. Move both or the ring turns uneven.
        pen.Piece("M8 42H62A24 24 0 1 1 38 64V58H8z", Steel);
        pen.Fill(Rounded(36, 41, 14, 7, 2), Ink);
        pen.Piece(Circle(62, 66, 11), Mist);
        pen.Shine("M13 48H29", 3);
        pen.Line("M34 32L26 20M43 30V16M22 35L12 29", Orange, 3.5f);
    });

    public static readonly Sprite Sweater = Icon(pen =>
    {
        const string Wool = "M36 16Q50 26 64 16Q82 20 94 62L81 66L73 46V88H27V46L19 66L6 62Q18 20 36 16z";
        // The loose thread goes first, so that the sweater covers the end where it starts.
        pen.Stem("M70 70Q84 72 88 86", Teal, 10);
        pen.Piece(Wool, Teal);
        pen.Within(Wool, inside =>
        {
            // The steps add up to 72, taking the zigzag from x = 14 to 86, across both sleeves and
            // the chest. Within drops the parts that fall between them.
            inside.Line("M14 38l8 -6l7 6l7 -6l7 6l7 -6l7 6l7 -6l7 6l7 -6l8 6", White, 3);
            inside.Line("M0 61L20 66M100 61L80 66M27 85H73", Red, 7);
        });
        pen.Stem("M36 16Q50 28 64 16", Red, 4);
        pen.Stamp(Icons.Heart, 50, 60, 30, -8);
    });

    public static readonly Sprite Crown = Icon(pen =>
    {
        // The red lining is drawn first, so it shows only in the dips between the gold points.
        pen.Piece("M22 60Q24 26 50 28Q76 26 78 60z", Red);
        pen.Piece("M18 76L9 32L33 52L50 18L67 52L91 32L82 76z", Gold);
        // The pearls sit on the three points of the gold path, whose tips are at x = 9, 50 and 91.
        pen.Piece(Circle(9, 29, 4.5f) + Circle(50, 14, 5.5f) + Circle(91, 29, 4.5f), Cream);
        pen.Piece(Rounded(14, 73, 72, 14, 7), White);
        pen.Detail("M26 78v4M42 78v4M58 78v4M74 78v4");
        pen.Piece("M50 46L58 57L50 68L42 57z", Blue);
        pen.Piece(Circle(28, 63, 3.5f) + Circle(72, 63, 3.5f), Green);
        pen.Glint(28, 16);
    });

    public static readonly Sprite Pencil = Icon(pen =>
    {
        // Three sheets of equal size, each further down and to the left. The white one comes last
        // and so lies on top, which is where the next line draws the envelope's flap.
        foreach (var (x, y, color) in ((int, int, Color)[])[(16, 26, Pink), (12, 38, Cream), (7, 52, White)])
            pen.Piece(Rounded(x, y, 62, 38, 4), color);
        pen.Detail("M9 54L38 75L67 54");
        // Covers the tip of the flap at (38, 75) like a seal.
        pen.Stamp(Icons.Heart, 38, 73, 18);
        pen.Piece("M68 62L82 22L94 26L80 66z", Gold);
        pen.Piece("M82 22L85 13Q93 11 96 18L94 26z", Pink);
        // Shares the edge from (68, 62) to (80, 66) with the gold shaft, so the two meet without a
        // gap.
        pen.Piece("M68 62L80 66L69 79z", Sand);
        pen.Fill("M68 72L74 74L69 80z", Ink);
    });

    public static readonly Sprite Horn = Icon(pen =>
    {
        pen.Stem("M32 52Q28 76 44 76Q58 76 52 54", Gold, 4);
        pen.Piece("M22 46Q56 46 70 24V76Q56 54 22 54z", Gold);
        // Centred on the horn's open end at x = 70. Its half height of 26 matches the opening from
        // y = 24 to 76.
        pen.Piece(Oval(70, 50, 7, 26), Orange);
        pen.Piece(Oval(16, 50, 12, 11), Red);
        pen.Shine("M10 48Q11 43 16 43", 2.5f);
        pen.Line("M84 50H96M83 34L94 26M83 66L94 74", Red, 4);
    });
}
