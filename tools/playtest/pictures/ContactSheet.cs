/*
 * Draws photos into a grid on a new bitmap, left to right and then down, with the caption centred
 * under each. Every cell is as large as the biggest photo needs, so smaller ones sit at its top
 * left.
 */
using SkiaSharp;

namespace Playtest;

/// <summary>Lays photos out in rows, each over its caption.</summary>
internal static class ContactSheet
{
    private const int Gap = 4;
    private const int CaptionHeight = 22;

    private static readonly SKColor Paper = Color.Hex(0x23284F);
    private static readonly SKTypeface Lettering =
        SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "assets", "fonts", "LilitaOne-Regular.ttf"));

    /// <summary>
    /// Needs at least one photo, as Max throws on an empty list. The photos given are not disposed
    /// here, and the returned one holds a new bitmap for the caller to dispose.
    /// </summary>
    public static Photo Of(IReadOnlyList<Photo> photos, int columns, float scale = 1)
    {
        columns = Math.Min(columns, photos.Count);
        var width = (int)(photos.Max(photo => photo.Pixels.Width) * scale) + Gap;
        var height = (int)(photos.Max(photo => photo.Pixels.Height) * scale) + CaptionHeight;
        // Rounds the rows up: 10 photos in 8 columns give (10 + 7) / 8 = 2.
        var sheet = new SKBitmap(columns * width + Gap, (photos.Count + columns - 1) / columns * height + Gap);

        using var canvas = new SKCanvas(sheet);
        using var font = new SKFont(Lettering, CaptionHeight * 0.7f);
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.Clear(Paper);
        foreach (var (index, photo) in photos.Index())
        {
            using var image = SKImage.FromBitmap(photo.Pixels);
            var (x, y) = (Gap + index % columns * width, Gap + index / columns * height);
            var frame = SKRect.Create(x, y, image.Width * scale, image.Height * scale);
            canvas.DrawImage(image, frame, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            // The y given is the text's baseline, so it lies one font size below the picture.
            canvas.DrawText(photo.Caption, frame.MidX, frame.Bottom + font.Size, SKTextAlign.Center, font, ink);
        }

        return new Photo("", sheet);
    }
}
