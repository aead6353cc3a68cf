namespace Art;

/// <summary>How far the thumb, the index finger and the other three are curled, from 0 (straight) to 1.</summary>
public readonly record struct HandShape(float Thumb, float Index, float Others)
{
    public static HandShape Open => new(0, 0, 0);

    public static HandShape Cupped => new(0.1f, 0.2f, 0.2f);

    public static HandShape Relaxed => new(0.35f, 0.22f, 0.34f);

    /// <summary>Around a bar or a handle.</summary>
    public static HandShape Grip => new(0.8f, 0.75f, 0.75f);

    public static HandShape Fist => new(1, 1, 1);

    public static HandShape Point => new(1, 0, 1);

    public static HandShape ThumbUp => new(-0.4f, 1, 1);
}
