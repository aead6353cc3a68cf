namespace MiniGameSystem;

// The offers that lie over the mini-game for a moment: none of them opens again after a restart.

/// <summary>An item of the mini-game for an ad, while one is still locked.</summary>
public sealed class RewardedObjectPopupRWOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CloseOnMiniGameDelayedFinish => false;

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        miniGameHasRewardedObjects && !restarted;

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        false;
}

/// <summary>The same for coins, if the player has them.</summary>
public sealed class RewardedObjectPopupMoneyOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CloseOnMiniGameDelayedFinish => false;

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        !restarted && miniGameHasRewardedObjects && GameDataManager.DoesPlayerHaveXPrimaryMoney(rewardedObjectPrize);

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        false;
}

/// <summary>An item for the character for an ad, while there is a next one.</summary>
public sealed class CustomizableCharacterPopupRWOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CloseOnMiniGameDelayedFinish => false;

    internal static bool HasNextItem => GameDataManager.GetNextAvailableCustomizableCharacterRewardedItemIndex() >= 0;

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        !restarted && HasNextItem;

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        false;
}

/// <summary>The same for coins, if the player has them.</summary>
public sealed class CustomizableCharacterPopupMoneyOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CloseOnMiniGameDelayedFinish => false;

    protected override bool _CheckMicrogameCanBeOpened(
        MiniGameTypes miniGameType, bool restarted, string gameType, bool miniGameHasRewardedObjects, int rewardedObjectPrize) =>
        !restarted && GameDataManager.DoesPlayerHaveXPrimaryMoney(rewardedObjectPrize)
        && CustomizableCharacterPopupRWOpenCondition.HasNextItem;

    protected override bool _CheckMicrogameShouldBeOpenDuringGame(
        MiniGameTypes miniGameType, MicroGameTypes microType, bool restarted, string gameType, bool miniGameHasRewardedObjects) =>
        false;
}
