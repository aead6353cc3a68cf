namespace Desktop;

/// <summary>The buffer that every shader reads its <see cref="ViewUniforms"/> from.</summary>
internal sealed class ViewBlock : IDisposable
{
    private readonly GpuBuffer _buffer = new(Gl.UniformBuffer);

    public ViewBlock() => Set(default);

    /// <summary>The view that the shaders draw for at present.</summary>
    public Matrix4x4 WorldToClip { get; private set; }

    public void Set(in ViewUniforms uniforms)
    {
        WorldToClip = uniforms.WorldToClip;
        _buffer.Fill(new ReadOnlySpan<ViewUniforms>(in uniforms), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _buffer.Id);
    }

    public void Dispose() => _buffer.Dispose();
}
