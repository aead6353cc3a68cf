using Art;
using MiniGames.Shots;

namespace MiniGames.DrawToShoot;

/// <summary>
/// The shooter takes a ball from the rack on the left, holds it at the hip, sinks while a stroke is drawn, and rises into a
/// jump shot.
/// </summary>
[AnimationNames(nameof(Graph))]
internal static class DrawMoves
{
    public const string Idle = "Idle";
    public const string GetBall = "GetBall";
    public const string Shooting = "Shooting";
    public const string Cheer = "Cheer";

    /// <summary>A flag: there is another ball after this shot.</summary>
    public const string Reloads = "Reloads";

    /// <summary>The event at which the rack lets a ball go.</summary>
    public const string BallHolderGetBall = "BallHolderGetBall";

    public const float TossSeconds = 0.32f;

    private const string Retake = "Retake";

    /// <summary>How far to the right the ball is held, to be seen past the body from behind.</summary>
    public const float BallAside = 0.33f;

    /// <summary>Where the ball waits for a stroke, in the shooter's space: at the right hip, ready to rise.</summary>
    public static readonly Vector3 Held = new(BallAside, 1.08f, 0.24f);

    private static readonly Pose Reaching = Poses.HoldBall with
    {
        Hips = new(-0.06f, -0.12f, -0.04f),
        Pelvis = new(10, -18, 0),
        Spine = new(6, -30, 4),
        Head = new(12, -60, 0),
        Ball = new(-0.36f, 1.2f, 0.28f),
    };

    private static readonly Pose Set = Poses.HoldBall with
    {
        Pelvis = new(9, 10, 0),
        Spine = new(6, 18, -4),
        Head = new(-6, -14, 0),
        Ball = Held,
    };

    // The first ball is asked of the rack together with the take; each next one, by the take that follows a shot.
    private static readonly Move Taking = Take(GetBall);

    private static readonly Move Retaking = Take(Retake).Event(0.02f, BallHolderGetBall);

    private static readonly Move Holding = Moves.Swaying("Holding", Set, amount: 0.5f);

    private static readonly Move Sunk = Moves.Swaying(Idle, Set with
    {
        Hips = new(0, -0.17f, -0.07f),
        Pelvis = new(17, 10, 0),
        Ball = Held - Vector3.Up * 0.1f,
        Face = Expression.Focused,
    }, amount: 0.3f);

    private static Move Take(string name) =>
        Move.Once(name, (0, Poses.Ready), (0.2f, Reaching), (0.36f, Reaching), (0.52f, Poses.HoldBall), (0.76f, Set));

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(Moves.HandsOnHips).State(Holding).State(Moves.Idle.Named("Watching"))
        .Triggered(GetBall, Taking, then: Holding.Name)
        .State(Retaking).After(Retake, Holding.Name)
        .Triggered(Shooting, Moves.JumpShot, fade: 0.06f)
        .On(Idle, to: "Watching", from: Moves.HandsOnHips.Name)
        .Triggered(Idle, Sunk)
        .When([Condition.Is(Reloads, true)], Retake, from: Shooting, exitTime: 0.7f)
        .After(Shooting, "Watching", fade: 0.3f)
        .Triggered(Cheer, Moves.Cheer.Varied(Cheer, pose => pose with { Turn = ShooterMoves.ToCamera }), fade: 0.3f);
}
