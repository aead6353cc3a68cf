using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>
/// Every collider's form: a box-shaped core, grown by a radius. A sphere's core is a point and a capsule's a line.
/// </summary>
internal readonly record struct ConvexShape(Vector3 Core, float Radius, Vector3 Position, Quaternion Rotation) : ISupportMappable
{
    // A node that is scaled to nothing keeps this much, so that its body still lies on the floor.
    private const float Smallest = 0.002f;

    /// <summary>Half the size along its own axes.</summary>
    public Vector3 Reach => Core + new Vector3(Radius);

    public float Thinness => MathF.Min(Reach.X, MathF.Min(Reach.Y, Reach.Z));

    public bool IsSphere => Core == Vector3.Zero;

    /// <summary>Half the size along the world's axes.</summary>
    public Vector3 WorldReach => new Vector3(Radius) + Vector3.Abs(Rotation.Rotate(Vector3.Right * Core.X))
        + Vector3.Abs(Rotation.Rotate(Vector3.Up * Core.Y)) + Vector3.Abs(Rotation.Rotate(Vector3.Forward * Core.Z));

    public static ConvexShape Box(Vector3 size) =>
        new(Vector3.Max(size / 2, new Vector3(Smallest)), 0, Vector3.Zero, Quaternion.Identity);

    public static ConvexShape Capsule(float radius, float height) =>
        new(Vector3.Up * MathF.Max(0, height / 2 - radius), MathF.Max(radius, Smallest), Vector3.Zero, Quaternion.Identity);

    /// <summary>The same shape, seen from outside a frame that holds it.</summary>
    public ConvexShape Carried(Vector3 position, Quaternion rotation) =>
        this with { Position = position + rotation.Rotate(Position), Rotation = rotation * Rotation };

    public bool Raycast(Ray ray, out float distance, out Vector3 normal)
    {
        var hit = NarrowPhase.RayCast(this, Rotation, Position, ray.Origin, ray.Direction, out distance, out var surface);
        normal = surface;
        return hit && distance > 0;
    }

    public void SupportMap(in JVector direction, out JVector result) =>
        result = Vector3.CopySign(Core, direction) + ((Vector3)direction).Normalized * Radius;

    public void GetCenter(out JVector point) => point = JVector.Zero;
}
