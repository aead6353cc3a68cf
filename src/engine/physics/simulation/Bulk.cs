namespace Engine;

/// <summary>How a body's mass is spread, in its own frame: its centre, and its inertia about each axis for a mass of 1.</summary>
internal readonly record struct Bulk(Vector3 Center, Vector3 Inertia, float Thinness)
{
    // Keeps a body that shrinks to nothing from spinning up without limit.
    private const float LeastInertia = 1e-3f;

    public static Bulk Of(Body body)
    {
        using var colliders = Scratch<Collider>.Rent();
        var (weight, moment, spread, thinness) = (0f, Vector3.Zero, Vector3.Zero, float.PositiveInfinity);
        foreach (var collider in body.Node.FindAllBelow(colliders.Items))
        {
            if (!collider.IsLive || collider.Node.FindAbove<Body>() != body) continue;
            var shape = collider.MeasureIn(body);
            thinness = MathF.Min(thinness, shape.Thinness);
            if (collider.IsTrigger) continue;

            var (reach, share) = (shape.WorldReach, shape.Reach.X * shape.Reach.Y * shape.Reach.Z);
            weight += share;
            moment += shape.Position * share;
            spread += (reach * reach / (shape.Radius > 0 ? 5 : 3) + shape.Position * shape.Position) * share;
        }

        if (weight == 0) return new Bulk(Vector3.Zero, Vector3.One, thinness);
        var center = moment / weight;
        var variance = spread / weight - center * center;
        return new Bulk(center, Vector3.Max(new Vector3(Vector3.Sum(variance)) - variance, new Vector3(LeastInertia)), thinness);
    }
}
