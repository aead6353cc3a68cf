using Art;
using MiniGameSystem;
using RookieSeason;
using static MiniGameSystem.CustomizableCharacterData.HeadSlotTypes;

namespace Playtest;

/// <summary>A small item registry and unlock order, so that the offers and the toolset can be played and pictured.</summary>
internal static class SampleItems
{
    /// <summary>Game B, whose items come from offers.</summary>
    public const MiniGameTypes OffersGame = MiniGameTypes.Treadmill;

    /// <summary>Game D, whose items are in the toolset.</summary>
    public const MiniGameTypes ToolsetGame = MiniGameTypes.ShoeMaker;

    private static readonly ItemPicture[] Pictures =
    [
        new("Game Ball", BallPictures.Of(ViewType.BasketBall)),
        new("World Ball", BallPictures.Of(ViewType.Earth)),
        new("Melon Ball", BallPictures.Of(ViewType.Watermelon)),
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
