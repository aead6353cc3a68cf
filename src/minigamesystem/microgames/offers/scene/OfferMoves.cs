namespace MiniGameSystem;

/// <summary>What every offer answers: it springs in, and leaves with the prize or without it, saying which.</summary>
[AnimationNames(typeof(ItemOfferScene), "Graph")]
[AnimationNames(typeof(MysteryBoxScene), "Graph")]
public static class OfferMoves
{
    public const string Hidden = "Hidden";
    public const string Start = "Start";

    /// <summary>Leaves with the prize.</summary>
    public const string Open = "Open";

    /// <summary>Leaves without it.</summary>
    public const string Close = "Close";

    public const string FinishWatched = "FinishWatched";
    public const string FinishUnwatched = "FinishUnwatched";
}
