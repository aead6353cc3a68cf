using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.UI;

/// <summary>One texture of an atlas, filled shelf by shelf.</summary>
/// <param name="isWhite">Whether every sprite put on it is painted in white alone.</param>
internal sealed class AtlasPage(int side, bool hasMipmaps, bool isWhite = false)
{
    private const int ShelfStep = 8;

    private readonly List<(int Top, int Height, int Used)> _shelves = [];
    private readonly int _padding = hasMipmaps ? 6 : 1;
    private int _usedHeight;

    public PiecedTexture Texture { get; } = new(side, side) { HasMipmaps = hasMipmaps, IsWhite = isWhite };

    /// <summary>Paints a sprite at a size in texels, unless the page has no room for it.</summary>
    public Patch? TryAdd(Sprite sprite, SKSizeI size)
    {
        if (Reserve(size.Width + 2 * _padding, size.Height + 2 * _padding) is not { } cell) return null;

        var area = SKRectI.Inflate(cell, -_padding, -_padding);
        var pixels = PageAround(cell);
        using (var canvas = new SKCanvas(pixels))
        {
            canvas.ClipRect(cell);
            canvas.Clear(SKColors.Transparent);
            canvas.ClipRect(area);
            canvas.Translate(area.Left, area.Top);
            canvas.Scale(size.Width / sprite.Width, size.Height / sprite.Height);
            Guard.Run(canvas, sprite.Paint);
        }

        Texture.Put(pixels, cell, cell.Location);
        return new Patch(Texture, new Vector2(area.Left, area.Bottom) / side, new Vector2(area.Right, area.Top) / side);
    }

    public void Clear()
    {
        _shelves.Clear();
        _usedHeight = 0;
        Texture.Discard();
    }

    // The page from its top left corner to the cell's bottom right, so that the sprite is painted at the very coordinates that
    // it has on the page and comes out the same to the last pixel; but with memory for the cell's rows alone, since nothing
    // outside the cell is ever written or read.
    private static SKBitmap PageAround(SKRectI cell)
    {
        var info = new SKImageInfo(cell.Right, cell.Bottom, SKColorType.Rgba8888, SKAlphaType.Premul);
        var rows = Marshal.AllocHGlobal(cell.Height * info.RowBytes);
        var pixels = new SKBitmap();
        pixels.InstallPixels(info, rows - cell.Top * info.RowBytes, info.RowBytes,
            static (_, rows) => Marshal.FreeHGlobal((nint)rows), rows);
        return pixels;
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
