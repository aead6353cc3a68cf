namespace MiniGameSystem;

/// <summary>An item of the mini-game for an ad: while one is still locked, and not again after a restart.</summary>
public class RewardedObjectPopupRWOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CheckMicrogameCanBeOpened(LevelFacts level) =>
        level is { Restarted: false, MiniGameHasRewardedObjects: true };
}

/// <summary>The same for coins, if the player has them.</summary>
public sealed class RewardedObjectPopupMoneyOpenCondition : RewardedObjectPopupRWOpenCondition
{
    public override bool CheckMicrogameCanBeOpened(LevelFacts level) =>
        base.CheckMicrogameCanBeOpened(level) && level.CanAffordPrize;
}

/// <summary>An item for the character for an ad: while there is a next one, and not again after a restart.</summary>
public class CustomizableCharacterPopupRWOpenCondition : MicroGameOpenCondition
{
    public override bool Is2D => true;

    public override bool CheckMicrogameCanBeOpened(LevelFacts level) =>
        !level.Restarted && GameDataManager.GetNextAvailableCustomizableCharacterRewardedItemIndex() >= 0;
}

/// <summary>The same for coins, if the player has them.</summary>
public sealed class CustomizableCharacterPopupMoneyOpenCondition : CustomizableCharacterPopupRWOpenCondition
{
    public override bool CheckMicrogameCanBeOpened(LevelFacts level) =>
        base.CheckMicrogameCanBeOpened(level) && level.CanAffordPrize;
}
