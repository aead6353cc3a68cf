using SkiaSharp;

namespace Playtest;

/// <summary>A picture of the game, and what to write under it on a sheet.</summary>
internal sealed record Photo(string Caption, SKBitmap Pixels) : IDisposable
{
    public void Save(string path)
    {
        using var file = File.Create(path);
        using var pixels = Pixels.PeekPixels();
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose() => Pixels.Dispose();
}
