/*
 * Keyframes the tip-off from a few shared poses: both jumpers get their clip from Leap, and the
 * referee his from Toss. Player, Rival and Referee wrap those moves in the animation graphs that
 * the scene gives to its figures. Loaded, AtTheBall and Tossed are key times inside the clips and
 * also feed Settings, so retiming one of them moves the pose and the timing that depends on it
 * together. Static initializers run in textual order, so poses must stay above the moves that use
 * them, and moves above the graphs.
 */
using Art;

namespace MiniGames.MatchDay;

/// <summary>The two jumps and the referee's toss, with the timing that follows from them.</summary>
[AnimationNames(nameof(Player), nameof(Rival), nameof(Referee))]
internal static class CenterJumpMoves
{
    public const string JumpPlayer = "JumpPlayer";
    public const string JumpRival = "JumpRival";
    public const string Speed = "Speed";
    public const string Fail = nameof(AnimTrigger.Fail);
    public const string ThrowBall = nameof(AnimTrigger.ThrowBall);

    /// <summary>
    /// Seconds of the whole leap. The target times in Settings are fractions of it, while Loaded,
    /// AtTheBall and Tossed are seconds.
    /// </summary>
    private const float Length = 3;
    private const float Loaded = 0.6f;
    private const float AtTheBall = 1.05f;
    private const float Tossed = 0.45f;

    /// <summary>
    /// Key times in seconds become fractions of the leap by dividing by Length: the coil at 0.6 of
    /// 3 seconds gives 0.2, and the touch at 1.05 gives 0.35. PlayerFailTime is 0.68 / 3, about
    /// 0.227, which is the first airborne key of Leap. The referee's wait ends 0.05 seconds after
    /// his release key.
    /// </summary>
    public static readonly AnimationSettings Settings = new()
    {
        RefereeThrowWaitTime = Tossed + 0.05f,
        HitWaitTime = 1.9f,
        JumpWaitTime = 0.4f,
        JumpTargetTime = (Loaded / Length, Loaded / Length),
        HitTargetTime = (AtTheBall / Length, AtTheBall / Length),
        PlayerFailTime = (Loaded + 0.08f) / Length,
        AnimationFrameBySpeed = 1 / Length,
        SwipeSlowTime = 2.5f,
        TutorialTimeScale = 3,
    };

    /// <summary>Where the ball leaves the referee's hand, in his own space.</summary>
    public static readonly Vector3 Release = new(0.12f, 1.95f, 0.42f);

    private static readonly Pose Set = Poses.Ready with
    {
        Hips = new(0, -0.13f, -0.05f),
        Feet = new(0.21f, 0, 0),
        Face = Expression.Focused with { Frown = 0.9f },
    };

    /// <summary>
    /// Takes its feet from Set, so that they stay planted while the hips sink from -0.13 to -0.3.
    /// </summary>
    private static readonly Pose Coiled = Poses.Crouch with
    {
        Hips = new(0, -0.3f, -0.14f),
        Feet = Set.LeftFoot,
        Hands = Hands.Behind,
        Head = new(-32, 0, 0),
        Face = Expression.Focused with { Gaze = Vector2.UnitY },
    };

    private static readonly Pose Holding = Poses.Stand with
    {
        Ball = new(0.08f, 1.36f, 0.44f),
        RightHand = Hand.OnBall(new(0.1f, -1, -0.2f), fingers: Vector3.Forward),
        LeftHand = Hands.OnHip,
        Face = Expression.Focused,
    };

    private static readonly Move Waiting = Moves.Swaying("Waiting", Set, amount: 0.6f).Lasting(1.8f);

    /// <summary>
    /// Starts already in the air, since it breaks into a jump, and lands at 0.5 seconds. Its turn
    /// of 35 is opposite to that of Outwards, because this move is not mirrored as the player's
    /// leap is.
    /// </summary>
    private static readonly Move TooLate = Move.Once(Fail,
        (0, Poses.Airborne with { Shift = new(0, 0.35f, 0), Hands = Hands.Overhead, Face = Expression.Surprise }),
        (0.35f, Poses.Airborne with { Shift = new(0, 0.1f, 0), Hands = Hands.Wide, Face = Expression.Surprise }),
        (0.5f, Poses.Crouch with { Face = Expression.Dismay }),
        (0.9f, Moves.Despair.At(0.3f) with { Turn = new(0, 35, 0) }),
        (1.4f, Moves.Despair.At(0.6f) with { Turn = new(0, 35, 0) }),
        (2, Moves.Despair.At(0.95f) with { Turn = new(0, 35, 0) }));

    /// <summary>
    /// The key at Tossed puts the ball exactly at Release, and the event fires at that same time,
    /// so the ball's own clip can take over without a jump. Later keys build on poses other than
    /// Holding, because the hands are empty by then.
    /// </summary>
    private static readonly Move Toss = Move.Once(ThrowBall,
            (0, Holding),
            (0.25f, Holding with { Hips = new(0, -0.14f, -0.04f), Ball = new(0.1f, 1.08f, 0.42f) }),
            (Tossed, Holding with { Ball = Release, Head = new(-18, 0, 0) }),
            (0.7f, Poses.Stand with { RightHand = Hands.Overhead, LeftHand = Hands.OnHip, Head = new(-30, 0, 0) }),
            (1.6f, Poses.Ready with { Head = new(-24, 0, 0), Face = Expression.Surprise }),
            (2.4f, Poses.Stand with { Hands = Hands.OnHip }))
        .Event(Tossed, MoveEvents.Release);

    // Each reaches with the arm that is farther from the camera, so that both faces are seen.
    public static AnimationGraph Player { get; } = new AnimationGraph()
        .State(Waiting)
        .State(Leap(height: 1.12f, Moves.FistPump.At).Mirrored(JumpPlayer))
        .Triggered(TooLate.Name, TooLate, fade: 0.3f);

    /// <summary>
    /// The rival peaks at 1.04 against the player's 1.12, so at an equal moment the player reaches
    /// 0.08 higher.
    /// </summary>
    public static AnimationGraph Rival { get; } = new AnimationGraph()
        .State(Waiting.Mirrored(Waiting.Name))
        .State(Leap(height: 1.04f, Moves.HandsOnHips.At).Named(JumpRival));

    /// <summary>
    /// The trigger and the state it leads to share one name, so ThrowBall alone starts the toss.
    /// </summary>
    public static AnimationGraph Referee { get; } = new AnimationGraph()
        .State(Moves.Swaying("Holding", Holding, amount: 0.4f))
        .State(Toss.Name, Toss, speedParameter: Speed)
        .On(Toss.Name, to: Toss.Name, fade: 0.1f);

    /// <summary>
    /// Coiled is keyed twice, 0.04 seconds apart, to hold the crouch still up to Loaded. The reach
    /// peaks at AtTheBall, with a lower key on each side and the wrist snapping from -10 to 70 just
    /// after it. The pose function is sampled at rising points up to 0.52 and then at 0 again,
    /// which brings the gesture back to its start by the end of the clip.
    /// </summary>
    private static Move Leap(float height, Func<float, Pose> afterwards) => Move.Once("Leap",
        (0, Set),
        (Loaded - 0.04f, Coiled),
        (Loaded, Coiled),
        (Loaded + 0.08f, Poses.Airborne with { Shift = new(0, 0.25f, 0), Hands = Hands.Clenched, Face = Expression.Effort }),
        (0.82f, Reaching(height - 0.1f, ahead: 0.12f, wrist: -20)),
        (AtTheBall, Reaching(height, ahead: 0.24f, wrist: -10)),
        (1.14f, Reaching(height - 0.08f, ahead: 0.36f, wrist: 70)),
        (1.42f, Poses.Airborne with { Shift = new(0, 0.12f, 0), Hands = Hands.Wide, Face = Expression.Surprise }),
        (1.55f, Poses.Crouch),
        (1.9f, Outwards(afterwards(0))),
        (2.15f, Outwards(afterwards(0.2f))),
        (2.35f, Outwards(afterwards(0.36f))),
        (2.55f, Outwards(afterwards(0.52f))),
        (Length, Outwards(afterwards(0))));

    private static Pose Outwards(Pose pose) => pose with { Turn = new(0, -35, 0) };

    private static Pose Reaching(float height, float ahead, float wrist) => Poses.Airborne with
    {
        Shift = new(0, height, 0.08f),
        Spine = new(-5, -14, 10),
        Head = new(-26, -10, 6),
        RightHand = Hand.Loose(0.24f, 2.05f, ahead, HandShape.Open) with { Twist = 70, Bend = wrist },
        LeftHand = Hands.Behind with { Shape = HandShape.Fist, Elbow = 30 },
        LeftFoot = new(0.14f, 0.26f, -0.24f, Pitch: 60),
        Face = Expression.Effort with { Lids = 0.1f, Gaze = Vector2.UnitY },
    };
}
