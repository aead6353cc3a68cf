using System.Collections.Concurrent;
using SkiaSharp;

namespace Engine.UI;

/// <summary>The glyphs of a face. A character that it lacks comes from the first of the system's fonts that has it.</summary>
internal sealed class Font
{
    private const float DisplayFallbackSpread = 0.03f;

    private static readonly string[] PlainFamilies =
        ["Segoe UI", "Helvetica Neue", "Liberation Sans", "Noto Sans", "DejaVu Sans"];

    private static readonly Lazy<Font> Display = new(() => new Font(Typefaces.Display, DisplayFallbackSpread));
    private static readonly Lazy<Font> Plain = new(() => new Font(PlainFamilies.Select(SystemFamily).FirstOrDefault(IsPresent)));

    private readonly ConcurrentDictionary<int, Glyph> _glyphs = [];
    private readonly SKTypeface _typeface;
    private readonly float _fallbackSpread;

    private Font(SKTypeface? typeface, float fallbackSpread = 0)
    {
        (_typeface, _fallbackSpread) = (typeface ?? SKTypeface.Default, fallbackSpread);
        CapHeight = -GlyphOf('H').Bounds.Top / Glyph.Em;
    }

    /// <summary>The height of a capital, as a fraction of the size.</summary>
    public float CapHeight { get; }

    public static Font Of(Face face) => face == Face.Plain ? Plain.Value : Display.Value;

    public Glyph GlyphOf(int codePoint) => _glyphs.GetOrAdd(codePoint, static (wanted, font) => font.Load(wanted), this);

    private static bool IsPresent(SKTypeface? typeface) => typeface is not null;

    private static SKTypeface? SystemFamily(string name) => SKFontManager.Default.MatchFamily(name);

    private static bool Has(SKTypeface? typeface, int codePoint) => typeface?.GetGlyph(codePoint) > 0;

    // Without a font service the system cannot match characters, and its families are searched one by one.
    private static SKTypeface? Fallback(int codePoint) =>
        SKFontManager.Default.MatchCharacter(codePoint)
        ?? PlainFamilies.Concat(SKFontManager.Default.FontFamilies).Select(SystemFamily)
            .FirstOrDefault(face => Has(face, codePoint));

    private Glyph Load(int codePoint)
    {
        if (codePoint < ' ') return GlyphOf(' ');
        if (Has(_typeface, codePoint) || Fallback(codePoint) is not { } other) return new Glyph(_typeface, codePoint);
        return new Glyph(other, codePoint) { Spread = _fallbackSpread };
    }
}
