namespace MiniGames.Practice;

/// <summary>
/// The animator of a hoop whose game tells it of baskets and bounces: a swish with sparks and confetti, or a rattle. The
/// practice games and the shot bar's courses both use it.
/// </summary>
[AnimationNames(nameof(Graph))]
public static class HoopClips
{
    public const string BasketIn = "BasketIn";
    public const string HoopBounce = "HoopBounce";

    private const string Still = "Still";
    internal const string Celebrate = "Celebrate";
    internal const string Rattle = "Rattle";

    // The cue comes on the first frame of the state, so that a bounce triggered right after a basket cuts nothing short.
    private const float Cue = 0.005f;

    internal static readonly AnimationGraph Graph = new AnimationGraph()
        .State(Still)
        .Triggered(BasketIn, new Clip(BasketIn, 1).Event(Cue, Celebrate), then: Still)
        .Triggered(HoopBounce, new Clip(HoopBounce, 0.6f).Event(Cue, Rattle), then: Still);

    public static Animator AddTo(PracticeHoop hoop) => hoop.Model.Node.Add(new Animator { Graph = Graph })
        .On(Celebrate, hoop.BasketIn)
        .On(Rattle, () => hoop.Model.Shake());
}
