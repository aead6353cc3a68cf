namespace Engine;

/// <summary>What holds for the whole physical world: gravity, which layers meet, and ray casts.</summary>
public static class Physics
{
    public const int AllLayers = ~0;

    public static readonly Vector3 StandardGravity = new(0, -9.81f, 0);

    public static Vector3 Gravity => State.Gravity.Value;

    private static Simulation State => World.Current.Simulation;

    /// <summary>Sets gravity until the owner's scope releases it or is destroyed.</summary>
    public static void SetGravity(IOwner owner, Vector3 gravity) => State.Gravity.Set(owner, gravity);

    public static void ReleaseGravity(IOwner owner) => State.Gravity.Release(owner);

    /// <summary>
    /// Two layers pass through each other unreported until the owner's scope is destroyed. They may be the same.
    /// </summary>
    public static void SeparateLayers(IOwner owner, int first, int second) =>
        State.Layers.Set(owner, State.Layers.Value.Without(first, second));

    public static int MaskOf(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers) mask |= 1 << layer;
        return mask;
    }

    /// <summary>
    /// Finds the nearest collider or trigger along a ray, as placed right now. One that holds the origin is passed.
    /// </summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        foreach (var collider in State.Colliders)
        {
            if (collider is BoxTrigger2D || (layerMask >> collider.Node.Layer & 1) == 0) continue;
            if (!collider.MeasureAtNode().Raycast(ray, out var distance, out var normal) || distance >= maxDistance) continue;

            maxDistance = distance;
            hit = new RayHit(collider, ray.At(distance), normal, distance);
        }

        return hit.Collider is not null;
    }

    /// <summary>The first collider or trigger on the mask's layers that overlaps this one, as placed right now.</summary>
    public static Collider? FindOverlap(Collider collider, int layerMask = AllLayers)
    {
        var shape = collider.MeasureAtNode();
        foreach (var other in State.Colliders)
        {
            if (other == collider || other is BoxTrigger2D || (layerMask >> other.Node.Layer & 1) == 0) continue;
            if (Overlap.Find(shape, other.MeasureAtNode(), out _)) return other;
        }

        return null;
    }
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
