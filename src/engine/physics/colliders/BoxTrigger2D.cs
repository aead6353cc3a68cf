namespace Engine;

/// <summary>
/// A flat trigger for the interface. It meets only others of its kind, by the upright rectangles around them in x and y.
/// </summary>
public sealed class BoxTrigger2D : Collider
{
    public BoxTrigger2D() => IsTrigger = true;

    public Vector2 Size { get; set { field = value; Invalidate(); } } = Vector2.One;

    private protected override ConvexShape Measure(Vector3 scale) => ConvexShape.Box(Size.WithZ() * scale);
}
