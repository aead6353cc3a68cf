namespace MiniGameSystem;

/// <summary>What the rate-us popup says once it has gone, besides the cues that every popup answers.</summary>
[AnimationNames]
public static class RateUsMoves
{
    public const string Finished = "Finished";
}
