namespace Engine.UI;

/// <summary>What the tags around a character ask for.</summary>
internal readonly record struct Markup(float Size, bool IsBold, Color? Color = null, Range? Link = null, bool IsItalic = false);

/// <summary>One character of a text and, once the text is arranged, the pen's position on its baseline.</summary>
internal record struct Letter(int CodePoint, Glyph Glyph, Markup Markup, float Outline)
{
    private const float BoldSpread = 0.022f;

    // Outlines eat into the gaps between words and between letters, so these widen by a multiple of the outline.
    private const float WordGapPerOutline = 1.4f;
    private const float LetterGapPerOutline = 0.12f;

    public Vector2 Pen { get; set; }

    /// <summary>How much fatter than the font's own it is drawn, as a fraction of the size.</summary>
    public readonly float Spread => (Markup.IsBold ? BoldSpread : 0) + Glyph.Spread;

    public readonly float Advance => CodePoint == '\n' ? 0 : (Glyph.Advance + 2 * Spread + Gap) * Markup.Size;

    private readonly float Gap => Outline * (CodePoint == ' ' ? WordGapPerOutline : LetterGapPerOutline);
}
