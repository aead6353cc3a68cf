namespace MiniGameSystem;

// The micro-games with a scene of their own, played between two mini-games.

/// <summary>One go for each level, between two games: a restart earns no other.</summary>
public abstract class OncePerLevelOpenCondition : MicroGameOpenCondition
{
    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        !restarted;

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        false;
}

/// <summary>One spin for each level: a restart earns no other.</summary>
public sealed class WheelOfFortuneOpenCondition : OncePerLevelOpenCondition
{
    public override bool Is2D => false;

    public override bool CloseOnMiniGameDelayedFinish => false;
}

/// <summary>One go for each level: a restart earns no other.</summary>
public sealed class ShootSlotOpenCondition : OncePerLevelOpenCondition
{
    public override bool Is2D { get; }

    public override bool CloseOnMiniGameDelayedFinish { get; }
}

/// <summary>Around the games in which keys are found.</summary>
public sealed class ChestroomOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => false;

    public override bool CloseOnMiniGameDelayedFinish => false;

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        GameConfig.CanGameShowCollectableKeys(gameType);

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        false;
}

/// <summary>On the very first level, until the player has chosen.</summary>
public sealed class CharacterSelectionOpenCondition : MicroGameOpenCondition
{
    public static bool IsChoiceDue => LevelManager.Session.CurrentLevelIndex == 0 && !SelectableCharacterManager.HasChosen;

    public override bool Is2D { get; }

    public override bool CloseOnMiniGameDelayedFinish { get; }

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        IsChoiceDue;

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        false;
}
