/*
 * Holds the animation graphs of the two players and the names by which other code drives them.
 * Player sets Ready and HasBall and triggers Pass and Win on the passer's graph; the receiver's
 * graph blends its shuffle by VelocityX and leaves it for one composed clip when Catch is
 * triggered. The poses at the top are shared by the clips, so a change to one shows in several
 * moves.
 */
using Art;
using MiniGames.Shots;

namespace MiniGames.TireCurveballScripts;

/// <summary>The passer winds up while the finger is down. The receiver shuffles, catches, spins round and shoots.</summary>
[AnimationNames(nameof(Passer), nameof(Receiver))]
internal static class PassMoves
{
    /// <summary>
    /// Ready, Pass and Win each name both a parameter and the state it leads to.
    /// </summary>
    public const string Ready = "ready";
    public const string HasBall = "hasBall";
    public const string Pass = "pass";
    public const string Win = "win";
    public const string VelocityX = "velocityX";
    public const string Catch = "catch";

    private const string Holding = "Holding";
    private const string Waiting = "Waiting";
    private const string Shuffling = "Shuffling";
    // In pixels of drag a frame.
    private const float FullShuffle = 12;
    /// <summary>
    /// Later than JumpsAt, so the turn to the hoop starts on the floor and ends after the jump has
    /// begun.
    /// </summary>
    private const float TurnedAt = 0.4f;
    private const float JumpsAt = 0.24f;

    // An overhead pass: the ball taken back over the head in both hands, so that it is seen from behind.
    private static readonly Pose WindUp = Poses.Ready with
    {
        Hips = new(0, -0.05f, -0.05f),
        Spine = new(-8, 10, 0),
        Head = new(-8, 0, 0),
        Ball = new(0.03f, 1.9f, -0.1f),
        Hands = Hand.OnBall(new(1, -0.25f, 0.1f), fingers: new(0, 1, 0.3f)) with { Elbow = 40 },
        Face = Expression.Focused,
    };

    /// <summary>
    /// The ball's place stays that of the wind-up through the whole clip, since Player.Shoot has
    /// already hidden the held ball and sent the flying one off from there.
    /// </summary>
    private static readonly Pose Thrown = Poses.Ready with
    {
        Hips = new(0, -0.1f, 0.09f),
        Spine = new(14, -4, 0),
        Ball = WindUp.Ball,
        Hands = Hand.Loose(0.24f, 1.72f, 0.5f, HandShape.Open) with { Twist = 95, Bend = 25 },
        Face = Expression.Excited,
    };

    // Both hands up, palms to the passer.
    private static readonly Pose Calling = Poses.Ready with
    {
        Hands = Hand.Loose(0.4f, 1.62f, 0.3f, HandShape.Open) with { Twist = 85, Bend = -35, Elbow = 20 },
        Face = Expression.Excited,
    };

    /// <summary>
    /// Matches the end of LayoutScene's PassPoints, 1.3 up and 0.66 towards the passer; the two
    /// have to change together.
    /// </summary>
    public static Vector3 CatchPoint => new(0, 1.3f, 0.66f);

    /// <summary>
    /// After a pass, HasBall decides between Holding and Waiting. Ready is only looked at from
    /// Holding, so a finger put down while waiting winds up once the ball is back.
    /// </summary>
    public static AnimationGraph Passer { get; } = new AnimationGraph()
        .Parameter(HasBall, 1)
        .State(Moves.Swaying(Holding, Poses.HoldBall with { Spine = new(4, 28, 0), Ball = new(0.38f, 1.08f, 0.26f) }))
        .State(Moves.Swaying(Ready, WindUp, amount: 0.3f))
        .Triggered(Pass, fade: 0.07f,
            clip: Move.Once(Pass, (0, Thrown), (0.25f, Thrown), (0.7f, Poses.Ready with { Ball = WindUp.Ball })))
        .State(Moves.Swaying(Waiting, Poses.Ready with { Face = Expression.Smiling }))
        .State(Win, ShooterMoves.Facing(Moves.Cheer))
        .When([Condition.Trigger(Win)], Win, from: Pass, fade: 0.3f, exitTime: 0.5f)
        .On(Win, Win, from: Waiting, fade: 0.3f)
        .When([Condition.Is(HasBall, true)], Holding, from: Pass)
        .After(Pass, Waiting, fade: 0.3f)
        .When([Condition.Is(HasBall, true)], Holding, from: Waiting)
        .When([Condition.Is(Ready, true)], Ready, from: Holding, fade: 0.1f)
        .When([Condition.Is(Ready, false)], Holding, from: Ready);

    // The receiver faces the camera, so the screen's right is their left.
    public static AnimationGraph Receiver { get; } = new AnimationGraph()
        .Blend(Shuffling, VelocityX, (-FullShuffle, Shuffle(1)), (0, Shuffle(0)), (FullShuffle, Shuffle(-1)))
        .Triggered(Catch, CatchAndShoot(), then: Shuffling, fade: 0.04f);

    /// <summary>
    /// The side is −1, 0 or 1. At 0 stride and lift vanish and only the hips bob. The feet take the
    /// lift with opposite signs, cut off at the floor, so just one is raised at a time.
    /// </summary>
    private static Move Shuffle(int side) => Move.Cycle($"Shuffle {side}", 0.42f, phase =>
    {
        var (stride, lift) = (MathF.Abs(side) * (1 + Moves.Sine(phase)), MathF.Abs(side) * Moves.Sine(phase + 0.25f) * 0.1f);
        return Calling with
        {
            Hips = new(0.06f * side, -0.11f + 0.016f * Moves.Sine(phase), -0.03f),
            Spine = new(4, 0, -8 * side),
            LeftFoot = new(0.2f + 0.1f * stride, MathF.Max(0, -side * lift), 0),
            RightFoot = new(0.2f + 0.1f * stride, MathF.Max(0, side * lift), 0),
        };
    });

    private static Move CatchAndShoot()
    {
        var shot = Moves.JumpShot;
        // The jump shot's own times are moved on by JumpsAt, because it starts that late in this
        // clip.
        var (release, landing) = (JumpsAt + shot.TimeOf(MoveEvents.Release), JumpsAt + shot.TimeOf(MoveEvents.Land));
        return new Move(Catch, landing + 0.35f, time =>
        {
            // Starts at the moment of the catch, as the ball is already in the hands, and stands
            // still from JumpsAt on.
            var caught = Moves.Catch.At(Moves.Catch.TimeOf(MoveEvents.Catch) + MathF.Min(time, JumpsAt));
            var pose = Pose.Lerp(caught, shot.At(MathF.Max(0, time - JumpsAt)), Maths.SmoothStep(JumpsAt / 2, JumpsAt, time));
            // The turn is half done, 87.5 degrees, at 0.24 s and full at 0.4 s. From the landing
            // it unwinds in 0.35 s while the pose returns to Calling, so the clip ends where the
            // shuffle takes over.
            var (away, back) = (Maths.SmoothStep(0.08f, TurnedAt, time), Maths.SmoothStep(landing, landing + 0.35f, time));
            return Pose.Lerp(pose, Calling, back) with { Turn = new(0, 175 * (away - back), 0) };
        }).Event(release, MoveEvents.Release);
    }
}
