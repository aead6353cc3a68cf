/*
 * Builds one money display, for coins or gems, and returns the handler that drives it. Each effect
 * is a fixed holder with a moving part inside: the clips write positions relative to the holder,
 * so the layout is set here and the motion in MoneyClips. Animate joins the two, and matches parts
 * to clips only by their order.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>A money counter and its effects. All but the won coins stay near the top, clear of the play.</summary>
internal static class MoneyScene
{
    private const float CounterX = -150;
    /// <summary>
    /// ScoreEffects takes the flights in turn, 0, 1, 2, 0, so only a fourth gain in quick
    /// succession reuses one that may still be in the air.
    /// </summary>
    private const int FlightsAtOnce = 3;

    private static readonly string[] Praise = ["NICE!", "SWEET!", "ON FIRE!", "SMOOTH!", "AMAZING!", "TOO GOOD!"];
    private static readonly string[] Blame = ["OOPS!", "OUCH!", "SO CLOSE!", "NOT QUITE!"];

    // From the counter's icon to where won coins appear: beside the hoop of most games, not over it.
    private static readonly Vector2 CoinSource = new(-20, -450);

    public static GamePanelFeedbackHandler AddTo(Node hud, FeedbackHandlerType type, Sprite icon, float y)
    {
        var root = hud.Box($"{type} money");
        var total = root.Counter(icon);
        // The label sits inside the counter, so its parent is what is placed and later shaken.
        var counter = total.Node.Parent!.AnchoredTopRight(CounterX, y);
        // A point without size on which the flights are centred: coins flying in end at its zero,
        // and coins spilling out start there.
        var purse = root.Box("Purse").Sized(0).AnchoredTopRight(CounterX - 101, y);

        // The outer box holds the place, 96 below the counter's row, and the clip moves the inner
        // one. Both the gained and the lost text are in it, so they appear and vanish together.
        var change = root.Box("Change").Sized(0).AnchoredTopRight(CounterX + 20, y - 96).Box("Numbers").Inactive();
        return root.Add(new GamePanelFeedbackHandler
        {
            FeedbackHandlerType = type,
            CurrentScoreText = total,
            GainedScoreText = change.Text("", TextStyles.Heading with { Size = 76, Color = Palette.Green }),
            LostScoreText = change.Text("", TextStyles.Heading with { Size = 76, Color = Palette.Red }),
            UiScoreAnimator = Animate(root, MoneyClips.Counter, change, counter),
            Positive = new ScoreEffects
            {
                IsGain = true,
                FeedbackTexts = Praise,
                TextFeedbackLabel = Phrase(root, Palette.Gold, MoneyClips.Cheer, out var cheer),
                TextFeedbackAnimator = cheer,
                ImageParticleAnimators = Flights(purse, icon, MoneyClips.CoinsIn(CoinSource)),
                EmojiFeedbackAnimator = Emoji(root, Icons.HappyFace, MoneyClips.Cheer),
                EmitParticles = () => Effects.Sparkles(purse),
            },
            Negative = new ScoreEffects
            {
                IsGain = false,
                FeedbackTexts = Blame,
                TextFeedbackLabel = Phrase(root, Palette.Red.Lighter(0.15f), MoneyClips.Droop, out var droop),
                TextFeedbackAnimator = droop,
                ImageParticleAnimators = Flights(purse, icon, MoneyClips.CoinsOut),
                EmojiFeedbackAnimator = Emoji(root, Icons.SadFace, MoneyClips.DroopingFace),
                EmitParticles = () => Effects.Miss(purse).Scaled(0.65f),
            },
        });
    }

    /// <summary>
    /// The animator comes back through the out parameter, so in the initializers above the label
    /// must stay before the line that uses the animator.
    /// </summary>
    private static Label Phrase(Node root, Color color, AnimationGraph graph, out Animator animator)
    {
        // Does not follow y: the phrases of coins and gems share one spot.
        var place = root.Box("Phrase").Sized(0).AnchoredTop(y: -450);
        var label = place.Text("", TextStyles.Praise with { Size = 104, Color = color }).Inactive();
        animator = Animate(place, graph, label);
        return label;
    }

    private static Animator Emoji(Node root, Sprite face, AnimationGraph graph)
    {
        var place = root.Box("Emoji").Sized(0).AnchoredTopRight(-125, -450);
        return Animate(place, graph, place.Icon(face, 180).Inactive());
    }

    /// <summary>
    /// Each flight has its own holder, coins and animator, so that several can run at once on the
    /// one graph they share.
    /// </summary>
    private static Animator[] Flights(Node purse, Sprite icon, AnimationGraph graph) =>
        [.. Enumerable.Range(0, FlightsAtOnce).Select(_ =>
        {
            var place = purse.Box("Flight");
            var flock = place.Box("Coins").Inactive();
            // The flock must come first, as target 0, which the clip shows; the coins follow as
            // targets 1 to 8, the numbers by which the clip keys them.
            return Animate(place, graph, [flock, .. Enumerable.Range(0, MoneyClips.Coins).Select(_ => flock.Icon(icon, 84))]);
        })];

    /// <summary>
    /// Runs in real time, so the effects play on when the game's clock is slowed or held.
    /// </summary>
    private static Animator Animate(Node node, AnimationGraph graph, params IOwner[] targets) =>
        node.Add(new Animator { Graph = graph, Targets = targets, InRealTime = true, RewindsWhenHidden = true });
}
