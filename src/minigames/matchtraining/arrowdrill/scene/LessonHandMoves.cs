using Art;

namespace MiniGames.Fundamental;

/// <summary>The lesson's hand acts out the swipe over and over, at the pace of its animator.</summary>
[AnimationNames]
public static class LessonHandMoves
{
    /// <summary>Starts the gesture from its beginning.</summary>
    public const string Hand = "Hand";

    private const string Still = "Still";

    /// <summary>An animator that carries the hand through its gesture, in game time.</summary>
    public static Animator Pacing(PointingHand hand)
    {
        var gesture = new Clip(Hand, hand.CycleSeconds) { Loops = true }.Value(0, (0, 0), (hand.CycleSeconds, 1));
        return hand.Node.Add(new Animator
        {
            Graph = new AnimationGraph().State(Still).Triggered(Hand, gesture, fade: 0),
            Channels = [Channel.Of(() => hand.Phase ?? 0, phase => hand.Phase = phase)],
        });
    }
}
