/*
 * Maps each listed kind of micro-game to a condition object made once, at class initialisation;
 * MicroGameConditionWrapper fills its own list by calling Of for every enum value.
 */
namespace MiniGameSystem;

/// <summary>The open condition of each kind of micro-game.</summary>
public static class OpenConditions
{
    /// <summary>
    /// Kinds that share a condition class still get separate instances, as MysteryBox does beside
    /// the two ad popups. A new enum value needs an entry here, since the wrapper asks for all of
    /// them.
    /// </summary>
    private static readonly Dictionary<MicroGameTypes, MicroGameOpenCondition> Table = new()
    {
        [MicroGameTypes.RewardedObjectPopupCharacterRW] = new RewardedObjectPopupRWOpenCondition(),
        [MicroGameTypes.MysteryBox] = new RewardedObjectPopupRWOpenCondition(),
        [MicroGameTypes.Spinner] = new WheelOfFortuneOpenCondition(),
        [MicroGameTypes.RewardedObjectPopupItemWithMoney] = new RewardedObjectPopupMoneyOpenCondition(),
        [MicroGameTypes.RewardedObjectPopupCharacterWithMoney] = new RewardedObjectPopupMoneyOpenCondition(),
        [MicroGameTypes.RewardedObjectPopupItemRW] = new RewardedObjectPopupRWOpenCondition(),
        [MicroGameTypes.Toolset] = new ToolsetOpenCondition(),
        [MicroGameTypes.Chestroom] = new ChestroomOpenCondition(),
        [MicroGameTypes.ChestroomKeySystem] = new ChestroomKeySystemOpenCondition(),
        [MicroGameTypes.ProgressionSystem] = new ProgressOpenCondition(),
        [MicroGameTypes.CustomizableCharacterPopupRW] = new CustomizableCharacterPopupRWOpenCondition(),
        [MicroGameTypes.CustomizableCharacterPopupWithMoney] = new CustomizableCharacterPopupMoneyOpenCondition(),
        [MicroGameTypes.CharacterSelection] = new CharacterSelectionOpenCondition(),
        [MicroGameTypes.ShootSlot] = new ShootSlotOpenCondition(),
    };

    /// <summary>
    /// Throws KeyNotFoundException for a kind without an entry. Raised inside the wrapper's static
    /// initialiser, that would leave the wrapper type unusable.
    /// </summary>
    public static MicroGameOpenCondition Of(MicroGameTypes type) => Table[type];
}
