/*
 * Walks the text once and fills the caller's list with letters, each carrying the markup in force
 * where it stands. Parse steps over a tag only when Obey accepts it; Obey takes the new markup
 * from Open and keeps the one to return to on a per-thread stack.
 */
using System.Globalization;
using System.Text;

namespace Engine.UI;

/// <summary>
/// Turns text into letters, obeying the tags b, i, color, size and link. Any other tag is shown as it stands, and so is all that
/// lies between noparse and its end.
/// </summary>
public static class RichText
{
    private const float LargestSize = 1000;
    private const string NoParse = "<noparse>";
    /// <summary>
    /// Outside a literal stretch this shows as plain text. Escaped relies on that: of the end, end,
    /// start it writes, the first closes, the second shows and the third reopens.
    /// </summary>
    private const string NoParseEnd = "</noparse>";

    /// <summary>Text that markup around it shows exactly as it stands.</summary>
    public static string Escaped(string text) =>
        NoParse + text.Replace(NoParseEnd, NoParseEnd + NoParseEnd + NoParse) + NoParseEnd;

    /// <summary>
    /// Created on demand, as an initializer would run for one thread only. Tags left open leave
    /// entries behind, so Parse clears it first.
    /// </summary>
    [ThreadStatic]
    private static List<Markup>? _outerMarkups;

    internal static void Parse(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        var font = Font.Of(style.Face);
        var outer = _outerMarkups ??= [];
        outer.Clear();
        var markup = new Markup(style.Size, style.IsBold);
        letters.Clear();

        // Before literalEnd tags are plain text, at it the end tag is skipped, beyond it tags
        // count; -1 starts beyond.
        for (var (at, literalEnd) = (0, -1); at < text.Length;)
        {
            if (style.IsRich && at > literalEnd && text[at..].StartsWith(NoParse))
            {
                at += NoParse.Length;
                literalEnd = text[at..].IndexOf(NoParseEnd) is >= 0 and var span ? at + span : text.Length;
                continue;
            }

            if (at == literalEnd)
            {
                at += NoParseEnd.Length;
                continue;
            }

            if (style.IsRich && at > literalEnd && text[at] == '<' && text[at..].IndexOf('>') is > 0 and var length
                && Obey(text.Slice(at + 1, length - 1), at + length, ref markup, outer))
            {
                at += length + 1;
                continue;
            }

            // A surrogate pair becomes one letter, and a lone half still advances by one. Dropping
            // '\r' leaves one line break per CRLF.
            Rune.DecodeFromUtf16(text[at..], out var rune, out var used);
            if (rune.Value != '\r') letters.Add(new Letter(rune.Value, font.GlyphOf(rune.Value), markup, style.Outline));
            at += used;
        }
    }

    private static bool Obey(ReadOnlySpan<char> tag, int tagEnd, ref Markup markup, List<Markup> outer)
    {
        // Closes the innermost open tag, whatever its name. With none open, Open finds no '=' and
        // the tag is shown.
        if (tag is "/b" or "/i" or "/color" or "/size" or "/link" && outer.Count > 0)
        {
            markup = outer[^1];
            outer.RemoveAt(outer.Count - 1);
            return true;
        }

        if (Open(tag, tagEnd, markup) is not { } inner) return false;
        outer.Add(markup);
        markup = inner;
        return true;
    }

    private static Markup? Open(ReadOnlySpan<char> tag, int tagEnd, Markup markup)
    {
        if (tag is "b") return markup with { IsBold = true };
        if (tag is "i") return markup with { IsItalic = true };
        if (tag.IndexOf('=') is not (> 0 and var equals)) return null;

        var value = tag[(equals + 1)..];
        // A link keeps only its value's place in the whole text: in "<link=ab>" at 0, tagEnd is 8,
        // giving 6..8.
        return tag[..equals] switch
        {
            "color" when ParseColor(value.Trim('"')) is { } color => markup with { Color = color },
            "size" when float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0 and <= LargestSize =>
                markup with { Size = size },
            "link" => markup with { Link = (tagEnd - value.Length)..tagEnd },
            _ => null,
        };
    }

    /// <summary>
    /// Eight digits end in alpha: #FF000080 is red at 128/255, about half.
    /// </summary>
    private static Color? ParseColor(ReadOnlySpan<char> name) => name switch
    {
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var bits) =>
            digits.Length == 6 ? Color.Hex((int)bits) : Color.Hex((int)(bits >> 8)).WithAlpha((bits & 255) / 255f),
        "white" => Color.White,
        "black" => Color.Black,
        "grey" or "gray" => Color.Hex(0x808080),
        "red" => Color.Hex(0xFF0000),
        "orange" => Color.Hex(0xFFA500),
        "yellow" => Color.Hex(0xFFFF00),
        "green" => Color.Hex(0x00C000),
        "cyan" => Color.Hex(0x00FFFF),
        "blue" => Color.Hex(0x0000FF),
        _ => null,
    };
}
