/*
 * Tells whether two convex shapes overlap and, if so, at which points and along which normal. A
 * pair with a sphere is solved directly in the other shape's own axes, treating that shape as a
 * box core grown by a radius; other pairs go to Jitter2's NarrowPhase.
 */
using Jitter2.Collision;

namespace Engine;

/// <summary>Where two shapes overlap: the deepest point of each inside the other, and the way out for the second.</summary>
internal readonly record struct Overlap(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    public static bool Find(in ConvexShape first, in ConvexShape second, out Overlap overlap)
    {
        if (second.IsSphere) return FindWithSphere(first, second, out overlap);
        if (first.IsSphere)
        {
            var found = FindWithSphere(second, first, out overlap);
            // The helper takes the sphere as its second shape, so the points trade places and the
            // normal turns round.
            overlap = new Overlap(overlap.OnSecond, overlap.OnFirst, -overlap.Normal);
            return found;
        }

        var overlaps = NarrowPhase.MprEpa(first, second, first.Rotation, second.Rotation, first.Position, second.Position,
            out var onFirst, out var onSecond, out var normal, out var depth);
        overlap = new Overlap(onFirst, onSecond, normal);
        return overlaps && depth > 0;
    }

    // Exact, where the general search is only close: a ball dropped on a level floor must come straight back up.
    private static bool FindWithSphere(in ConvexShape shape, in ConvexShape sphere, out Overlap overlap)
    {
        var center = Quaternion.Conjugate(shape.Rotation).Rotate(sphere.Position - shape.Position);
        var outside = center - Vector3.Clamp(center, -shape.Core, shape.Core);
        var distance = outside.Length();
        overlap = default;
        if (distance >= shape.Radius + sphere.Radius) return false;

        // With a core half height of 1, radius 0 and a ball centred at 1.2, height is 0.2 and the
        // surface point lies at 1.0. A centre inside the core gives no direction, so the nearest
        // face supplies one, with a negative height.
        var (way, height) = distance > 1e-6f ? (outside / distance, distance) : NearestFace(center, shape.Core);
        var normal = shape.Rotation.Rotate(way);
        var onShape = sphere.Position - normal * (height - shape.Radius);
        overlap = new Overlap(onShape, sphere.Position - normal * sphere.Radius, normal);
        return true;
    }

    private static (Vector3 Way, float Height) NearestFace(Vector3 point, Vector3 core)
    {
        var heights = Vector3.Abs(point) - core;
        // The largest, least negative height marks the nearest face; ties go to Y, then X.
        var axis = heights.Y >= heights.X && heights.Y >= heights.Z ? 1 : heights.X >= heights.Z ? 0 : 2;
        return (Vector3.Zero.WithElement(axis, MathF.CopySign(1, point[axis])), heights[axis]);
    }
}
