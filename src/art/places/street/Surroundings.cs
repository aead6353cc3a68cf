namespace Art;

/// <summary>What lies around a street court: things near enough to cast shadows on it, and the view beyond them.</summary>
internal sealed record Surroundings(CourtColors Colors, Scenery Near, params Scenery[] Far)
{
    /// <summary>The ground runs this far, by when the haze has swallowed it.</summary>
    public const float Horizon = 340;

    /// <summary>The z of the yard's edge behind the hoop.</summary>
    public const float Back = Court.MiddleZ + Street.YardLength / 2;

    /// <summary>The x of the yard's right edge.</summary>
    public const float Side = Street.YardWidth / 2;

    public const float YardCorner = 1.2f;

    /// <summary>The yard's outline about the middle of the court.</summary>
    public static Vector2[] Yard => Outlines.RoundedRectangle(Street.YardWidth, Street.YardLength, YardCorner);

    /// <summary>A point at a bearing from the middle of the court; 0 degrees is behind the hoop, 90 is +x.</summary>
    public static Vector3 Out(float bearing, float distance, float height = 0) =>
        Court.Middle + Quaternion.Euler(0, bearing, 0).Rotate(new Vector3(0, height, distance));
}
