using Art;

namespace MiniGames.Shots;

/// <summary>A shooter dribbles, sets the ball while the bar is held, shoots, and has the next ball on landing.</summary>
[AnimationNames(nameof(Graph))]
public static class ShooterMoves
{
    /// <summary>A flag: the bar is filling.</summary>
    public const string Holding = "Holding";

    public const string ShootTrigger = "Shoot";

    private const float Quick = 0.06f;
    private const float FollowThrough = 0.2f;

    /// <summary>The turn that brings a shooter round to face the camera.</summary>
    public static Vector3 ToCamera => new(0, 160, 0);

    public static Pose Cheering { get; } = Poses.Ready with { Turn = ToCamera, Hands = Hands.Clenched, Face = Expression.Joy };

    /// <summary>A hop round when the time is up, ending in <see cref="Cheering"/>.</summary>
    public static Move TurningToCamera { get; } = Move.Once("Turning back",
        (0, Poses.HoldBall),
        (0.3f, Poses.Crouch with { Hands = Hands.Behind, Ball = new(0, 0.5f, 0.4f), Face = Expression.Excited }),
        (0.52f, Hop(Poses.Airborne with { Hands = Hands.FistInTheAir, Face = Expression.Joy })),
        (0.74f, Cheering));

    /// <summary>Add the game's own states to it, such as a celebration.</summary>
    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(Moves.Dribble).State(Moves.Gather).State(Moves.Aim)
        .Triggered(ShootTrigger, ShootAndReload(), then: Moves.Dribble.Name, fade: Quick)
        .When([Condition.Is(Holding, true)], Moves.Gather.Name, from: Moves.Dribble.Name, fade: 0.1f)
        .When([Condition.Is(Holding, true)], Moves.Gather.Name, from: ShootTrigger, exitTime: 0.35f)
        .After(Moves.Gather.Name, Moves.Aim.Name, Quick)
        .When([Condition.Is(Holding, false)], Moves.Dribble.Name, from: Moves.Aim.Name, fade: 0.25f);

    /// <summary>Where the ball leaves the hand, in the shooter's own space.</summary>
    public static Vector3 Release
    {
        get
        {
            var pose = Moves.Shoot.At(Moves.Shoot.TimeOf(MoveEvents.Release));
            return pose.Carry(pose.Ball);
        }
    }

    public static Move Facing(Move move) => move.Varied(move.Name, pose => pose with { Turn = ToCamera });

    /// <summary>A hop round from a pose that faces the camera, ending with the ball in both hands.</summary>
    public static Move TurningToShoot(Pose from) => Move.Once("Turning",
        (0, from),
        (0.35f, Poses.HoldBall with { Turn = ToCamera, Hips = Poses.Crouch.Hips }),
        (0.6f, Hop(Poses.HoldBall)),
        (0.85f, Poses.HoldBall with { Hips = Poses.Crouch.Hips }),
        (1.05f, Poses.HoldBall)).Event(0.85f, MoveEvents.Land);

    private static Pose Hop(Pose pose) => pose with { Shift = new(0, 0.35f, 0), Turn = ToCamera / 2 };

    private static Move ShootAndReload() => new Move(ShootTrigger, Moves.Shoot.Length, time =>
    {
        var pose = Moves.Shoot.At(time);
        if (time < FollowThrough) return pose;
        return Pose.Lerp(pose with { Ball = Poses.HoldBall.Ball }, Poses.HoldBall, Maths.SmoothStep(0.45f, 0.75f, time));
    })
    .Event(Moves.Shoot.TimeOf(MoveEvents.Release), MoveEvents.Release)
    .Event(Moves.Shoot.TimeOf(MoveEvents.Land), MoveEvents.Land);
}
