/*
 * Builds the animation graphs for the player and two teammates from fixed poses. The three graphs
 * come out of Reacting, so they share the Waiting, Approve and Disapprove names and a caller can
 * send the same trigger to whichever character it holds. Player adds an Intro state that leads
 * into Waiting and raises two events on the way. Static initialisers run from top to bottom, so
 * the poses must stay above the graphs that use them, and Browsing above Proud and Sheepish.
 */
using Art;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>How the player takes out the phone, and how everybody takes a choice.</summary>
[AnimationNames(nameof(Player), nameof(Peeking), nameof(Lounging))]
public static class QuizMoves
{
    /// <summary>
    /// Intro and Waiting name states, Approve and Disapprove name triggers, and PhoneOut names an
    /// event raised inside the intro.
    /// </summary>
    public const string Intro = "Intro";
    public const string Waiting = "Waiting";
    public const string PhoneOut = "PhoneOut";
    public const string Approve = "Approve";
    public const string Disapprove = "Disapprove";

    /// <summary>The event at the end of the character's intro.</summary>
    public const string AnimationEnd = "AnimationEnd";

    /// <summary>
    /// Length of a reaction made by Repeated. Lounging's Despair is not wrapped in it and keeps its
    /// own length.
    /// </summary>
    private const float ReactionSeconds = 1.5f;

    /// <summary>
    /// Proud and Sheepish are copies of this pose that leave RightHand alone, so the hand with the
    /// phone stays put while the head, left hand and face react.
    /// </summary>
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

    private static readonly Pose Nosy = Poses.Stand with
    {
        Hips = new(0, -0.03f, -0.03f),
        Spine = new(16, 8, -4),
        Head = new(16, -12, 0),
        RightHand = Hand.Loose(0.2f, 1.44f, 0.2f, HandShape.Cupped) with { Elbow = 20, Bend = -30 },
        LeftHand = Hands.OnHip,
        Face = Expression.Surprise with { Open = 0.15f, Brows = 0.7f, Gaze = new(0, -0.4f) },
    };

    private static readonly Pose Sprawled = Poses.Sit with
    {
        Spine = new(-2, -8, 0),
        Head = new(4, -24, -6),
        LeftHand = Hand.At(new(0.36f, 0.72f, 0.04f), palm: -Vector3.Up, fingers: new(0.1f, -0.2f, 1), HandShape.Cupped),
        Face = Expression.Smiling,
    };

    /// <summary>
    /// The intro raises PhoneOut at 1.3 seconds, on the key where the right hand reaches Ready, and
    /// AnimationEnd at 2.3, on its last key. That key is Browsing, the pose Waiting sways around,
    /// so the hand-over shows no jump. Move a key and its event together.
    /// </summary>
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
            .Event(1.3f, PhoneOut).Event(2.3f, AnimationEnd))
        .After(Intro, Waiting);

    /// <summary>Leans in over the player's shoulder to see the phone: claps at a good buy, wags a finger at a bad one.</summary>
    public static AnimationGraph Peeking { get; } = Reacting(
        Moves.Swaying(Waiting, Nosy, amount: 0.5f),
        Repeated(Moves.Clap.Varied("Clap", pose => pose with { Spine = new(6, 10, 0), Head = new(-6, 18, 0) })),
        Wagging(Appalled with { Head = new(4, 24, 0) }, Appalled with { Head = new(4, -24, 0) }));

    /// <summary>Sprawled on the sofa: bounces on it at a good buy, and sinks into it at a bad one.</summary>
    public static AnimationGraph Lounging { get; } = Reacting(
        Moves.Swaying(Waiting, Sprawled, amount: 0.3f),
        Repeated(Moves.Seated(Moves.Cheer)),
        Moves.Seated(Moves.Despair));

    /// <summary>
    /// Both reactions return to Waiting by themselves, with a fade of 0.2 seconds, so the caller
    /// only fires the trigger and never has to reset the character.
    /// </summary>
    private static AnimationGraph Reacting(Move waiting, Move glad, Move sorry) => new AnimationGraph()
        .State(Waiting, waiting)
        .Triggered(Approve, glad, then: Waiting, fade: 0.2f)
        .Triggered(Disapprove, sorry, then: Waiting, fade: 0.2f);

    /// <summary>
    /// Swings between two poses in 0.6 seconds. A reaction of 1.5 seconds holds two and a half
    /// swings and so ends on the second pose, which is why Player passes the plain Proud and
    /// Sheepish there.
    /// </summary>
    private static Move Wagging(Pose there, Pose back) => Repeated(Move.Loop("Wagging", 0.6f, (0, there), (0.3f, back)));

    /// <summary>
    /// Turns a loop into a move of fixed length by wrapping the time: with a 0.6 second loop, 1.4
    /// seconds samples the loop at 0.2. The loop's length must be above zero.
    /// </summary>
    private static Move Repeated(Move loop) => new(loop.Name, ReactionSeconds, time => loop.At(time % loop.Length));
}
