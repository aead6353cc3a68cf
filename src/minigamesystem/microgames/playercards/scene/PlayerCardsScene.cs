using Art;
using Engine.UI;
using MiniGameSystem;

namespace MicroGames.PlayerCards.PlayerCardsScripts;

/// <summary>The team's cards, and the screen that shows the player's own.</summary>
public static class PlayerCardsScene
{
    private static readonly CharacterStats[] Team =
    [
        new("QUILLET", "PG", Overall: 68, Skill: 66, Happiness: 78, Popularity: 60, Portraits.Of(Characters.Quillet), Palette.Blue),
        new("MERVANE", "SG", Overall: 74, Skill: 77, Happiness: 75, Popularity: 70, Portraits.Of(Characters.Mervane), Palette.Teal),
        new("TALLISK", "PF", Overall: 81, Skill: 83, Happiness: 76, Popularity: 84, Portraits.Of(Characters.Tallisk), Palette.Coral),
        new("BREVOSS", "C", Overall: 87, Skill: 86, Happiness: 92, Popularity: 83, Portraits.Of(Characters.Brevoss), Palette.Leaf),
        new("JOLMER", "SF", Overall: 94, Skill: 96, Happiness: 90, Popularity: 96, Portraits.Of(Characters.Jolmer), Palette.Violet),
    ];

    public static PlayerCardManager Build()
    {
        var root = new Node("Player cards");
        var canvas = root.Canvas("Canvas", CanvasOrders.PlayerCards);
        var panel = canvas.Adopt(PopupParts.Root("Player card")).Inactive();
        var backdrop = panel.Backdrop(0.7f);

        var card = panel.Box("Card").Sized(0).At(0, 20);
        card.Sunburst(1500, Palette.Gold.Lighter(0.3f));
        var face = CardArt.Front(card).Scaled(1.1f).Tilted(-2);
        face.RotateLocalTo(new Vector3(0, 0, 2), 1.3f).Eased(Ease.InOutSine).PingPong();
        Effects.Shimmer(card).Scaled(3.2f);

        var faces = Enum.GetValues<Characters>().SelectMany(character =>
            new[] { PopupParts.FaceOf(character, isHappy: true), PopupParts.FaceOf(character, isHappy: false) });
        root.Add(new PortraitWarmer([.. Team.Select(stats => stats.Image), .. faces]));

        return root.Add(new PlayerCardManager
        {
            PlayerCard = card,
            Face = face,
            UIPanel = panel,
            Backdrop = backdrop,
            CharacterStats = Team,
            MatchDayPanelManager = canvas.Adopt(MatchDayScene.Build(Team)),
        });
    }
}
