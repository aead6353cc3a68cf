namespace MiniGameSystem;

/// <summary>Says whether, where and for how long one kind of micro-game opens.</summary>
public abstract class MicroGameOpenCondition
{
    /// <summary>Opens over the mini-game, rather than between two mini-games.</summary>
    public abstract bool Is2D { get; }

    /// <summary>Stays through the finish delay, instead of closing as the mini-game finishes.</summary>
    public abstract bool CloseOnMiniGameDelayedFinish { get; }

    public bool CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        _CheckMicrogameCanBeOpened(miniGameType, restarted, gameType, miniGameHasRewardedObjects, rewardedObjectPrize);

    /// <summary>Whether it opens by itself with the level and accompanies play.</summary>
    public bool CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        _CheckMicrogameShouldBeOpenDuringGame(miniGameType, microType, restarted, gameType, miniGameHasRewardedObjects);

    protected abstract bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize);

    protected abstract bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects);
}
