/*
 * Covers a view with one triangle and no vertex data, so the vertex shader has to place the
 * corners itself. Each public draw sets its own GL state and program before DrawTriangle.
 */
namespace Desktop;

/// <summary>Draws what covers a whole view: the sky, or a finished scene.</summary>
internal sealed class FullScreenPass(DrawCounter counter) : IDisposable
{
    private readonly VertexArray _noVertices = new();
    private readonly ShaderFamily _sky = new("fullscreen.vert", "sky.frag");
    private readonly ShaderFamily _present = new("fullscreen.vert", "present.frag");

    public void DrawSky()
    {
        _sky.Use();
        GlState.Cull(Gl.None);
        // Equal depth has to pass too, or a sky at the far end would fail against cleared depth.
        Gl.DepthFunc(Gl.NearerOrEqual);
        DrawTriangle();
    }

    public void Present(SceneBuffer scene, Surface surface)
    {
        // Resolved before the surface is bound, so that nothing it binds can take the surface's
        // place.
        var picture = scene.Resolve();
        surface.Bind();
        picture.Bind();
        GlState.Flat(blends: false);
        _present.Use().Set(Uniform.Placement, new Vector4(0, 0, surface.Upwards, 0));
        DrawTriangle();
    }

    public void Dispose()
    {
        _noVertices.Dispose();
        _sky.Dispose();
        _present.Dispose();
    }

    private void DrawTriangle()
    {
        _noVertices.Bind();
        Gl.DrawArrays(Gl.Triangles, 0, 3);
        counter.Count(1);
    }
}
