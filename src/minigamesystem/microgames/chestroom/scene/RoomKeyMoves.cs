namespace MiniGameSystem;

/// <summary>What a key of the chest room answers: it swings, flies off when spent, and pops back when given again.</summary>
[AnimationNames(typeof(ChestroomScene), "KeyGraph")]
public static class RoomKeyMoves
{
    public const string Idle = "Idle";
    public const string Use = "Use";
    public const string Reset = "Reset";
}
