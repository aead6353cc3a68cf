namespace MiniGameSystem;

/// <summary>A second chance for a failed level. The mini-game hears the choice, and closes the popup.</summary>
public sealed class RewardedOptionPopupUI(PopupTypes type) : ContentPopupUI<RewardedOptionPopupVariantUI>(type)
{
    public static Signal OnRewardedOptionPopUpOpening { get; } = new();

    public static Signal WatchRewardedButtonClicked { get; } = new();

    public static Signal NoThanksClicked { get; } = new();

    protected override void OnBeforeOpen(object? parameters)
    {
        base.OnBeforeOpen(parameters);
        Content!.RetryButtonClicked += WatchRewardedButtonClicked.Raise;
        Content.NoThanksButtonClicked += NoThanksClicked.Raise;
        OnRewardedOptionPopUpOpening.Raise();
    }

    protected override void OnAfterOpen(object? parameters) => Content!.Initialize();
}
