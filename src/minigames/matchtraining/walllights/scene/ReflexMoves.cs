using Art;

namespace MiniGames.WallLightReflexScripts;

/// <summary>The player's moves at the wall, and the reach that takes a palm to any of its lamps.</summary>
[AnimationNames(nameof(Graph))]
[AnimationNames(typeof(WallLightReflexTemplate), "CameraGraph")]
internal static class ReflexMoves
{
    /// <summary>The triggers of the intro and the outro, which the camera answers too.</summary>
    public const string Start = "Start", End = "End";

    // Nearer to the middle than this, the hand is on its way between the guard and a lamp.
    private const float FullReachX = 0.3f;
    private const float FullGuardY = 0.6f;

    // Towards where the camera starts and ends.
    private const float HelloYaw = 140;
    private const float CheerYaw = -155;

    private static readonly Foot Planted = new(0.24f, 0, 0, Splay: 14);
    private static readonly Pose Set = Poses.Ready with { Feet = Planted, Face = Expression.Focused };
    private static readonly Hand Guard = Hand.Loose(0.36f, 1.42f, 0.24f, HandShape.Open) with { Twist = 75, Elbow = 15 };

    private static readonly Move Hello = Moves.Wave.Varied("Hello", pose => pose with { Turn = new(0, HelloYaw, 0) });
    private static readonly Move Celebrate = Moves.Cheer.Varied("Celebrate", pose => pose with { Turn = new(0, CheerYaw, 0) });

    private static readonly Move Alert = Move.Cycle("Alert", 0.9f, phase => Set with
    {
        Hips = new(0.025f * Moves.Sine(phase), -0.085f + 0.016f * Moves.Sine(2 * phase), -0.03f),
        Spine = new(2, 4 * Moves.Sine(phase), 0),
    });

    public static AnimationGraph Graph { get; } = new AnimationGraph()
        .State(Hello).State(HopRound(Start, from: HelloYaw, to: 0)).State(Alert).State(Celebrate)
        .When([Condition.Trigger(Start)], Start, from: "Hello", exitTime: 2).After(Start, "Alert")
        .Triggered(End, HopRound(End, from: 0, to: CheerYaw), then: "Celebrate");

    /// <summary>Sends the nearer hand to a point in the player's space. The legs make up what the arm lacks.</summary>
    public static Pose Reaching(Pose pose, Vector3 point)
    {
        if (point.X < 0) return Reaching(pose.Mirrored(), point with { X = -point.X }).Mirrored();

        var guard = Maths.InverseLerp(WallLightReflexHandController.LoweredY, FullGuardY, point.Y);
        var guarding = Pose.Lerp(pose, pose with { Hands = Guard }, guard);
        var wide = Maths.InverseLerp(0.4f, 0.85f, point.X);
        var (low, high) = (Maths.InverseLerp(1.35f, 0.65f, point.Y), Maths.InverseLerp(1.6f, 2.25f, point.Y));
        var hop = Vector3.Up * 0.28f * high * high;
        var stretched = guarding with
        {
            Hips = new(0.06f + 0.13f * wide, -0.09f - 0.24f * low + 0.09f * high, 0.04f),
            Pelvis = new(6 + 12 * low - 6 * high, -8, 0),
            Spine = new(4, -10, -8 * wide - 14 * low + 6 * high),
            Head = new(22 * low - 24 * high, 25 + 35 * wide, 0),
            Shift = hop,
            Feet = Planted with { Pitch = 35 * high },
            RightHand = Hand.At(point - hop, Vector3.Forward, fingers: new(0.3f + wide, 1 - 1.3f * low, 0)),
            Face = Expression.Excited,
        };
        return Pose.Lerp(guarding, stretched, guard * Maths.SmoothStep(0, FullReachX, point.X));
    }

    private static Move HopRound(string name, float from, float to) => Move.Once(name,
        (0, Poses.Ready with { Turn = new(0, from, 0) }),
        (0.12f, Poses.Crouch with { Turn = new(0, from, 0), Face = Expression.Smiling }),
        (0.3f, Poses.Airborne with { Turn = new(0, (from + to) / 2, 0), Shift = new(0, 0.3f, 0), Hands = Hands.Clenched }),
        (0.48f, Poses.Crouch with { Turn = new(0, to, 0), Feet = Planted, Face = Expression.Excited }));
}
