namespace Engine.UI;

/// <summary>A run of letters, with the width of what shows of it and the size of its largest letter.</summary>
internal readonly record struct Line(int Start, int End, float Width, float Size);

/// <summary>Splits letters into lines: at line feeds, after spaces, and inside a word that fills a line by itself.</summary>
internal static class LineBreaker
{
    private const float Tolerance = 0.01f;
    private const int FirstIdeograph = 0x2E80;

    /// <summary>Answers whether every word stayed whole.</summary>
    public static bool Break(ReadOnlySpan<Letter> letters, float maxWidth, float emptyLineSize, List<Line> lines)
    {
        lines.Clear();
        var wordsAreWhole = true;
        var (start, lastChance, width) = (0, 0, 0f);
        for (var i = 0; i < letters.Length; i++)
        {
            var letter = letters[i];
            width += letter.Advance;
            var overflows = width > maxWidth + Tolerance && !letter.Glyph.IsBlank && i > start;
            if (overflows || letter.CodePoint == '\n')
            {
                wordsAreWhole &= !overflows || lastChance > start;
                var end = !overflows ? i + 1 : lastChance > start ? lastChance : i;
                lines.Add(Measure(letters, start, end, emptyLineSize));
                (start, i, width) = (end, end - 1, 0);
            }
            else if (letter.CodePoint is ' ' or '\t' or >= FirstIdeograph)
            {
                lastChance = i + 1;
            }
        }

        lines.Add(Measure(letters, start, letters.Length, emptyLineSize));
        return wordsAreWhole;
    }

    private static Line Measure(ReadOnlySpan<Letter> letters, int start, int end, float emptyLineSize)
    {
        var (pen, width, size) = (0f, 0f, 0f);
        foreach (var letter in letters[start..end])
        {
            pen += letter.Advance;
            size = MathF.Max(size, letter.Markup.Size);
            if (!letter.Glyph.IsBlank || end == letters.Length) width = pen;
        }

        return new Line(start, end, width, size > 0 ? size : emptyLineSize);
    }
}
