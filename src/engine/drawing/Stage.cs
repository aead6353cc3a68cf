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

    /// <summary>Drawn pixels per screen pixel. The host keeps it up to date, and the interface is painted to suit it.</summary>
    public float OverlayDensity { get; set; } = 0.5f;
}
