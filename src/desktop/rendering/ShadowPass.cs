namespace Desktop;

/// <summary>Draws the scene's depths as the sun sees them.</summary>
internal sealed class ShadowPass(DrawItems items, MeshDrawer drawer, ViewBlock viewBlock) : IDisposable
{
    // The map's rim stays empty, so whatever lies outside the map is in the sun.
    private const int Rim = 2;
    private const float FadingShare = 0.2f;
    private const float SlopeBias = 1.5f;
    private const float DepthBias = 6;

    private readonly ShadowedSpace _space = new();
    private ShadowFit _fit;
    private Framebuffer? _map;
    private int _size;

    /// <summary>Fills in how the surfaces are to read the map.</summary>
    public void Draw(in View view, Lighting lighting, float floor, int size, ref ViewUniforms uniforms)
    {
        var texels = size - 2 * Rim;
        var corners = _space.CornersOf(view, lighting.ShadowDistance, floor);
        var fresh = ShadowFit.Around(corners, view, lighting.Sun.Direction);
        if (!_fit.CanStandInFor(fresh, corners)) _fit = fresh;
        viewBlock.Set(uniforms with { WorldToClip = _fit.WorldToClip });

        var map = MapOfSize(size);
        map.Bind();
        GlState.Solid();
        Gl.Clear(Gl.DepthBit);
        Rlgl.Viewport(Rim, Rim, texels, texels);
        DrawCasters(view);
        map.Texture.Bind(TextureSlot.Shadows);

        var (inside, fading) = (0.5f * texels / size, lighting.ShadowDistance * FadingShare);
        uniforms.WorldToShadow =
            _fit.WorldToClip * Matrix4x4.CreateScale(inside, inside, 0.5f) * Matrix4x4.CreateTranslation(new Vector3(0.5f));
        uniforms.ShadowShape = new Vector4(_fit.Span / texels, 1f / size, 0);
        uniforms.ShadowFading = new Vector4(1 / fading, 1 - 1 / FadingShare, 0, 0);
    }

    public void Dispose() => _map?.Dispose();

    private void DrawCasters(in View view)
    {
        // Clamping flattens what stands between the sun and the box onto the box's near side.
        Gl.Enable(Gl.DepthClamp);
        Gl.Enable(Gl.PolygonOffsetFill);
        Gl.PolygonOffset(SlopeBias, DepthBias);
        var frustum = new Frustum(_fit.WorldToClip);
        foreach (ref readonly var item in items.All)
        {
            if (item.Renderer.CastsShadow && item.IsSolid && view.Sees(item.Renderer) && frustum.MayShow(item.Bounds))
                drawer.DrawShadow(item);
        }

        Gl.Disable(Gl.PolygonOffsetFill);
        Gl.Disable(Gl.DepthClamp);
    }

    private Framebuffer MapOfSize(int size)
    {
        if (_map is not null && _size == size) return _map;

        _map?.Dispose();
        _size = size;
        return _map = new Framebuffer(size, size).WithShadowTexture();
    }
}
