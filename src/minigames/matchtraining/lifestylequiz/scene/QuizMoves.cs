using Art;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>How the player takes out the phone, and how everybody takes a choice.</summary>
internal static class QuizMoves
{
    public const string Intro = "Intro";
    public const string Waiting = "Waiting";
    public const string PhoneOut = "PhoneOut";

    private const float ReactionSeconds = 1.5f;

    private static readonly Pose Browsing = Poses.Stand with
    {
        Head = new(9, 6, 0),
        RightHand = Hand.At(new(0.13f, 1.24f, 0.36f), palm: new(0, 0.5f, -1), fingers: new(-0.4f, 1, 0.5f), HandShape.Cupped),
        LeftHand = Hands.OnHip,
        Face = Expression.Neutral with { Gaze = new(0.1f, -0.5f) },
    };

    private static readonly Pose Stretching =
        Poses.Stand with { Spine = new(-8, 0, 5), Head = new(-14, 0, 0), Hands = Hands.FistInTheAir, Face = Expression.Joy };

    private static readonly Pose Proud = Browsing with
    {
        Head = new(-6, 0, 6),
        LeftHand = Hand.Loose(0.38f, 1.42f, 0.3f, HandShape.ThumbUp),
        Face = Expression.Excited,
    };

    private static readonly Pose Sheepish = Browsing with
    {
        Head = new(6, 0, -8),
        Shrug = 10,
        LeftHand = Hand.Loose(0.25f, 1.68f, -0.02f, HandShape.Cupped) with { Elbow = 40 },
        Face = Expression.Dismay with { Teeth = 1, Open = 0.5f, Blush = 1 },
    };

    private static readonly Pose Appalled = Poses.Stand with
    {
        Shrug = 12,
        Hands = Hand.Loose(0.44f, 1.2f, 0.26f, HandShape.Open) with { Twist = -80, Bend = -20 },
        Face = Expression.Anger with { Open = 0.3f },
    };

    public static AnimationGraph Player { get; } = Reacting(
            Moves.Swaying(Waiting, Browsing),
            Wagging(Proud with { Hips = new(0, -0.07f, 0) }, Proud),
            Wagging(Sheepish with { Head = new(10, 8, -12) }, Sheepish))
        .State(Move.Once(Intro,
                (0, Poses.Stand),
                (0.5f, Stretching),
                (0.9f, Stretching with { Spine = new(-8, 0, -5) }),
                (1.3f, Poses.Stand with { RightHand = Hands.Ready, Head = new(12, 20, 0), Face = Expression.Surprise }),
                (1.7f, Browsing with { Face = Expression.Excited }),
                (2.3f, Browsing))
            .Event(1.3f, PhoneOut).Event(2.3f, MasterController.AnimationEnd))
        .After(Intro, Waiting);

    public static AnimationGraph[] Teammates { get; } =
    [
        Reacting(Moves.HandsOnHips, Repeated(Moves.Cheer), Moves.Despair),
        Reacting(Moves.Idle, Repeated(Moves.Clap),
            Wagging(Appalled with { Head = new(4, 24, 0) }, Appalled with { Head = new(4, -24, 0) })),
    ];

    private static AnimationGraph Reacting(Move waiting, Move glad, Move sorry) => new AnimationGraph()
        .State(Waiting, waiting)
        .Triggered(QuizController.Approve, glad, then: Waiting, fade: 0.2f)
        .Triggered(QuizController.Disapprove, sorry, then: Waiting, fade: 0.2f);

    private static Move Wagging(Pose there, Pose back) => Repeated(Move.Loop("Wagging", 0.6f, (0, there), (0.3f, back)));

    private static Move Repeated(Move loop) => new(loop.Name, ReactionSeconds, time => loop.At(time % loop.Length));
}
