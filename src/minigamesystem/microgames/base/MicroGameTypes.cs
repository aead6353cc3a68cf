namespace MiniGameSystem;

/// <summary>The micro-games. The level order names each by its value plus one, and the names are part of ad placements.</summary>
public enum MicroGameTypes
{
    RewardedObjectPopupCharacterRW, MysteryBox, Spinner, RewardedObjectPopupItemWithMoney, RewardedObjectPopupCharacterWithMoney,
    RewardedObjectPopupItemRW, Toolset, Chestroom, ChestroomKeySystem, ProgressionSystem, CustomizableCharacterPopupRW,
    CustomizableCharacterPopupWithMoney, CharacterSelection, ShootSlot,
}
