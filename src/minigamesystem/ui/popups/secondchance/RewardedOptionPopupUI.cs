/*
 * Passes the player's choice from the popup's current content on to static signals, so a listener
 * needs no reference to the popup. The content's events are connected before opening and released
 * before closing, and the content is started in between, once its events have somewhere to go.
 */
namespace MiniGameSystem;

/// <summary>A second chance for a failed level. The mini-game hears the choice, and closes the popup.</summary>
public sealed class RewardedOptionPopupUI(PopupTypes type) : ContentPopupUI<RewardedOptionPopupVariantUI>(type)
{
    public static Signal OnRewardedOptionPopUpOpening { get; } = new();

    public static Signal WatchRewardedButtonClicked { get; } = new();

    public static Signal NoThanksClicked { get; } = new();

    protected override void OnBeforeOpen(object? parameters)
    {
        // The base call comes first, as Content is used as non-null straight after it.
        base.OnBeforeOpen(parameters);
        Content!.RetryButtonClicked += OnCurrentPopupRetryButtonClicked;
        Content.NoThanksButtonClicked += OnCurrentPopupNoThanksButtonClicked;
        OnRewardedOptionPopUpOpening.Raise();
    }

    protected override void OnAfterOpen(object? parameters) => Content!.Initialize();

    protected override void OnBeforeClose()
    {
        // A closing without content has no handlers to release.
        if (Content is null) return;
        Content.RetryButtonClicked -= OnCurrentPopupRetryButtonClicked;
        Content.NoThanksButtonClicked -= OnCurrentPopupNoThanksButtonClicked;
    }

    private static void OnCurrentPopupRetryButtonClicked() => WatchRewardedButtonClicked.Raise();

    private static void OnCurrentPopupNoThanksButtonClicked() => NoThanksClicked.Raise();
}
