/*
 * Defines the poses and moves of the two rookies and joins them into an animation graph. Awaiting
 * starts from the pose a rookie shows off, then waits for one of two triggers, fired by
 * CharacterSelectionGame_Character. The selected trigger plays Twirl and goes on into the Hoist
 * loop; the other plays Sigh and goes on into Mope. Both verdict moves announce BallCaught, on
 * which the scene stops a spinning ball.
 */
using Art;

namespace MiniGameSystem.CharacterSelection;

/// <summary>How the players show off, and how the two in front take the verdict.</summary>
[AnimationNames(nameof(Rookies))]
internal static class PodiumMoves
{
    public const string SelectedTrigger = "PlayerSelected";
    public const string NotSelectedTrigger = "PlayerNotSelected";

    /// <summary>Announced as the verdict takes hold of the ball, which stops a spin on a finger.</summary>
    public const string BallCaught = "BallCaught";

    /// <summary>
    /// The fields below build on one another and are set from top to bottom, so a pose must stay
    /// above the moves that use it.
    /// </summary>
    private static readonly Pose Hoisting = Poses.Stand with
    {
        Spine = new(-5, 0, 6),
        Head = new(-10, 0, 4),
        Ball = new(0.43f, 2.1f, 0.08f),
        RightHand = Hand.OnBall(new(0, -1, 0), fingers: new(0.2f, 0, -1)) with { Elbow = 30 },
        LeftHand = Hands.Clenched,
        Face = Expression.Joy,
    };

    private static readonly Pose Hugging = Poses.Stand with { Ball = new(0, 1.04f, 0.33f), Hands = Hands.Holding };

    private static readonly Pose Downcast = Hugging with
    {
        Spine = new(10, 0, 0),
        Head = new(12, 0, 7),
        Shrug = -7,
        Face = Expression.Dismay with { Open = 0, Lids = 0.3f },
    };

    /// <summary>
    /// The turn runs from -360 up to the front, and -360 looks the same as standing still, so the
    /// spin starts without a jump. The graph enters it with no fade, since blending from 0 to -360
    /// could add a turn of its own.
    /// </summary>
    private static readonly Move Twirl = Move.Once(SelectedTrigger,
        (0, Poses.HoldBall with { Turn = new(0, -360, 0), Face = Expression.Excited }),
        (0.1f, Poses.HoldBall with { Hips = Poses.Crouch.Hips, Turn = new(0, -360, 0), Face = Expression.Excited }),
        (0.34f, Hoisting with { Shift = new(0, 0.36f, 0), Turn = new(0, -150, 0), Feet = new(0.15f, 0.1f, -0.1f, Pitch: 45) }),
        (0.58f, Hoisting),
        (0.68f, Hoisting with { Hips = new(0, -0.12f, 0), Ball = new(0.43f, 1.92f, 0.1f) })).Event(0.1f, BallCaught);

    /// <summary>
    /// The first key is Twirl's last frame, so the loop takes over without a jump; Twirl must
    /// therefore be set before it.
    /// </summary>
    private static readonly Move Hoist = Move.Loop("Hoist", 0.55f,
        (0, Twirl.At(Twirl.Length)),
        (0.26f, Hoisting with { LeftHand = Hands.FistInTheAir }));

    /// <summary>
    /// It ends on Downcast, the pose that Mope sways around, so the two join smoothly.
    /// </summary>
    private static readonly Move Sigh = Move.Once(NotSelectedTrigger,
        (0, Hugging with { Face = Expression.Surprise }),
        (0.35f, Hugging with { Shrug = 12, Head = new(-8, 0, 0), Face = Expression.Surprise }),
        (0.85f, Downcast)).Event(0.2f, BallCaught);

    private static readonly Move Mope = Moves.Swaying("Mope", Downcast);

    /// <summary>
    /// Posed with the ball over the right hand, then mirrored to the left. It is stored, not
    /// rebuilt on each read, because the scene compares a rookie's pose with it.
    /// </summary>
    public static Move FingerSpin { get; } = Moves.Swaying("FingerSpin", Poses.Stand with
    {
        Feet = new(0.19f, 0, 0, Splay: 16),
        Head = new(-4, 8, 4),
        Ball = new(0.45f, 1.77f, 0.22f),
        RightHand = Hand.At(new(0.45f, 1.48f, 0.22f), palm: new(-0.4f, 0, -1), fingers: Vector3.Up, HandShape.Point),
        LeftHand = Hands.OnHip,
        Face = Expression.Smiling,
    }, amount: 0.5f).Mirrored("FingerSpin");

    public static Move ThumbsUp { get; } = Moves.Swaying("ThumbsUp", Poses.Stand with
    {
        Feet = new(0.19f, 0, 0, Splay: 16),
        Head = new(-3, 0, -5),
        Ball = new(-0.37f, 1.06f, 0.14f),
        LeftHand = Hand.OnBall(new(0.8f, -0.2f, 0.5f), fingers: new(-0.3f, -1, 0.2f)) with { Elbow = 50 },
        RightHand = Hand.At(new(0.3f, 1.34f, 0.36f), palm: new(-1, 0, -0.3f), fingers: new(-0.3f, 0.1f, 1), HandShape.ThumbUp),
        Face = Expression.Smiling with { Open = 0.4f, Teeth = 1 },
    }, amount: 0.7f);

    // The two in front, each in the pose that it shows off.
    private static AnimationGraph[] Rookies => [Awaiting(FingerSpin), Awaiting(ThumbsUp)];

    /// <summary>The graph of a character who holds a pose until the player has picked.</summary>
    public static AnimationGraph Awaiting(Move pose) => new AnimationGraph().State(pose).State(Hoist).State(Mope)
        .Triggered(SelectedTrigger, Twirl, then: Hoist.Name, fade: 0)
        .Triggered(NotSelectedTrigger, Sigh, then: Mope.Name, fade: 0.25f);
}
