/*
 * Builds the widgets on a level's canvas and attaches the components that drive them. The clock,
 * arrows and prompts all start inactive, so nothing shows until a later call brings it up.
 */
using Art;
using Engine.UI;

namespace MiniGames.FlipOnFinger;

/// <summary>The clock, the drift arrows and the prompts.</summary>
public static class SpinWidgets
{
    public static FlipOnFinger_Timer Timer(Node canvas)
    {
        // The clock needs a box of its own, because CancelTimer destroys the node that the
        // component sits on.
        var node = canvas.Box("Timer").Sized(330, 124).AnchoredTop(x: 330, y: -SafeArea.Top - 110).Inactive();
        node.EdgedPlate(Skins.Pill, Palette.Blue);
        return node.Add(new FlipOnFinger_Timer
        {
            Dial = node.Icon(Icons.Stopwatch, 150).At(-120, 6).Node,
            Text = node.Heading("", size: 84).Sized(210, 110).At(50, 0),
        });
    }

    public static FlipOnFinger_Indicator Arrows(Node canvas)
    {
        // This box is the origin of the slides: the arrows move in local x, 100 to 250 to either
        // side of it.
        var node = canvas.Box("Arrows").Sized(0).At(-165, -370);
        return node.Add(new FlipOnFinger_Indicator { LeftIndicator = Arrow(node, 90), RightIndicator = Arrow(node, -90) });
    }

    public static FlipOnFinger_TutorialController Tutorial(Node canvas)
    {
        var start = Hint.Create(canvas, "DRAG TO BALANCE").Inactive();
        // Only x varies, so the hand traces a level line, like the sideways drag that it teaches.
        start.AddHand(380, 560).Tracing(t => new(170 * Moves.Sine(t), 0), seconds: 1.6f);
        return canvas.Add(new FlipOnFinger_TutorialController
        {
            TapToStartTutorial = start,
            Advice = Hint.Create(canvas, "GET UNDER THE BALL!").Inactive(),
            TutorialHandParent = canvas.Box("Sweep").Sized(0).At(-100, -500),
        });
    }

    private static Node Arrow(Node parent, float degrees)
    {
        var arrow = parent.Icon(Icons.Arrow, 210).Tilted(degrees).Inactive();
        arrow.Color = Palette.Gold;
        return arrow.Node;
    }
}
