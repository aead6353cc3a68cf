namespace MiniGameSystem;

/// <summary>Shows a locked item of the mini-game. Two of its four kinds ask for an ad, and two for coins.</summary>
public sealed class RewardedObjectPopup(OfferView view) : LockedItemOffer(view)
{
    public override bool CostsMoney =>
        MicroGameType is MicroGameTypes.RewardedObjectPopupItemWithMoney or MicroGameTypes.RewardedObjectPopupCharacterWithMoney;

    protected override bool IsOwnKind => CostsMoney
        || MicroGameType is MicroGameTypes.RewardedObjectPopupCharacterRW or MicroGameTypes.RewardedObjectPopupItemRW;

    protected override OfferEvents Events => new(
        Rewarded: "UI_Button_Rewarded_ItemPop",
        NoThanks: CostsMoney ? "UI_Button_Item_NoThanks" : "UI_Button_ItemPop_NoThanks",
        Buy: "UI_Button_Item_Buy");
}
