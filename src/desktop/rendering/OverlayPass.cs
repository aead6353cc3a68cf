/*
 * Uploads the whole draw list once, then draws it batch by batch, each with its own texture and
 * clip rectangle. Batches blend, so they go in list order. Draw binds no framebuffer and sets no
 * viewport: the surface must already be bound.
 */
using System.Runtime.CompilerServices;

namespace Desktop;

/// <summary>Draws the interface, at the full resolution of its surface.</summary>
internal sealed class OverlayPass : IDisposable
{
    private readonly ShaderFamily _shader = new("overlay.vert", "overlay.frag");
    private readonly VertexArray _array = new();
    private readonly GpuResources _resources;
    private readonly DrawCounter _counter;

    public OverlayPass(GpuResources resources, DrawCounter counter)
    {
        (_resources, _counter) = (resources, counter);
        var stride = Unsafe.SizeOf<FlatVertex>();
        // The offsets are in bytes: two floats of position fill 0 to 7, two of texture coordinates
        // 8 to 15.
        _array.Describe(VertexInput.Position, 2, stride, offset: 0);
        _array.Describe(VertexInput.Uv, 2, stride, offset: 8);
        _array.Describe(VertexInput.Color, 4, stride, offset: 16);
    }

    public void Draw(DrawList list, Surface surface)
    {
        if (list.Indices.Count == 0) return;

        _array.Bind();
        _array.Vertices.Fill(list.Vertices, Gl.StreamDraw);
        _array.Indices.Fill(list.Indices, Gl.StreamDraw);
        var upwards = surface.Upwards;
        // Scale, then offset: x from 0 to Screen.Width lands on -1 to 1. A y of 0 lands on -1, or
        // on 1 where the top row comes first.
        _shader.Use().Set(Uniform.Placement, new Vector4(2f / Screen.Width, 2 * upwards / Screen.Height, -1, -upwards));

        GlState.Flat(blends: true);
        Rlgl.EnableScissorTest();
        foreach (var batch in list.Batches)
        {
            _resources.Bind(batch.Texture);
            surface.Clip(batch.Clip);
            _array.Draw([new IndexRun(batch.FirstIndex, batch.IndexCount)], _counter);
        }

        Rlgl.DisableScissorTest();
    }

    public void Dispose()
    {
        _shader.Dispose();
        _array.Dispose();
    }
}
