namespace Engine;

/// <summary>Everything that there is to draw.</summary>
public sealed class Stage
{
    public static Stage Current => World.Current.Stage;

    public Roster<Camera> Cameras { get; } = new(static camera => camera.Order);

    public Roster<MeshRenderer> Renderers { get; } = new();

    public Lighting Lighting { get; set; } = new();

    /// <summary>The interface, as of the last <see cref="World.PrepareToDraw"/>.</summary>
    public DrawList Overlay { get; } = new();

    /// <summary>Drawn pixels per screen pixel. The interface is painted to suit it.</summary>
    public float OverlayDensity => (float)NativeResolution.Height / Screen.Height;

    /// <summary>Kept up to date by a host that has a window.</summary>
    public PixelSize NativeResolution { get; set; } = new(Screen.Width / 2, Screen.Height / 2);

    /// <summary>Kept up to date by a host that has a window.</summary>
    public float SecondsPerPicture { get; set; } = Clock.RealDelta;

    internal float RenderScale { get; set; } = 1;

    internal int QualityLevel { get; set; } = Display.HighestQuality;

    /// <summary>The camera that is drawn last on the screen, of those that see one of these layers.</summary>
    public Camera? TopCamera(int layerMask = Camera.SceneLayers)
    {
        Camera? top = null;
        foreach (var camera in Cameras)
            if (camera.Target is null && (camera.LayerMask & layerMask) != 0) top = camera;
        return top;
    }
}
