/*
 * Builds the intro and the time-up screens on one shared frame. Panel makes the title, the card
 * and their animator; Intro and TimeUp fill the card and hand its parts to the component for that
 * screen. The time-up panel starts out inactive, and Bonus_Scoreboard.FinishGame shows it and has
 * its two empty figures written. Title and card start at scale zero and grow through the animation
 * graph.
 */
using Art;
using Engine.UI;

namespace MiniGames.Bonus;

/// <summary>The looks of the bonus round's screens: a title above the player, and a card below.</summary>
internal static class BonusPanels
{
    private const float TitleY = 590;
    private const float CardHeight = 400;
    /// <summary>
    /// Taken from the clock, so that the intro and the ad button promise the same length that
    /// RestartTimer sets.
    /// </summary>
    private const float PlaySeconds = Bonus_Timer.RunSeconds;

    private static readonly TextStyle Figure = TextStyles.Body with { Size = 104, Wraps = false };

    // The card comes late, so that a finger still tapping out shots does not press it.
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State(new Clip("Intro", 1)
            .Scale(0, (0, 0), (0.35f, 1, Ease.OutBack))
            .Scale(1, (0, 0), (0.65f, 0), (1, 1, Ease.OutBack)))
        .Triggered(BonusMoves.Outro, fade: 0, clip: new Clip("Outro", 0.25f)
            .Scale(0, (0, 1), (0.25f, 0, Ease.InBack))
            .Scale(1, (0, 1), (0.25f, 0, Ease.InBack)));

    public static IntroPanel Intro(Node canvas)
    {
        var (panel, card, animator) = Panel(canvas, "BONUS ROUND", Palette.Violet, Icons.Star);
        card.Icon(Icons.Stopwatch, 120).At(-350, 105);
        card.Text($"{PlaySeconds} sec", Figure with { Size = 70 }).At(-175, 100);
        card.Icon(Icons.Ball, 100).At(60, 100);
        card.Text($"= {Bonus_MinigameManager.MoneyPerBasket}", Figure with { Size = 70 }).At(200, 100);
        card.Icon(Icons.Coin, 100).At(340, 100);

        var start = card.Button("START", Palette.Green, icon: Glyphs.Play).At(0, -80);
        start.Pulse();
        return panel.Node.Add(new IntroPanel { Group = panel, BonusLevelPanelAnimator = animator, StartButton = start });
    }

    public static TimeUpPanel TimeUp(Node canvas)
    {
        var (panel, card, animator) = Panel(canvas, "TIME'S UP!", Palette.Coral, Icons.Stopwatch);
        // Puts the confetti first among the panel's children, ahead of the title and the card that
        // Panel has already added.
        Effects.ScreenConfetti(panel).Node.SiblingIndex = 0;
        card.Icon(Icons.Ball, 124).At(-330, 100);
        card.Icon(Glyphs.Chevron, 76).At(-40, 100).Color = Palette.Steel;
        card.Icon(Icons.Coin, 124).At(90, 100);
        return panel.Node.Inactive().Add(new TimeUpPanel
        {
            Group = panel,
            TimeIsUpPanelAnimator = animator,
            Baskets = card.Text("", Figure).Sized(170, 130).At(-175, 100),
            Money = card.Text("", Figure).Sized(250, 130).At(285, 100),
            ContinueButton = card.AdButton($"+{PlaySeconds} SEC").Sized(460, 160).At(-180, -85),
            FinishButton = card.Button("FINISH", Palette.Green).Sized(330, 160).At(245, -85),
        });
    }

    private static (Group Panel, Node Card, Animator Animator) Panel(
        Node canvas, string heading, Color color, Sprite emblem)
    {
        var panel = canvas.Box(heading).Add(new Group());
        var title = panel.Box("Title").Sized(0).At(40, TitleY).Tilted(3).Scaled(0);
        title.Sunburst(620, Palette.Gold.WithAlpha(0.8f));
        title.Banner(heading, color, 680);
        title.Icon(emblem, 150).At(-335, 10).Tilted(14);
        title.Icon(emblem, 150).At(335, 10).Tilted(-14);

        // 200 of the offset is half the card's height, which leaves the lower edge 55 above the
        // safe area.
        var card = panel.Panel(920, CardHeight).AnchoredBottom(y: SafeArea.Bottom + 55 + CardHeight / 2).Scaled(0);
        // The order of the targets matters: the graph grows target 0, the title, at once, and
        // holds target 1, the card, at zero until 0.65 seconds.
        return (panel, card, panel.Node.Add(new Animator { Graph = Graph, Targets = [title, card] }));
    }
}
