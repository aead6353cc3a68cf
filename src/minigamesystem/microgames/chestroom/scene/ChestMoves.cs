namespace MiniGameSystem;

/// <summary>What a chest answers: it rattles now and then, and throws its lid open.</summary>
[AnimationNames(typeof(Chests), "Graph")]
public static class ChestMoves
{
    public const string Idle = "Idle";
    public const string Open = "Open";

    /// <summary>Announced as the treasure shows.</summary>
    public const string Opened = "Opened";
}
