/*
 * Draws the food and flower pictures used as quiz choices. As paint covers what is already there,
 * bowls, wrappers and toppings are placed by the order of the calls. Rings of petals and toppings
 * are computed with Outlines.Circle around a centre, while scalloped icing and waves are written
 * as repeated curve steps whose sum must match the width they decorate.
 */
using Art;
using Engine.UI;
using static Art.Palette;
using static Art.Pen;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Pictures of things to eat and to give.</summary>
internal static class Treats
{
    public static readonly Sprite Fruit = Icon(pen =>
    {
        pen.Piece("M52 52Q72 42 72 14L78 13Q92 40 72 58z", Gold);
        // Four grapes of radius 6, close enough to overlap into a bunch. The lowest is drawn last
        // and lies in front.
        foreach (var (x, y) in ((int, int)[])[(47, 24), (41, 32), (53, 32), (47, 40)]) pen.Piece(Circle(x, y, 6), Violet);
        pen.Piece(Circle(28, 47, 15), Red);
        pen.Piece("M28 32Q26 21 16 22Q17 32 28 32z", Green);
        pen.Piece(Circle(56, 52, 14), Orange);
        // The bowl follows the fruit, so its edge at y = 56 hides the bottoms of the apple, which
        // reaches 62, and the orange, which reaches 66.
        pen.Piece(Rounded(34, 83, 32, 8, 3) + "M8 56H92Q88 86 50 86Q12 86 8 56z", Blue);
        // Each t mirrors the curve before it, so the wave swings down and up by turns. Six steps
        // of 10 lead from x = 20 to 80.
        pen.Line("M20 66q5 6 10 0t10 0t10 0t10 0t10 0t10 0", White, 3);
        pen.Shine("M19 45Q20 39 25 38", 3);
    });

    public static readonly Sprite Cake = Icon(pen =>
    {
        pen.Piece(Rounded(8, 86, 84, 7, 3), Mist);
        pen.Piece(Rounded(15, 60, 70, 26, 5), Bark);
        // Five scallops of 14 run back along the tier's full 70 units, from x = 85 to 15. Another
        // width needs another count or step.
        pen.Piece("M15 64q0 -5 5 -5H80q5 0 5 5v4q-7 10 -14 0q-7 10 -14 0q-7 10 -14 0q-7 10 -14 0q-7 10 -14 0z", Cream);
        pen.Piece(Rounded(26, 39, 48, 20, 5), Pink);
        // The same icing on the smaller tier: four scallops of 12 for its width of 48.
        pen.Piece("M26 42q0 -4 4 -4H70q4 0 4 4v3q-6 9 -12 0q-6 9 -12 0q-6 9 -12 0q-6 9 -12 0z", White);
        pen.Piece(Rounded(36, 24, 28, 14, 5), Gold);
        pen.Piece(Circle(50, 18, 6), Red);
        pen.Detail("M51 12Q53 6 59 5");
    });

    public static readonly Sprite Flowers = Icon(pen =>
    {
        pen.Piece("M44 56Q16 62 9 44Q30 38 44 56zM56 56Q84 62 91 44Q70 38 56 56z", Leaf);
        pen.Piece("M24 46H76L55 94H45z", Cream);
        // The white flower at (50, 47) comes last, so that it lies over the paper's upper edge and
        // its neighbours.
        foreach (var (x, y, color) in ((int, int, Color)[])[(50, 21, Violet), (30, 37, Pink), (70, 37, Red), (50, 47, White)])
        {
            // Six petals of radius 6 stand 8 units from the centre. Neighbours are also 8 apart,
            // so they overlap, and joined into one path they are drawn as a single piece.
            pen.Piece(string.Concat(Outlines.Circle(8, 6).Select(petal => Circle(x + petal.X, y + petal.Y, 6))), color);
            pen.Fill(Circle(x, y, 5), Gold);
        }

        pen.Piece("M50 76L35 68V84zM50 76L65 68V84z", Red);
    });

    public static readonly Sprite Pizza = Icon(pen =>
    {
        pen.Piece(Circle(50, 50, 43), Wood);
        pen.Fill(Circle(50, 50, 36), Red);
        pen.Fill(Circle(50, 50, 33), Gold.Lighter(0.35f));
        pen.Line("M50 15V85M20 32L80 68M20 68L80 32", Orange, 1.6f);
        // Six slices 22 units from the centre are also 22 apart, which leaves 10 units between
        // their edges.
        foreach (var spot in Outlines.Circle(22, 6)) pen.Fill(Circle(50 + spot.X, 50 + spot.Y, 6), Red, Red.Darker(0.2f));
        // X and Y are swapped on purpose of position: the ring of five is mirrored about the
        // diagonal.
        foreach (var spot in Outlines.Circle(12, 5)) pen.Fill(Oval(50 + spot.Y, 50 + spot.X, 3.5f, 2), Leaf);
    });

    public static readonly Sprite Pea = Icon(pen =>
    {
        pen.Piece(Oval(50, 77, 44, 14), White);
        pen.Line(Oval(50, 77, 32, 8), Gold, 2);
        pen.Piece(Circle(50, 73, 5), Green);
        pen.Piece(Circle(58, 12, 5), Gold);
        pen.Piece("M18 42Q26 9 57 16Q88 24 82 56z", Steel);
        // The rim runs slightly past both lower corners of the lid, (18, 42) and (82, 56), and
        // covers its bottom edge at the same tilt.
        pen.Stem("M15 42L85 57", Mist, 4);
        pen.Shine("M31 34Q36 24 47 23", 4);
        pen.Glint(18, 58);
    });

    public static readonly Sprite IceCream = Icon(pen =>
    {
        const string Cone = "M31 55H69L50 95z";
        pen.Piece(Cone, Wood);
        // The crossing lines start above the cone and end beyond its sides, so Within has to trim
        // them to a waffle pattern.
        pen.Within(Cone, inside => inside.Line("M30 56L60 86M44 56L66 78M70 56L40 86M56 56L34 78", Bark, 1.6f));
        pen.Piece(Circle(50, 27, 15), Cream);
        // The two lower scoops come after the top one and overlap it, and they also cover the
        // cone's upper edge at y = 55.
        pen.Piece(Circle(37, 46, 15), Pink);
        pen.Piece(Circle(63, 46, 15), Teal.Lighter(0.4f));
        pen.Piece(Circle(52, 10, 5), Red);
        pen.Line("M31 42l3 -2M39 50l3 2M60 41l3 2M66 51l3 -2M46 23l3 -2", Violet, 2.4f);
    });
}
