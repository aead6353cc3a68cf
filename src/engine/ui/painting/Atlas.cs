using SkiaSharp;

namespace Engine.UI;

/// <summary>Keeps painted sprites and glyphs together on a few textures, so that a whole screen takes few draw calls.</summary>
internal sealed class Atlas
{
    private const int PageSide = 2048;
    private const int LongestSide = PageSide - 16;
    private const int PagesWorthKeeping = 2;

    /// <summary>How long a page beyond those worth keeping may stay empty before it goes, and the card's copy with it.</summary>
    private const int PicturesAnEmptyPageIsKept = 180;

    private readonly Dictionary<(Sprite Sprite, int Level), Patch> _patches = [];
    private readonly List<AtlasPage> _pages = [];
    private int _pagesInUse;
    private int _pageLimit = PagesWorthKeeping;
    private bool _wasJustCleared;
    private int _picturesSinceCleared;

    /// <summary>A sprite painted at no more than this many texels to a unit, and at least 0.7 times as many.</summary>
    public Patch Find(Sprite sprite, float texelsPerUnit)
    {
        var wanted = MathF.Min(texelsPerUnit, sprite.FinestDetail);
        var finest = MathF.Min(wanted, LongestSide / MathF.Max(sprite.Width, sprite.Height));
        var level = (int)MathF.Floor(2 * MathF.Log2(MathF.Max(finest, 1e-3f)) + 0.01f);
        if (!_patches.TryGetValue((sprite, level), out var patch)) _patches[(sprite, level)] = patch = Add(sprite, level);
        return patch;
    }

    /// <summary>Between pictures: forgets everything once too much has piled up. What is still shown is painted again.</summary>
    public void Tidy()
    {
        // A screen that fills the pages all by itself must not be painted anew for every picture.
        if (_wasJustCleared) _pageLimit = Math.Max(PagesWorthKeeping, _pagesInUse);
        _wasJustCleared = _pagesInUse > _pageLimit;
        if (!_wasJustCleared)
        {
            LetEmptyPagesGo();
            return;
        }

        _patches.Clear();
        foreach (var page in _pages) page.Clear();
        (_pagesInUse, _picturesSinceCleared) = (0, 0);
    }

    // What piled up before a clear may have called for a page that nothing has been put on since.
    private void LetEmptyPagesGo()
    {
        var kept = Math.Max(PagesWorthKeeping, _pagesInUse);
        if (++_picturesSinceCleared >= PicturesAnEmptyPageIsKept && _pages.Count > kept)
            _pages.RemoveRange(kept, _pages.Count - kept);
    }

    private Patch Add(Sprite sprite, int level)
    {
        var texels = Vector2.Clamp(Vector2.Round(sprite.Size * MathF.Pow(2, level / 2f)), Vector2.One, new Vector2(LongestSide));
        for (var i = 0; ; i++)
        {
            if (i == _pages.Count) _pages.Add(new AtlasPage(PageSide, hasMipmaps: false));
            _pagesInUse = Math.Max(_pagesInUse, i + 1);
            if (_pages[i].TryAdd(sprite, new SKSizeI((int)texels.X, (int)texels.Y)) is { } patch) return patch;
        }
    }
}
