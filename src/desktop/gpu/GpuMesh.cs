using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>The graphics card's copy of a <see cref="Mesh"/>.</summary>
internal sealed class GpuMesh : IDisposable
{
    private readonly VertexArray _array = new();
    private GpuBuffer? _skin;
    private int _version = -1;
    private int _indexCount;

    public GpuMesh()
    {
        var stride = Unsafe.SizeOf<Vertex>();
        _array.Describe(VertexInput.Position, _array.Vertices, 3, stride, offset: 0);
        _array.Describe(VertexInput.Normal, _array.Vertices, 3, stride, offset: 12);
        _array.Describe(VertexInput.Uv, _array.Vertices, 2, stride, offset: 24);
        _array.Describe(VertexInput.Color, _array.Vertices, 4, stride, offset: 32);
    }

    public Bounds Bounds { get; private set; }

    public bool IsEmpty => _indexCount == 0;

    public bool HasSkin => _skin is not null;

    /// <summary>Copies the mesh if it has changed. One whose builder failed stays empty.</summary>
    public void Refresh(Mesh mesh)
    {
        if (_version == mesh.Version || !mesh.IsBuilt) return;

        var (geometry, usage) = (mesh.Geometry, mesh.Version == 0 ? Gl.StaticDraw : Gl.StreamDraw);
        (_version, _indexCount, Bounds) = (mesh.Version, geometry.Indices.Count, Bounds.Around(geometry.Vertices));
        if (IsEmpty) return;

        _array.Bind();
        _array.Vertices.Fill(geometry.Vertices, usage);
        _array.Indices.Fill(geometry.Indices, usage);
        if (geometry.Skin.Count > 0) (_skin ??= AddSkin()).Fill(geometry.Skin, usage);
    }

    public void Draw(DrawCounter counter) => _array.Draw(0, _indexCount, counter);

    public void Dispose()
    {
        _array.Dispose();
        _skin?.Dispose();
    }

    private GpuBuffer AddSkin()
    {
        var (skin, stride) = (new GpuBuffer(Gl.ArrayBuffer), Unsafe.SizeOf<SkinWeights>());
        _array.Describe(VertexInput.Bones, skin, 4, stride, offset: 0);
        _array.Describe(VertexInput.Weights, skin, 4, stride, offset: 4);
        return skin;
    }
}
