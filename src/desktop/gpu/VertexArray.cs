namespace Desktop;

/// <summary>The inputs of the vertex shaders, by their locations.</summary>
internal enum VertexInput : uint { Position, Normal, Uv, Color }

/// <summary>Indices that follow one another in a buffer.</summary>
internal readonly record struct IndexRun(int First, int Count);

/// <summary>Indexed vertices, and how a shader reads them.</summary>
internal sealed class VertexArray : IDisposable
{
    private readonly uint _id = Rlgl.LoadVertexArray();

    public GpuBuffer Vertices { get; } = new(Gl.ArrayBuffer);

    public GpuBuffer Indices { get; } = new(Gl.IndexBuffer);

    public void Bind() => Rlgl.EnableVertexArray(_id);

    /// <summary>Says where an input lies in a vertex. Colours are bytes that count from 0 to 1.</summary>
    public void Describe(VertexInput input, int components, int stride, int offset)
    {
        var type = input == VertexInput.Color ? Gl.UnsignedByte : Gl.Float;
        Bind();
        Vertices.Bind();
        Rlgl.SetVertexAttribute((uint)input, components, type, input == VertexInput.Color, stride, offset);
        Rlgl.EnableVertexAttribute((uint)input);
    }

    /// <summary>Draws all the runs in one call.</summary>
    public unsafe void Draw(ReadOnlySpan<IndexRun> runs, DrawCounter counter)
    {
        if (runs.IsEmpty) return;

        var counts = stackalloc int[runs.Length];
        var offsets = stackalloc nint[runs.Length];
        var total = 0;
        for (var i = 0; i < runs.Length; i++)
        {
            offsets[i] = runs[i].First * sizeof(int);
            total += counts[i] = runs[i].Count;
        }

        Bind();
        Gl.MultiDrawElements(Gl.Triangles, counts, Gl.UnsignedInt, offsets, runs.Length);
        counter.Count(total / 3);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_id);
        Vertices.Dispose();
        Indices.Dispose();
    }
}
