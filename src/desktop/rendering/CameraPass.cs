/*
 * Sorts what one camera sees into a DrawOrder, fills the view block that its shaders share, and
 * draws the result into a target surface. The entries are indices into DrawItems, so the items
 * must be gathered before Draw and stay unchanged until it returns. Shadows come first, then solid
 * items, the sky and see-through items, and the later steps depend on what the earlier ones left
 * in the depth buffer.
 */
namespace Desktop;

/// <summary>Draws what one camera sees: shadows, solid things, the sky where nothing hides it, then see-through things.</summary>
internal sealed class CameraPass : IDisposable
{
    private readonly DrawOrder _order = new();
    private readonly ViewBlock _viewBlock = new();
    private readonly DrawItems _items;
    private readonly FullScreenPass _fullScreen;
    private readonly MeshDrawer _drawer;
    private readonly ShadowPass _shadows;
    private readonly DrawCounter _counter;

    public CameraPass(GpuResources resources, DrawItems items, FullScreenPass fullScreen, DrawCounter counter)
    {
        (_items, _fullScreen, _counter) = (items, fullScreen, counter);
        _drawer = new MeshDrawer(resources, _viewBlock, counter);
        _shadows = new ShadowPass(items, _drawer, _viewBlock);
    }

    public void Draw(in View view, Lighting lighting, Surface target, Quality quality)
    {
        _order.Arrange(_items.All, view);
        // With no backdrop and nothing in view, the target is left as it was, depth included.
        if (view.Camera.Backdrop == Backdrop.None && _order is { Solid: [], SeeThrough: [] }) return;

        var uniforms = new ViewUniforms();
        uniforms.SetView(view);
        uniforms.SetLight(lighting);

        var features = lighting.Fog is { Mode: not FogMode.Linear } ? ShaderFeatures.ExponentialFog : ShaderFeatures.None;
        // Floor is null when nothing lit is in view, and then the shadow map is not drawn at all.
        if (_order.Floor is { } floor && lighting.ShadowDistance > 0 && view.Camera.DrawsShadows)
        {
            _shadows.Draw(view, lighting, floor, quality.ShadowMapSize, ref uniforms);
            features |= ShaderFeatures.Shadowed;
        }

        // The shadow pass takes the uniforms by reference and was given this same block, so the
        // camera's values go in, and the target is bound, only after it has run.
        _viewBlock.Set(uniforms);
        target.Bind();
        GlState.Solid();
        Gl.Clear(Gl.DepthBit);
        if (view.Camera.Backdrop == Backdrop.Color) GlState.Clear(view.Camera.BackdropColor);

        DrawAll(_order.Solid, features, quality.HandOverEvery);
        // After the solid items, so that their depth hides the sky, and before the see-through
        // ones, which must blend over it.
        if (view.Camera.Backdrop == Backdrop.Sky) _fullScreen.DrawSky();
        GlState.SeeThrough();
        DrawAll(_order.SeeThrough, features, handOverEvery: null);
    }

    /// <summary>
    /// The items, the full-screen pass and the counter were handed in, so they are left to their
    /// owner.
    /// </summary>
    public void Dispose()
    {
        _shadows.Dispose();
        _drawer.Dispose();
        _viewBlock.Dispose();
    }

    private void DrawAll(List<DrawOrder.Entry> entries, ShaderFeatures features, int? handOverEvery)
    {
        // Counts from the last flush, not per item: with a limit of 1000, two items of 600
        // triangles flush once, after the second, and the count starts again. A null limit never
        // flushes.
        var handedOver = _counter.Triangles;
        foreach (var entry in entries)
        {
            ref readonly var item = ref _items.All[entry.Index];
            _drawer.DrawSurface(item, features);
            if (item.IsSolid && item.Renderer.Outline is { Width: > 0 } outline) _drawer.DrawOutline(item, outline, features);
            if (handOverEvery is not { } every || _counter.Triangles - handedOver < every) continue;

            Gl.Flush();
            handedOver = _counter.Triangles;
        }
    }
}
