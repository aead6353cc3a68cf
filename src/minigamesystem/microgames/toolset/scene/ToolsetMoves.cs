namespace MiniGameSystem;

/// <summary>What the toolset's tray answers: it slides in and out, and swells the slot that was just unlocked.</summary>
[AnimationNames(typeof(ToolsetScene), "Graph")]
public static class ToolsetMoves
{
    public const string Away = "Away";
    public const string Open = "Open";
    public const string BuyPaid = "BuyPaid";
    public const string GetRewarded = "GetRewarded";
    public const string Close = "Close";

    /// <summary>Announced once the tray has slid out.</summary>
    public const string Closed = "Closed";
}
