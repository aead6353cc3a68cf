using System.Diagnostics;
using SkiaSharp;

namespace Desktop;

/// <summary>
/// A platform for tools and tests: it draws the running world just as the game's window would, but out of sight, and hands
/// over the pixels. Give it to <see cref="WorldOptions.Platform"/>; one serves any number of worlds in turn.
/// </summary>
public sealed class PictureTaker : IPlatform, IDisposable
{
    private readonly Window _window = new();
    private readonly Renderer _renderer = new();
    private Surface _surface;

    public static PixelSize DefaultSize => new(540, 960);

    public string Clipboard { get; set; } = "";

    public DrawCounter LastCost => _renderer.Counter;

    /// <summary>How long the last picture took, from preparing the stage to its last pixel.</summary>
    public TimeSpan LastDuration { get; private set; }

    /// <summary>How many meshes and textures the graphics card holds.</summary>
    public int ResourceCount => _renderer.ResourceCount;

    /// <summary>Draws a picture and waits for it. In another shape than 9:16 cameras see more or less to the sides.</summary>
    public void Draw(PixelSize? size = null)
    {
        Resize(size ?? DefaultSize);
        var start = Stopwatch.GetTimestamp();
        Stage.Current.NativeResolution = _surface.Size;
        World.Current.PrepareToDraw();
        _renderer.Draw(Stage.Current, _surface);
        Gl.Finish();
        LastDuration = Stopwatch.GetElapsedTime(start);
    }

    /// <summary>Draws a picture and returns it.</summary>
    public SKBitmap Take(PixelSize? size = null)
    {
        Draw(size);
        var picture = new SKBitmap(_surface.Size.Width, _surface.Size.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        Gl.ReadPixels(0, 0, picture.Width, picture.Height, Gl.Rgba, Gl.UnsignedByte, picture.GetPixels());
        TurnUpsideDown(picture);
        return picture;
    }

    public void OpenWebPage(Uri address) { }

    public void Capture(Camera camera, RenderTexture target) => _renderer.Capture(Stage.Current, camera, target);

    public void Dispose()
    {
        _surface.Framebuffer?.Dispose();
        _renderer.Dispose();
        _window.Dispose();
    }

    // GL hands over the bottom row first.
    private static unsafe void TurnUpsideDown(SKBitmap picture)
    {
        var rowBytes = picture.RowBytes;
        var row = new byte[rowBytes];
        var pixels = (byte*)picture.GetPixels();
        for (int top = 0, bottom = picture.Height - 1; top < bottom; top++, bottom--)
        {
            var upper = new Span<byte>(pixels + top * rowBytes, rowBytes);
            var lower = new Span<byte>(pixels + bottom * rowBytes, rowBytes);
            upper.CopyTo(row);
            lower.CopyTo(upper);
            row.CopyTo(lower);
        }
    }

    private void Resize(PixelSize size)
    {
        if (size == _surface.Size) return;

        _surface.Framebuffer?.Dispose();
        _surface = new Surface(new Framebuffer(size.Width, size.Height).WithColorTexture().WithDepthBuffer(), size);
    }
}
