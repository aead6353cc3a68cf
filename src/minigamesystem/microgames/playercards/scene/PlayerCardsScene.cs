/*
 * Builds the player's card panel and the match-day panel on one canvas and joins them through
 * PlayerCardManager. Both read the same Team, so a character index means the same person in each.
 * Both panels start inactive, and the manager opens the first and, on a match day, hands over to
 * the second.
 */
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>The team's cards, and the screen that shows the player's own.</summary>
public static class PlayerCardsScene
{
    /// <summary>
    /// The order is the character index used to look up stats, and also the order in which match
    /// days unlock the team. Moving an entry changes both, and its place on the table.
    /// </summary>
    private static readonly CharacterStats[] Team =
    [
        Card(Characters.Quillet, "PG", Palette.Blue, skill: 66, happiness: 78, popularity: 60),
        Card(Characters.Mervane, "SG", Palette.Teal, skill: 77, happiness: 75, popularity: 70),
        Card(Characters.Tallisk, "PF", Palette.Coral, skill: 83, happiness: 76, popularity: 84),
        Card(Characters.Brevoss, "C", Palette.Leaf, skill: 86, happiness: 92, popularity: 83),
        Card(Characters.Jolmer, "SF", Palette.Violet, skill: 96, happiness: 90, popularity: 96),
    ];

    private static readonly AnimationGraph Swaying =
        new AnimationGraph().State(new Clip("Sway", 2.6f) { Loops = true }.Rotation(0, (0, 0, 0, -2), (1.3f, 0, 0, 2)));

    public static PlayerCardManager Build()
    {
        var root = new Node("Player cards");
        var canvas = root.Canvas("Canvas", CanvasOrders.PlayerCards);
        var panel = canvas.Adopt(PopupParts.Root("Player card")).Inactive();
        var backdrop = panel.Backdrop(0.7f);

        var card = panel.Box("Card").Sized(0).At(0, 20);
        card.Glory(1700);
        // The face carries its own scale and sway, because PlayerCardManager sets the scale of the
        // node around it from 0 to 1 and back.
        var face = CardArt.Front(card).Scaled(1.1f);
        face.Node.Add(new Animator { Graph = Swaying });

        var faces = Enum.GetValues<Characters>().SelectMany(character =>
            new[] { PopupParts.FaceOf(character, isHappy: true), PopupParts.FaceOf(character, isHappy: false) });
        root.Add(new PortraitWarmer([.. Team.Select(stats => stats.Image), .. faces]));

        // The match-day panel gets the player's panel as its touch blocker and switches it off
        // when it closes. It hangs on the canvas beside that panel, so it does not vanish with it.
        return root.Add(new PlayerCardManager
        {
            PlayerCard = card,
            Face = face,
            UIPanel = panel,
            Backdrop = backdrop,
            CharacterStats = Team,
            MatchDayPanelManager = canvas.Adopt(MatchDayScene.Build(Team, raycastPanel: panel)),
        });
    }

    private static CharacterStats Card(
        Characters player, string position, Color color, int skill, int happiness, int popularity) =>
        new($"{player}".ToUpperInvariant(), position, skill, happiness, popularity, Portraits.Of(player), color);
}
