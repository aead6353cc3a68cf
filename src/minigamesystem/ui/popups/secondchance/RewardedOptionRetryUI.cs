namespace MiniGameSystem;

/// <summary>The ad buys another try; declining loses the level.</summary>
public sealed class RewardedOptionRetryUI(SecondChanceView view)
    : RewardedOptionPopupVariantUI(view, watchEvent: "UI_Button_SecondChance", declineEvent: "UI_Button_SecondC_NoThanks");
