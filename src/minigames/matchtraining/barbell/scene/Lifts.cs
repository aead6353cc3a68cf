using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>The exercises.</summary>
public static class Lifts
{
    private const float GripWidth = 0.38f;
    private const float BarToPalm = 0.022f;

    /// <summary>From the floor to above the head.</summary>
    public static Lift Clean { get; } = new(
        Holding(Barbell.PlateRadius, 0.3f, Bent(0.45f, 52), wrist: 170),
        Holding(0.6f, 0.27f, Bent(0.24f, 36), wrist: 170),
        Holding(0.92f, 0.23f, Bent(0.1f, 8), wrist: 155, elbow: 25),
        Holding(1.15f, 0.32f, Bent(0.12f, -4), wrist: 90, elbow: 30),
        Holding(1.38f, 0.29f, Bent(0.12f, -8), wrist: 15, elbow: 10),
        Holding(1.98f, 0.2f, Bent(0.01f, -3), wrist: 0, elbow: 30));

    /// <summary>Up from a deep squat, with the bar behind the neck.</summary>
    public static Lift Squat { get; } = new(
        Holding(0.9f, -0.1f, Bent(0.5f, 30), wrist: -20, elbow: 20, width: 0.44f),
        Holding(1.2f, -0.12f, Bent(0.24f, 20), wrist: -20, elbow: 20, width: 0.44f),
        Holding(1.48f, -0.16f, Bent(0.02f, 2), wrist: -20, elbow: 20, width: 0.44f));

    /// <summary>From a squat with the bar on the chest, up and on to straight arms.</summary>
    public static Lift Thruster { get; } = new(
        Holding(0.88f, 0.33f, Bent(0.47f, 22), wrist: 10, elbow: 10),
        Holding(1.33f, 0.28f, Bent(0.1f, 0), wrist: 10, elbow: 10),
        Holding(1.6f, 0.29f, Bent(0.06f, -9), wrist: 5, elbow: 25),
        Holding(1.98f, 0.2f, Bent(0.01f, -3), wrist: 0, elbow: 30));

    private static Pose Bent(float depth, float lean) => Poses.Stand with
    {
        Hips = new(0, -depth, -0.38f * depth),
        Pelvis = new(lean * 0.7f, 0, 0),
        Spine = new(lean * 0.3f, 0, 0),
        Head = new(-5, -8, 0),
        Feet = new(0.25f, 0, 0, Splay: 24),
    };

    /// <param name="wrist">Where the knuckles point: 0 is up, 90 ahead and 180 down.</param>
    private static Pose Holding(float height, float ahead, Pose body, float wrist, float elbow = 0, float width = GripWidth)
    {
        var turn = Quaternion.Euler(wrist, 0, 0);
        var (palm, fingers) = (turn.Rotate(Vector3.Forward), turn.Rotate(Vector3.Up));
        var grip = new Vector3(width, height, ahead) - (palm + fingers * 0.5f) * BarToPalm;
        var hand = Hand.At(grip, palm, fingers, HandShape.Grip) with { Elbow = elbow };
        return body with { Ball = new(0, height, ahead), Hands = hand };
    }
}
