namespace MiniGameSystem;

// The micro-games that lie over the mini-game while it is played: each opens by itself whenever it may open.

/// <summary>
/// A 2D micro-game over the play: open during the game whenever it may open, and kept through the delayed finish.
/// </summary>
public abstract class DuringPlayOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CloseOnMiniGameDelayedFinish => false;

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        _CheckMicrogameCanBeOpened(miniGameType, restarted, gameType, miniGameHasRewardedObjects, rewardedObjectPrize: 0);
}

/// <summary>In the listed games, if they have enough items to choose from.</summary>
public sealed class ToolsetOpenCondition : DuringPlayOpenCondition
{
    private const int FewestItems = 3;

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        GameDataManager.GetRewardedItemCount(miniGameType) >= FewestItems && GameConfig.CanGameShowToolset(gameType);
}

/// <summary>In the listed games, until the level's key has been collected.</summary>
public sealed class ChestroomKeySystemOpenCondition : DuringPlayOpenCondition
{
    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        GameConfig.CanGameShowCollectableKeys(gameType) && !GameDataManager.CollectedKeyThisRound;
}

/// <summary>Whenever the cycle is set, to anything but 0.</summary>
public sealed class ProgressOpenCondition : DuringPlayOpenCondition
{
    // A cycle of none switches the bar off.
    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        GameConfig.ProgressionCycle != 0;
}
