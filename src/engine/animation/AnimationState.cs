namespace Engine;

/// <summary>A state of a graph: one clip, or several that a float parameter blends in step with each other.</summary>
internal sealed record AnimationState(string Name, (float At, Clip Clip)[] Clips)
{
    public float Speed { get; init; } = 1;

    public string? SpeedParameter { get; init; }

    public string? BlendParameter { get; init; }

    public bool Loops => Clips[0].Clip.Loops;

    public static AnimationState Of(Clip clip) => new(clip.Name, [(0, clip)]);

    public float SpeedWith(Dictionary<string, float> parameters) =>
        Speed * (SpeedParameter is null ? 1 : parameters[SpeedParameter]);

    public ClipPair ClipsWith(Dictionary<string, float> parameters)
    {
        if (BlendParameter is null || Clips.Length == 1) return new ClipPair(Clips[0].Clip, Clips[0].Clip, 0);

        var value = parameters[BlendParameter];
        var upper = 1;
        while (upper < Clips.Length - 1 && Clips[upper].At < value) upper++;
        return new ClipPair(
            Clips[upper - 1].Clip, Clips[upper].Clip, Maths.InverseLerp(Clips[upper - 1].At, Clips[upper].At, value));
    }
}

/// <summary>The two clips of a blend that the parameter lies between, and the second one's share.</summary>
internal readonly record struct ClipPair(Clip First, Clip Second, float Share)
{
    public float Length => float.Lerp(First.Length, Second.Length, Share);

    public Clip Heavier => Share > 0.5f ? Second : First;
}
