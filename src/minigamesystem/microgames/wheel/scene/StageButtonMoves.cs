namespace MiniGameSystem;

/// <summary>What a button on the wheel's stage answers: it pops up and breathes, sinks when pressed, and shrinks away.</summary>
[AnimationNames(typeof(StageButtons), "Graph")]
public static class StageButtonMoves
{
    public const string Hidden = "Hidden";
    public const string Idle = "Idle";
    public const string Open = "Open";
    public const string Spin = "Spin";
    public const string Close = "Close";

    /// <summary>Hidden at once, for a button that waits for its turn.</summary>
    public const string StartDeactivated = "StartDeactivated";

    /// <summary>Announced once the button has gone.</summary>
    public const string Closed = "Closed";
}
