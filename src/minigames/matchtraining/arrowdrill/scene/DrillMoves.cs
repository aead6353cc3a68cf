/*
 * Pairs body poses with a ball route for each swipe direction, and joins the moves into the
 * player's animation graph. Move.Once takes poses at their times in seconds, and Handling then
 * lays the ball's waypoints over them, brings the hands to the ball and adds a bounce event at
 * each floor point. The tricks and the fumble return to the standing dribble, so they start and
 * end with the ball where that dribble has it. Static fields are filled from top to bottom, so the
 * shared poses must stay above the moves, and the moves above the graph.
 */
using Art;
using static MiniGames.Fundamental.Waypoint;

namespace MiniGames.Fundamental;

/// <summary>A dribble move for each arrow. The player faces the camera, so their right is the left of the screen.</summary>
[AnimationNames(nameof(Graph))]
internal static class DrillMoves
{
    /// <summary>The player's triggers for the four ways, named after them.</summary>
    public const string Up = "Up", Down = "Down", Left = "Left", Right = "Right";

    /// <summary>Announced when the dribbling is over and the ball rests under the arm.</summary>
    public const string BallTucked = "BallTucked";

    /// <summary>The player's triggers beside the four directions': a fumble, and the celebration at the end.</summary>
    public const string Fail = "Fail", Outro = "Outro";

    private const float QuickFade = 0.07f;

    private static readonly Expression Cocky = Expression.Smiling with { Frown = 0.6f, Teeth = 1 };
    /// <summary>
    /// The right hand copies the free left one, because Handling blends the dribbling hand in only
    /// within 0.24 seconds of a touch. Between touches both arms rest alike.
    /// </summary>
    private static readonly Pose Stance = Moves.Dribble.At(0) with { RightHand = Moves.Dribble.At(0).LeftHand };

    /// <summary>
    /// Feints to the player's left, then lunges to their right, which is the screen's left.
    /// Waypoint times must rise and stay between 0 and the move's length of 0.92, since Handling
    /// adds the ball's start and return at those two ends.
    /// </summary>
    private static readonly Move Crossover = Move.Once("Crossover",
            (0, Stance),
            (0.2f, Feint),
            (0.33f, Stance with { RightFoot = new(0.48f, 0.12f, 0, Splay: 25), Face = Cocky }),
            (0.46f, Lunge),
            (0.6f, Lunge with { Hips = new(0.32f, -0.31f, 0) }),
            (0.76f, Stance with { Hips = new(0.12f, -0.17f, -0.03f), RightFoot = new(0.44f, 0.09f, -0.05f), Face = Cocky }),
            (0.92f, Stance))
        .Handling(Floor(0.11f, 0.02f, 0.5f), InLeft(0.22f, -0.5f, 0.62f, 0.38f), Floor(0.35f, 0.15f, 0.55f),
            InRight(0.52f, 0.84f, 0.62f, 0.34f), Floor(0.72f, 0.68f, 0.42f));

    /// <summary>
    /// Two left-hand points in a row, at 0.5 and 0.6, carry the ball round from behind the body to
    /// the front without a bounce.
    /// </summary>
    private static readonly Move BehindTheBack = Move.Once("BehindTheBack",
            (0, Stance),
            (0.14f, Stance with { Hips = new(0.06f, -0.15f, 0.08f), Pelvis = new(4, 22, 0), Spine = new(0, 22, -8) }),
            (0.3f, Stance with { Hips = new(-0.08f, -0.13f, 0.08f), LeftFoot = new(0.5f, 0.14f, 0.1f), Face = Cocky }),
            (0.44f, Glide),
            (0.58f, Glide with { Hips = new(-0.32f, -0.3f, 0) }),
            (0.76f, Stance with { Hips = new(-0.1f, -0.18f, -0.03f), LeftFoot = new(0.44f, 0.09f, 0.1f), Face = Cocky }),
            (0.92f, Stance))
        .Handling(InRight(0.14f, 0.42f, 0.82f, -0.28f), Floor(0.3f, -0.15f, -0.52f), InLeft(0.5f, -0.84f, 0.66f, -0.18f),
            InLeft(0.6f, -0.76f, 0.62f, 0.3f), Floor(0.76f, -0.12f, 0.58f));

    /// <summary>
    /// The body rocks to the side of the next catch as the ball bounces between the feet: Split(1)
    /// at 0.34 comes before the right hand's touch at 0.44.
    /// </summary>
    private static readonly Move ThroughTheLegs = Move.Once("ThroughTheLegs",
            (0, Stance),
            (0.07f, Stance with { LeftFoot = new(0.3f, 0.1f, 0.24f), RightFoot = new(0.28f, 0.06f, -0.24f) }),
            (0.15f, Split(-1)),
            (0.34f, Split(1)),
            (0.53f, Split(-1)),
            (0.68f, Split(0)),
            (0.8f, Stance with { LeftFoot = new(0.3f, 0.08f, 0.24f), RightFoot = new(0.28f, 0.05f, -0.24f), Face = Cocky }),
            (0.92f, Stance))
        .Handling(Floor(0.13f, 0.03f, 0.05f), InLeft(0.24f, -0.46f, 0.48f, -0.2f), Floor(0.34f, 0, 0.05f),
            InRight(0.44f, 0.44f, 0.48f, 0.36f), Floor(0.54f, 0, 0.05f), InLeft(0.64f, -0.46f, 0.48f, -0.2f),
            Floor(0.77f, 0.02f, 0.08f));

    /// <summary>
    /// The turn runs on to 360 so that the poses between the keys keep spinning one way. Varied
    /// wraps it only afterwards, 190 to -170 and 360 to 0, so the fade into the dribble does not
    /// unwind a whole turn.
    /// </summary>
    private static readonly Move SkySpin = Move.Once("SkySpin",
            (0, Stance),
            (0.14f, Stance with { Hips = new(0, -0.3f, -0.08f), Spine = new(14, -22, 0), Face = Expression.Effort }),
            (0.26f, Spinning(0.16f, 50)),
            (0.46f, Spinning(0.48f, 190) with { Feet = new(0.13f, 0.2f, -0.16f, Pitch: 55) }),
            (0.66f, Spinning(0.12f, 335)),
            (0.76f, Stance with { Hips = new(0, -0.26f, -0.06f), Head = new(-18, 0, 0), Turn = new(0, 360, 0), Face = Cocky }),
            (0.98f, Stance with { Turn = new(0, 360, 0) }))
        .Varied("SkySpin", pose => pose with { Turn = new(0, Maths.DeltaAngle(0, pose.Turn.Y), 0) })
        .Handling(Floor(0.12f, 0.52f, 0.42f), new(0.56f, new(0.5f, 2.2f, 0.5f)));

    /// <summary>
    /// The peak at 0.42 names no hand, so the ball bounces up untouched and only the right hand
    /// meets it, near the start and the end.
    /// </summary>
    private static readonly Move Fumble = Moves.Stumble.Lasting(0.95f)
        .Handling(Floor(0.12f, 0.3f, 0.6f), new(0.42f, new(-0.3f, 1.25f, 0.95f)), Floor(0.72f, 0.1f, 0.8f));

    /// <summary>
    /// This one skips Handling, which would send the ball back to the right hand. The ball is set
    /// from the hips in each pose instead, so it moves with them.
    /// </summary>
    private static readonly Move Celebration = Moves.FistPump.Varied(Outro, pose => pose with
    {
        Ball = pose.Hips + new Vector3(-0.37f, 1.02f, 0.1f),
        LeftHand = Hand.OnBall(new(0.9f, -0.3f, 0.3f), fingers: new(0, -0.6f, 1)) with { Elbow = 35 },
    }).Event(0.1f, BallTucked);

    public static AnimationGraph Graph { get; } = new AnimationGraph().State(Moves.Dribble)
        .Triggered(Left, Crossover, then: Moves.Dribble.Name, QuickFade)
        .Triggered(Right, BehindTheBack, then: Moves.Dribble.Name, QuickFade)
        .Triggered(Down, ThroughTheLegs, then: Moves.Dribble.Name, QuickFade)
        .Triggered(Up, SkySpin, then: Moves.Dribble.Name, QuickFade)
        .Triggered(Fail, Fumble, then: Moves.Dribble.Name, QuickFade)
        .Triggered(Outro, Celebration, fade: 0.25f);

    private static Pose Feint => Stance with { Hips = new(-0.14f, -0.26f, 0), Spine = new(12, -16, 12), Head = new(0, -22, 0) };

    private static Pose Lunge => Stance with
    {
        Hips = new(0.28f, -0.28f, 0),
        Pelvis = new(20, 10, -8),
        Spine = new(8, 12, -16),
        Head = new(-4, 10, -6),
        RightFoot = new(0.72f, 0, 0.08f, Splay: 35),
        LeftHand = Hands.Wide,
        Face = Cocky,
    };

    /// <summary>
    /// Mirroring turns the lunge towards the player's left. It also gives the right foot the left
    /// one's place, so the standing right foot is put back.
    /// </summary>
    private static Pose Glide =>
        Lunge.Mirrored() with { RightFoot = Stance.RightFoot, Spine = new(4, -24, 16), Head = new(-4, 14, 6) };

    public static bool IsTrick(string state) => state is Left or Right or Down or Up;

    /// <summary>The trigger of the move for an arrow of that way.</summary>
    public static string TriggerOf(Direction direction) => direction switch
    {
        Direction.Up => Up,
        Direction.Down => Down,
        Direction.Left => Left,
        Direction.Right => Right,
        _ => throw new ArgumentOutOfRangeException(nameof(direction), direction, "Only the four ways have a move."),
    };

    /// <summary>
    /// A rock of -1 leans to the player's left and 1 to their right, with the spine's twist going
    /// from -30 to 2 degrees.
    /// </summary>
    private static Pose Split(float rock) => Stance with
    {
        Hips = new(0.03f * rock, -0.33f, 0),
        Pelvis = new(22, 12, 0),
        Spine = new(14, 16 * rock - 14, -9 * rock),
        Head = new(-4, 0, 5 * rock),
        LeftFoot = new(0.36f, 0, 0.38f, Splay: 12),
        RightFoot = new(0.34f, 0, -0.36f, Pitch: 25, Splay: 25),
        Face = Cocky,
    };

    /// <summary>
    /// Height and turn move the whole figure, and Handling takes both back out of the ball's
    /// position, so the toss does not follow the jump.
    /// </summary>
    private static Pose Spinning(float height, float turn) => Poses.Airborne with
    {
        Shift = new(0, height, 0),
        Turn = new(0, turn, 0),
        Head = new(-16, 0, 0),
        Hands = Hands.Wide,
        Face = Expression.Excited,
    };
}
