using Art;

namespace MiniGames.FlipOnFinger;

/// <summary>The character's moves: two dribbles, the stance under the ball, and the two endings.</summary>
[AnimationNames(nameof(Graph))]
public static class SpinMoves
{
    public const string Intro = "Intro";
    public const string Dance = "Dance";
    public const string Sad = "Sad";

    // What the intro announces on its way.
    public const string IntroAnim = "IntroAnim";
    public const string BallAnim = "BallAnim";
    public const string CameraMovePlayPosition = "CameraMovePlayPosition";
    public const string SetHandPos = "SetHandPos";
    public const string ActivateInputs = "ActivateInputs";
    public const int SwayLayer = 1;

    /// <summary>How far to the character's right the ball is with the hand in the middle of its range.</summary>
    public const float BallAside = 0.47f;

    // From the middle of a raised palm to the tip of its index finger.
    private static readonly Vector3 Finger = new(-0.035f, 0.108f, -0.026f);

    private static readonly Pose Stance = Poses.Stand with
    {
        Hips = new(0, -0.04f, 0),
        Feet = new(0.21f, 0, 0),
        LeftHand = Hands.OnHip,
        Face = Expression.Smiling,
    };

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(Move.Once("Enter", (0, Poses.HoldBall), (0.45f, Dribbling(1.1f)))
            .Event(0.45f, IntroAnim))
        .Triggered(Intro, Dribbles(), then: "Stance", fade: 0.05f)
        .State(Moves.Swaying("Stance", Stance, amount: 0.5f))
        .Triggered(Dance, Moves.Cheer)
        .Triggered(Sad, Moves.Despair, then: Moves.Sulk.Name)
        .State(Moves.Sulk)
        .Layer(new AnimationGraph().State(Swaying()), weight: 0);

    /// <summary>A pose with one finger up under a ball, and the body leaning after it.</summary>
    public static Pose Balancing(Pose pose, Vector3 ball, float bodyHeight)
    {
        var reach = ball.X - BallAside;
        var palm = ball - Vector3.Up * Balls.Radius - Finger * bodyHeight;
        return pose with
        {
            Ball = ball,
            RightHand = Hand.At(palm, palm: Vector3.Forward, fingers: Vector3.Up, HandShape.Point) with { Elbow = 5 },
            Hips = pose.Hips + new Vector3(0.3f * reach, 0, 0),
            Spine = pose.Spine + new Vector3(0, 6, -35 * reach),
            Face = Expression.Smiling with { Frown = -4 * MathF.Abs(reach), Smile = 1 - 5 * MathF.Abs(reach), Brows = 0.6f },
        };
    }

    private static Move Dribbles() => Move.Once(Intro,
            (0, Dribbling(1.1f)), (0.16f, Dribbling(0.82f)), (0.42f, Dribbling(1.08f)), (0.58f, Dribbling(0.82f)),
            (0.84f, Dribbling(1.1f)), (1.2f, Stance with { Ball = new(BallAside, 1.9f, 0.36f), RightHand = Hands.Shooting }),
            (1.7f, Stance))
        .Event(0.03f, BallAnim)
        .Event(0.7f, CameraMovePlayPosition)
        .Event(0.95f, SetHandPos)
        .Event(1.6f, ActivateInputs);

    private static Pose Dribbling(float height) => Poses.Ready with
    {
        Hips = new(0, -0.1f + 0.25f * (height - 1.1f), -0.04f),
        Feet = Stance.LeftFoot,
        Ball = new(0.42f, height - 0.1f, 0.3f),
        RightHand = Hand.OnBall(Vector3.Up, fingers: Vector3.Forward) with { Elbow = 20 },
        Face = Expression.Smiling,
    };

    private static Move Swaying() => Move.Cycle("Sway", 1.2f, phase => Stance with
    {
        Spine = new(0, 0, 9 * Moves.Sine(phase)),
        Head = new(14 * Moves.Sine(2 * phase), 0, 12 * Moves.Sine(phase)),
    });
}
