using Art;

namespace MiniGames.Dialogue;

/// <summary>The body language of people who talk across a table.</summary>
internal static class Seated
{
    public const float TableHeight = 0.7f;

    public static Hand OnTable { get; } =
        Hand.At(new(0.15f, TableHeight + 0.035f, 0.36f), -Vector3.Up, new(-0.5f, 0, 1), HandShape.Cupped) with { Elbow = 25 };

    public static Hand Offering { get; } = Hand.Loose(0.36f, 1.27f, 0.3f, HandShape.Open) with { Twist = -60, Bend = -20 };

    public static Hand OnHeart { get; } = Hand.Loose(0.11f, 1.28f, 0.2f, HandShape.Open) with { Elbow = 35, Bend = 35 };

    public static Hand ThumbUp { get; } = Hand.Loose(0.27f, 1.33f, 0.36f, HandShape.ThumbUp) with { Bend = -10 };

    public static Hand FingerUp { get; } = Hand.Loose(0.33f, 1.5f, 0.25f, HandShape.Point) with { Twist = 40 };

    public static Hand OnCheek { get; } = Hand.Loose(0.16f, 1.49f, 0.17f, HandShape.Cupped) with { Bend = -25 };

    public static Hand BehindHead { get; } = Hand.Loose(0.25f, 1.7f, -0.05f, HandShape.Cupped) with { Elbow = 50, Bend = 30 };

    public static Pose Rest { get; } = Poses.Sit with { Hands = OnTable };

    public static Move Listening { get; } = Moves.Swaying("Listening", Rest, amount: 0.45f);

    public static Expression Smug => new() { Smile = 0.8f, Wide = -0.2f, Lids = 0.5f, Brows = 0.7f, Frown = 0.3f };

    public static Expression Sheepish =>
        new() { Smile = 0.4f, Open = 0.4f, Wide = 0.8f, Teeth = 1, Frown = -0.9f, Brows = 0.5f, Blush = 0.9f };

    public static Expression Cross => Expression.Anger with { Open = 0, Lids = 0.3f };

    /// <summary>The same pose with the arms folded.</summary>
    public static Pose Folded(this Pose pose) => pose with
    {
        RightHand = Hand.Loose(-0.04f, 1.25f, 0.24f, HandShape.Fist) with { Elbow = 45, Twist = 20 },
        LeftHand = Hand.Loose(-0.04f, 1.18f, 0.21f, HandShape.Fist) with { Elbow = 40, Twist = 20 },
    };

    /// <summary>Strikes a pose at once, and beats time in it with the head and the shoulders.</summary>
    public static Move Gesture(string name, Pose pose, float nod = 8, float shake = 0)
    {
        Pose Beat(float way) => pose with
        {
            Head = pose.Head + new Vector3(nod, shake, 0) * way,
            Spine = pose.Spine + new Vector3(nod, shake, 0) * way * 0.35f,
            Shrug = pose.Shrug + 3 * way,
        };

        return Move.Once(name,
            (0, pose), (0.2f, Beat(-1)), (0.45f, Beat(1)), (0.7f, Beat(-0.8f)), (0.95f, Beat(0.6f)), (1.3f, pose));
    }

    /// <summary>A gentle gesture that lasts as long as a question.</summary>
    public static Move Questioning(string name, Pose pose) => Gesture(name, pose, nod: 5).Lasting(Speaking.QuestionSeconds);

    /// <summary>Adds a gesture that a trigger of its name starts, and that leads back to another state.</summary>
    public static AnimationGraph Passing(this AnimationGraph graph, Move gesture, Move then) =>
        graph.State(gesture).On(gesture.Name, gesture.Name).After(gesture.Name, then.Name, fade: 0.3f);
}
