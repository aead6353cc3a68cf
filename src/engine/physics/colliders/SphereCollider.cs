namespace Engine;

/// <summary>A ball. On a stretched node it takes the largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set { field = value; Invalidate(); } } = 0.5f;

    private protected override ConvexShape Measure(Vector3 scale) =>
        ConvexShape.Capsule(Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 0);
}
