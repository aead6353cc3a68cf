namespace MiniGameSystem;

/// <summary>The ad buys another try; declining loses the level.</summary>
public sealed class RewardedOptionRetryUI(SecondChanceView view) : RewardedOptionPopupVariantUI(view);
