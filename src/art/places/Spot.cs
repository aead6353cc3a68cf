namespace Art;

/// <summary>A point on the floor and a heading: <c>person.At(spot.Position).Turned(spot.Yaw)</c>.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public const float SeatHeight = 0.48f;

    public Spot(float x, float z, float yaw) : this(new Vector3(x, 0, z), yaw) { }

    /// <summary>A spot that looks at the free-throw line.</summary>
    public static Spot Watching(float x, float z) => new(x, z, MathF.Atan2(-x, Court.FreeThrowZ - z) * Maths.ToDegrees);

    /// <summary>Spots spread evenly along a line of (x, z) points, about that far apart, each facing the line's left.</summary>
    public static IEnumerable<Spot> Along(IReadOnlyList<Vector2> line, float spacing)
    {
        var length = Outlines.Length(line);
        var step = length / MathF.Max(1, MathF.Round(length / spacing));
        var next = step / 2;
        foreach (var (from, to) in line.Zip(line.Skip(1)))
        {
            var (way, stretch) = ((to - from).Normalized, Vector2.Distance(from, to));
            for (; next < stretch; next += step)
                yield return new Spot(from.X + way.X * next, from.Y + way.Y * next, MathF.Atan2(-way.Y, way.X) * Maths.ToDegrees);
            next -= stretch;
        }
    }
}
