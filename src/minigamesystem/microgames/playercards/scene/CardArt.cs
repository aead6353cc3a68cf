/*
 * Draws and lays out both sides of a card, Width by Height before its parents scale it. The static
 * sprites are drawn at a fraction of that size in the same proportions, and Front and Back stack
 * them as plates, the lowest first. Front returns a CardFace with empty labels, which shows nobody
 * until Show is called; Back has nothing to fill in and returns a plain node.
 */
using Art;
using Engine.UI;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>The two sides of a collector's card.</summary>
internal static class CardArt
{
    public const float Width = 660;
    public const float Height = 940;

    private const float Rim = 24;
    private const float PhotoSize = 560;

    /// <summary>
    /// A tenth of the card: 66 by 94 for 660 by 940. A change to Width or Height needs the same
    /// change here and in Foil, or the corners stretch.
    /// </summary>
    private static readonly string Outline = Pen.Rounded(0, 0, 66, 94, 5);
    /// <summary>
    /// A quarter of the photo window, which is 660 - 2 * 24 = 612 wide and 600 high.
    /// </summary>
    private static readonly string Window = Pen.Rounded(0, 0, 153, 150, 8);

    private static readonly Sprite Foil = Pen.Picture(66, 94, pen => pen.Within(Outline, foil =>
    {
        foil.Fill(Outline, Palette.Gold.Lighter(0.35f), Palette.Gold.Mixed(Palette.Orange, 0.55f));
        foil.Line("M-5 32L40 -8M-5 84L75 14M25 100L75 56", Color.White.WithAlpha(0.5f), 7);
    }));

    /// <summary>
    /// White to grey only, because CardFace.Show colours this image for the character.
    /// </summary>
    private static readonly Sprite Ground = Pen.Picture(153, 150, pen => pen.Fill(Window, Color.White, Palette.Steel));

    private static readonly Sprite Beams = Pen.Picture(153, 150, pen => pen.Within(Window, window =>
    {
        window.Stamp(Skins.Rays, 88, 70, 300);
        window.Stamp(Skins.Glow, 88, 70, 170);
        // A triangle of dots in the upper right corner, each row one shorter than the last. The
        // radius falls from 3 in the corner to 3 - 0.38 * 6 = 0.72 on the longest diagonal, so it
        // stays above zero; more rows would need a gentler step.
        for (var row = 0; row < 7; row++)
        {
            for (var column = 0; column < 7 - row; column++)
                window.Fill(Pen.Circle(149 - column * 8, 4 + row * 8, 3 - 0.38f * (row + column)), Color.White);
        }
    }));

    /// <summary>
    /// A quarter of the back inside its rim: 612 by 892 gives 153 by 223.
    /// </summary>
    private static readonly Sprite CourtPrint = Pen.Picture(153, 223, pen => pen.Line(
        Pen.Rounded(9, 9, 135, 205, 5) + Pen.Circle(76.5f, 111.5f, 44) + "M9 111.5H32M121 111.5H144" +
        "M24 9C24 76 129 76 129 9M24 214C24 147 129 147 129 214M60 9V38H93V9M60 214V185H93V214",
        Color.White.WithAlpha(0.3f), 2.5f));

    public static CardFace Front(IOwner parent)
    {
        var card = parent.Box("Front").Sized(Width, Height);
        card.Plate(Skins.Card, Palette.Ink).Inset(-9).BorderScale = 1.4f;
        card.Plate(Foil, Color.White);
        // Reaches 6 units further out than the window, which leaves a dark line between the foil
        // and the picture.
        card.Plate(Skins.Card, Palette.Ink).Inset(Rim - 6).BorderScale = 0.9f;

        // Placed by its middle, so half its height is added to the rim to leave the foil showing
        // above it.
        var window = card.Box("Window").Sized(Width - 2 * Rim, 600).AnchoredTop(y: -Rim - 300);
        var ground = window.Plate(Ground, Color.White);
        window.Plate(Beams, Color.White.WithAlpha(0.45f));
        var photo = window.Box("Photo").Sized(PhotoSize).AnchoredBottom(30, PhotoSize / 2).Add(new Image());
        var overall = window.Text("", TextStyles.Praise with { Size = 130 }).AnchoredTopLeft(102, -86);
        var position = window.Heading("", 68).AnchoredTopLeft(102, -186);

        var name = card.Banner("", Palette.Gold, Width + 40);
        // The label sits inside its ribbon, so the ribbon is the parent that gets the height and
        // place. It overlaps the window's lower edge.
        name.Node.Parent!.Tall(116).At(0, -168);

        return card.Add(new CardFace
        {
            Ground = ground,
            CharacterPhoto = photo,
            NameText = name,
            PositionText = position,
            OverallPointText = overall,
            SkillsPointText = Stat(card, -200, Icons.Ball, "SKILL"),
            HappinessPointText = Stat(card, 0, Icons.HappyFace, "JOY"),
            PopularityPointText = Stat(card, 200, Icons.Star, "FAME"),
        });
    }

    public static Node Back(IOwner parent)
    {
        var card = parent.Box("Back").Sized(Width, Height);
        card.Plate(Skins.Card, Palette.Ink).Inset(-12).BorderScale = 1.4f;
        card.Plate(Skins.Card, Palette.Mist);
        card.Plate(Skins.Card, Palette.Violet.Darker(0.15f)).Inset(Rim).BorderScale = 0.7f;
        card.Plate(CourtPrint, Color.White).Inset(Rim);
        card.Icon(Skins.Glow, 600).Color = Palette.Pink.WithAlpha(0.7f);
        card.Icon(Icons.Lock, 260).At(0, 10);
        return card;
    }

    /// <summary>
    /// Builds the cell and returns only its number label, empty, for CardFace to fill. Cells are
    /// 186 wide and stand 200 apart, which leaves a gap of 14.
    /// </summary>
    private static Label Stat(Node card, float x, Sprite icon, string name)
    {
        var cell = card.Box(name).Sized(186, 182).At(x, -344);
        cell.Plate(Skins.Card, Palette.Slate.Darker(0.35f)).BorderScale = 0.6f;
        cell.Icon(icon, 58).At(-56, 46);
        cell.Text(name, TextStyles.Body with { Size = 38, Color = Palette.Mist }).At(30, 46);
        return cell.Heading("", 84).At(0, -34);
    }
}
