/*
 * Holds the heckler's four taunts and the graph that plays them. Each taunt is a function from
 * loop phase to pose, wrapped in a move that lasts Seconds and raises Mock or Laugh shortly after
 * it starts. The graph begins with hands on hips and gives every taunt a trigger of its own name,
 * which is the name that Heckler hands on with the matching bubble. The wobbles run at whole
 * multiples of the phase, so that the end of a loop meets its start.
 */
using Art;
using MiniGames.ManagedLevels;
using static Art.Moves;

namespace MiniGames.UnderPressure;

/// <summary>Four ways to put a shooter off. Each announces the noise that goes with it.</summary>
[AnimationNames(nameof(Graph))]
internal static class HecklerMoves
{
    public const string Mock = "Mock";
    public const string Laugh = "Laugh";
    public const float Seconds = 2.4f;

    private const float NoiseAt = 0.15f;

    private static readonly Expression Cheeky = Expression.Excited with { Frown = 0.9f, Brows = 0.2f };

    /// <summary>
    /// The order is part of the contract: the lines of a round are matched to these moves by
    /// position, so reordering the moves puts the wrong words to them.
    /// </summary>
    public static IReadOnlyList<Move> Taunts { get; } =
    [
        Move.Cycle("Antlers", Seconds, Antlers).Event(NoiseAt, Mock),
        Move.Cycle("PointAndLaugh", Seconds, PointAndLaugh).Event(NoiseAt, Laugh),
        Move.Cycle("Chicken", Seconds, Chicken).Event(NoiseAt, Mock),
        Move.Cycle("StarJumps", Seconds, StarJumps).Event(NoiseAt, Laugh),
    ];

    // A taunt is a loop only so that it has no last frame: the next one comes before its noise does again.
    public static AnimationGraph Graph { get; } = Taunts
        .Aggregate(new AnimationGraph().State(HandsOnHips), (graph, taunt) => graph.Triggered(taunt.Name, taunt, fade: 0.2f))
        .WithOutro(Flex);

    /// <summary>
    /// Three sways per loop take 0.8 seconds each. The head trails the spine by 0.08 of a sway, and
    /// the hands flap faster, with Bend going between -15 and 55.
    /// </summary>
    private static Pose Antlers(float phase) => Poses.Stand with
    {
        Hips = new(0.11f * Sine(3 * phase), -0.11f, -0.05f),
        Spine = new(10, 0, 15 * Sine(3 * phase)),
        Head = new(0, 0, 18 * Sine(3 * phase - 0.08f)),
        Feet = new(0.27f, 0, 0, Splay: 25),
        Hands = Hand.Loose(0.33f, 1.68f, 0.08f, HandShape.Open) with
        {
            Elbow = 45,
            Twist = 85,
            Bend = 20 + 35 * Sine(10 * phase),
        },
        Face = Cheeky,
    };

    /// <summary>
    /// One slow rock of the body carries ten quick shakes of laughter, 0.24 seconds each. Open
    /// swings between 0.6 and 1.
    /// </summary>
    private static Pose PointAndLaugh(float phase) => Poses.Stand with
    {
        Hips = new(0, -0.08f + 0.025f * Sine(10 * phase), -0.02f),
        Spine = new(3 - 17 * Sine(phase) + 3 * Sine(10 * phase), -10, 0),
        Head = new(-8 - 14 * Sine(phase), -10, 6),
        Shrug = 6 + 6 * Sine(10 * phase),
        Feet = new(0.22f, 0, 0, Splay: 20),
        LeftHand = Hand.Loose(0.62f, 1.46f, 0.36f, HandShape.Point) with { Twist = 70 },
        RightHand = Hand.Loose(0.13f, 1.08f, 0.26f, HandShape.Cupped) with { Elbow = 45, Bend = 40 },
        Face = Expression.Joy with { Open = 0.8f + 0.2f * Sine(10 * phase) },
    };

    /// <summary>
    /// The feet take opposite halves of the same sine, cut off at 0, so one is down whenever the
    /// other is up. Head, hips and elbows run at twice that rate, which gives one bob to each step.
    /// </summary>
    private static Pose Chicken(float phase) => Poses.Crouch with
    {
        Hips = new(0.05f * Sine(3 * phase), -0.2f + 0.04f * Sine(6 * phase), -0.1f),
        Pelvis = new(22, 22 * Sine(phase), 0),
        Head = new(-6 + 12 * Sine(6 * phase), 25 * Sine(phase), 0),
        LeftFoot = new(0.22f, 0.17f * MathF.Max(0, Sine(3 * phase)), 0, Splay: 35),
        RightFoot = new(0.22f, 0.17f * MathF.Max(0, -Sine(3 * phase)), 0, Splay: 35),
        Hands = Hand.Loose(0.24f, 1.27f, 0.16f, HandShape.Fist) with { Elbow = 55 + 40 * Sine(6 * phase), Bend = 50 },
        Face = Expression.Surprise with { Frown = 0.8f },
    };

    private static Pose StarJumps(float phase)
    {
        // The sum runs from -0.3 to 1 and is cut at 0, so the jumper is up for more than half of
        // each of the four jumps. A sine of 0 gives a height of 0.35, and squaring it in Shift
        // lifts the body by just 0.24 * 0.1225, about 0.03.
        var height = Maths.Clamp01(0.35f + 0.65f * Sine(4 * phase));
        // Uses the other half of the sine, so the knees bend as the jump comes down and are
        // straight again by the next rise.
        var crouch = Maths.Clamp01(-Sine(4 * phase));
        return Poses.Stand with
        {
            Shift = new(0, 0.24f * height * height, 0),
            Hips = new(0, -0.04f - 0.14f * crouch, -0.04f * crouch),
            Feet = new(0.18f + 0.16f * height, 0, 0, Pitch: 25 * height, Splay: 20),
            Hands = Hand.Loose(0.7f - 0.22f * height, 1.25f + 0.65f * height, 0.12f, HandShape.Open) with { Twist = 80 },
            Face = Cheeky with { Open = 1 },
        };
    }
}
