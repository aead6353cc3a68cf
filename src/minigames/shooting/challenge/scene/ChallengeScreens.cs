/*
 * Builds the node trees of the start and end screens and hands their parts to StartUi and
 * EndScreenUi, which bring them to life. Both screens share clips that address their targets by
 * index: 0 is the title and 1 the lower part. Those indices must match the order of the Targets
 * list given to each animator.
 */
using Art;
using Engine.UI;

namespace MiniGames.Challenge;

/// <summary>The looks of the start and end screens: a title above the two shooters, and the rest below them.</summary>
internal static class ChallengeScreens
{
    private const float TitleY = 560;
    private const float CardHeight = 400;

    // The lower part comes late, so that a finger still tapping out shots does not press it.
    private static readonly Clip Intro = new Clip("Intro", 0.7f)
        .Scale(0, (0, 0), (0.35f, 1, Ease.OutBack))
        .Scale(1, (0, 0), (0.35f, 0), (0.7f, 1, Ease.OutBack));

    /// <summary>
    /// Both parts shrink at once, unlike in the intro, where the lower one waits for the title.
    /// </summary>
    private static readonly Clip Outro = new Clip("Outro", 0.2f)
        .Scale(0, (0, 1), (0.2f, 0, Ease.InBack))
        .Scale(1, (0, 1), (0.2f, 0, Ease.InBack));

    private static readonly AnimationGraph Graph = ScreenGraph(Intro, Outro);

    // The start screen's full-screen tap button goes with it, so that it does not catch the shots.
    private static readonly AnimationGraph StartGraph = ScreenGraph(Intro.Active(2, (0, true)), Outro.Active(2, (0.2f, false)));

    public static StartUi Start(Node canvas)
    {
        var screen = canvas.Box("Start");
        var title = Title(screen);
        title.Sunburst(620, Palette.Gold.WithAlpha(0.8f));
        title.Banner("SHOOT-OUT", Palette.Coral, 640);
        title.Icon(Icons.Ball, 150).At(-315, 10).Tilted(14);
        title.Icon(BallPictures.Of(ViewType.BasketBonus), 150).At(315, 10).Tilted(-14);
        title.Text($"Most baskets in {Match.TimeLimit} seconds wins", TextStyles.Caption).Sized(900, 90).At(-30, -150);

        // Begins at scale zero like the title, and the intro clip makes it grow.
        var prompt = screen.Box("Prompt").Sized(0).AnchoredBottom(y: SafeArea.Bottom + 90).Scaled(0);
        prompt.Heading("TAP TO START", 104).Pulse();
        PointingHand.Create(prompt).At(310, 300);
        var tap = screen.Box("Tap").Add(new Button());
        // The tap button must stay third among the targets, since StartGraph switches target 2 on
        // at the start of the intro and off 0.2 seconds into the outro.
        return screen.Add(new StartUi
        {
            Animator = screen.Add(new Animator { Graph = StartGraph, Targets = [title, prompt, tap] }),
            TapButton = tap,
        });
    }

    public static EndScreenUi End(Node canvas)
    {
        // Stays inactive until EndScreenUi.Activate, which also fills in the verdict and the
        // scores left empty here.
        var screen = canvas.Box("End").Inactive();
        var celebration = Effects.ScreenConfetti(screen).Node;
        var title = Title(screen);
        // Half the card's height is added because the card is centred on this node: its centre
        // lies 350 above the safe area and its lower edge 150. The no-thanks button, 280 below the
        // centre, ends up 70 above the safe area.
        var lower = screen.Box("Lower").Sized(0).AnchoredBottom(y: SafeArea.Bottom + 150 + CardHeight / 2).Scaled(0);
        var card = lower.Panel(860, CardHeight);
        card.Text("VS", TextStyles.Body with { Size = 70 }).Sized(140, 100).At(0, 95);
        return screen.Add(new EndScreenUi
        {
            ContainerAnimator = screen.Add(new Animator { Graph = Graph, Targets = [title, lower] }),
            WinLooseText = title.Text("", TextStyles.Praise with { Size = 160 }).Sized(780, 220),
            Celebration = celebration,
            PlayerScore = Score(card, -230, Palette.Blue),
            RivalScore = Score(card, 230, Palette.Red),
            RewardedButton = card.AdButton("REMATCH").Sized(560, 150).At(0, -90),
            NoThanksButton = lower.TextButton("No thanks").At(0, -CardHeight / 2 - 80),
        });
    }

    /// <summary>
    /// The Hidden clip keeps title and lower part at scale zero until a trigger comes. The trigger
    /// names are those that StartUi and EndScreenUi fire.
    /// </summary>
    private static AnimationGraph ScreenGraph(Clip intro, Clip outro) => new AnimationGraph()
        .State(new Clip("Hidden", 0).Scale(0, (0, 0)).Scale(1, (0, 0)))
        .Triggered(ChallengeMoves.Intro, fade: 0, clip: intro)
        .Triggered(ChallengeMoves.Outro, fade: 0, clip: outro);

    private static Node Title(Node screen) => screen.Box("Title").Sized(0).At(40, TitleY).Tilted(3).Scaled(0);

    /// <summary>
    /// The side's colour edges the plate, and the label returned is the one that the score is
    /// written to.
    /// </summary>
    private static Label Score(Node card, float x, Color side)
    {
        var plate = card.Box("Score").Sized(280, 150).At(x, 95);
        plate.EdgedPlate(Skins.Card, side);
        return plate.Heading("", 116);
    }
}
