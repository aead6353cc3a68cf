using Art;
using MiniGames.Shots;
using static MiniGames.Shots.ShooterMoves;

namespace MiniGames.Bonus;

/// <summary>The shooter spins a ball on a finger for the camera, hops round to shoot, and hops back to celebrate.</summary>
[AnimationNames(nameof(Graph))]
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

    private static readonly Move Celebration = Facing(Moves.FistPump);

    public static Move ShowOff { get; } = Move.Loop("ShowOff", 1.1f,
        (0, Twirling), (0.55f, Twirling with { Hips = new(0.03f, -0.04f, 0), Head = new(0, 9, -3) }));

    public static AnimationGraph Graph { get; } = ShooterMoves.Graph
        .State(ShowOff)
        .State(Celebration)
        .Triggered(Intro, TurningToShoot(Twirling).Event(0.3f, OpenBall), then: Moves.Dribble.Name)
        .Triggered(Reset, TurningToShoot(Cheering).Event(0.3f, OpenBall), then: Moves.Dribble.Name)
        .Triggered(Outro, TurningToCamera, then: Celebration.Name);
}
