namespace MiniGameSystem;

/// <summary>A gift box that an ad opens. What is in it stays hidden until then.</summary>
public sealed class MysteryBox(OfferView view) : LockedItemOffer(view)
{
    protected override OfferEvents Events => new(Rewarded: "UI_Button_Rewarded_GiftBox", NoThanks: "UI_Button_GiftBox_NoThanks");
}
