namespace MiniGameSystem;

/// <summary>Measures the layer of 3D things that float over every game.</summary>
public sealed class Floating3DItemOverlayUIsHandler : Component
{
    private static Floating3DItemOverlayUIsHandler? _instance;

    public static Vector3 ViewportTopLeft { get; private set; }

    public static Vector3 ViewportBottomRight { get; private set; }

    public required Camera Camera { get; init; }

    public required Node OverlaysParent { get; init; }

    private static Floating3DItemOverlayUIsHandler Instance =>
        _instance ?? throw new InvalidOperationException("The floating layer has not been measured yet.");

    private float Depth => Vector3.Distance(Camera.Node.Position, OverlaysParent.Position);

    /// <summary>Measures again, after a change of resolution.</summary>
    public static void UpdateBorders()
    {
        if (!_instance.Exists()) return;
        ViewportTopLeft = _instance.Camera.ViewportToWorld(Vector2.UnitY, _instance.Depth);
        ViewportBottomRight = _instance.Camera.ViewportToWorld(Vector2.UnitX, _instance.Depth);
    }

    public static Vector3 ScreenPointToOverlayUIPoint(Vector2 pixel) => Instance.Camera.ScreenToWorld(pixel, Instance.Depth);

    public void Initialize()
    {
        _instance = this;
        UpdateBorders();
    }
}
