/*
 * Builds the interface pieces that CharacterSelectionScene places: a card and pick button for each
 * rookie, and a tag for each team-mate. Names come from the enum's own names, and numbers from
 * StatOf, read once as a piece is built.
 */
using Art;
using Engine.UI;

namespace MiniGameSystem.CharacterSelection;

/// <summary>The names, attributes and buttons that lie over the locker room.</summary>
internal static class SelectionCards
{
    private const float Width = 470;
    private const float BestStat = 100;
    private const float ReachOfButton = 1150;

    private static readonly TextStyle Small = TextStyles.Body with { Size = 38 };
    private static readonly Color[] StatColors = [Palette.Teal, Palette.Gold, Palette.Coral];

    public static Node Card(Node canvas, Characters player, Color color)
    {
        var card = canvas.Panel(Width, 232);
        card.Box("Name").Sized(0).AnchoredTop().Scaled(0.62f).Banner(NameOf(player), color, 560);
        foreach (var stat in Enum.GetValues<StatTypes>())
        {
            // The enum value sets the row, so values 0, 1 and 2 give heights 34, -20 and -74. It
            // also indexes StatColors, which has three entries.
            var row = card.Box($"{stat}").Sized(Width, 50).At(0, 34 - 54 * (int)stat);
            row.Text($"{stat}".ToUpperInvariant(), Small).At(-148, 0);
            // The bar takes a fraction: 75 out of BestStat fills 0.75.
            row.Bar(200, 22, StatColors[(int)stat]).At(32, 0).Value = StatOf(player, stat) / BestStat;
            row.Text($"{StatOf(player, stat)}", Small).At(182, 0);
        }

        return card;
    }

    /// <summary>It reaches up over the card and the character, so a tap on either counts too.</summary>
    public static CustomButton PickButton(Node canvas)
    {
        // The pivot and the face share the point 6% up, 69 of 1150. Placed at 236, the banner sits
        // there while taps count from 167 to 1317.
        var button = canvas.Box("Pick").Pivoted(0.5f, 0.06f).Sized(Width, ReachOfButton);
        var face = button.Box("Face").Anchored(0.5f, 0.06f).Sized(0);
        face.Box("Size").Sized(0).Scaled(0.86f).Banner("PICK", Palette.Green, 420);
        face.Pulse(1.04f);
        return button.Add(new CustomButton());
    }

    /// <summary>A team-mate's name, and the mean of their attributes.</summary>
    public static Node Tag(Node canvas, Characters player)
    {
        var tag = canvas.Box("Tag").Sized(170, 94);
        tag.Plate(Skins.Card, Palette.Ink.WithAlpha(0.85f)).BorderScale = 0.6f;
        tag.Text(NameOf(player), Small with { Size = 34, Color = Palette.White }).At(0, 21);
        tag.Icon(Icons.Star, 42).At(-27, -20);
        // Shown without decimals: 60, 70 and 75 average 68.33 and read 68.
        var rating = Enum.GetValues<StatTypes>().Average(stat => StatOf(player, stat));
        tag.Text($"{rating:0}", Small with { Color = Palette.Gold }).At(20, -20);
        return tag;
    }

    private static string NameOf(Characters player) => $"{player}".ToUpperInvariant();

    /// <summary>
    /// Without a character manager each attribute reads 0, so the cards can still be built.
    /// </summary>
    private static int StatOf(Characters player, StatTypes stat) =>
        GameManager.SelectableCharacterManager?.InfoOf(player)[stat] ?? 0;
}
