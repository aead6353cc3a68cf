namespace MiniGameSystem;

// The micro-games that lie over the mini-game while it is played: each opens by itself whenever it may open.

/// <summary>In the listed games, if they have enough items to choose from.</summary>
public sealed class ToolsetOpenCondition : MicroGameOpenCondition
{
    private const int FewestItems = 3;

    public override bool Is2D => true;

    public override bool CloseOnMiniGameDelayedFinish => false;

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        GameDataManager.GetRewardedItemCount(miniGameType) >= FewestItems && GameConfig.CanGameShowToolset(gameType);

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        _CheckMicrogameCanBeOpened(miniGameType, restarted, gameType, miniGameHasRewardedObjects, rewardedObjectPrize: 0);
}

/// <summary>In the listed games, until the level's key has been collected.</summary>
public sealed class ChestroomKeySystemOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CloseOnMiniGameDelayedFinish => false;

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        GameConfig.CanGameShowCollectableKeys(gameType) && !GameDataManager.CollectedKeyThisRound;

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        _CheckMicrogameCanBeOpened(miniGameType, restarted, gameType, miniGameHasRewardedObjects, rewardedObjectPrize: 0);
}

/// <summary>Whenever the bar has at least one point.</summary>
public sealed class ProgressOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CloseOnMiniGameDelayedFinish => false;

    // A cycle of none switches the bar off.
    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        GameConfig.ProgressionCycle != 0;

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        _CheckMicrogameCanBeOpened(miniGameType, restarted, gameType, miniGameHasRewardedObjects, rewardedObjectPrize: 0);
}
