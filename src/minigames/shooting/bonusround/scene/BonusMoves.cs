using Art;
using MiniGames.Shots;
using static MiniGames.Shots.ShooterMoves;

namespace MiniGames.Bonus;

/// <summary>The shooter spins a ball on a finger for the camera, hops round to shoot, and hops back to celebrate.</summary>
internal static class BonusMoves
{
    public const string Intro = "Intro";
    public const string Outro = "Outro";
    public const string Reset = "Resett";

    /// <summary>The event at which the shooter takes the first ball.</summary>
    public const string OpenBall = "InvokeOpenBall";

    private static readonly Pose Twirling = Poses.Stand with
    {
        Turn = ToCamera,
        Ball = new(0.47f, 1.86f, 0.16f),
        RightHand = Hand.At(new(0.47f, 1.57f, 0.16f), palm: Vector3.Forward, fingers: Vector3.Up, HandShape.Point),
        LeftHand = Hands.OnHip,
        Head = new(-3, 6, 4),
        Face = Expression.Excited,
    };

    private static readonly Pose Cheering = Poses.Ready with { Turn = ToCamera, Hands = Hands.Clenched, Face = Expression.Joy };

    private static readonly Move Celebration = Facing(Moves.FistPump);

    public static Move ShowOff { get; } = Move.Loop("ShowOff", 1.1f,
        (0, Twirling), (0.55f, Twirling with { Hips = new(0.03f, -0.04f, 0), Head = new(0, 9, -3) }));

    public static AnimationGraph Graph { get; } = ShooterMoves.Graph
        .State(ShowOff)
        .State(Celebration)
        .Triggered(Intro, TurningToShoot(Twirling), then: Moves.Dribble.Name)
        .Triggered(Reset, TurningToShoot(Cheering), then: Moves.Dribble.Name)
        .Triggered(Outro, then: Celebration.Name, clip: Move.Once(Outro,
            (0, Poses.HoldBall),
            (0.3f, Poses.Crouch with { Hands = Hands.Behind, Ball = new(0, 0.5f, 0.4f), Face = Expression.Excited }),
            (0.52f, Hop(Poses.Airborne with { Hands = Hands.FistInTheAir, Face = Expression.Joy })),
            (0.74f, Cheering)));

    private static Move TurningToShoot(Pose from) => Move.Once("Turning",
        (0, from),
        (0.35f, Poses.HoldBall with { Turn = ToCamera, Hips = Poses.Crouch.Hips }),
        (0.6f, Hop(Poses.HoldBall)),
        (0.85f, Poses.HoldBall with { Hips = Poses.Crouch.Hips }),
        (1.05f, Poses.HoldBall)).Event(0.3f, OpenBall).Event(0.85f, MoveEvents.Land);

    private static Pose Hop(Pose pose) => pose with { Shift = new(0, 0.35f, 0), Turn = ToCamera / 2 };
}
