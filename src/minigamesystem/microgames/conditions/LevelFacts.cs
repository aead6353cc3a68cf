namespace MiniGameSystem;

/// <summary>What an open condition knows of the running level.</summary>
/// <param name="GameType">The game-type letter.</param>
public readonly record struct LevelFacts(
    MiniGameTypes MiniGameType, string GameType, bool Restarted, bool MiniGameHasRewardedObjects, int RewardedObjectPrize)
{
    public bool CanAffordPrize => GameDataManager.DoesPlayerHaveXPrimaryMoney(RewardedObjectPrize);

    internal static LevelFacts Of(MiniGameManager game, bool restarted) => new(
        game.GameType, LevelManager.Session.GameType, restarted, game.IsRewardedObjectsValid(),
        game.ObjectPrizeForRewardedObjectPopupWithMoney);
}
