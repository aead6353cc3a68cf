/*
 * Builds the tutorial hand and the clips that its overlay triggers by gesture name. Each clip
 * moves a glove and a ripple between a raised pose, offset and slightly enlarged, and a pressed
 * pose at the fingertip. The hand starts inactive, and the overlay switches it on when a gesture
 * begins.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The tutorial hand's look: the games' own glove, which hovers, presses and lifts.</summary>
public static class TutorialHandScene
{
    private const float Up = 1.08f;
    private const float Down = 0.9f;

    /// <summary>
    /// The ripple starts at 0.27 seconds, just before the glove lands at 0.3, and has faded by 0.7;
    /// the rest of the 0.9 seconds is a rest between taps.
    /// </summary>
    private static readonly Clip Tap = new Clip(HandMoves.Click, 0.9f) { Loops = true }
        .Position(Part.Glove, (0, 22, -30, 0), (0.3f, 0, 0, 0), (0.45f, 0, 0, 0), (0.65f, 22, -30, 0))
        .Scale(Part.Glove, (0, Up), (0.3f, Down), (0.45f, Down), (0.65f, Up))
        .Scale(Part.Ripple, (0, 0), (0.27f, 0), (0.4f, 0.7f), (0.7f, 1.3f))
        .Value(0, (0, 0), (0.27f, 0), (0.3f, 0.9f), (0.45f, 0.9f), (0.7f, 0));

    /// <summary>
    /// Ends in the pose that Lift starts from, glove down and ripple at 0.7, so the two join
    /// without a jump across the drag.
    /// </summary>
    private static readonly Clip Press = new Clip(HandMoves.Drag, 0.8f)
        .Position(Part.Glove, (0.3f, 22, -30, 0), (0.65f, 0, 0, 0))
        .Scale(Part.Glove, (0.3f, Up), (0.65f, Down))
        .Scale(Part.Ripple, (0.6f, 0), (0.8f, 0.7f, Ease.OutBack));

    private static readonly Clip Lift = new Clip(HandMoves.DragEnd, 0.3f)
        .Position(Part.Glove, (0, 0, 0, 0), (0.25f, 22, -30, 0))
        .Scale(Part.Glove, (0, Down), (0.25f, Up))
        .Scale(Part.Ripple, (0, 0.7f), (0.3f, 1.3f))
        .Value(0, (0, 0.9f), (0.3f, 0));

    /// <summary>
    /// With no fade, a clip starts sharply on its own first keys.
    /// </summary>
    private static readonly AnimationGraph Gestures = new AnimationGraph().Triggered(HandMoves.Free)
        .Triggered(HandMoves.Click, Tap, fade: 0).Triggered(HandMoves.Drag, Press, fade: 0)
        .Triggered(HandMoves.DragEnd, Lift, fade: 0);

    /// <summary>
    /// The order must match the animator's Targets, glove and then ripple, because the clips
    /// address their targets by it.
    /// </summary>
    private enum Part { Glove, Ripple }

    public static TutorialHandOverlayUI AddTo(Node layer)
    {
        var overlay = layer.Box("Tutorial hand");
        var hand = overlay.Box("Hand").Sized(0).AnchoredBottomLeft().Inactive();
        // Scaled to nothing, so no ring shows until a clip opens it.
        var ripple = hand.Icon(Skins.Ring, 150).Scaled(0);
        var glove = PointingHand.Glove(hand);
        return overlay.Add(new TutorialHandOverlayUI
        {
            HandTransform = hand,
            HandGraphics = hand.Add(new Group()),
            HandAnimator = hand.Add(new Animator
            {
                Graph = Gestures,
                Targets = [glove, ripple],
                Channels = [Channel.Alpha(ripple)],
                RewindsWhenHidden = true,
            }),
        });
    }
}
