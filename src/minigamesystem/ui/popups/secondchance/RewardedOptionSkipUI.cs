namespace MiniGameSystem;

/// <summary>The ad wins the level; declining plays it again.</summary>
public sealed class RewardedOptionSkipUI(SecondChanceView view)
    : RewardedOptionPopupVariantUI(view, watchEvent: "UI_Button_FailScreen_Skip", declineEvent: "UI_Button_FailScreen_Retry");
