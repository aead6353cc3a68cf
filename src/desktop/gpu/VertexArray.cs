namespace Desktop;

/// <summary>The inputs of the vertex shaders, by their locations.</summary>
internal enum VertexInput : uint { Position, Normal, Uv, Color, Bones, Weights }

/// <summary>Indexed vertices, and how a shader reads them.</summary>
internal sealed class VertexArray : IDisposable
{
    private readonly uint _id = Rlgl.LoadVertexArray();

    public GpuBuffer Vertices { get; } = new(Gl.ArrayBuffer);

    public GpuBuffer Indices { get; } = new(Gl.IndexBuffer);

    public void Bind() => Rlgl.EnableVertexArray(_id);

    /// <summary>Says where an input lies in a buffer. Colours are bytes that count from 0 to 1.</summary>
    public void Describe(VertexInput input, GpuBuffer buffer, int components, int stride, int offset)
    {
        var type = input is VertexInput.Color or VertexInput.Bones ? Gl.UnsignedByte : Gl.Float;
        Bind();
        buffer.Bind();
        Rlgl.SetVertexAttribute((uint)input, components, type, input == VertexInput.Color, stride, offset);
        Rlgl.EnableVertexAttribute((uint)input);
    }

    public void Draw(int firstIndex, int indexCount, DrawCounter counter)
    {
        Bind();
        Gl.DrawElements(Gl.Triangles, indexCount, Gl.UnsignedInt, firstIndex * sizeof(int));
        counter.Count(indexCount / 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Vertices.Dispose();
        Indices.Dispose();
    }
}
