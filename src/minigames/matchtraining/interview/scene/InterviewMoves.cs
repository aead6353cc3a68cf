/*
 * Defines poses and strings them into animation graphs for the player and the interviewer, and a
 * sway for the photographers. CharacterController and PressConference cross-fade to states by the
 * name constants here, and the Grace parameter picks between the gracious and the graceless
 * version of an answer. Static initialisers run from top to bottom, so the poses have to stay
 * above the moves and graphs built from them.
 */
using Art;
using MiniGames.Dialogue;
using static MiniGames.Dialogue.Seated;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>How the player, the interviewer and the photographers move.</summary>
[AnimationNames(nameof(Player), nameof(Interviewer))]
internal static class InterviewMoves
{
    public const string Talking1 = "Talking_1";
    public const string Talking2 = "Talking_2";
    public const string Talking3 = "Talking_3";
    public const string Grace = "Grace";
    public const string HappyEnd = "Happy_End";
    public const string AngryEnd = "Angry_End";
    public const string Asking = "Interviewer_Asking";
    public const string Delighted = "Interviewer_Delighted";
    public const string Shocked = "Interviewer_Shocked";
    public const string Silent = "Interviewer_Empty";

    /// <summary>The player's ways of answering, taken in turn.</summary>
    public static readonly IReadOnlyList<string> Talking = [Talking1, Talking2, Talking3];

    private static readonly Pose Beaming = Rest with { Face = Expression.Smiling };
    private static readonly Pose Lounging = Rest with { Spine = new(-2, 0, 0), Head = new(-8, 0, 6), Face = Smug };
    private static readonly Pose Triumphant = Rest with { Spine = default, Hands = Hands.FistInTheAir, Face = Expression.Joy };
    private static readonly Pose Fuming = Rest with { Spine = new(4, 0, 0), Hands = Hands.Clenched, Face = Expression.Anger };
    private static readonly Pose Sulking = Rest.Folded() with { Spine = new(2, 6, 0), Head = new(-6, 14, 0), Face = Cross };

    /// <summary>
    /// Both fists come down just above the table top, 0.06 over TableHeight, with the spine bent
    /// well forward from Fuming.
    /// </summary>
    private static readonly Pose Thumping = Fuming with
    {
        Spine = new(20, 0, 0),
        Head = new(8, 0, 0),
        Hands = Hand.At(new(0.24f, TableHeight + 0.06f, 0.4f), new(-1, 0, 0), Vector3.Forward, HandShape.Fist),
    };

    private static readonly Pose Inquiring = Beaming with { RightHand = Microphone(0.09f, 0.93f, 0.3f) };

    private static readonly Pose Waiting =
        Rest with { Spine = new(15, 10, 0), Head = new(0, 10, -5), RightHand = Microphone(0.24f, 0.95f, 0.46f) };

    /// <summary>
    /// Kept in a field because the interviewer's graph uses it twice, as a state of its own and as
    /// what follows a question.
    /// </summary>
    private static readonly Move Awaiting = Moves.Swaying("Interviewer_Waiting", Waiting, amount: 0.4f);

    /// <summary>
    /// Each answer falls back to Listening, while the endings do not: the happy one loops, and the
    /// angry one thumps the table at 0.38 and 0.75 seconds, slumps by 1.3 and then goes on swaying
    /// in Sulking.
    /// </summary>
    public static AnimationGraph Player { get; } = new AnimationGraph()
        .State(Listening)
        .Answering(Talking1, Beaming with { RightHand = OnHeart, LeftHand = Offering }, Lounging with { Hands = BehindHead })
        .Answering(Talking2, Beaming with { Hands = ThumbUp }, Rest with { Hands = Offering, Shrug = 16, Face = Sheepish })
        .Answering(Talking3, Rest with { LeftHand = FingerUp, Face = Expression.Excited }, Lounging.Folded())
        .State(Move.Loop(HappyEnd, 0.9f,
            (0, Triumphant with { Hands = Hands.Clenched, Face = Expression.Excited }),
            (0.25f, Triumphant with { Spine = new(-3, 0, 7), Head = new(-10, 0, 8) }),
            (0.6f, Triumphant with { Spine = new(-3, 0, -7), Head = new(-10, 0, -8) })))
        .State(Move.Once(AngryEnd,
            (0, Fuming), (0.25f, Fuming with { Shrug = 12 }), (0.38f, Thumping),
            (0.62f, Fuming), (0.75f, Thumping), (1.3f, Sulking)))
        .State(Moves.Swaying("Sulking", Sulking, amount: 0.5f))
        .After(AngryEnd, "Sulking");

    /// <summary>
    /// Asking leads on to Awaiting. The two reactions are given no state to follow, so it takes a
    /// new cross-fade from PressConference to leave them.
    /// </summary>
    public static AnimationGraph Interviewer { get; } = new AnimationGraph()
        .State(Awaiting)
        .Passing(Questioning(Asking, Inquiring with { LeftHand = Offering }), Awaiting)
        .State(Gesture(Delighted, Waiting with { LeftHand = OnHeart, Face = Expression.Joy }))
        .State(Gesture(Shocked,
            Inquiring with { Spine = new(-3, 0, 5), LeftHand = OnCheek, Shrug = 10, Face = Expression.Surprise },
            nod: 0, shake: 7))
        .State(Moves.Swaying(Silent, Rest with { RightHand = Microphone(0.2f, 0.8f, 0.36f) }, amount: 0.4f));

    /// <summary>Holds a camera, which hangs from the ball socket, over the heads in front.</summary>
    public static Move Photographing { get; } = Moves.Swaying("Photographing", Poses.Sit with
    {
        Ball = new(0, 1.5f, 0.3f),
        Hands = Hands.Guiding,
        Head = new(-10, 0, 0),
        Face = Expression.Focused,
    }, amount: 0.6f);

    /// <summary>
    /// The right hand's grip: the palm faces inwards and the fingers point forwards, so the poses
    /// differ only in where the microphone is held.
    /// </summary>
    private static Hand Microphone(float x, float y, float z) =>
        Hand.At(new(x, y, z), palm: new(-1, 0, -0.3f), fingers: new(-0.3f, 0, 1), HandShape.Grip) with { Elbow = 15 };

    private static AnimationGraph Answering(this AnimationGraph graph, string state, Pose gracious, Pose graceless)
    {
        // Grace is set from a bool: 0 plays the head-shaking version and 1 the nodding one. Both
        // sit under one state name, so the caller cross-fades to the same state for either tone.
        var (nodding, scoffing) = (Gesture(state, gracious), Gesture(state, graceless, nod: 0, shake: 12));
        return graph.Blend(state, Grace, (0, scoffing), (1, nodding)).After(state, Listening.Name, fade: 0.3f);
    }
}
