namespace MiniGameSystem;

/// <summary>What the key bubble answers: it shrinks away, rises in, bobs, wobbles off an edge, and pops.</summary>
[AnimationNames(typeof(KeySystemScene), "Graph")]
public static class KeyBubbleMoves
{
    public const string Reset = "Reset";
    public const string Open = FloatingMoves.Open;
    public const string Idle = "Idle";
    public const string Hit = FloatingMoves.Hit;
    public const string Pop = "Pop";
}
