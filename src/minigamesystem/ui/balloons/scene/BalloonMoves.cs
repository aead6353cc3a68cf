namespace MiniGameSystem;

/// <summary>What a money balloon answers: it rises in, sways, wobbles off an edge, and pops.</summary>
[AnimationNames(typeof(BalloonScene), "Graph")]
public static class BalloonMoves
{
    public const string Open = FloatingMoves.Open;
    public const string Sway = "Sway";
    public const string Hit = FloatingMoves.Hit;
    public const string Pop = "Pop";
    public const string Popped = "Popped";
}
