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
}
