using SkiaSharp;

namespace Engine.UI;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
internal sealed class AtlasPage(int side, bool hasMipmaps)
{
    private const int ShelfStep = 8;

    // A cell is painted where it lies modulo this, so that anything that follows the pixel grid falls as it would on the page.
    private const int GridPhase = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly int _padding = hasMipmaps ? 6 : 1;
    private int _usedHeight;

    public PiecedTexture Texture { get; } = new(side, side) { HasMipmaps = hasMipmaps };

    /// <summary>Paints a sprite at a size in texels, unless the page has no room for it.</summary>
    public Patch? TryAdd(Sprite sprite, SKSizeI size)
    {
        if (Reserve(size.Width + 2 * _padding, size.Height + 2 * _padding) is not { } cell) return null;

        var origin = new SKPointI(cell.Left - cell.Left % GridPhase, cell.Top - cell.Top % GridPhase);
        var pixels = new SKBitmap(cell.Right - origin.X, cell.Bottom - origin.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        var (inPiece, area) = (cell, SKRectI.Inflate(cell, -_padding, -_padding));
        inPiece.Offset(-origin.X, -origin.Y);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.ClipRect(SKRectI.Inflate(inPiece, -_padding, -_padding));
            canvas.Translate(area.Left - origin.X, area.Top - origin.Y);
            canvas.Scale(size.Width / sprite.Width, size.Height / sprite.Height);
            Guard.Run(canvas, sprite.Paint);
        }

        Texture.Put(pixels, inPiece, cell.Location);
        return new Patch(Texture, new Vector2(area.Left, area.Bottom) / side, new Vector2(area.Right, area.Top) / side);
    }

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
        Texture.Discard();
    }

    private SKRectI? Reserve(int width, int height)
    {
        var shelfHeight = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        var index = _shelves.FindIndex(shelf =>
            shelf.Height >= height && shelf.Height <= shelfHeight * 3 / 2 && shelf.Used + width <= side);
        if (index < 0)
        {
            if (_usedHeight + shelfHeight > side || width > side) return null;
            index = _shelves.Count;
            _shelves.Add((_usedHeight, shelfHeight, 0));
            _usedHeight += shelfHeight;
        }

        var (top, tall, used) = _shelves[index];
        _shelves[index] = (top, tall, used + width);
        return SKRectI.Create(used, top, width, height);
    }
}
