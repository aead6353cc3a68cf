/*
 * Defines how the two onlookers watch, react and end the date. Both graphs come from Mate and
 * answer to the same four names, so the team controller can send one trigger to both without
 * knowing who is who. Only the poses and the celebration differ.
 */
using Art;
using MiniGames.Dialogue;
using static MiniGames.Dialogue.Seated;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The two team-mates: one glowers, the other can hardly watch.</summary>
[AnimationNames(nameof(Stern), nameof(Nervous))]
internal static class MateMoves
{
    /// <summary>
    /// Approve and Groan follow single answers, Happy and Angry the end of the date.
    /// </summary>
    public const string Approve = "Approve";
    public const string Groan = "Groan";
    public const string Happy = "Happy";
    public const string Angry = "Angry";

    private static readonly Pose Glowering = Poses.Stand.Folded() with { Face = Expression.Focused with { Lids = 0.35f } };
    /// <summary>
    /// Copies the sheepish face without its blush.
    /// </summary>
    private static readonly Pose Peeking =
        Poses.Stand with { Hands = OnHeart, Spine = new(8, 0, 0), Face = Sheepish with { Blush = 0 } };

    public static AnimationGraph Stern { get; } = Mate(Glowering,
        approving: Poses.Stand with { Hands = ThumbUp, Face = Expression.Smiling },
        groaning: Glowering with { Face = Cross },
        Moves.FistPump);

    public static AnimationGraph Nervous { get; } = Mate(Peeking,
        approving: Poses.Stand with { Hands = Hands.Clenched, Face = Expression.Joy },
        groaning: Poses.Stand with { Hands = OnCheek, Face = Expression.Surprise },
        Moves.Cheer);

    /// <summary>
    /// The reactions to an answer pass back to the idle move, so the mate is ready for the next
    /// one. Anger builds on the watching pose, replacing hands and face but keeping the rest, such
    /// as the nervous mate's bent spine. Its loop goes from raging to shaking and back in 0.4
    /// seconds.
    /// </summary>
    private static AnimationGraph Mate(Pose watching, Pose approving, Pose groaning, Move celebration)
    {
        var idle = Moves.Swaying("Watching", watching);
        var raging = watching with { RightHand = Hands.Clenched, LeftHand = Hands.OnHip, Face = Expression.Anger };
        var shaking = raging with { RightHand = FingerUp with { Shape = HandShape.Fist }, Head = new(8, 0, 0) };
        return new AnimationGraph()
            .State(idle)
            .Passing(Gesture(Approve, approving, nod: 12), idle)
            .Passing(Gesture(Groan, groaning, nod: 0, shake: 20), idle)
            .Triggered(Happy, celebration)
            .Triggered(Angry, Move.Loop(Angry, 0.4f, (0, raging), (0.2f, shaking)));
    }
}
