namespace MiniGameSystem;

/// <summary>What a point of the progression bar answers, and the badge at its end as well.</summary>
[AnimationNames(typeof(ProgressionScene), "PointGraph", "BadgeGraph")]
public static class ProgressionMoves
{
    public const string Empty = "Empty";

    /// <summary>The point that the running level will open.</summary>
    public const string Next = "Next";

    /// <summary>Filled at once, for the levels already played.</summary>
    public const string StartOpened = "StartOpened";

    public const string Open = "Open";

    /// <summary>Announced once the opening has played.</summary>
    public const string Closed = "Closed";
}
