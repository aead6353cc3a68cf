/*
 * Supplies the moves for getting about a court: walking, running, dribbling, defending, jumping
 * and stumbling. Walk, Run and DribbleRun take their poses from Gait, which also gives the speeds
 * that a game must move the person at. Dribbling lays a bouncing ball and a right hand over
 * whatever pose it is given, so standing and running dribbles share one bounce. Events mark
 * moments inside a move and are timed by hand, so they must be moved along with the motion.
 */
namespace Art;

public static partial class Moves
{
    /// <summary>The metres a second at which the feet of <see cref="Walk"/> keep still on the floor.</summary>
    public static float WalkSpeed => Gait.Walking.Speed;

    /// <summary>The same for <see cref="Run"/> and <see cref="DribbleRun"/>.</summary>
    public static float RunSpeed => Gait.Running.Speed;

    public static Move Walk => field ??= Gait.Walking.ToMove("Walk", Gait.Walking.At);

    public static Move Run => field ??= Gait.Running.ToMove("Run", Gait.Running.At);

    /// <summary>
    /// The bounce event is at half of 0.56 s because Dribbling has the ball on the floor at phase
    /// 0.5. Change both numbers together.
    /// </summary>
    public static Move Dribble => field ??= Move.Cycle("Dribble", 0.56f, phase => Dribbling(Poses.Ready with
    {
        Hips = new(0, -0.15f + 0.018f * Sine(phase + 0.2f), -0.05f),
        Pelvis = new(16, 10, 0),
        Spine = new(9 - 2.5f * Sine(phase + 0.15f), 4, -3),
        LeftFoot = new(0.24f, 0, 0.1f, Splay: 6),
        RightFoot = new(0.22f, 0, -0.1f, Splay: 22),
        LeftHand = Hand.Loose(0.36f, 1.16f + 0.015f * Sine(phase), 0.3f) with { Elbow = 35, Twist = 60 },
        Face = Expression.Focused,
    }, phase, new(0.46f, 0.78f, 0.3f))).Event(0.28f, MoveEvents.Bounce);

    public static Move DribbleRun => field ??= Gait.Running
        .ToMove("DribbleRun", phase => Dribbling(Gait.Running.At(phase), phase, new(0.43f, 0.9f, 0.38f)))
        .Event(Gait.Running.Seconds / 2, MoveEvents.Bounce);

    /// <summary>
    /// The hips sway once a cycle but bob twice. The spine trails them by 0.1 of a cycle and the
    /// hands by 0.15, so the motion travels upwards from the legs.
    /// </summary>
    public static Move Defend => field ??= Move.Cycle("Defend", 1.1f, phase => Poses.Crouch with
    {
        Hips = new(0.08f * Sine(phase), -0.21f + 0.018f * Sine(2 * phase), -0.08f),
        Spine = new(2, 0, 7 * Sine(phase - 0.1f)),
        Feet = new(0.34f, 0, 0, Splay: 20),
        RightHand = Guarding(Sine(phase - 0.15f)),
        LeftHand = Guarding(-Sine(phase - 0.15f)),
        Face = Expression.Focused with { Frown = 0.9f },
    });

    /// <summary>
    /// Shift is 0 in both crouches, so the events must stay between a crouch and the airborne key
    /// beside it: 0.26 lies in 0.18 to 0.3, and 0.83 in 0.78 to 0.9.
    /// </summary>
    public static Move Jump => field ??= Move.Once("Jump",
            (0, Poses.Ready),
            (0.18f, Poses.Crouch with { Hands = Hands.Behind, Face = Expression.Focused }),
            (0.3f, Poses.Airborne with { Shift = new(0, 0.16f, 0), Hands = Hands.Clenched, Face = Expression.Effort }),
            (0.54f, Reaching),
            (0.78f, Poses.Airborne with { Shift = new(0, 0.12f, 0), Hands = Hands.Wide }),
            (0.9f, Poses.Crouch),
            (1.2f, Poses.Stand))
        .Event(0.26f, MoveEvents.TakeOff).Event(0.83f, MoveEvents.Land);

    /// <summary>
    /// The left foot keeps its place throughout while the right swings from 0.4 behind to 0.42
    /// ahead, stays planted until 0.72 s, and is then lifted back.
    /// </summary>
    public static Move Stumble => field ??= Move.Once("Stumble",
        (0, Poses.Ready),
        (0.16f, Tripping with { RightFoot = new(0.15f, 0.2f, -0.4f, Pitch: 60), Hands = Hands.Wide }),
        (0.34f, Tripping with
        {
            RightFoot = new(0.2f, 0.14f, 0.2f),
            RightHand = Hands.Overhead,
            LeftHand = Hands.Behind,
            Spine = new(18, -14, 8),
        }),
        (0.48f, Tripping with
        {
            Hips = new(0.04f, -0.22f, 0.2f),
            RightFoot = new(0.2f, 0, 0.42f),
            RightHand = Hands.Wide,
            LeftHand = Hands.Overhead,
        }),
        (0.72f, Poses.Ready with
        {
            Hips = new(0, -0.1f, 0.1f),
            RightFoot = new(0.2f, 0, 0.42f),
            Hands = Hands.Wide,
            Face = Expression.Dismay,
        }),
        (0.9f, Poses.Ready with { RightFoot = new(0.17f, 0.08f, 0.2f), Head = new(6, 14, 0), Face = Expression.Dismay }),
        (1.1f, Poses.Stand));

    private static Pose Reaching => Poses.Airborne with
    {
        Shift = new(0, 0.75f, 0),
        Spine = new(-6, -8, 8),
        Head = new(-22, 0, 4),
        RightHand = Hand.Loose(0.25f, 2.05f, 0.14f, HandShape.Open) with { Twist = 85 },
        LeftHand = Hands.Wide,
        LeftFoot = new(0.14f, 0.16f, -0.16f, Pitch: 55),
        Face = Expression.Effort,
    };

    private static Pose Tripping => Poses.Stand with
    {
        Hips = new(0, -0.08f, 0.14f),
        Pelvis = new(26, 0, 0),
        Spine = new(14, 8, -6),
        Head = new(8, 0, -6),
        Face = Expression.Surprise,
    };

    /// <summary>Bounces the ball once a phase under the right hand, which meets it near <paramref name="top"/>.</summary>
    public static Pose Dribbling(in Pose pose, float phase, Vector3 top)
    {
        const float handTravel = 0.17f;
        // Zero at phases 0 and 1, and the whole drop at 0.5, where the ball's centre is one radius
        // above the floor. The power makes it start slowly and hit fast: at phase 0.25 it has
        // fallen only 0.5^1.8, about 29%.
        var fall = (top.Y - Balls.Radius) * MathF.Pow(1 - MathF.Abs(2 * phase - 1), 1.8f);
        // The hand follows the ball closely at first, then levels off below handTravel: a fall of
        // 0.05 gives about 0.049, and one of 0.6 about 0.17.
        var push = handTravel * MathF.Tanh(fall / handTravel);
        var palm = top + Vector3.Up * (Balls.Radius - push);
        var hand = Hand.At(palm, new(0, -1, 0.15f - push * 3), new(0.1f, 0, 1), HandShape.Cupped) with { Elbow = 25 };
        return pose with { Ball = top - Vector3.Up * fall, RightHand = hand };
    }

    /// <summary>
    /// Takes -1 to 1, which gives heights from 1.18 to 1.66 and twists from 10 to 70.
    /// </summary>
    private static Hand Guarding(float raised) =>
        Hand.Loose(0.62f, 1.42f + 0.24f * raised, 0.16f, HandShape.Open) with { Twist = 40 + 30 * raised, Bend = -20 };
}
