/*
 * Builds the canvas parts that the last shot's scene hands to its rules: the shot bar with its
 * hint, the countdown clock and the red vignette. The hint and the vignette start inactive and the
 * clock's warning animator starts disabled, so each stays unseen until other code turns it on.
 */
using Art;
using Engine.UI;
using MiniGames.MatchDay;
using MiniGames.Shots;

namespace MiniGames.MatchDay_Minigame.MatchDayScripts.Plays.LastSec3;

/// <summary>The last shot's bar, its clock, and the red that closes in when time is up.</summary>
internal static class LastSecThreeScreen
{
    private const float FillingStepSize = 0.017f;
    private const float WarningSeconds = 2;

    private static readonly ShotBands Bands = ShotBands.Around(middle: 0.68f, possible: 0.24f, perfect: 0.14f);

    /// <summary>
    /// Loops every half second, growing from 1 to 1.22 within the first 0.12 seconds. Value channel
    /// 0 is the ring's tint, bound in Clock, so the ring is red from the first frame of the
    /// warning.
    /// </summary>
    private static readonly AnimationGraph Throbbing = new AnimationGraph().State(new Clip("Warning", 0.5f) { Loops = true }
        .Scale(0, (0, 1), (0.12f, 1.22f))
        .Value(0, (0, Palette.Red)));

    private static readonly Sprite Vignette = Pen.Picture(90, 160, pen =>
    {
        // Widths 2, 4 and so on up to 36 lay 18 faint strokes over the same outline. All of them
        // overlap at the line and fewer reach further in, so the colour is densest at the edge and
        // fades inwards.
        for (var width = 2; width <= 36; width += 2)
            pen.Line(Pen.Rounded(-2, -2, 94, 164, 16), Color.White.WithAlpha(0.05f), width);
    });

    public static LastSecThree_BarBehaviour Bar(Node canvas, LastSecThree_InputManager input)
    {
        var hint = ShotStage.Hint(canvas).Inactive();
        var view = ShotWidgets.Bar(canvas, Bands, words: []);
        return view.Node.Add(new LastSecThree_BarBehaviour
        {
            View = view,
            FillingStepSize = FillingStepSize,
            InputManager = input,
            TutorialText = hint.Node,
        });
    }

    public static CountdownTimerBehaviour Clock(Node canvas)
    {
        var clock = canvas.Box("Match clock").Sized(0).AnchoredBottomLeft(150, 1140);
        var ring = clock.Ring(200, Palette.Gold);
        var warning = new Animator { Graph = Throbbing, Channels = [Channel.Tint(ring.Fill)], Enabled = false };
        return clock.Add(new CountdownTimerBehaviour
        {
            IsUIElement = true,
            TimerTextUI = clock.Heading("", 116),
            IsHavingFilledCircleImage = true,
            CircularBar = ring.Fill,
            IsHavingWarningAnimationTimeInterval = true,
            WarningAnimator = clock.Add(warning),
            StartWarningAnimWhenTimeLeft = WarningSeconds,
            CanvasGroup = clock.Add(new Group()),
        });
    }

    public static Node RedAura(Node canvas) => canvas.Plate(Vignette, Palette.Red).Inactive().Node;
}
