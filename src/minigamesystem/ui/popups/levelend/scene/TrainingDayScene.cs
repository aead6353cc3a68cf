/*
 * Assembles the training day: a medal, a banner, a card with three attribute rows, the calendar
 * and a next button, all handed to a LevelEndWithAnimation. Two animators are at work. The popup's
 * own starts by itself and springs up the large parts, while the button's waits, hidden, for its
 * own Open trigger. Once open, the button runs a countdown, drawn as a ring, and announces its end
 * through NextButtonMoves.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The training day: the player's medal over a card of attributes, with the month's calendar hanging from it.</summary>
public static class TrainingDayScene
{
    private const float CardWidth = 950;
    private const float MedalSize = 350;
    private const float RowPitch = 146;
    private const float ButtonSeconds = 0.22f;
    private const float CountdownSeconds = 3;

    /// <summary>
    /// Open springs the button up in 0.22 seconds with the ring held full, then passes straight to
    /// Countdown. There the ring's value falls evenly from 1 to 0, being 0.5 after 1.5 seconds,
    /// while the button swells to 1.06 once a second. The pulse keys are written out for three
    /// seconds, so a change to CountdownSeconds needs new keys too.
    /// </summary>
    private static readonly AnimationGraph NextButtonMotion = new AnimationGraph()
        .State(new Clip(NextButtonMoves.Hidden, 0).Scale(0, (0, 0)))
        .State(new Clip(NextButtonMoves.Countdown, CountdownSeconds)
            .Scale(0, (0, 1), (0.5f, 1.06f), (1, 1), (1.5f, 1.06f), (2, 1), (2.5f, 1.06f), (3, 1))
            .Value(0, (0, 1), (CountdownSeconds, 0, Ease.Linear))
            .Event(CountdownSeconds, NextButtonMoves.ButtonCountdownFinished))
        .Triggered(PopupCues.Open, then: NextButtonMoves.Countdown, fade: 0, clip: new Clip(PopupCues.Open, ButtonSeconds)
            .Scale(0, (0, 0), (ButtonSeconds, 1, Ease.OutBack))
            .Value(0, (0, 1))
            .Event(ButtonSeconds, NextButtonMoves.OpenAnimFinished))
        .Triggered(PopupCues.Close, new Clip(PopupCues.Close, 0.2f).Scale(0, (0, 1), (0.2f, 0, Ease.InBack)), fade: 0);

    public static LevelEndPopupVariantUI Build()
    {
        var root = PopupParts.Root("Training day");
        var backdrop = root.Backdrop();

        var hero = root.Box("Hero").Sized(0).At(0, 640);
        var (won, lost) = (hero.Medal(isWon: true, MedalSize), hero.Medal(isWon: false, MedalSize));

        var card = root.Panel(CardWidth, 540).At(0, 150);
        var brain = AttributeRow.Create(card, "BRAIN", Icons.Brain, Palette.Violet).At(0, RowPitch - 30);
        var muscle = AttributeRow.Create(card, "MUSCLE", Icons.Muscle, Palette.Coral).At(0, -30);
        var charisma = AttributeRow.Create(card, "CHARISMA", Icons.Star, Palette.Teal).At(0, -RowPitch - 30);

        var calendar = root.Panel(CardWidth, 350).At(0, -355);
        // The card ends at 150 - 270 = -120 and the calendar starts at -355 + 175 = -180, so the
        // rings, 84 high, bridge a gap of 60. As children of the calendar they spring up with it.
        foreach (var x in (float[])[-352, -176, 176, 352])
            calendar.Box("Ring").Sized(22, 84).AnchoredTop(x, 26).EdgedPlate(Skins.Pill, Palette.Mist);

        var title = root.Banner("", Palette.Blue, 760);
        // The label's parent is the banner itself; moving or animating the label alone would leave
        // its ribbon behind.
        var banner = title.Node.Parent!.At(0, 425);

        var next = root.Button("NEXT", Palette.Green).Sized(600, 170).At(0, -675);
        var countdown = next.Face.Ring(96, Color.White).AnchoredRight(x: -82);
        countdown.Icon(Glyphs.Chevron, 48).At(2, 0);

        // The button is left out of PopupMotion's parts because its own animator scales it. The
        // four parts listed are in place after 3 × 0.06 + 0.3 = 0.48 seconds.
        return root.Add(new LevelEndWithAnimation
        {
            Animator = new PopupMotion(backdrop, card, banner, hero, calendar) { OpensByItself = true }.AddTo(root),
            ShownOnWin = [won],
            ShownOnLoss = [lost],
            LevelText = title,
            Brain = brain,
            Muscle = muscle,
            Charisma = charisma,
            Days = DayTrack.Create(calendar),
            EasyInputManager = root.Add(new EasyInputManager()),
            NextButton = next,
            ButtonAnimator = next.Node.Add(new Animator
            {
                Graph = NextButtonMotion,
                Channels = [Channel.Of(() => countdown.Value, left => countdown.Value = left)],
                InRealTime = true,
            }),
        });
    }
}
