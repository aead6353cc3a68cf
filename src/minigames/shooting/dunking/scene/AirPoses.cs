/*
 * Holds the airborne key poses as shared values, each derived from an earlier one by a with
 * expression that replaces only what differs. Striding is the root of nearly all of them, and
 * Tucked and OneHandSlam are bases in turn, so an edit to a base reaches each pose below it that
 * doesn't override that part. Static fields initialise from top to bottom, so a base, hand or
 * expression must stay above the poses that read it.
 */
using Art;

namespace MiniGames.Dunking;

/// <summary>The shapes of a body in flight, which <see cref="Tricks"/> are made of.</summary>
internal static class AirPoses
{
    public static readonly Expression Roar = Expression.Anger with { Smile = 0.5f, Open = 1 };

    public static readonly Hand Pointing = Hand.Loose(0.34f, 1.6f, 0.52f, HandShape.Open) with { Twist = 80 };
    /// <summary>
    /// The ball is held from the sides and slightly beneath, fingers up; Passing reverses this,
    /// with the hands above its middle and the fingers down.
    /// </summary>
    public static readonly Hand Raising = Hand.OnBall(new(1, -0.45f, -0.1f), fingers: new(0, 1, 0)) with { Elbow = 30 };
    public static readonly Hand Passing = Hand.OnBall(new(1, 0.5f, 0), fingers: new(0, -1, 0)) with { Elbow = 30 };

    /// <summary>One knee driven up, the other leg trailing.</summary>
    public static readonly Pose Striding = Poses.Airborne with
    {
        Head = new(-14, 0, 0),
        LeftHand = Hands.Wide,
        RightFoot = new(0.15f, 0.44f, 0.26f, Pitch: 30),
        LeftFoot = new(0.16f, 0.16f, -0.48f, Pitch: 70),
        Face = Expression.Focused with { Open = 0.5f, Smile = 0.5f },
    };

    /// <summary>
    /// Takes head and right foot from Striding, and hangs the left foot lower, at 0.02 instead of
    /// 0.16.
    /// </summary>
    public static readonly Pose Rising = Striding with
    {
        LeftFoot = new(0.14f, 0.02f, -0.3f, Pitch: 60),
        Ball = new(0.1f, 1.42f, 0.46f),
        Hands = Hands.Holding,
        Face = Expression.Effort,
    };

    /// <summary>
    /// Draws the feet together under the body: their Z goes from 0.26 and -0.48 to 0.1 and -0.1.
    /// The overhead and slam poses inherit these legs.
    /// </summary>
    public static readonly Pose Tucked = Striding with
    {
        Pelvis = new(-6, 0, 0),
        RightFoot = new(0.2f, 0.42f, 0.1f, Pitch: 40),
        LeftFoot = new(0.2f, 0.36f, -0.1f, Pitch: 55),
    };

    /// <summary>Chest out and heels kicked back.</summary>
    public static readonly Pose Arched = Striding with
    {
        Hips = new(0, 0, 0.06f),
        Pelvis = new(6, 0, 0),
        Spine = new(-26, 18, 4),
        RightFoot = new(0.24f, 0.46f, -0.46f, Pitch: 95),
        LeftFoot = new(0.22f, 0.22f, -0.3f, Pitch: 70),
        Face = Expression.Effort,
    };

    /// <summary>Drawn like a bow, the ball behind the head in both hands.</summary>
    public static readonly Pose Bowed = Arched with
    {
        Spine = new(-26, 0, 0),
        Head = new(4, 0, 0),
        Feet = new(0.22f, 0.5f, -0.46f, Pitch: 100),
        Ball = new(0, 1.98f, -0.44f),
        Hands = Hand.OnBall(new(1, -0.4f, 0.25f), fingers: new(0, 0.7f, -0.7f)) with { Elbow = 30 },
    };

    /// <summary>
    /// Raising suits a ball at 2.1, since it supports it from below.
    /// </summary>
    public static readonly Pose BallOverhead = Tucked with { Ball = new(0, 2.1f, 0.2f), Hands = Raising, Face = Roar };

    /// <summary>Folded at the hips, the ball between the knees.</summary>
    public static readonly Pose Piked = Striding with
    {
        Spine = new(26, 0, 0),
        Head = new(6, 0, 0),
        Feet = new(0.44f, 0.5f, 0.5f, Pitch: -10, Splay: 25),
        Ball = new(0, 0.86f, 0.5f),
        Hands = Passing,
        Face = Expression.Excited,
    };

    /// <summary>One thigh lifted, for the ball to pass under.</summary>
    public static readonly Pose Scissored = Striding with
    {
        Pelvis = new(6, 0, 0),
        Spine = new(34, 0, 0),
        Head = new(4, 0, 0),
        RightFoot = new(0.16f, 0.8f, 0.64f, Pitch: -15),
        LeftFoot = new(0.16f, 0.24f, -0.56f, Pitch: 80),
    };

    /// <summary>
    /// Spine and head both bend forward, as in Piked, but the feet come in to 0.14 rather than 0.5,
    /// which closes the body round the ball.
    /// </summary>
    public static readonly Pose Curled = Striding with
    {
        Spine = new(34, 0, 0),
        Head = new(30, 0, 0),
        Feet = new(0.24f, 0.58f, 0.14f, Pitch: 50),
        Ball = new(0, 1.12f, 0.5f),
        Hands = Hands.Holding,
        Face = Expression.Effort,
    };

    /// <summary>Flat out, behind the ball.</summary>
    public static readonly Pose Flying = Poses.Airborne with
    {
        Turn = new(64, 0, 0),
        Spine = new(-14, 0, 0),
        Head = new(-48, 0, 0),
        RightFoot = new(0.12f, -0.02f, -0.14f, Pitch: 65),
        LeftFoot = new(0.14f, 0.3f, -0.36f, Pitch: 90),
        Ball = new(0.3f, 2.14f, 0),
        RightHand = Palming(0, -1, 0.4f),
        LeftHand = Hands.Behind with { Shape = HandShape.Fist },
        Face = Expression.Excited,
    };

    /// <summary>
    /// Palming turns (0, -0.2, -1) into fingers of (0.3, 1, -0.16): the hand is behind the ball and
    /// points up. The left hand stays wide, as Striding set it.
    /// </summary>
    public static readonly Pose OverTheTop =
        Tucked with { Ball = new(0.24f, 2.12f, 0.28f), RightHand = Palming(0, -0.2f, -1), Face = Roar };

    /// <summary>
    /// The spine's -18 twist goes with the one-handed reach, and the ball sits 0.06 off centre;
    /// only the right hand is on it.
    /// </summary>
    public static readonly Pose OneHandSlam = Tucked with
    {
        Spine = new(8, -18, 6),
        Head = new(-4, 0, 8),
        Ball = new(0.06f, 1.82f, 0.62f),
        RightHand = Hand.OnBall(new(0.1f, 0.55f, -0.8f), fingers: new(0, 1, 1)) with { Elbow = 30 },
        Face = Roar,
    };

    /// <summary>
    /// Keeps the ball's height and depth from OneHandSlam, 1.82 and 0.62, so both slams bring it to
    /// the same level. Twist and sideways offset return to zero, and Hands replaces the inherited
    /// right hand and the wide left one.
    /// </summary>
    public static readonly Pose TwoHandSlam = OneHandSlam with
    {
        Spine = new(8, 0, 0),
        Head = new(-4, 0, 0),
        Ball = new(0, 1.82f, 0.62f),
        Hands = Hand.OnBall(new(0.8f, 0.3f, -0.55f), fingers: new(0, 0.7f, 1)) with { Elbow = 30 },
    };

    /// <summary>One hand on that side of the ball, its fingers turned away from the shoulder.</summary>
    public static Hand Palming(float x, float y, float z) =>
        Hand.OnBall(new(x, y, z), fingers: new(0.3f, -z, y * 0.8f)) with { Elbow = 25 };
}
