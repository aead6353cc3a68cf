namespace Desktop;

/// <summary>The buffer that every shader reads its <see cref="ViewUniforms"/> from.</summary>
internal sealed class ViewBlock : IDisposable
{
    private readonly GpuBuffer _buffer = new(Gl.UniformBuffer);

    public ViewBlock() => Set(default);

    public void Set(in ViewUniforms uniforms)
    {
        _buffer.Fill(new ReadOnlySpan<ViewUniforms>(in uniforms), Gl.StreamDraw);
        Gl.BindBufferBase(Gl.UniformBuffer, 0, _buffer.Id);
    }

    public void Dispose() => _buffer.Dispose();
}
