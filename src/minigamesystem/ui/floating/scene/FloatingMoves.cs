namespace MiniGameSystem;

/// <summary>The names of the clips that every floating item shares: its entrance, and its wobble off an edge.</summary>
[AnimationNames(typeof(FloatingLayer), nameof(FloatingLayer.Appear), nameof(FloatingLayer.Wobble))]
public static class FloatingMoves
{
    public const string Open = "Open";
    public const string Hit = "Hit";
}
