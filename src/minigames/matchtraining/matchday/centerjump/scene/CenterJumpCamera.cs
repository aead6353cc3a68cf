using static MiniGames.MatchDay.CenterJumpMoves;

namespace MiniGames.MatchDay;

/// <summary>
/// The tip-off's crane. It comes down from the stands to the sideline, looks up at the toss and in at the tip, and backs
/// away as the ball is hit. Views are in the tip-off's own space, where the home team attacks along +x.
/// </summary>
[AnimationNames(nameof(Graph))]
internal static class CenterJumpCamera
{
    /// <summary>Up at the toss.</summary>
    public const string Up = "Up";

    /// <summary>In at the two hands, as the hit comes.</summary>
    public const string Close = "Close";

    /// <summary>Back from the circle, once the ball is hit.</summary>
    public const string Down = "Down";

    private static readonly View InTheStands = new(new(0, 2.3f, 0), Yaw: 89, Pitch: 11, Distance: 19.5f);
    private static readonly View OverTheBench = new(new(0, 2.2f, 0), Yaw: 82, Pitch: 12, Distance: 17);
    private static readonly View AtTheSideline = new(new(0, 1.45f, 0), Yaw: 0, Pitch: 7, Distance: 6.6f);
    private static readonly View Waiting = new(new(0, 1.4f, 0), Yaw: -5, Pitch: 6, Distance: 6.2f);

    private static readonly View UnderTheToss = new(new(0, 1.75f, 0), Yaw: 0, Pitch: 2, Distance: 7.7f);
    private static readonly View UpAtTheBall = new(new(0, 1.75f, 0), Yaw: 8, Pitch: 0, Distance: 7.5f);

    private static readonly View BelowTheHands = new(new(0, 2.45f, 0), Yaw: 8, Pitch: -6, Distance: 5.6f);
    private static readonly View AtTheHands = new(new(0, 2.5f, 0), Yaw: -12, Pitch: -2, Distance: 5.2f);

    private static readonly View BackingAway = new(new(0, 1.7f, 0), Yaw: 0, Pitch: 9, Distance: 8.5f);
    private static readonly View TheBreak = new(new(0, 1.5f, 0), Yaw: 0, Pitch: 11, Distance: 8);

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(CameraCrane.Through("Arrive", (0, InTheStands), (0.7f, OverTheBench), (2.1f, AtTheSideline), (12, Waiting)))
        .State(Up, speedParameter: Speed, clip: CameraCrane.Through(Up, (0, UnderTheToss), (1.2f, UpAtTheBall)))
        .On(Up, to: Up, fade: 0.35f)
        .State(Close, speedParameter: Speed, clip: CameraCrane.Through(Close, (0, BelowTheHands), (0.35f, AtTheHands)))
        .On(Close, to: Close, fade: 0.35f)
        .Triggered(Down, fade: 0.45f, clip: CameraCrane.Through(Down, (0, BackingAway), (2, TheBreak)));
}
