using Art;
using MiniGames.Shots;

namespace MiniGames.FireBallScripts;

/// <summary>A pass and a catch for each rate, from a fumble to a flourish. The runner makes them above running legs.</summary>
[AnimationNames(nameof(Partner), nameof(Player))]
internal static class RelayMoves
{
    public const string Pass = "pass";
    public const string Shoot = "shoot";
    public const string PassIndex = "passIndex";
    public const string Catch = "catch";
    public const string CatchIndex = "catchIndex";
    public const string Catched = "catched";
    public const string Moving = "moving";
    public const string Watch = "watch";
    public const string Win = "win";
    public const float ReleaseSeconds = 0.16f;

    /// <summary>How long a caught ball takes to be drawn into the hands, unless it is caught with a flourish.</summary>
    public const float DrawInSeconds = 0.1f;

    private const string Free = "Free";
    private const string Hold = "Hold";
    private const float Quick = 0.05f;
    private const float Reaching = 0.12f;
    private const float ClosingEarly = 0.03f;

    public static readonly Gait Jog = new(0.62f, 0.3f, 0.6f, 0.9f);

    private static readonly Hand Spread = Hand.OnBall(new(0.8f, 0, -0.65f), fingers: new(0.2f, 0.8f, 0.6f)) with { Elbow = 40 };
    private static readonly Pose Holding = Poses.HoldBall with { Ball = new(0.3f, 1.16f, 0.3f), Spine = new(4, 26, 0) };

    /// <summary>How the ball is met, by rate.</summary>
    public static readonly Pose[] Reaches =
    [
        Poses.Crouch with { Ball = new(0.5f, 0.72f, 0.5f), Spine = new(30, 30, -14), Hands = Spread, Face = Expression.Dismay },
        Poses.Ready with { Ball = new(-0.55f, 1.4f, 0.36f), Spine = new(4, -34, 14), Hands = Spread, Face = Expression.Surprise },
        Poses.Ready with { Ball = new(0.3f, 1.32f, 0.58f), Spine = new(6, 18, 0), Hands = Spread, Face = Expression.Smiling },
        OneHanded(new(0.44f, 2.02f, 0.25f), twist: 8),
    ];

    private static readonly Pose[] WindUps =
    [
        Holding with { Ball = new(0.3f, 0.85f, 0.3f), Spine = new(24, 20, 0), Face = Expression.Surprise },
        Poses.Ready with { Ball = new(0, 1.9f, 0.34f), Spine = new(-10, 0, 0), Hands = Spread, Face = Expression.Effort },
        Holding with { Ball = new(0.05f, 1.18f, 0.29f), Hands = Spread, Face = Expression.Focused },
        OneHanded(new(0.6f, 1.7f, -0.1f), twist: 35),
    ];

    private static readonly Move Calling = Moves.Swaying(Free, Poses.Ready with
    {
        Hands = Hand.Loose(0.3f, 1.36f, 0.4f, HandShape.Open) with { Twist = 85, Bend = -35 },
        Face = Expression.Excited,
    }).Lasting(1.6f);

    /// <summary>
    /// A partner calls for the ball, and claps once it has gone back. The catch trigger already leaves the call. A catch
    /// closes once the ball has been drawn in, so the ball in the hands takes over from it where it stops.
    /// </summary>
    public static AnimationGraph Partner { get; } =
        Handling(new AnimationGraph().State(Calling).State(Moves.Clap), Moves.Clap.Name, drawsIn: true).Parameter(Catched);

    /// <summary>
    /// The runner's catch closes at once: the ball that arrived goes out of sight then, and the one in the hands takes over.
    /// </summary>
    public static AnimationGraph Player { get; } = ShooterMoves.Graph
        .On(Shoot, ShooterMoves.ShootTrigger, fade: Quick)
        .State(Jog.ToMove("Run", Jog.At))
        .When([Condition.Is(Moving, true)], "Run", from: Moves.Dribble.Name)
        .When([Condition.Is(Moving, false)], Moves.Gather.Name, from: "Run")
        .State(Moves.Swaying(Watch, Poses.Ready with { Head = new(-12, 0, 0), Hands = Hands.Clenched }))
        .When([Condition.Trigger(Watch)], Watch, from: ShooterMoves.ShootTrigger, exitTime: 0.5f)
        .Triggered(Win, ShooterMoves.Facing(Moves.Cheer), fade: 0.3f)
        .Layer(Handling(new AnimationGraph().State(Free), Free, drawsIn: false)
            .When([Condition.Is(Moving, false)], Free, from: Hold));

    private static Pose OneHanded(Vector3 ball, float twist) => Poses.Ready with
    {
        Ball = ball,
        Spine = new(-6, twist, 8),
        RightHand = Hands.Shooting,
        LeftHand = Hands.Wide,
        Face = Expression.Excited,
    };

    private static AnimationGraph Handling(AnimationGraph graph, string afterPass, bool drawsIn)
    {
        graph = graph.State(Moves.Swaying(Hold, Holding));
        for (var rate = 0; rate < Reaches.Length; rate++)
        {
            var drawn = rate == (int)ERate.Green ? Basketballer.ShowyGatherSeconds : DrawInSeconds;
            var (hold, closes) = drawsIn ? (MathF.Max(Reaching, drawn + ClosingEarly), drawn) : (Reaching, ClosingEarly);
            var pass = Passing($"Pass {rate}", WindUps[rate]);
            var reception = Catching($"Catch {rate}", Reaches[rate], hold, closes);
            graph = graph.State(pass).State(reception).After(pass.Name, afterPass).After(reception.Name, Hold)
                .When([Condition.Is(PassIndex, rate), Condition.Trigger(Pass)], pass.Name, fade: Quick)
                .When([Condition.Is(CatchIndex, rate), Condition.Trigger(Catch)], reception.Name, fade: Quick);
        }

        return graph;
    }

    private static Move Passing(string name, Pose windUp)
    {
        var release = windUp with { Ball = Vector3.Lerp(windUp.Ball, new(0, 1.35f, 0.9f), 0.7f), Spine = new(10, -8, 0) };
        var thrown = release with { Hands = Hand.Loose(0.22f, 1.48f, 0.55f, HandShape.Open) with { Twist = 130, Bend = 35 } };
        return Move.Once(name, (0, Holding), (0.08f, windUp), (ReleaseSeconds, release), (0.24f, thrown), (0.34f, thrown))
            .Event(ReleaseSeconds, MoveEvents.Release);
    }

    private static Move Catching(string name, Pose reach, float hold, float closes) =>
        Move.Once(name, (0, reach), (hold, reach), (hold + 0.24f, Holding)).Event(closes, MoveEvents.Catch);
}
