namespace Engine;

/// <summary>The bounds of a random number, written as <c>(least, most)</c> or as one fixed number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public static implicit operator Interval(float value) => new(value, value);

    public static implicit operator Interval((float Min, float Max) bounds) => new(bounds.Min, bounds.Max);

    internal float Pick(RandomStream random) => random.Range(Min, Max);
}
