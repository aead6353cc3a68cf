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
    private readonly Lazy<SKBitmap> _pixels = new(() =>
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Transparent);
        paint(canvas);
        return bitmap;
    });

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Keeps smaller copies for when it is seen from afar.</summary>
    public bool HasMipmaps { get; init; } = true;

    /// <summary>RGBA with premultiplied alpha, top row first.</summary>
    public SKBitmap Pixels => _pixels.Value;

    public bool IsPainted => _pixels.IsValueCreated;

    /// <summary>The rows and columns painted over since a renderer last took the pixels. The renderer empties it.</summary>
    public SKRectI ChangedArea { get; set; }
}
