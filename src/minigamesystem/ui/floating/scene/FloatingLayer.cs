using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>
/// A canvas with a camera of its own, in which one world unit is one screen pixel. An item can so be a box that takes taps and
/// carry 3D models at once.
/// </summary>
public static class FloatingLayer
{
    private const float CameraDistance = 500;

    /// <summary>Bright at night too, and clear of the level's haze.</summary>
    public static Material Shiny { get; } = new() { Gloss = 0.8f, Glow = new Color(0.1f, 0.07f, 0.03f), TakesFog = false };

    public static Material Veil { get; } = Materials.Veil with { TakesFog = false, IsDoubleSided = false };

    /// <summary>Leaves an edge briskly and slows towards the next.</summary>
    public static Curve Drift { get; } = new((0, 0), (0.3f, 0.36f), (0.7f, 0.76f), (1, 1));

    /// <summary>A squash that rings down, for the model in slot 0.</summary>
    public static Clip Wobble { get; } = new Clip(FloatingMoves.Hit, 0.6f)
        .Scale(0, (0, 1), (0.1f, 1.16f, 0.85f, 1), (0.26f, 0.91f, 1.1f, 1), (0.42f, 1.04f, 0.96f, 1), (0.6f, 1));

    public static Clip Appear { get; } = new Clip(FloatingMoves.Open, 0.45f).Scale(0, (0, 0.01f), (0.45f, 1, Ease.OutBack));

    public static Floating3DItemOverlayUIsHandler Build(Node parent)
    {
        var layer = parent.Canvas("Floating items", CanvasOrders.FloatingItems);
        var camera = layer.Child("Camera").At(0, 0, -CameraDistance).Add(new Camera
        {
            OrthographicSize = Screen.Height / 2f,
            Far = 2 * CameraDistance,
            Order = CanvasOrders.Interface,
            LayerMask = 1 << Camera.OverlayLayer,
            Backdrop = Backdrop.None,
            DrawsShadows = false,
        });
        return layer.Add(new Floating3DItemOverlayUIsHandler { Camera = camera, OverlaysParent = layer });
    }

    /// <summary>Draws a mesh on a new child, for this layer's camera alone.</summary>
    public static MeshRenderer ShowFloating(this Node parent, string name, Mesh mesh, Material? material = null) =>
        parent.Show(name, mesh, material ?? Shiny, castsShadow: false).OnLayer(Camera.OverlayLayer);
}
