namespace Engine;

/// <summary>A box along its node's axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set { field = value; Invalidate(); } } = Vector3.One;

    private protected override ConvexShape Measure(Vector3 scale) => ConvexShape.Box(Size * scale);
}
