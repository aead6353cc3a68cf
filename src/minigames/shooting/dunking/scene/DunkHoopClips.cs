using Art;

namespace MiniGames.Dunking;

/// <summary>
/// How a hoop takes a dunk: a made one rattles the rim hard, swishes the net and throws sparks and confetti; a missed one rings
/// the iron and shows a cross. And how the ball squashes on the iron as it is thrown out.
/// </summary>
[AnimationNames(nameof(BallGraph), nameof(HoopGraph))]
public static class DunkHoopClips
{
    public const string HOOP_SUCCESS = "HoopAnimationBasket";
    public const string HOOP_FAIL = "HoopAnimationBounce";
    public const string BALL_OUT = "BallOut";

    private const string Rattle = "Rattle";
    private const string NetSwish = "NetSwish";
    private const string Sparks = "Sparks";
    private const string Cross = "Cross";
    private const string Confetti = "Confetti";
    private const float Hit = 0.02f;

    private static readonly Clip Made = new Clip(HOOP_SUCCESS, 1)
        .Event(Hit, Rattle, 3).Event(Hit, Sparks).Event(0.06f, NetSwish).Event(0.3f, Confetti);

    private static readonly Clip Missed = new Clip(HOOP_FAIL, 1)
        .Event(Hit, Rattle, 2).Event(Hit, Cross).Event(0.45f, Rattle, 0.6f);

    // The slam takes the ball to the iron in a twentieth of a second; there it flattens, and springs back as it flies off.
    private static readonly Clip Out = new Clip(BALL_OUT, 0.4f)
        .Scale(0,
            (0, 1, 1, 1), (0.05f, 1, 1, 1), (0.08f, 1.28f, 0.7f, 1.28f), (0.18f, 0.9f, 1.12f, 0.9f),
            (0.4f, 1, 1, 1, Ease.OutBack));

    public static AnimationGraph BallGraph { get; } = new AnimationGraph().State("Held").State(Out);

    /// <summary>
    /// The hoop's animator, with the states of a made and a missed dunk under the names that a game gives them.
    /// </summary>
    public static Animator AddTo(HoopModel hoop, string made = HOOP_SUCCESS, string missed = HOOP_FAIL) =>
        hoop.Node.Add(new Animator { Graph = HoopGraph(made, missed) })
            .On(Rattle, announced => hoop.Shake(announced.Float))
            .On(NetSwish, hoop.Swish)
            .On(Sparks, () => Burst(Effects.Sparkles(hoop.Rim)))
            .On(Cross, () => Burst(Effects.Miss(hoop.Rim)))
            .On(Confetti, () => Effects.Confetti(hoop.Rim).At(0, 0.5f, 0.3f).Once());

    public static AnimationGraph HoopGraph(string made = HOOP_SUCCESS, string missed = HOOP_FAIL) =>
        new AnimationGraph().State("Waiting").State(Made.Named(made)).State(Missed.Named(missed));

    private static void Burst(ParticleEmitter burst) => burst.At(0, 0.1f, 0.2f).Scaled(0.5f).Once();
}
