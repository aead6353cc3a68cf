using Art;

namespace MiniGames.Fundamental;

/// <summary>The lesson's hand acts out the swipe over and over, at the pace of its animator.</summary>
[AnimationNames(nameof(OnceASecond))]
public static class LessonHandMoves
{
    /// <summary>Starts the gesture from its beginning.</summary>
    public const string Hand = "Hand";

    private const string Still = "Still";

    /// <summary>An animator that carries the hand through its gesture, in game time.</summary>
    public static Animator Pacing(PointingHand hand) => hand.Node.Add(new Animator
    {
        Graph = Graph(hand.CycleSeconds),
        Channels = [Channel.Of(() => hand.Phase ?? 0, phase => hand.Phase = phase)],
    });

    private static AnimationGraph OnceASecond => Graph(cycleSeconds: 1);

    private static AnimationGraph Graph(float cycleSeconds) => new AnimationGraph().State(Still)
        .Triggered(Hand, new Clip(Hand, cycleSeconds) { Loops = true }.Value(0, (0, 0), (cycleSeconds, 1)), fade: 0);
}
