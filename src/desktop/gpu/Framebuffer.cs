/*
 * Wraps an OpenGL framebuffer whose attachments are added by chained With calls, each of which
 * also leaves it bound. Bind then directs drawing to it, ResolveTo copies its colours to another,
 * and Dispose frees the framebuffer with its buffers and texture. There is room for one texture,
 * since only the last one attached is remembered.
 */
namespace Desktop;

/// <summary>Somewhere to draw other than the window. It owns what is attached to it.</summary>
internal sealed unsafe class Framebuffer(int width, int height) : IDisposable
{
    private readonly uint _id = Rlgl.LoadFramebuffer();
    private readonly List<uint> _buffers = [];
    private GpuTexture? _texture;

    public GpuTexture Texture => _texture ?? throw new InvalidOperationException("No texture is attached.");

    public Framebuffer WithColorTexture() => Attach(Gl.ColorAttachment, GpuTexture.ForColor(width, height));

    /// <summary>
    /// The shadow map is square, so only the width counts. With no colour attached, drawing and
    /// reading colours are switched off; both settings belong to the framebuffer that Attach has
    /// just bound.
    /// </summary>
    public Framebuffer WithShadowTexture()
    {
        Attach(Gl.DepthAttachment, GpuTexture.ForShadows(width));
        Gl.DrawBuffer(Gl.None);
        Gl.ReadBuffer(Gl.None);
        return this;
    }

    public Framebuffer WithColorBuffer(int samples) => Attach(Gl.ColorAttachment, Gl.Rgba8, samples);

    public Framebuffer WithDepthBuffer(int samples = 0) => Attach(Gl.DepthAttachment, Gl.Depth24, samples);

    /// <summary>Draws on all of it from now on.</summary>
    public void Bind()
    {
        Rlgl.EnableFramebuffer(_id);
        Rlgl.Viewport(0, 0, width, height);
        Rlgl.DisableScissorTest();
    }

    /// <summary>Copies the colours to a framebuffer of the same size, averaging their samples.</summary>
    public void ResolveTo(Framebuffer other)
    {
        // Reading and drawing stay bound to these two afterwards, so call Bind before drawing
        // elsewhere.
        Rlgl.BindFramebuffer(Gl.ReadFramebuffer, _id);
        Rlgl.BindFramebuffer(Gl.DrawFramebuffer, other._id);
        // The rectangles are equal because OpenGL refuses to scale a multisampled source.
        Gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, Gl.ColorBit, Gl.Linear);
    }

    public void Dispose()
    {
        var id = _id;
        Gl.DeleteFramebuffers(1, &id);
        // With no buffers the pointer is null and the count 0, which deletes nothing.
        fixed (uint* buffers = _buffers.ToArray()) Gl.DeleteRenderbuffers(_buffers.Count, buffers);
        _texture?.Dispose();
    }

    private Framebuffer Attach(int attachment, GpuTexture texture)
    {
        _texture = texture;
        // OpenGL attaches to whichever framebuffer is bound, so this one must be bound first.
        Bind();
        Gl.FramebufferTexture2D(Gl.Framebuffer, attachment, Gl.Texture2D, texture.Id, 0);
        return this;
    }

    private Framebuffer Attach(int attachment, int format, int samples)
    {
        uint buffer;
        Gl.GenRenderbuffers(1, &buffer);
        _buffers.Add(buffer);
        Bind();
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, samples, format, width, height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return this;
    }
}
