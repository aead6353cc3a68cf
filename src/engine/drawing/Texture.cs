using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Engine;

/// <summary>A picture that materials and the interface can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}

/// <summary>A picture that a camera draws.</summary>
public sealed class RenderTexture(int width, int height) : Texture(width, height);

/// <summary>A picture that is painted when it is first drawn, on any thread, so a headless run paints none.</summary>
public sealed class PaintedTexture(int width, int height, Action<SKCanvas> paint) : Texture(width, height)
{
    private Lazy<SKBitmap> _pixels = new(() => Paint(width, height, paint));
    private bool _isPaintedOver;

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for when it is seen from afar.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>RGBA with premultiplied alpha, top row first.</summary>
    public SKBitmap Pixels => _pixels.Value;

    public bool IsPainted => _pixels.IsValueCreated;

    /// <summary>The rows and columns painted over since a renderer last took the pixels. The renderer empties it.</summary>
    public SKRectI ChangedArea
    {
        get;
        set
        {
            field = value;
            _isPaintedOver |= !value.IsEmpty;
        }
    }

    /// <summary>
    /// Lets the pixels go once nothing shows them any more; they are painted again if they are wanted again. A picture that
    /// its owner paints over keeps them.
    /// </summary>
    public void Forget()
    {
        if (!IsPainted || _isPaintedOver) return;

        var painted = _pixels.Value;
        _pixels = new Lazy<SKBitmap>(() => Paint(Width, Height, paint));
        painted.Dispose();
    }

    private static SKBitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    }
}

/// <summary>
/// A picture that its owner paints a piece at a time. Each piece is handed to the renderer once and let go, so the picture is
/// kept on the card alone, for as long as the texture is.
/// </summary>
public sealed class PiecedTexture(int width, int height) : Texture(width, height)
{
    private readonly Queue<Piece> _pieces = [];

    /// <summary>Keeps smaller copies for when it is seen from afar.</summary>
    public bool HasMipmaps { get; init; }

    /// <summary>
    /// Shows shapes in white alone, whose every texel is as red, green and blue as it is opaque: the card keeps one channel of
    /// it, a quarter of the memory, and shows it just the same.
    /// </summary>
    public bool IsWhite { get; init; }

    /// <summary>Hands over a part of <paramref name="pixels"/>, to be put with its corner at <paramref name="at"/>.</summary>
    public void Put(SKBitmap pixels, SKRectI area, SKPointI at) => _pieces.Enqueue(new Piece(pixels, area, at));

    /// <summary>The oldest piece that the renderer has not taken yet. The renderer disposes of its pixels.</summary>
    public bool TryTake([MaybeNullWhen(false)] out Piece piece) => _pieces.TryDequeue(out piece);

    /// <summary>Drops what was put and not taken, when what comes next paints over it.</summary>
    public void Discard()
    {
        while (TryTake(out var piece)) piece.Pixels.Dispose();
    }

    /// <param name="Area">The part of <paramref name="Pixels"/> that is put.</param>
    /// <param name="At">Where the corner of that part goes in the picture.</param>
    public sealed record Piece(SKBitmap Pixels, SKRectI Area, SKPointI At);
}
