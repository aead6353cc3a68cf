using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>Vertices, indices or uniforms in the graphics card's memory.</summary>
internal sealed unsafe class GpuBuffer : IDisposable
{
    private readonly int _kind;

    public GpuBuffer(int kind)
    {
        uint id;
        Gl.GenBuffers(1, &id);
        (Id, _kind) = (id, kind);
    }

    public uint Id { get; }

    public void Bind() => Gl.BindBuffer(_kind, Id);

    public void Fill<T>(List<T> items, int usage) where T : unmanaged => Fill<T>(CollectionsMarshal.AsSpan(items), usage);

    /// <summary>Takes new storage each time, so it never waits for a draw that still reads the old.</summary>
    public void Fill<T>(ReadOnlySpan<T> items, int usage) where T : unmanaged
    {
        Bind();
        fixed (T* data = items) Gl.BufferData(_kind, items.Length * sizeof(T), data, usage);
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(Id);
}
