namespace Engine;

/// <summary>A rod with round ends.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set { field = value; Invalidate(); } } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set { field = value; Invalidate(); } } = 2;

    /// <summary>The direction of the rod in its node's own space.</summary>
    public Vector3 Axis { get; init; } = Vector3.Up;

    /// <summary>The capsule whose round ends are centred on two points of the node's own space.</summary>
    public static CapsuleCollider Between(Vector3 from, Vector3 to, float radius) =>
        new() { Center = (from + to) / 2, Axis = to - from, Radius = radius, Height = Vector3.Distance(from, to) + 2 * radius };

    private protected override ConvexShape Measure(Vector3 scale)
    {
        var turn = Quaternion.Between(Vector3.Up, Axis);
        var girth = MathF.Max((turn.Rotate(Vector3.Right) * scale).Length(), (turn.Rotate(Vector3.Forward) * scale).Length());
        return ConvexShape.Capsule(Radius * girth, Height * (Axis.Normalized * scale).Length()) with { Rotation = turn };
    }
}
