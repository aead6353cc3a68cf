/*
 * Draws the four vehicle and travel pictures used as quiz choices, on the same field of about 100
 * units with y downwards. Parts are painted from back to front, and repeated parts such as wheels
 * come from small loops over their x positions.
 */
using Art;
using Engine.UI;
using static Art.Palette;
using static Art.Pen;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Pictures of ways to get away.</summary>
internal static class Rides
{
    public static readonly Sprite Bicycle = Icon(pen =>
    {
        foreach (var x in (int[])[23, 77])
        {
            // Ten spokes reach 16 units out from the hub, just short of the rim's radius of 17, so
            // the rim drawn afterwards covers their tips. Invariant formatting matters here,
            // because the offsets are fractions and a decimal comma would break the path.
            foreach (var spoke in Outlines.Circle(16, 10))
                pen.Line(FormattableString.Invariant($"M{x} 66l{spoke.X:0.0} {spoke.Y:0.0}"), White, 1.2f);
            pen.Stem(Circle(x, 66, 17), Slate, 3);
        }

        // The frame runs to both wheel centres, (23, 66) and (77, 66), so it has to follow any
        // change to the loop above.
        pen.Stem("M23 66L38 42H68L48 66zM35 34L48 66M77 66L64 28", Red, 4);
        pen.Stem("M56 26H65", Steel, 4);
        pen.Stem("M29 32H42", Bark, 5);
        pen.Piece(Circle(48, 66, 5), Gold);
        // Drawn before the basket, which then hides the ball's lower part.
        pen.Stamp(Icons.Ball, 81, 27, 20);
        pen.Piece("M70 31H93L89 43H74z", Wood);
    });

    public static readonly Sprite Limo = Icon(pen =>
    {
        pen.Piece("M4 66V56Q4 51 10 50L16 37H72L81 50Q96 51 96 59V66z", Pink);
        pen.Fill("M19 40H28V50H15zM31 40H42V50H31zM45 40H56V50H45zM59 40H70L77 50H59z", Ink.Lighter(0.2f), Blue);
        pen.Line("M7 57H88", Gold, 2);
        pen.Fill(Oval(93, 57, 2.5f, 3), Cream);
        // The wheels come after the body and are centred 2 units below its bottom edge at 66, so
        // they overlap it.
        foreach (var x in (int[])[17, 35, 80])
        {
            pen.Piece(Circle(x, 68, 7), Slate);
            pen.Fill(Circle(x, 68, 4), Gold);
        }

        pen.Glint(22, 24);
        pen.Glint(60, 22);
    });

    public static readonly Sprite Tent = Icon(pen =>
    {
        pen.Piece("M80 22L90 44H85L95 66H65L75 44H70z", Leaf.Darker(0.15f));
        pen.Piece(Oval(50, 83, 45, 8), Green);
        // The pole ends at y = 26, just under the tent's tip at 25, so the tent covers its foot.
        pen.Stem("M45 26V10l13 4l-13 5", Red, 2);
        pen.Piece("M45 25L82 82H8z", Orange);
        pen.Fill("M45 42Q50 66 62 82H28Q40 66 45 42z", Ink);
        pen.Piece(Oval(39, 79, 4, 8) + Oval(52, 79, 4, 8), White);
        // Two arcs of the same radius join the same two points, the long way out and the short way
        // back, which leaves a crescent.
        pen.Piece("M20 12A11 11 0 1 0 28 30A11 11 0 0 1 20 12z", Gold);
    });

    public static readonly Sprite Rocket = Icon(pen =>
    {
        pen.Piece(Circle(18, 19, 12), Cream);
        pen.Fill(Circle(14, 16, 3) + Circle(22, 24, 2.4f), Sand.Darker(0.1f));
        // Flame, then fins, then hull: each later part covers the inner edge of the one before.
        pen.Piece("M43 70Q36 84 54 96Q72 84 65 70z", Orange);
        pen.Fill("M49 72Q47 81 54 87Q61 81 59 72z", Gold);
        pen.Piece("M41 48Q24 60 27 78L43 68zM67 48Q84 60 81 78L65 68z", Red);
        pen.Piece("M54 5Q80 30 66 72H42Q28 30 54 5z", White);
        // Starts at the hull's own tip and follows its sides down to y = 24, so reshaping the hull
        // means reshaping this nose too.
        pen.Piece("M54 5Q63 14 67 24H41Q45 14 54 5z", Red);
        pen.Piece(Circle(54, 42, 8), Blue);
        pen.Shine("M50 41Q51 38 54 37", 2);
    });
}
