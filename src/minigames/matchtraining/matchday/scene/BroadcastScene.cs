/*
 * Builds the broadcast's canvas and returns the component that writes to it: a score strip, and
 * below it one row shared by the title card and the commentator's call. Each card has a graph that
 * rests in a hidden state and plays one clip when CardMoves.Show is triggered. Both animators run
 * in real time, so slow motion in the match does not stretch them.
 */
using Art;
using Engine.UI;

namespace MiniGames.MatchDay;

/// <summary>The looks of the broadcast: a score strip under the HUD, and below it the row for titles and calls.</summary>
internal static class BroadcastScene
{
    public const string HomeTeam = "STARS";
    public const string AwayTeam = "FOXES";

    private const float ScoreRow = -305;
    private const float CardRow = -520;
    private const float OffScreen = 1400;

    /// <summary>
    /// The title enters from the left by 0.25 seconds, drifts from -20 to 20 until 1.45 and leaves
    /// to the right by 1.65, while the subtitle crosses the other way. The root goes off at 1.69,
    /// just before the clip ends, so nothing lingers. Value channel 0 is the white flash, which
    /// fades out in 0.3 seconds.
    /// </summary>
    private static readonly AnimationGraph TitleGraph = new AnimationGraph()
        .State(new Clip(CardMoves.Hidden, 0).Active(Card.Root, (0, false)))
        .Triggered(CardMoves.Show, fade: 0, clip: new Clip("Sweep", 1.7f)
            .Active(Card.Root, (0, true), (1.69f, false))
            .Position(Card.Title, (0, -OffScreen, 0, 0), (0.25f, -20, 0, 0, Ease.OutCubic), (1.45f, 20, 0, 0, Ease.Linear),
                (1.65f, OffScreen, 0, 0, Ease.InCubic))
            .Position(Card.Subtitle, (0.08f, OffScreen, -118, 0), (0.35f, 150, -118, 0, Ease.OutCubic),
                (1.4f, 110, -118, 0, Ease.Linear), (1.6f, -OffScreen, -118, 0, Ease.InCubic))
            .Value(0, (0, 0.9f), (0.3f, 0)));

    /// <summary>
    /// Hides by scaling to zero instead of deactivating, which keeps the node and the animator on
    /// it active. The clip also ends at zero, so the call vanishes without another trigger.
    /// </summary>
    private static readonly AnimationGraph CommentGraph = new AnimationGraph()
        .State(new Clip(CardMoves.Hidden, 0).Scale(0, (0, 0)))
        .Triggered(CardMoves.Show, fade: 0, clip: new Clip("Pop", 1.5f)
            .Scale(0, (0, 0.2f), (0.22f, 1, Ease.OutBack), (1.3f, 1.05f), (1.5f, 0, Ease.InBack))
            .Rotation(0, (0, 0, 0, -8), (0.25f, 0, 0, 4, Ease.OutBack)));

    /// <summary>
    /// These values are indexes into the title animator's Targets in Build, so both must keep the
    /// same order.
    /// </summary>
    private enum Card { Root, Title, Subtitle }

    public static Broadcast Build(Node parent, MatchBoard board)
    {
        var canvas = parent.Canvas("Broadcast", order: 2);
        var strip = canvas.Box("Score").Sized(660, 84).AnchoredTop(y: ScoreRow);
        strip.EdgedPlate(Skins.Pill, Palette.Ink);

        var card = canvas.Box("Title card");
        var flash = card.Box("Flash").Add(new Image(Color.White));
        // A zero-sized pivot that carries the tilt. Title and subtitle are animated in its local
        // space, so they sweep along the slant.
        var slant = card.Box("Slant").Sized(0).AnchoredTop(y: CardRow).Tilted(4);
        var title = slant.Box("Title").Sized(1300, 170);
        title.Box("Trim").Inset(top: -12, bottom: -12).Add(new Image(Palette.Gold));
        title.Box("Band").Add(new Image(Palette.Ink));
        foreach (var x in (float[])[-425, 425]) title.Icon(Icons.Star, 100).At(x, 0);
        var subtitle = slant.Box("Subtitle").Sized(560, 80);
        subtitle.EdgedPlate(Skins.Pill, Palette.Coral);

        var comment = canvas.Text("", TextStyles.Praise with { Wraps = false }).Sized(900, 170).AnchoredTop(y: CardRow);
        return canvas.Add(new Broadcast
        {
            Board = board,
            HomeScore = Team(strip, HomeTeam, Palette.Blue, side: -1),
            AwayScore = Team(strip, AwayTeam, Palette.Red, side: 1),
            Period = strip.Text("", TextStyles.Caption with { Size = 46, Color = Palette.Gold }),
            Title = title.Heading("", 120).Sized(720, 150),
            Subtitle = subtitle.Heading("", 52).Sized(510, 70),
            TitleCard = canvas.Add(new Animator
            {
                Graph = TitleGraph,
                Targets = [card, title, subtitle],
                Channels = [Channel.Alpha(flash)],
                InRealTime = true,
            }),
            Comment = comment,
            CommentCard = comment.Node.Add(new Animator { Graph = CommentGraph, InRealTime = true }),
        });
    }

    /// <summary>
    /// Side is -1 for the left half and 1 for the right, and mirrors each x offset. On the left the
    /// half sits at -188, with its name at -48 and its score at +78 inside it, so both scores end
    /// up nearest the period. Only the score label is returned, since the name does not change.
    /// </summary>
    private static Label Team(Node strip, string name, Color color, int side)
    {
        var half = strip.Box(name).Sized(276, 76).At(side * 188, 0);
        half.Plate(Skins.Pill, color);
        half.Heading(name, 42).At(side * 48, 0);
        return half.Heading("0", 62).At(side * -78, 0);
    }
}
