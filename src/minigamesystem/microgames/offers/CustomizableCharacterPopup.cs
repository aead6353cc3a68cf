/*
 * Supplies the item, button events and outcome for ItemOffer's flow, with MicroGameType deciding
 * between ad and coins.
 */
namespace MiniGameSystem;

/// <summary>Offers the next head item of the unlock order. Declining it moves the order on.</summary>
public sealed class CustomizableCharacterPopup(OfferView view) : ItemOffer(view)
{
    public override bool CostsMoney => MicroGameType == MicroGameTypes.CustomizableCharacterPopupWithMoney;

    protected override bool IsOwnKind => CostsMoney || MicroGameType == MicroGameTypes.CustomizableCharacterPopupRW;

    protected override OfferEvents Events => new(
        Rewarded: "UI_Button_CustomizableCharacterPopup_ItemPop",
        NoThanks: CostsMoney
            ? "UI_Button_CustomizableCharacterPopupMoney_NoThanks"
            : "UI_Button_CustomizableCharacterPopupRW_NoThanks",
        Buy: "UI_Button_CustomizableCharacterPopup_Buy");

    private static GameDataManager Data => GameManager.Managers.GameData;

    /// <summary>
    /// With no next item the index is negative and the result null, for which ItemOffer shows a
    /// star and an empty name.
    /// </summary>
    protected override ItemPicture? ChooseItem() =>
        Data.RewardedObjectSprites.ElementAtOrDefault(GameDataManager.GetNextAvailableCustomizableCharacterRewardedItemIndex());

    /// <summary>
    /// Takes no index: unlike LockedItemOffer, nothing chosen is remembered here, so the game data
    /// decides which item is next.
    /// </summary>
    protected override void GrantItem() => Data.CustomizableCharacterClaimNextObject();

    protected override void DoOnNoThanksClicked() => Data.CustomizableCharacterDontClaimNextObject();
}
