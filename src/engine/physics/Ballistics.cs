namespace Engine;

/// <summary>Launch velocities that carry a body without drag from one point to another under the current gravity.</summary>
public static class Ballistics
{
    public static Vector3 ByTime(Vector3 from, Vector3 to, float seconds) =>
        (to - from) / seconds - Physics.Gravity * seconds / 2;

    /// <summary>The flight peaks <paramref name="height"/> above the higher of the two points.</summary>
    public static Vector3 ByApex(Vector3 from, Vector3 to, float height)
    {
        var apex = MathF.Max(from.Y, to.Y) + height;
        return ByTime(from, to, FallTime(apex - from.Y) + FallTime(apex - to.Y));
    }

    /// <summary>The flight starts at an angle above the horizontal, which must be steeper than the line to the target.</summary>
    public static Vector3 ByAngle(Vector3 from, Vector3 to, float degrees)
    {
        var offset = to - from;
        var drop = (offset with { Y = 0 }).Length() * MathF.Tan(degrees * Maths.ToRadians) - offset.Y;
        if (drop <= 0) throw new ArgumentOutOfRangeException(nameof(degrees), degrees, "Too flat to reach the target.");
        return ByTime(from, to, FallTime(drop));
    }

    public static Vector3 PositionAfter(Vector3 from, Vector3 velocity, float seconds) =>
        from + velocity * seconds + Physics.Gravity * (seconds * seconds / 2);

    private static float FallTime(float height) => MathF.Sqrt(2 * height / -Physics.Gravity.Y);
}
