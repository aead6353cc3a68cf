namespace Desktop;

/// <summary>The colours and depths that cameras draw into, before the picture is smoothed and scaled to its surface.</summary>
internal sealed class SceneBuffer : IDisposable
{
    private const int Samples = 4;

    private readonly Framebuffer _picture;
    private readonly Framebuffer? _multisampled;

    public SceneBuffer(PixelSize size, EdgeSmoothing smoothing)
    {
        (Size, Smoothing) = (size, smoothing);
        _picture = new Framebuffer(size.Width, size.Height).WithColorTexture();
        if (smoothing == EdgeSmoothing.Multisample)
            _multisampled = new Framebuffer(size.Width, size.Height).WithColorBuffer(Samples).WithDepthBuffer(Samples);
        else
            _picture.WithDepthBuffer();
    }

    public PixelSize Size { get; }

    public EdgeSmoothing Smoothing { get; }

    /// <summary>The buffer in hand if it is the right one; otherwise a new one in its place.</summary>
    public static SceneBuffer Reuse(ref SceneBuffer? buffer, PixelSize size, EdgeSmoothing smoothing)
    {
        if (buffer is not null && buffer.Size == size && buffer.Smoothing == smoothing) return buffer;

        buffer?.Dispose();
        return buffer = new SceneBuffer(size, smoothing);
    }

    /// <summary>What cameras draw on.</summary>
    public Surface Target => new(_multisampled ?? _picture, Size);

    public GpuTexture Resolve()
    {
        _multisampled?.ResolveTo(_picture);
        return _picture.Texture;
    }

    public void Dispose()
    {
        _picture.Dispose();
        _multisampled?.Dispose();
    }
}
