/*
 * Adds drawing shorthands to Pen that keep one ink width, Edge, across the shop's pictures.
 */
using Art;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The finer ink edge of the shop's pictures, which are shown larger than icons.</summary>
internal static class Inking
{
    private const float Edge = 2.2f;

    extension(Pen pen)
    {
        public void Piece(string shape, Color color) => pen.Sticker(shape, color, Edge);

        // Inks a wider line first and colours over it, leaving Edge showing on both sides: a width
        // of 4 is inked at 8.4.
        public void Stem(string shape, Color color, float width)
        {
            pen.Line(shape, Palette.Ink, width + 2 * Edge);
            pen.Line(shape, color, width);
        }

        public void Detail(string shape) => pen.Line(shape, Palette.Ink, Edge);

        // The white dot scales with the radius and sits up and to the right, as y grows downwards.
        public void Eye(float x, float y, float radius = 3.6f)
        {
            pen.Fill(Pen.Circle(x, y, radius), Palette.Ink);
            pen.Fill(Pen.Circle(x + radius * 0.3f, y - radius * 0.35f, radius * 0.36f), Palette.White);
        }

        // Four inward curves make a star 14 units across, centred on the point. Invariant
        // formatting keeps a decimal comma out of the path.
        public void Glint(float x, float y) =>
            pen.Fill(FormattableString.Invariant($"M{x} {y - 7}q1 6 7 7q-6 1 -7 7q-1 -6 -7 -7q6 -1 7 -7z"), Palette.White);
    }
}
