namespace Engine;

/// <summary>The cubic that joins two values with given slopes.</summary>
public static class Hermite
{
    /// <summary>The shares, at <paramref name="t"/>, of the first value, its slope, the second value and its slope.</summary>
    public static Vector4 Weights(float t)
    {
        var rise = t * t * (3 - 2 * t);
        return new Vector4(1 - rise, t * (1 - t) * (1 - t), rise, t * t * (t - 1));
    }

    /// <summary>
    /// The slope at a key between two chords that keeps the curve from overshooting: level at a peak or a hold.
    /// </summary>
    public static float CalmSlope(float before, float after) => before * after <= 0 ? 0 : 2 * before * after / (before + after);
}
