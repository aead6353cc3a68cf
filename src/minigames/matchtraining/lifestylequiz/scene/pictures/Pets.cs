/*
 * Draws the four animal and robot pictures that the quizzes offer as choices. The shapes are path
 * strings on a field about 100 units wide, with y growing downwards. Later strokes cover earlier
 * ones, so the order of the calls is the depth of the picture: what lies behind must be drawn
 * first.
 */
using Art;
using Engine.UI;
using static Art.Palette;
using static Art.Pen;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Pictures of company for the flat.</summary>
internal static class Pets
{
    public static readonly Sprite Puppy = Icon(pen =>
    {
        // The tail goes first, so the body hides its root.
        pen.Stem("M68 82Q86 80 86 62", Wood, 6);
        pen.Piece("M30 90Q28 58 50 58Q72 58 70 90z", Wood);
        pen.Piece(Oval(38, 89, 9, 5) + Oval(62, 89, 9, 5), Cream);
        pen.Stem("M36 64Q50 72 64 64", Red, 4);
        pen.Piece(Oval(50, 38, 27, 26), Wood);
        // The ears follow the head so that they hang over its sides. They mirror each other about
        // x = 50: 33 pairs with 67, and 9 with 91.
        pen.Piece("M33 15Q10 14 9 46Q14 58 24 48Q32 34 33 15zM67 15Q90 14 91 46Q86 58 76 48Q68 34 67 15z", Bark);
        pen.Fill(Oval(50, 50, 15, 12), Cream);
        // The tongue comes before the mouth line and the nose, which overlap its top edge.
        pen.Fill("M45 53H55Q56 64 50 64Q44 64 45 53z", Pink);
        pen.Detail("M41 51Q46 56 50 50Q54 56 59 51");
        pen.Fill(Oval(50, 45, 5.5f, 4), Ink);
        pen.Eye(39, 34, 4.4f);
        pen.Eye(61, 34, 4.4f);
    });

    public static readonly Sprite Shark = Icon(pen =>
    {
        pen.Piece("M30 38L14 34L24 56zM74 62L84 42L94 34L92 50L84 64z", Blue.Darker(0.1f));
        pen.Piece("M22 64Q20 22 52 7Q76 26 70 64z", Blue);
        pen.Fill("M33 64Q34 32 52 24Q67 36 65 64z", White);
        // The dark mouth must be down before the teeth. Their steps of 4, 4, 5, 4, 5 and 4 add up
        // to 26, which spans the mouth from 37 to 63.
        pen.Blob("M37 39Q50 35 63 39Q60 54 50 54Q40 54 37 39z", Ink, 2);
        pen.Fill("M37 38l4 7l4 -7l5 7l4 -7l5 7l4 -7z", White);
        pen.Eye(38, 26);
        pen.Eye(61, 24);
        pen.Stem("M24 86l-4 7M76 86l4 7", Gold, 4);
        // The tub starts at y = 64, where the body ends, and the white rim drawn next covers the
        // seam, so the shark seems to sit in the water.
        pen.Piece("M10 64H90Q88 88 68 88H32Q12 88 10 64z", Mist);
        pen.Stem("M8 64H92", White, 5);
        pen.Fill(Circle(16, 56, 5) + Circle(24, 58, 4) + Circle(72, 57, 5) + Circle(80, 26, 3), White);
    });

    public static readonly Sprite Parrot = Icon(pen =>
    {
        pen.Piece("M36 68L22 95L38 89L48 72z", Blue);
        // The perch is drawn before the body, and the claws near the end, so that the bird sits in
        // front of it and still grips it.
        pen.Stem("M16 78H84", Bark, 4);
        pen.Piece("M48 14Q36 12 34 4Q48 4 54 11z", Gold);
        pen.Piece("M54 10Q72 10 70 36Q74 70 50 75Q28 74 34 44Q34 12 54 10z", Red);
        pen.Piece("M42 38Q62 46 46 66Q38 74 27 75Q26 46 42 38z", Green);
        pen.Line("M36 54l-3 12M43 53l-4 12", Gold, 2.4f);
        pen.Piece("M66 21Q86 20 82 42Q76 34 66 36z", Gold);
        pen.Fill(Circle(56, 25, 7.5f), White);
        pen.Eye(57, 25);
        pen.Stem("M51 75v5M59 74v6", Orange, 2.5f);
        pen.Stamp(Icons.Heart, 86, 56, 18, 15);
    });

    public static readonly Sprite Robot = Icon(pen =>
    {
        pen.Stem("M50 20V10M32 66Q16 68 14 80M68 66Q80 68 82 58", Slate, 4);
        pen.Piece(Circle(50, 8, 4), Red);
        pen.Piece(Rounded(31, 58, 38, 34, 7), Steel);
        // This bar is wider than the head, 64 against 50, so once the head is drawn over it 7
        // units stick out on either side.
        pen.Piece(Rounded(18, 31, 64, 13, 4), Coral);
        pen.Piece(Rounded(25, 19, 50, 37, 10), Mist);
        pen.Fill(Rounded(30, 25, 40, 25, 7), Ink);
        pen.Line("M38 34h5M57 34h5M41 44l4 -2l5 2l5 -2l4 2", Green, 3);
        pen.Fill(Circle(41, 70, 3) + Circle(50, 70, 3) + Circle(59, 70, 3), Gold);
        pen.Detail("M40 80H60M40 85H60");
        // A white card with a V drawn across its top becomes an envelope. The V keeps one unit
        // inside the card's edges, so both must move together.
        pen.Piece(Rounded(74, 48, 22, 15, 2), White);
        pen.Detail("M75 49L85 57L95 49");
    });
}
