/*
 * Defines the moves made with a ball as timed key poses, each built at first use and then kept.
 * HoldBall and Aim are the joints between them: Catch ends in HoldBall, where Gather, JumpShot,
 * ChestPass and Dunk begin, and Gather ends in Aim, where Shoot begins. Changing the first or last
 * key of one move can therefore make a jump where the next takes over. Event times are written
 * apart from the keys, so retiming a key means checking the events too.
 */
namespace Art;

public static partial class Moves
{
    /// <summary>
    /// How far ahead of the person's node the middle of a 3.05 m rim must be at the release of <see cref="Dunk"/>.
    /// </summary>
    public const float DunkReach = 0.62f;

    /// <summary>From holding the ball to <see cref="Poses.Aim"/>.</summary>
    public static Move Gather => field ??= Move.Once("Gather", (0, Poses.HoldBall), (0.1f, Dip), (0.26f, Poses.Aim));

    /// <summary>
    /// Lasting stretches the sway to 2.4 s, whatever length Swaying gave it, and keeps it looping.
    /// </summary>
    public static Move Aim => field ??= Swaying("Aim", Poses.Aim, amount: 0.2f).Lasting(2.4f);

    /// <summary>From <see cref="Poses.Aim"/> to the landing.</summary>
    public static Move Shoot => field ??= Shot("Shoot", (0, Poses.Aim));

    /// <summary>
    /// <see cref="Gather"/> and <see cref="Shoot"/> in one. The feet are down again in time for a shot every 0.6 s.
    /// </summary>
    public static Move JumpShot => field ??= Shot("JumpShot", (0, Poses.HoldBall), (0.08f, Dip), (0.19f, Poses.Aim));

    /// <summary>
    /// The release at 0.28 falls on the last key whose hands are on the ball. By 0.36 they are
    /// loose while the ball has gone on from 0.8 to 1 ahead, so hands and ball part just after the
    /// event.
    /// </summary>
    public static Move ChestPass => field ??= Move.Once("ChestPass",
            (0, Poses.HoldBall),
            (0.16f, Poses.HoldBall with
            {
                Hips = new(0, -0.11f, -0.07f),
                Ball = new(0, 1.17f, 0.29f),
                Hands = Pushing,
                Face = Expression.Focused,
            }),
            (0.28f, Lunge with { Ball = new(0, 1.27f, 0.8f), Hands = Pushing }),
            (0.36f, Lunge with
            {
                Ball = new(0, 1.28f, 1),
                Hands = Hand.Loose(0.2f, 1.52f, 0.56f, HandShape.Open) with { Twist = 130, Bend = 35 },
            }),
            (0.5f, Lunge with { Hands = Hand.Loose(0.24f, 1.44f, 0.53f, HandShape.Cupped) with { Twist = 120, Bend = 30 } }),
            (0.85f, Poses.Ready))
        .Event(0.28f, MoveEvents.Release);

    /// <summary>
    /// The hands reach the ball at 0.14, together with the event. The ball then comes in from 0.66
    /// to 0.28 ahead as the hips sink back, which takes up its speed.
    /// </summary>
    public static Move Catch => field ??= Move.Once("Catch",
            (0, Poses.Ready with { Ball = new(0, 1.3f, 0.7f) }),
            (0.14f, Poses.Ready with
            {
                Ball = new(0, 1.3f, 0.66f),
                Hands = Pushing,
                Face = Expression.Surprise with { Open = 0.3f },
            }),
            (0.3f, Poses.HoldBall with
            {
                Hips = new(0, -0.13f, -0.09f),
                Spine = new(-3, 0, 0),
                Ball = new(0, 1.1f, 0.28f),
                Face = Expression.Smiling,
            }),
            (0.55f, Poses.HoldBall))
        .Event(0.14f, MoveEvents.Catch);

    /// <summary>
    /// The feet leave at 0.28, between the crouch and the first airborne key, and meet the floor at
    /// 1.27, between the last airborne key and the second crouch. The release at 0.82 falls on the
    /// key that puts the ball DunkReach ahead; after it the right hand is loose and gripping while
    /// the body starts to drop, from 1.42 to 1.25.
    /// </summary>
    public static Move Dunk => field ??= Move.Once("Dunk",
            (0, Poses.HoldBall),
            (0.2f, Poses.Crouch with { Hands = Hands.Holding, Ball = new(0.12f, 0.8f, 0.42f), Face = Expression.Focused }),
            (0.36f, Soaring(0.45f) with { Ball = new(0.2f, 1.6f, 0.42f), RightHand = Hands.Shooting, LeftHand = Hands.Guiding }),
            (0.62f, Soaring(1.3f) with
            {
                Spine = new(-18, 16, 4),
                Ball = new(0.36f, 2.08f, -0.25f),
                RightHand = Palming(new(0, -0.6f, -0.8f), new(0, 1, -1)),
            }),
            (0.73f, Soaring(1.42f) with { Ball = new(0.24f, 2.14f, 0.3f), RightHand = Palming(new(0, -0.2f, -1), new(0, 1, 0)) }),
            (0.82f, Slamming(1.42f) with { RightHand = Palming(new(0.1f, 0.55f, -0.8f), new(0, 1, 1)) }),
            (0.94f, Slamming(1.25f) with
            {
                RightHand = Hand.Loose(0.2f, 1.75f, 0.44f, HandShape.Grip) with { Twist = 90, Bend = 45 },
            }),
            (1.22f, Poses.Airborne with { Shift = new(0, 0.14f, 0), Hands = Hands.Wide, Face = Expression.Excited }),
            (1.34f, Poses.Crouch with { Face = Expression.Excited }),
            (1.7f, Poses.Stand with { Hands = Hands.Clenched, Face = Expression.Joy }))
        .Event(0.28f, MoveEvents.TakeOff).Event(0.82f, MoveEvents.Release).Event(1.27f, MoveEvents.Land);

    /// <summary>
    /// One value serves both hands, because x is measured outwards on each hand's own side: the
    /// palms sit beside and behind the ball.
    /// </summary>
    private static Hand Pushing => Hand.OnBall(new(0.8f, 0, -0.65f), fingers: new(0.2f, 0.8f, 0.6f)) with { Elbow = 40 };

    /// <summary>
    /// Replaces only the right hand, turning its palm from beside the ball towards under and behind
    /// it, on the way to a shot. The left hand stays as in HoldBall.
    /// </summary>
    private static Pose Dip => Poses.HoldBall with
    {
        Hips = new(0, -0.16f, -0.07f),
        Pelvis = new(17, -4, 0),
        Ball = new(0.12f, 1.22f, 0.47f),
        RightHand = Hand.OnBall(new(0.55f, -0.25f, -0.8f), fingers: new(0, 1, 0.2f)) with { Elbow = 15 },
        Head = new(-6, 0, 0),
        Face = Expression.Focused,
    };

    /// <summary>
    /// The hips are 0.08 ahead here and 0.07 back in the wind-up key of ChestPass, so the body
    /// drives 0.15 forward in the 0.12 s before the release.
    /// </summary>
    private static Pose Lunge =>
        Poses.Ready with { Hips = new(0, -0.07f, 0.08f), Spine = new(8, 0, 0), Face = Expression.Focused };

    private static Hand Palming(Vector3 side, Vector3 fingers) => Hand.OnBall(side, fingers) with { Elbow = 30 };

    /// <summary>
    /// Height goes into Shift, which lifts the whole person; the feet are given relative to that,
    /// the right one trailing.
    /// </summary>
    private static Pose Soaring(float height) => Poses.Airborne with
    {
        Shift = new(0, height, 0),
        Head = new(-14, 0, 6),
        LeftHand = Hands.Wide,
        LeftFoot = new(0.15f, 0.36f, 0.16f, Pitch: 30),
        RightFoot = new(0.16f, 0.16f, -0.4f, Pitch: 70),
        Face = Expression.Effort,
    };

    /// <summary>
    /// Starts from Soaring and keeps its left arm and left foot. The ball uses DunkReach itself, so
    /// the pose and the distance that callers are told to keep from the rim change together.
    /// </summary>
    private static Pose Slamming(float height) => Soaring(height) with
    {
        Hips = new(0, 0, 0.05f),
        Spine = new(8, -18, 6),
        Ball = new(0, 1.8f, DunkReach),
        Head = new(-4, 0, 8),
        RightFoot = new(0.22f, 0.22f, -0.1f, Pitch: 45),
        Face = Expression.Anger with { Smile = 0.4f },
    };

    /// <summary>
    /// Joins a wind-up to a shared jump, release and landing. It needs at least one wind-up key,
    /// since the time of the last one anchors the rest.
    /// </summary>
    private static Move Shot(string name, params (float Time, Pose Pose)[] windUp)
    {
        // Later keys and events count from here, so Shoot and JumpShot fly alike: with set at 0
        // the release comes at 0.12 and the landing at 0.38, with set at 0.19 at 0.31 and 0.57.
        var set = windUp[^1].Time;
        var flick = Hand.Loose(0.2f, 1.96f, 0.3f, HandShape.Cupped) with { Twist = 90, Bend = 85 };
        var guide = Hand.Loose(0.2f, 1.78f, 0.28f, HandShape.Open) with { Twist = 25, Elbow = 15 };
        var rising = Poses.Airborne with
        {
            Pelvis = new(0, -8, 0),
            Spine = new(-4, -8, 3),
            Head = new(-14, 0, 5),
            Face = Expression.Focused,
        };
        // The pose after the release: the right hand is now loose and bent over, no longer tied to
        // the ball. The next three keys reuse it and change the height, then the hips and feet, so
        // the follow-through holds until the landing.
        var flown = rising with { Ball = new(0.17f, 2.2f, 0.46f), RightHand = flick, LeftHand = guide };
        return Move.Once(name,
            [
                .. windUp,
                (set + 0.12f, rising with
                {
                    Shift = new(0, 0.24f, 0),
                    Ball = new(0.17f, 2.11f, 0.35f),
                    RightHand = Hands.Shooting,
                    LeftHand = guide,
                }),
                (set + 0.2f, flown with { Shift = new(0, 0.33f, 0) }),
                (set + 0.33f, flown with { Shift = new(0, 0.1f, 0) }),
                (set + 0.39f, flown with { Hips = new(0, -0.07f, -0.02f), Feet = Poses.Stand.LeftFoot }),
                (set + 0.47f, Poses.Ready with
                {
                    Hips = new(0, -0.14f, -0.05f),
                    Head = new(-12, 0, 0),
                    RightHand = flick,
                    LeftHand = Hands.Clenched with { Shape = HandShape.Relaxed },
                }),
                (set + 0.85f, Poses.Ready with { Head = new(-8, 0, 0) }),
            ])
            .Event(set + 0.04f, MoveEvents.TakeOff).Event(set + 0.12f, MoveEvents.Release).Event(set + 0.38f, MoveEvents.Land);
    }
}
