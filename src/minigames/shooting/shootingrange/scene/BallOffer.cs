/*
 * Builds the button that offers a special ball and hands back the Shooting_RewardedBallButton that
 * runs it. That component fires Show, Push and Exit as triggers by these very names, and the graph
 * here turns them into movement. Show pops the card in and passes on to the waiting loop; Exit
 * leads back to the hidden state.
 */
using Art;
using Engine.UI;

namespace MiniGames.Shooting;

/// <summary>The button that offers a special ball, at the left edge under the HUD's own.</summary>
[AnimationNames(nameof(Graph))]
internal static class BallOffer
{
    public const string Show = "Show";
    public const string Push = "Push";
    public const string Exit = "Exit";

    private static readonly Clip Entry = new Clip(Show, 0.35f).Scale(Part.Card, (0, 0), (0.35f, 1, Ease.OutBack));

    private static readonly Clip Waiting = new Clip("Waiting", 1.6f) { Loops = true }
        .Scale(Part.Card, (0, 1))
        .Rotation(Part.Ball, (0, 0, 0, -12), (0.8f, 0, 0, 12))
        .Scale(Part.Ball, (0, 1), (0.4f, 1.08f), (0.8f, 1), (1.2f, 1.08f));

    /// <summary>
    /// Push names no state to follow it, so the card ends at 0.9 of its size and looks pressed for
    /// as long as the offer stands.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph()
        .State(new Clip("Hidden", 0).Scale(Part.Card, (0, 0)))
        .State(Waiting)
        .Triggered(Show, Entry, then: Waiting.Name, fade: 0)
        .Triggered(Push, new Clip(Push, 0.2f).Scale(Part.Card, (0, 0.8f), (0.2f, 0.9f)), fade: 0)
        .On(Exit, "Hidden", fade: 0.2f);

    /// <summary>
    /// The order must match the Targets list in Create, where card is 0 and ball is 1; otherwise
    /// the clips move the wrong node.
    /// </summary>
    private enum Part { Card, Ball }

    public static Shooting_RewardedBallButton Create(Node canvas)
    {
        var offer = canvas.Box("Ball offer").Sized(190, 250).AnchoredTopLeft(138, -SafeArea.ButtonsHeight - 165);
        var card = offer.Box("Card").Scaled(0);
        card.Sunburst(330, Palette.Gold).At(0, 40);
        var ball = card.Icon(Icons.Ball, 150).At(0, 42);
        var face = card.AdButton($"x{Shooting_Gameplay.SpecialBallMultiplier}").Sized(226, 112).At(0, -76);
        card.Icon(Icons.Coin, 66).At(64, 0);

        // The ball is part of the button, though only the lower half looks like one.
        face.Box("Reach").Inset(top: -140).Add(new Image(Color.Clear) { BlocksPointer = true });
        return offer.Add(new Shooting_RewardedBallButton
        {
            Button = face,
            Picture = ball,
            ButtonAnimator = offer.Add(new Animator { Graph = Graph, Targets = [card, ball] }),
        });
    }
}
