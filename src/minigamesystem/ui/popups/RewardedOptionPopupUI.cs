namespace MiniGameSystem;

/// <summary>A second chance for a failed level. The mini-game hears the choice, and closes the popup.</summary>
public sealed class RewardedOptionPopupUI(PopupTypes type) : PopupUI(type)
{
    public static Signal OnRewardedOptionPopUpOpening { get; } = new();

    public static Signal WatchRewardedButtonClicked { get; } = new();

    public static Signal NoThanksClicked { get; } = new();
}
