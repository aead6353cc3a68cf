namespace Engine;

/// <summary>
/// A seeded sequence of random numbers (SplitMix64). Things that are only seen or heard use a stream of their own, so that
/// drawing a run cannot change its course; rules use <see cref="Rng"/>.
/// </summary>
public sealed class RandomStream(long seed)
{
    private ulong _state = (ulong)seed;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public float Value => (NextBits() >> 40) / (float)(1 << 24);

    public Vector3 Direction
    {
        get
        {
            var y = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - y * y);
            return new Vector3(radius * cos, y, radius * sin);
        }
    }

    public float Range(float min, float max) => min + (max - min) * Value;

    /// <summary>The upper bound is exclusive; an empty range answers <paramref name="min"/>.</summary>
    public int Range(int min, int max) => max <= min ? min : (int)(min + (long)(NextBits() % (ulong)((long)max - min)));

    public bool Chance(float probability) => Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public ulong NextBits()
    {
        var bits = _state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
