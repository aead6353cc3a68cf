/*
 * Draws a left or right footprint button and gives it an animator that lights it for a set time.
 * Create builds the pad, glow, print and countdown ring, then hands the moving pieces to the
 * animator as targets and channels. GraphFor writes the clips for those pieces, addressing them
 * through the two enums. Firing Show starts the countdown and Hide ends the lit look.
 */
using Art;
using Engine.UI;

namespace MiniGames.Treadmill;

/// <summary>The two footprint buttons. They touch in the middle, so that one mouse hardly has to travel.</summary>
[AnimationNames(nameof(LitForASecond))]
internal static class StepButtons
{
    /// <summary>The triggers of a button's animator: it lights up and waits, or goes out.</summary>
    public const string Show = "Show", Hide = "Hide";

    public const float Size = 270;
    public const float Y = 425;

    private static readonly Color Unlit = Palette.Slate;

    private static readonly Sprite Footprint = Pen.Icon(pen =>
    {
        pen.Sticker("M47 8C64 8 72 26 70 42C69 52 65 57 64 62H39C39 54 32 48 32 32C32 18 37 8 47 8z", Color.White, edge: 3.5f);
        pen.Sticker("M39 71H63V80C63 96 39 96 39 80z", Color.White, edge: 3.5f);
        pen.Line("M43 26H58M42 37H61M45 48H59", Palette.Steel, 4);
    });

    /// <summary>
    /// Listed in the order of Targets in Create; change both together.
    /// </summary>
    private enum Part { Pad, Glow }

    /// <summary>
    /// Listed in the order of Channels in Create, so a new look needs a channel at the same place.
    /// </summary>
    private enum Look { Face, Print, TimeLeft }

    /// <param name="side">-1 for the left foot, 1 for the right.</param>
    public static StepButton Create(Node canvas, int side, float secondsLit)
    {
        // Half a width to either side: the centres lie at -135 and 135, and the inner edges meet
        // at 0.
        var button = canvas.Box("Step").Sized(Size, Size + 40).AnchoredBottom(side * Size / 2, Y).Add(new Button());
        var glow = button.Icon(Skins.Glow, 480).Scaled(0);
        glow.Color = Palette.Gold.Lighter(0.4f);

        var pad = button.Box("Pad").Sized(Size - 50);
        pad.Box("Lip").At(0, -14).EdgedPlate(Skins.Disc, Palette.Ink);
        var face = pad.EdgedPlate(Skins.Disc, Unlit);
        var timeLeft = pad.Plate(Skins.Ring, Color.White);
        (timeLeft.Fill, timeLeft.FillAmount) = (Fill.Clockwise, 0);
        // The one drawing serves both feet: an x scale of -1 mirrors it for the left, and the tilt
        // changes sign with it.
        var print = pad.Icon(Footprint, 150).Tilted(-side * 12);
        (print.Alpha, print.Node.LocalScale) = (0.4f, new(side, 1, 1));

        var animator = button.Node.Add(new Animator
        {
            Graph = GraphFor(secondsLit),
            Targets = [pad, glow],
            Channels =
                [Channel.Tint(face), Channel.Alpha(print), Channel.Of(() => timeLeft.FillAmount, v => timeLeft.FillAmount = v)],
        });
        return new(button, animator, Effects.Sparkles(button).Scaled(0.55f).OnCue(), Effects.Miss(button).OnCue());
    }

    private static AnimationGraph LitForASecond => GraphFor(secondsLit: 1);

    /// <summary>
    /// The ring empties linearly from 1 to 0 over exactly the clip's length, so with 0.7 seconds
    /// lit it is half empty at 0.35.
    /// </summary>
    private static AnimationGraph GraphFor(float secondsLit) => new AnimationGraph().State("Dark")
        .Triggered(Show, fade: 0.04f, clip: new Clip(Show, secondsLit)
            .Scale(Part.Pad, (0, 1), (0.18f, 1.14f, Ease.OutBack))
            .Scale(Part.Glow, (0, 0.5f), (0.15f, 1))
            .Value(Look.Face, (0, Palette.Green))
            .Value(Look.Print, (0, 1))
            .Value(Look.TimeLeft, (0, 1), (secondsLit, 0, Ease.Linear)))
        .Triggered(Hide, new Clip(Hide, 0.2f).Scale(Part.Pad, (0, 0.8f), (0.2f, 1, Ease.OutBack)), fade: 0.06f);
}
