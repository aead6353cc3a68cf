namespace Engine.UI;

/// <summary>Walks the pictures of an arranged text, from the back: all shadows, all outlines, then all letters.</summary>
/// <param name="outerAlpha">What the caller will multiply every alpha by.</param>
internal struct GlyphQuads(TextBlock block, Color color, float outerAlpha = 1)
{
    private Layer _layer = Layer.Shadow;
    private int _index = -1;

    /// <summary>How far an italic letter's top leans to the right, per unit of its height.</summary>
    private const float ItalicSlant = 0.2f;

    private enum Layer { Shadow, Outline, Letters }

    public (Sprite Sprite, Rect Rect, Color Color) Current { get; private set; }

    /// <summary>How far the top of the current picture is moved right, per unit of its height.</summary>
    public readonly float Slant => block.Letters[_index].Markup.IsItalic ? ItalicSlant : 0;

    public readonly GlyphQuads GetEnumerator() => this;

    public bool MoveNext()
    {
        for (; _layer <= Layer.Letters; _layer++, _index = -1)
        {
            if ((_layer, block.Style) is (Layer.Shadow, { Shadow: 0 }) or (Layer.Outline, { Outline: <= 0 })) continue;
            while (++_index < block.Letters.Length)
            {
                if (block.Letters[_index].Glyph.IsBlank) continue;
                Current = QuadOf(block.Letters[_index]);
                return true;
            }
        }

        return false;
    }

    private readonly (Sprite, Rect, Color) QuadOf(in Letter letter)
    {
        var style = block.Style;
        var size = letter.Markup.Size * block.Scale;
        var (sprite, place) = letter.Glyph.Picture(letter.Spread + (_layer == Layer.Letters ? 0 : style.Outline));
        var corner = letter.Pen + (place.Min + new Vector2(letter.Spread, _layer == Layer.Shadow ? -style.Shadow : 0)) * size;

        // What lies behind the letters fades faster than they do, or it would darken them as they turn transparent.
        var behind = color.A * color.A * outerAlpha;
        var (own, fade) = _layer switch
        {
            Layer.Shadow => (style.ShadowColor ?? style.OutlineColor, behind * color.A * outerAlpha),
            Layer.Outline => (style.OutlineColor, behind),
            _ => (letter.Markup.Color ?? color.WithAlpha(1), color.A),
        };
        return (sprite, new Rect(corner.X, corner.Y, place.Width * size, place.Height * size), own.WithAlpha(own.A * fade));
    }
}
