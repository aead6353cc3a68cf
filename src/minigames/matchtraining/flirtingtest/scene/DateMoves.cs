/*
 * Defines the faces, poses and animation graphs of the two people at the table. Expressions are
 * built into poses, poses into moves, and moves into one graph for the girl and one for the
 * player. The constants name the graph states, and the controllers play them by those names.
 * Static fields are initialized from top to bottom, so each has to stand below the ones it uses.
 */
using Art;
using MiniGames.Dialogue;
using static MiniGames.Dialogue.Seated;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>How the couple move. Each sits half turned to the camera, and glances across at the other.</summary>
[AnimationNames(nameof(Girl), nameof(Player))]
internal static class DateMoves
{
    /// <summary>
    /// A name has to match in the graph and in the controller's call, so both use the constant.
    /// </summary>
    public const string Talking1 = "Talking_1";
    public const string Talking2 = "Talking_2";
    public const string WomanHappy = "Woman_Happy";
    public const string WomanSad = "Woman_Sad";
    public const string WomanKiss = "Woman_Kiss";
    public const string WomanCrying = "Woman_Crying";
    public const string Sporty = "Sporty";
    public const string Charming = "Charming";
    public const string Sorry = "Sorry";
    public const string Smitten = "Smitten";

    /// <summary>The date's ways of putting a question, one of which she picks at random.</summary>
    public static readonly IReadOnlyList<string> Talking = [Talking1, Talking2];

    /// <summary>
    /// The girl's gaze goes to negative x and the player's, in Attentive, to positive x. They sit
    /// on opposite sides, so each looks across at the other.
    /// </summary>
    private static readonly Expression Hopeful = Expression.Neutral with { Brows = 0.5f, Blush = 0.5f, Gaze = new(-0.6f, 0) };
    private static readonly Expression Chatty = Expression.Smiling with { Blush = 0.4f, Gaze = new(-0.6f, 0) };
    private static readonly Expression Flirty = Smug with { Blush = 1 };
    private static readonly Expression Puckered = new() { Open = 0.25f, Wide = -1, Lids = 1, Brows = 0.6f, Blush = 1 };
    private static readonly Expression Wailing = Expression.Dismay with { Open = 1, Wide = 0.6f, Lids = 1, Blush = 0.7f };

    /// <summary>
    /// Each pose copies Rest and replaces only what it names, so a change to Rest reaches them all.
    /// </summary>
    private static readonly Pose Keen = Rest with { LeftHand = ThumbUp, RightHand = Offering, Face = Expression.Excited };
    private static readonly Pose Devoted = Rest with { LeftHand = OnHeart, Spine = new(17, 0, 0), Face = Flirty };
    private static readonly Pose Swooning = Rest with { Hands = OnCheek, Head = new(0, 0, 9), Face = Expression.Affection };
    private static readonly Pose Sobbing = Rest with { Hands = OnCheek with { Shape = HandShape.Fist }, Face = Wailing };

    /// <summary>
    /// The base of the kiss loop. The later frames that derive from it keep its head turn, and the
    /// second also keeps the hand and the puckered face.
    /// </summary>
    private static readonly Pose Kissing = Rest with
    {
        Spine = new(14, -6, 0),
        Head = new(-4, -12, 0),
        RightHand = Hand.Loose(0.07f, 1.47f, 0.27f, HandShape.Open) with { Twist = -80, Bend = 10 },
        Face = Puckered,
    };

    /// <summary>
    /// What she returns to after asking; it must be declared above Girl, which would otherwise be
    /// given null.
    /// </summary>
    private static readonly Move Gazing =
        Moves.Swaying("Gazing", Rest with { RightHand = OnCheek, Head = new(0, 0, -7), Face = Hopeful }, amount: 0.4f);

    private static readonly Move Attentive =
        Moves.Swaying("Attentive", Rest with { Face = Expression.Neutral with { Gaze = new(0.6f, 0) } }, amount: 0.45f);

    /// <summary>
    /// Both talking moves pass on to Gazing, while happy and sad name no successor: the next
    /// question or the ending replaces them. Kiss and tears are loops. The kiss lasts 1.9 seconds
    /// with its last key at 1.45, which leaves 0.45 to return to the first pose. The sobs have two
    /// keys half of 0.44 apart, so she rocks evenly.
    /// </summary>
    public static AnimationGraph Girl { get; } = new AnimationGraph()
        .State(Gazing)
        .Passing(Questioning(Talking1, Rest with { RightHand = Offering, Face = Chatty }), Gazing)
        .Passing(Questioning(Talking2, Rest with { RightHand = FingerUp, Head = new(0, 0, 6), Face = Chatty }), Gazing)
        .State(Gesture(WomanHappy, Swooning, nod: 3, shake: 8))
        .State(Gesture(WomanSad,
            Rest.Folded() with { Spine = new(0, 8, 0), Head = new(-6, 26, 0), Face = Cross }, nod: 0, shake: 9))
        .State(Move.Loop(WomanKiss, 1.9f,
            (0, Kissing),
            (0.45f, Kissing with { Spine = new(20, -8, 0) }),
            (0.8f, Kissing with { Spine = new(20, -12, 0), RightHand = Offering, Face = Expression.Affection }),
            (1.45f, Swooning)))
        .State(Move.Loop(WomanCrying, 0.44f,
            (0, Sobbing with { Head = new(-12, 16, 0), Shrug = 12 }),
            (0.22f, Sobbing with { Head = new(-3, 16, 0), Spine = new(15, 0, 0) })));

    /// <summary>
    /// The two answers pass back to Attentive, ready for another question. Sorry and Smitten sway
    /// on without a successor, because they are endings.
    /// </summary>
    public static AnimationGraph Player { get; } = new AnimationGraph()
        .State(Attentive)
        .Passing(Gesture(Sporty, Keen), Attentive)
        .Passing(Gesture(Charming, Devoted), Attentive)
        .State(Moves.Swaying(Sorry, Rest with { LeftHand = BehindHead, Shrug = 8, Head = new(0, -12, 6), Face = Sheepish }))
        .State(Moves.Swaying(Smitten, Swooning));
}
