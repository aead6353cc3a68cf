namespace Art;

/// <summary>A point on the floor and a heading: <c>person.At(spot.Position).Turned(spot.Yaw)</c>.</summary>
public readonly record struct Spot(Vector3 Position, float Yaw)
{
    public const float SeatHeight = 0.48f;

    public Spot(float x, float z, float yaw) : this(new Vector3(x, 0, z), yaw) { }

    /// <summary>A spot that looks at the free-throw line.</summary>
    public static Spot Watching(float x, float z) => new(x, z, MathF.Atan2(-x, Court.FreeThrowZ - z) * Maths.ToDegrees);
}
