/*
 * Builds the leaderboard's node tree and hands its parts to a LeaderboardManagerIteration, which
 * runs the show. The order of building matters, since later siblings are drawn over earlier ones:
 * the rows come first, then the title, then the player's row. Card, claim and button hang under
 * one board node, which the manager slides as a whole, while the backdrop stays outside it and is
 * switched on separately.
 */
using Art;
using Engine.UI;
using MiniGameSystem;
using static MiniGames.Leaderboard.CompetitorList;

namespace MiniGames.Leaderboard;

/// <summary>What the leaderboard looks like: a card of rows under a trophy, with the claim beneath it.</summary>
public static class LeaderboardScreen
{
    private const int CanvasOrder = 50;
    private const float RowWidth = 820;
    private const float RowHeight = 116;
    private const float ListY = 178;

    private static readonly Color Well = Palette.Ink.Mixed(Palette.Blue, 0.42f);
    private static readonly TextStyle RowText = TextStyles.Body with { Size = 50, Wraps = false };
    private static readonly TextStyle OwnText = TextStyles.Heading with { Size = 58, Wraps = false };

    private static readonly Sprite Shade = Pen.Icon(pen => pen.Fill("M0 0H100V100H0z", Well, Well.WithAlpha(0)));

    // Sparks that stream down from the player's row while it climbs.
    private static readonly Spray Wake = Sprays.Stars with
    {
        Rate = 45,
        Area = new Vector3(3.3f, 0.2f, 0),
        Direction = -Vector3.Up,
        Spread = (0, 12),
        Speed = (4, 8),
        Size = (0.14f, 0.28f),
    };

    /// <summary>
    /// It loops because the length of a climb is not known here; PlayerLine starts and stops it.
    /// </summary>
    private static readonly ParticleEffect Rush = new(Bits.Sheet, Wake) { Loops = true };

    /// <summary>Adds the board to a game, switched off.</summary>
    /// <param name="waitSeconds">How long it waits for the player before it closes itself; for ever when absent.</param>
    public static LeaderboardManagerIteration AddTo(IOwner game, float? waitSeconds = null)
    {
        var canvas = game.Canvas("Leaderboard", CanvasOrder).Inactive();
        canvas.Add(new Avatars());
        var backdrop = Backdrop(canvas);
        var board = canvas.Box("Board");

        var card = Card(board).At(0, ListY);
        var competitors = Competitors(card);
        Title(card);
        // The initializers run from top to bottom, so the player's row joins the card last and
        // lies over the rows and the banner.
        return canvas.Add(new LeaderboardManagerIteration
        {
            LeaderboardBG = backdrop,
            LeaderboardParent = board,
            Competitors = competitors,
            ClaimBoost = ClaimGauge.AddTo(board).At(0, -555),
            NoThanks = NoThanks(board, waitSeconds),
            PlayerLine = Player(card),
        });
    }

    private static Group Backdrop(Node canvas)
    {
        var backdrop = canvas.Box("Backdrop").Add(new Group());
        backdrop.Scrim().Color = Palette.Violet.Darker(0.4f).WithAlpha(0.9f);
        // The rays share the card's height, so they spread from behind its centre once the board
        // has slid in.
        backdrop.Sunburst(2100, Palette.Pink.WithAlpha(0.5f)).At(0, ListY);
        return backdrop;
    }

    private static Node Card(Node board)
    {
        // Room for five rows at the list's pitch, with 100 over for the rim.
        var card = board.Box("Card").Sized(RowWidth + 90, 5 * RowPitch + 100);
        // The negative inset lets the lip stick out 18 below the card, as its thick lower edge.
        card.Box("Lip").Inset(bottom: -18).EdgedPlate(Skins.Card, Palette.Blue.Darker(0.4f));
        card.Plate(Skins.Card, Palette.Blue);
        card.Box("Well").Inset(18).Plate(Skins.Card, Well);
        return card;
    }

    private static void Title(Node card)
    {
        var title = card.Banner(GameConfig.IsTopScorerLeaderboard ? "TOP SCORERS" : "TOP EARNERS", Palette.Coral, 600);
        // The ribbon is the parent of the title's text; moving that parent takes text and trophies
        // along.
        var banner = title.Node.Parent!.AnchoredTop(y: 42);
        banner.Icon(Icons.Trophy, 150).At(-305, 14).Tilted(14);
        banner.Icon(Icons.Trophy, 150).At(305, 14).Tilted(-14);
    }

    private static CompetitorList Competitors(Node card)
    {
        // The mask cuts off rows that scroll past the card, so the list can hold more of them than
        // fit.
        var window = card.Box("Window").Inset(36, 36, 18, 18).Add(new Mask());
        var list = window.Box("Rows");
        window.Box("Shade").Sized(RowWidth + 20, 50).AnchoredTop(y: -24).Add(new Image(Shade));
        // The same fade turned upside down, so that its solid side meets the lower edge. Both
        // shades are added after the list and soften the rows where the mask cuts them.
        window.Box("Shade").Sized(RowWidth + 20, 50).AnchoredBottom(y: 24).Tilted(180).Add(new Image(Shade));
        // The query is lazy: the rows are made when the next line spreads it. Going through it a
        // second time would add a second set of rows.
        var rows = Enumerable.Range(0, RowsAbove + 1 + RowsBelow).Select(_ => Rival(list));
        return list.Add(new CompetitorList { Lines = [.. rows] });
    }

    private static Leaderboard_TherapistLineIteration Rival(Node list)
    {
        var row = list.Box("Row").Sized(RowWidth, RowHeight);
        row.Plate(Skins.Card, Palette.Sand.Darker(0.12f));
        row.Plate(Skins.Card, Palette.Cream).Inset(bottom: 8);
        return Line(row, RowText, RowText with { Color = Palette.Slate, Size = 46 }, avatarSize: 104);
    }

    private static PlayerLine Player(Node card)
    {
        // The row belongs to the card and not to the masked window, so it stays put while the
        // rivals scroll and may grow beyond the window uncut. It is 30 wider and 10 higher than
        // theirs, to cover the row beneath.
        var row = card.Box("You").Sized(RowWidth + 30, RowHeight + 10);
        // Both emitters wait for PlayerLine to play them.
        var confetti = Effects.Confetti(row).Scaled(1.15f).OnCue();
        var rush = row.Emit(Rush).OnCue();
        row.Box("Lip").Inset(bottom: -6).EdgedPlate(Skins.Card, Palette.Orange.Darker(0.15f));
        row.Plate(Skins.Face(Palette.Gold), Color.White);
        var line = Line(row, OwnText, OwnText with { Size = 52 }, avatarSize: 140);
        return row.Add(new PlayerLine { Line = line, Rush = rush, Confetti = confetti });
    }

    private static Leaderboard_TherapistLineIteration Line(Node row, TextStyle style, TextStyle rankStyle, float avatarSize)
    {
        // Name and score grow towards each other from fixed outer edges: the name starts at -100,
        // the score ends at 317, just short of the icon at 323. The ball is only a first picture,
        // which the row's Init replaces to suit the kind of board.
        return row.Add(new Leaderboard_TherapistLineIteration
        {
            ScoreImage = row.Icon(Icons.Ball, 70).At(358, 4),
            BasketBallIcon = Icons.Ball,
            MoneyIcon = Icons.Coin,
            Rank = row.Text("", rankStyle).Sized(160, 80).At(-320, 4),
            Avatar = row.Icon(Skins.Disc, avatarSize).At(-174, 4),
            NameText = row.Text("", style with { Align = Align.Left }).Sized(310, 80).At(55, 4),
            Score = row.Text("", style with { Align = Align.Right }).Sized(106, 80).At(264, 4),
        });
    }

    private static NoThanksButton NoThanks(Node board, float? waitSeconds)
    {
        // Without the claim there is no ad to decline, so the button becomes a full CONTINUE and
        // moves up into the claim's place, from -705 to -430.
        var isAlone = !GameConfig.IsClaimMultiplierActive;
        var holder = board.Box("No thanks").Sized(0).At(0, isAlone ? -430 : -705);
        return holder.Add(new NoThanksButton
        {
            Button = isAlone ? holder.Button("CONTINUE", Palette.Green) : holder.TextButton("No thanks"),
            Timer = waitSeconds is { } seconds ? (holder.Ring(64, Color.White).At(330, 0), seconds) : null,
        });
    }
}
