namespace Art;

/// <summary>
/// The shape of a head. Places on it are in degrees: round from the nose towards the right ear, and down from the top.
/// </summary>
internal readonly record struct Skull(float Jaw)
{
    public Vector3 At(float round, float down, float lift = 0)
    {
        var (side, front) = MathF.SinCos(round * Maths.ToRadians);
        var (girth, height) = MathF.SinCos(down * Maths.ToRadians);
        girth = MathF.Pow(MathF.Max(0, girth - 1e-6f), height > 0 ? 0.88f : 0.62f);

        var low = height < 0 ? height * height : 0;
        var cheeks = 1 + 0.025f * MathF.Exp(-MathF.Pow((down - 112) / 16, 2));
        var offset = new Vector3(
            side * girth * 0.17f * cheeks * (1 - low * 0.2f / (Jaw * Jaw)),
            height * (height > 0 ? 0.188f : 0.183f),
            front * girth * (front > 0 ? 0.16f : 0.178f) * (1 - low * (front > 0 ? 0.26f : 0.5f)) + low * 0.042f);
        return Skeleton.HeadCentre + offset + offset.Normalized * lift;
    }

    public Vector3 Towards(Vector3 direction, float lift) =>
        At(MathF.Atan2(direction.X, direction.Z) * Maths.ToDegrees, Vector3.Angle(Vector3.Up, direction), lift);

    /// <summary>The point for (round, down, lift) in one vector, so that curves can be drawn over the head.</summary>
    public Vector3 At(Vector3 place) => At(place.X, place.Y, place.Z);
}
