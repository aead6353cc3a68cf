using SkiaSharp;

namespace Engine.UI;

/// <summary>The glyphs of all text in the 3D scene, on one texture that stays smooth from afar.</summary>
internal sealed class WorldGlyphs
{
    private const int PageSide = 2048;
    private const float TexelsPerUnit = 0.75f;

    private readonly AtlasPage _page = new(PageSide, hasMipmaps: true, isWhite: true);
    private readonly Dictionary<Sprite, Patch> _patches = [];

    public Texture Texture => _page.Texture;

    /// <summary>Changes when the page ran full and was started anew, which spoils the patches handed out before.</summary>
    public int Generation { get; private set; }

    public Patch Find(Sprite glyph)
    {
        if (_patches.TryGetValue(glyph, out var patch)) return patch;

        var texels = new SKSizeI((int)(glyph.Width * TexelsPerUnit), (int)(glyph.Height * TexelsPerUnit));
        return _patches[glyph] = _page.TryAdd(glyph, texels) ?? StartAnew().TryAdd(glyph, texels) ?? default;
    }

    private AtlasPage StartAnew()
    {
        Generation++;
        _patches.Clear();
        _page.Clear();
        return _page;
    }
}
