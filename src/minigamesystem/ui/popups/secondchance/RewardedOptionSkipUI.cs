namespace MiniGameSystem;

/// <summary>The ad wins the level; declining plays it again.</summary>
public sealed class RewardedOptionSkipUI(SecondChanceView view) : RewardedOptionPopupVariantUI(view)
{
    protected override void SendRewButtonEvent() => SendWithGameplayTime("UI_Button_FailScreen_Skip");

    protected override void SendNoThanksButtonEvent() => SendWithGameplayTime("UI_Button_FailScreen_Retry");
}
