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

    /// <summary>
    /// A screen that switches between pages so often is drawn from sprites scattered among others that it no longer shows.
    /// </summary>
    private const int SwitchesWorthRepacking = 16;

    /// <summary>How many pictures a screen goes on so before its sprites are painted again, together.</summary>
    private const int PicturesBeforeRepacking = 30;

    private readonly Dictionary<(Sprite Sprite, int Level), Patch> _patches = [];
    private readonly List<AtlasPage> _pages = [];
    private int _pagesInUse;
    private int _pageLimit = PagesWorthKeeping;
    private bool _wasJustCleared;
    private int _picturesSinceCleared;
    private int _scatteredPictures;
    private bool _repackedThisScreen;

    /// <summary>A sprite painted at no more than this many texels to a unit, and at least 0.7 times as many.</summary>
    public Patch Find(Sprite sprite, float texelsPerUnit)
    {
        var wanted = MathF.Min(texelsPerUnit, sprite.FinestDetail);
        var finest = MathF.Min(wanted, LongestSide / MathF.Max(sprite.Width, sprite.Height));
        var level = (int)MathF.Floor(2 * MathF.Log2(MathF.Max(finest, 1e-3f)) + 0.01f);
        if (!_patches.TryGetValue((sprite, level), out var patch)) _patches[(sprite, level)] = patch = Add(sprite, level);
        return patch;
    }

    /// <summary>Whether the texture is one of the atlas's pages, and not a picture drawn on its own.</summary>
    public bool IsPage(Texture texture)
    {
        foreach (var page in _pages)
            if (page.Texture == texture) return true;
        return false;
    }

    /// <summary>
    /// Between pictures: forgets everything once too much has piled up, or once the screen's sprites lie scattered over the
    /// pages. What is still shown is painted again, in the order it is drawn.
    /// </summary>
    /// <param name="pageSwitches">How often the last picture went from one page to another.</param>
    public void Tidy(int pageSwitches = 0)
    {
        // A screen that fills the pages all by itself must not be painted anew for every picture.
        if (_wasJustCleared) _pageLimit = Math.Max(PagesWorthKeeping, _pagesInUse);
        var isScattered = IsScattered(pageSwitches);
        _wasJustCleared = _pagesInUse > _pageLimit || isScattered;
        if (!_wasJustCleared)
        {
            LetEmptyPagesGo();
            return;
        }

        _patches.Clear();
        foreach (var page in _pages) page.Clear();
        (_pagesInUse, _picturesSinceCleared) = (0, 0);
    }

    // Painted again, a screen's sprites lie together; one that still switches as often needs its pages as they are.
    private bool IsScattered(int pageSwitches)
    {
        if (pageSwitches < SwitchesWorthRepacking) (_scatteredPictures, _repackedThisScreen) = (0, false);
        else if (!_repackedThisScreen && ++_scatteredPictures >= PicturesBeforeRepacking) return _repackedThisScreen = true;
        return false;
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
