namespace MiniGameSystem;

/// <summary>Measures the layer of 3D things that float over every game.</summary>
public sealed class Floating3DItemOverlayUIsHandler : Component
{
    private static Floating3DItemOverlayUIsHandler? _instance;
    private static float _resStartWidth;

    public static Vector3 ViewportTopLeft { get; private set; }

    public static Vector3 ViewportBottomRight { get; private set; }

    /// <summary>The middle of the right edge.</summary>
    public static Vector3 ViewportHalfBottomRight { get; private set; }

    /// <summary>The width of the picture now, as a share of its width at start-up.</summary>
    public static float CurrentResolutionRatio { get; private set; } = 1;

    public static Vector3 CameraUp => Instance.Camera.Node.Up;

    public required Camera Camera { get; init; }

    public required Node OverlaysParent { get; init; }

    private static Floating3DItemOverlayUIsHandler Instance =>
        _instance ?? throw new InvalidOperationException("The floating layer has not been measured yet.");

    private float Depth => Vector3.Distance(Camera.Node.Position, OverlaysParent.Position);

    /// <summary>Measures again, after a change of resolution.</summary>
    public static void UpdateBorders()
    {
        if (!_instance.Exists()) return;
        Measure(_instance);
        CurrentResolutionRatio = Display.Resolution.Width / _resStartWidth;
    }

    /// <summary>The point under a pixel of the screen (x, y) that lies at the world depth z.</summary>
    public static Vector3 ScreenPointToOverlayUIPoint(Vector3 position)
    {
        var view = Instance.Camera.Node;
        var ahead = (position.Z - view.Position.Z) / view.Rotation.Rotate(Vector3.UnitZ).Z;
        return Instance.Camera.ScreenToWorld(position.XY, ahead);
    }

    /// <summary>Shows or hides the whole floating layer. The shipped game does not call it.</summary>
    public static void SetActiveCurrentFloatingObject(bool value) => Instance.OverlaysParent.Active = value;

    public void Initialize()
    {
        _instance = this;
        Measure(this);
        _resStartWidth = Display.Resolution.Width;
    }

    private static void Measure(Floating3DItemOverlayUIsHandler handler)
    {
        ViewportTopLeft = handler.Camera.ViewportToWorld(Vector2.UnitY, handler.Depth);
        ViewportBottomRight = handler.Camera.ViewportToWorld(Vector2.UnitX, handler.Depth);
        ViewportHalfBottomRight = handler.Camera.ViewportToWorld(new Vector2(1, 0.5f), handler.Depth);
    }
}
