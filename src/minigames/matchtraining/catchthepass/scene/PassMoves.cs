using Art;
using MiniGames.ManagedLevels;
using static Art.Moves;
using static MiniGames.CatchThePass.CatchThePassPlayerBehaviour;

namespace MiniGames.CatchThePass;

/// <summary>The moves of the player and of the passers, all cut from one chest pass.</summary>
[AnimationNames(nameof(Player), nameof(Passer))]
public static class PassMoves
{
    /// <summary>The player's: a bool that says whether the finger is still turning them, and four triggers.</summary>
    public const string Running = "Running", MoveTrigger = "Move", IdleTrigger = "Idle", HitTrigger = "Hit";

    /// <summary>The player's when a ball is caught, and a passer's when a ball is tipped away.</summary>
    public const string CatchTrigger = "Catch";

    /// <summary>A passer's.</summary>
    public const string AimTrigger = "Aim", ThrowTrigger = "Throw";

    /// <summary>Where the player and the passers wait.</summary>
    public const string Waiting = IdleTrigger;

    private const float CockedAt = 0.16f;

    private static readonly float ReleaseAt = ChestPass.TimeOf(MoveEvents.Release);

    private static readonly Pose HandsUp = Poses.Ready with
    {
        Feet = new(0.24f, 0, 0, Splay: 14),
        Hands = Hand.Loose(0.26f, 1.36f, 0.42f, HandShape.Open) with { Twist = 70, Bend = -30, Elbow = 25 },
        Ball = new(0, 1.34f, 0.6f),
        Face = Expression.Focused with { Smile = 0.5f },
    };

    private static readonly Move Bouncing =
        Move.Cycle(Waiting, 0.8f, phase => HandsUp with { Hips = new(0, -0.11f + 0.025f * Sine(phase), -0.04f) });

    private static readonly Move Shuffling = Move.Cycle(MoveTrigger, 0.32f, phase => HandsUp with
    {
        Hips = new(0.025f * Sine(phase), -0.15f, -0.05f),
        LeftFoot = HandsUp.LeftFoot with { Up = 0.08f * MathF.Max(0, Sine(phase)) },
        RightFoot = HandsUp.RightFoot with { Up = 0.08f * MathF.Max(0, -Sine(phase)) },
    });

    // The ball is drawn in to the chest, and is at full stretch again just as the rules let it go.
    private static readonly Move CatchAndReturn = new(CatchTrigger, HoldSeconds + 0.3f, time =>
        Pose.Lerp(Catch.At(time + Catch.TimeOf(MoveEvents.Catch)), ChestPass.At(MathF.Max(0, time - HoldSeconds + ReleaseAt)),
            Maths.SmoothStep(0.16f, 0.34f, time)));

    private static readonly Move WindUp = Move.Once("WindUp", (0, Poses.HoldBall), (0.4f, ChestPass.At(CockedAt)));

    private static readonly Move FollowThrough =
        new("FollowThrough", ChestPass.Length - ReleaseAt, time => ChestPass.At(time + ReleaseAt));

    private static readonly Move TipOver = Move.Once("TipOver",
        (0, HandsUp),
        (0.22f, Poses.Stand with { Head = new(-28, 0, 0), Hands = Hands.Overhead, Face = Expression.Excited }),
        (0.55f, Poses.Stand with { Hands = Hands.Clenched with { Shape = HandShape.ThumbUp }, Face = Expression.Smiling }),
        (0.9f, Poses.Ready with { Face = Expression.Smiling }));

    /// <summary>Where a pass leaves the hands, in the passer's own space.</summary>
    public static Vector3 Release => ChestPass.At(CockedAt).Ball + Vector3.Forward * 0.15f;

    public static AnimationGraph Player { get; } = new AnimationGraph()
        .State(Bouncing).State(Shuffling)
        .On(MoveTrigger, Shuffling.Name, from: Waiting, fade: 0.1f)
        .On(IdleTrigger, Waiting, from: Shuffling.Name)
        .Triggered(CatchTrigger, CatchAndReturn, fade: 0.08f)
        .Triggered(HitTrigger, Stumble.Lasting(0.9f), fade: 0.08f)
        .AfterwardsBy(CatchTrigger).AfterwardsBy(HitTrigger)
        .WithOutro(Cheer);

    // A catch or a stumble ends in a shuffle while the player is still being turned, and in the bounce otherwise.
    private static AnimationGraph AfterwardsBy(this AnimationGraph graph, string state) => graph
        .When([Condition.Is(Running, true)], Shuffling.Name, from: state, exitTime: 1, fade: 0.08f)
        .After(state, Waiting, fade: 0.08f);

    public static AnimationGraph Passer { get; } = new AnimationGraph()
        .State(Swaying(Waiting, Poses.Ready))
        .Triggered(AimTrigger, WindUp)
        .Triggered(ThrowTrigger, FollowThrough, then: Waiting, fade: 0.08f)
        .Triggered(CatchTrigger, TipOver, then: Waiting, fade: 0.08f)
        .WithOutro(Clap);
}
