using Art;
using MiniGameSystem;
using RookieSeason;
using static Art.Palette;
using static MiniGameSystem.CustomizableCharacterData.HeadSlotTypes;

namespace Playtest;

/// <summary>A small item registry and unlock order, so that the offers and the toolset can be played and pictured.</summary>
internal static class SampleItems
{
    /// <summary>Game B, whose items come from offers.</summary>
    public const MiniGameTypes OffersGame = MiniGameTypes.Treadmill;

    /// <summary>Game D, whose items are in the toolset.</summary>
    public const MiniGameTypes ToolsetGame = MiniGameTypes.ShoeMaker;

    private static readonly string Round = Pen.Circle(50, 50, 44);

    private static readonly ItemPicture[] Pictures =
    [
        new("Game Ball", Icons.Ball),
        new("World Ball", Pen.Icon(pen =>
        {
            pen.Sticker(Round, Blue, edge: 3);
            pen.Within(Round, sea => sea.Blob(
                "M14 22Q34 10 44 22Q36 32 38 42Q28 44 34 52Q50 54 46 68Q42 84 34 86Q30 68 24 58Q10 48 14 22z"
                + "M62 16Q86 18 94 46Q82 44 82 58Q78 74 70 72Q68 56 58 50Q54 40 66 36Q58 26 62 16z", Green, 3));
            pen.Shine("M20 28Q26 18 37 14", 4);
        })),
        new("Melon Ball", Pen.Icon(pen =>
        {
            pen.Sticker(Round, Green, edge: 3);
            pen.Within(Round, rind => rind.Line(
                "M50 4V96M44 4Q14 50 44 96M56 4Q86 50 56 96M34 4Q-10 50 34 96M66 4Q110 50 66 96", Leaf.Darker(0.45f), 7));
            pen.Shine("M20 28Q26 18 37 14", 4);
        })),
    ];

    /// <summary>The shipped game, with games B and D replaced by ones that have three items each.</summary>
    public static Startup Boot()
    {
        GamesThatHaveRewardedObjects.RewardedLevelTypesItemCount[OffersGame] = Pictures.Length;
        GamesThatHaveRewardedObjects.RewardedLevelTypesItemCount[ToolsetGame] = Pictures.Length;
        GameConfig.CustomizableCharacterRewardedItemUnlockOrder = [FirstItem, SecondItem, ThirdItem];
        GameConfig.SetToolsetUsingGames([ToolsetGame.Letter()]);
        return RookieSeason.Boot.Create(ShippedGames.Catalog()
            .Add(OffersGame, () => SampleGame.Build(OffersGame, Pictures[1..]))
            .Add(ToolsetGame, () => SampleGame.Build(ToolsetGame, Pictures)));
    }
}
