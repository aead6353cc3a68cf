/*
 * Draws a stage in a fixed order: cameras with a target texture first, then those for the screen,
 * then the overlay. The items gathered from the stage are shared by all its cameras and cleared at
 * the end. Capture takes the same path through DrawToTexture for one camera, outside the normal
 * picture.
 */
namespace Desktop;

/// <summary>Draws a <see cref="Stage"/>. It needs an open window, shown or not.</summary>
internal sealed class Renderer : IDisposable
{
    private readonly GpuResources _resources = new();
    private readonly DrawItems _items;
    private readonly FullScreenPass _fullScreen;
    private readonly CameraPass _cameras;
    private readonly OverlayPass _overlay;
    /// <summary>
    /// Kept from picture to picture and rebuilt when size or smoothing changes. Screen and textures
    /// have one each, so that their differing sizes don't force a rebuild every time.
    /// </summary>
    private SceneBuffer? _screenScene;
    private SceneBuffer? _textureScene;

    public Renderer()
    {
        if (Device.IsSoftware) NativeHeap.KeepFreedMemory();
        GlState.SetUp();
        _items = new DrawItems(_resources);
        _fullScreen = new FullScreenPass(Counter);
        _cameras = new CameraPass(_resources, _items, _fullScreen, Counter);
        _overlay = new OverlayPass(_resources, Counter);
    }

    public DrawCounter Counter { get; } = new();

    public int ResourceCount => _resources.Count;

    /// <summary>
    /// Worked out anew at each use, so a changed level takes effect without a new renderer.
    /// </summary>
    private static Quality Quality => Quality.Of(Display.QualityLevel);

    public void Draw(Stage stage, Surface surface)
    {
        Counter.Reset();
        _items.Gather(stage);
        foreach (var camera in stage.Cameras)
            if (camera.Target is { } target) DrawToTexture(stage, camera, target);

        // Copying a finished scene costs software GL nearly a millisecond, so one that needs no scaling or smoothing is drawn
        // straight on the surface.
        var size = surface.Size.Scaled(Display.RenderScale);
        // Scene buffers hold their bottom row first, so a surface with its top row first has to go
        // through Present, even at equal size.
        var straight = size == surface.Size && Quality.Smoothing == EdgeSmoothing.None && !surface.TopRowFirst;
        var onto = straight ? surface : Begin(ref _screenScene, size, Color.Black).Target;
        if (straight) Clear(surface, Color.Black);
        foreach (var camera in stage.Cameras)
            if (camera.Target is null) _cameras.Draw(new View(camera, surface.Size.Aspect), stage.Lighting, onto, Quality);

        // The overlay draws on whatever is bound, and the cameras may have left another
        // framebuffer or viewport, such as the shadow map's.
        if (straight) surface.Bind();
        else _fullScreen.Present(_screenScene!, surface);
        _overlay.Draw(stage.Overlay, surface);
        // Binding a surface enables the scissor test, and an empty overlay returns before it would
        // disable it.
        Rlgl.DisableScissorTest();
        _items.Clear();
        _resources.EndPicture();
    }

    public void Capture(Stage stage, Camera camera, RenderTexture target)
    {
        // A capture comes in mid-frame, when what is only worked out for drawing is stale, or missing on anything new.
        World.Current.PrepareToDraw();
        _items.Gather(stage);
        DrawToTexture(stage, camera, target);
        _items.Clear();
    }

    public void Dispose()
    {
        _screenScene?.Dispose();
        _textureScene?.Dispose();
        _overlay.Dispose();
        _cameras.Dispose();
        _fullScreen.Dispose();
        _resources.Dispose();
    }

    private static SceneBuffer Begin(ref SceneBuffer? buffer, PixelSize size, Color background)
    {
        var scene = SceneBuffer.Reuse(ref buffer, size, Quality.Smoothing);
        Clear(scene.Target, background);
        return scene;
    }

    private static void Clear(Surface surface, Color background)
    {
        // Binding comes first: it picks the framebuffer to clear and sets the scissor to the
        // surface's rectangle.
        surface.Bind();
        GlState.Clear(background);
    }

    private void DrawToTexture(Stage stage, Camera camera, RenderTexture target)
    {
        var surface = new Surface(_resources.TargetOf(target), new PixelSize(target.Width, target.Height), TopRowFirst: true);
        var scene = Begin(ref _textureScene, surface.Size, Color.Clear);
        _cameras.Draw(new View(camera, surface.Size.Aspect), stage.Lighting, scene.Target, Quality);
        _fullScreen.Present(scene, surface);
    }
}
