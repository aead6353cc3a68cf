using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The graphics card's copy of a <see cref="Mesh"/>.</summary>
internal sealed class GpuMesh : IDisposable
{
    private static readonly List<int> BothWays = [];

    private readonly VertexArray _array = new();
    private readonly MeshChunks _chunks = new();
    private Mesh? _posed;
    private int? _version;
    private int _indexCount;

    public GpuMesh()
    {
        var stride = Unsafe.SizeOf<Vertex>();
        _array.Describe(VertexInput.Position, 3, stride, offset: 0);
        _array.Describe(VertexInput.Normal, 3, stride, offset: 12);
        _array.Describe(VertexInput.Uv, 2, stride, offset: 24);
        _array.Describe(VertexInput.Color, 4, stride, offset: 32);
    }

    public Bounds Bounds => _chunks.Bounds;

    public bool IsEmpty => _indexCount == 0;

    /// <summary>Copies the mesh if it has changed. One whose builder failed stays empty.</summary>
    public void Refresh(Mesh mesh)
    {
        if (!CopyIndices(mesh) || IsEmpty) return;

        _array.Vertices.Fill(mesh.Geometry.Vertices, mesh.Version == 0 ? Gl.StaticDraw : Gl.StreamDraw);
        _chunks.Divide(mesh.Geometry);
    }

    /// <summary>Shows the mesh's triangles on other vertices than its own.</summary>
    public void Refresh(Mesh mesh, ReadOnlySpan<Vertex> vertices, Bounds bounds)
    {
        if (mesh != _posed) (_posed, _version) = (mesh, null);
        CopyIndices(mesh);
        _array.Vertices.Fill(vertices, Gl.StreamDraw);
        _chunks.KeepWhole(_indexCount, bounds);
    }

    /// <param name="lastFirst">
    /// Models are built from the ground up, so what comes late lies on top. Drawn first, it spares shading what it hides.
    /// </param>
    public void Draw(in Frustum view, bool lastFirst, DrawCounter counter)
    {
        var runs = _chunks.RunsIn(view);
        if (lastFirst)
        {
            runs.Reverse();
            foreach (ref var run in runs) run = run with { First = 2 * _indexCount - run.First - run.Count };
        }

        _array.Draw(runs, counter);
    }

    public void Dispose() => _array.Dispose();

    // The buffer holds the triangles twice: in their own order, then backwards.
    private bool CopyIndices(Mesh mesh)
    {
        if (_version == mesh.Version || !mesh.IsBuilt) return false;

        var indices = CollectionsMarshal.AsSpan(mesh.Geometry.Indices);
        (_version, _indexCount) = (mesh.Version, indices.Length);
        BothWays.Clear();
        BothWays.AddRange(indices);
        BothWays.AddRange(indices);
        MemoryMarshal.Cast<int, Triangle>(CollectionsMarshal.AsSpan(BothWays)[_indexCount..]).Reverse();

        _array.Bind();
        _array.Indices.Fill(BothWays, Gl.StaticDraw);
        return true;
    }

    private readonly record struct Triangle(int A, int B, int C);
}
