/*
 * Builds the widgets of a dialogue on a canvas and returns them as the view that a dialogue screen
 * drives. The question bubble, the two mirrored answers, the hint and the mood bar are made first,
 * and the panel that blocks presses is added after them. The question and answer texts start empty
 * and wait for the screen to fill them in. The bar's animation graph names its targets through an
 * enum, so the graph, the enum and the target list must agree.
 */
using Art;
using Engine.UI;

namespace MiniGames.Dialogue;

/// <summary>One end of the mood bar.</summary>
internal sealed record Leaning(Sprite Icon, Color Color);

/// <summary>Lays a dialogue out: the bar and the question above the faces, and the answers below them.</summary>
internal static class DialogueWidgets
{
    /// <summary>The pixels from the middle of the mood bar to the marker's place at either end.</summary>
    public const float MarkerTravel = 220;

    private const float BarRow = 1595;
    private const float QuestionRow = 1365;
    private const float AnswerRow = 412;
    /// <summary>
    /// The end icons are centred this far out, 70 pixels beyond MarkerTravel, so a marker at 220
    /// stops short of their centres.
    /// </summary>
    private const float BarHalfWidth = 290;
    private const float RimWidth = 14;

    private static readonly Color RimColor = Palette.Blue;
    private static readonly TextStyle QuestionStyle = TextStyles.Body with { Size = 64, LineHeight = 1.08f };
    private static readonly TextStyle AnswerStyle = QuestionStyle with { Size = 58 };

    private static readonly Sprite Tail = Pen.Icon(pen =>
    {
        // An open curve, so the ink follows only the hanging sides. The fill then closes it across
        // the top, where an inked edge would divide the tail from the bubble.
        const string Curl = "M14 20Q22 60 8 92Q62 76 84 20";
        pen.Line(Curl, Palette.Ink, 2 * Skins.Edge);
        pen.Fill(Curl + "H98V0H2V20z", Palette.White);
    });

    private static readonly Sprite Marker = Pen.Icon(pen =>
    {
        pen.Sticker(Pen.Rounded(35, 7, 30, 86, 15), Palette.White, edge: 6);
        pen.Line("M50 32V68", Palette.Steel, 7);
    });

    private static readonly AnimationGraph BarGraph = new AnimationGraph()
        .State(Clip.Empty)
        .State(Swelling(MoodBarMoves.Happy, BarPart.PositiveEnd).Scale(BarPart.Track, (0, 1), (0.15f, 1.1f), (0.45f, 1)))
        .State(Swelling(MoodBarMoves.Angry, BarPart.NegativeEnd)
            .Rotation(BarPart.Track, (0, 0, 0, 0), (0.08f, 0, 0, 4), (0.2f, 0, 0, -3), (0.32f, 0, 0, 2), (0.45f, 0, 0, 0)));

    /// <summary>
    /// The values index the animator's targets: track 0, left end 1, right end 2. Reordering one
    /// list alone would animate the wrong piece.
    /// </summary>
    private enum BarPart { Track, NegativeEnd, PositiveEnd }

    public static DialogueView Build(Node canvas, Leaning negative, Leaning positive)
    {
        var bubble = canvas.Box("Question").Sized(940, 190).AnchoredBottom(y: QuestionRow);
        bubble.EdgedPlate(Skins.Card, Palette.White);
        bubble.Icon(Tail, 100).AnchoredBottom(-290, -29);
        var (left, right) = (Answer(canvas, side: -1), Answer(canvas, side: 1));
        var hint = Hint.Create(canvas, "TAP AN ANSWER");
        hint.AddHand(880, 320).Tapping();

        return new DialogueView
        {
            QuestionHolder = bubble,
            QuestionText = bubble.Box("Text").Inset(36, 36, 14, 18).Add(new Label("", QuestionStyle)),
            Left = left,
            Right = right,
            OriginalColor = RimColor,
            Bar = Bar(canvas, negative, positive),
            RaycastBlockPanel = canvas.Box("Block").Add(new Image(Color.Clear) { BlocksPointer = true }).Node,
            Hint = hint,
        };
    }

    private static AnswerHolder Answer(Node canvas, int side)
    {
        // With a side of -1 or 1 the centres lie at -258 and 258, and the width of 470 leaves a
        // gap of 46 between the buttons.
        var button = canvas.Box("Answer").Sized(470, 236).AnchoredBottom(side * 258, AnswerRow).Add(new Button());
        button.Box("Lip").Inset(bottom: -16).EdgedPlate(Skins.Card, RimColor.Darker(0.4f));
        var rim = button.Plate(Skins.Card, RimColor);
        var face = button.Plate(Skins.Card, Palette.Cream).Inset(RimWidth);
        face.BorderScale = 0.7f;
        // A press recolours only the face, which leaves the rim's colour to the highlight of a
        // chosen answer.
        button.Pressed += () => face.Color = Palette.Sand;
        button.Released += () => face.Color = Palette.Cream;
        return new AnswerHolder(button, face.Box("Text").Inset(20, 20, 12, 12).Add(new Label("", AnswerStyle)), rim);
    }

    private static MoodBar Bar(Node canvas, Leaning negative, Leaning positive)
    {
        var holder = canvas.Box("Mood bar").Sized(2 * BarHalfWidth, 52).AnchoredBottom(y: BarRow);
        var track = holder.Box("Track");
        track.EdgedPlate(Skins.Pill, Palette.White);
        // The negative colour spans 0 to 0.5 of the track and the positive one 0.5 to 1, matching
        // a needle that goes left on negative answers.
        foreach (var (leaning, from) in new[] { (negative, 0), (positive, 0.5f) })
            track.Plate(Skins.Pill, leaning.Color).Spanning(from, 0, from + 0.5f, 1).Inset(5);
        var leftEnd = track.Icon(negative.Icon, 112).At(-BarHalfWidth, 0);
        var rightEnd = track.Icon(positive.Icon, 112).At(BarHalfWidth, 0);

        return holder.Add(new MoodBar
        {
            Animator = holder.Add(new Animator { Graph = BarGraph, Targets = [track, leftEnd, rightEnd] }),
            Needle = track.Icon(Marker, 112).Node,
        });
    }

    private static Clip Swelling(string name, BarPart end) => new Clip(name, 0.7f).Scale(end, (0, 1), (0.2f, 1.5f), (0.7f, 1));
}
