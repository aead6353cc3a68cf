using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>Asks whether the player would rate the game, and if so calls up the store's review.</summary>
public sealed class AndroidRateUs() : OverlayUI(OverlayTypes.AndroidRateUsOverlayUI)
{
    public const string Finished = "Finished";

    private const string RatedKey = "__RATEUSANDROID__";

    private bool _enabled;

    public required Animator Animator { get; init; }

    public required Button RateButton { get; init; }

    public required Button NoThanksButton { get; init; }

    protected override void OnInitialize()
    {
        Hide();
        RateButton.Clicked += () => Answer(rates: true);
        NoThanksButton.Clicked += () => Answer(rates: false);
        Animator.On(Finished, () => GameManager.Managers.UI.CloseOverlay(OverlayType));
    }

    protected override void OnAfterOpen(object? parameters)
    {
        _enabled = true;
        Animator.Trigger(PopupCues.Open);
    }

    private void Answer(bool rates)
    {
        if (!_enabled) return;

        _enabled = false;
        if (rates)
        {
            VeltrumSDK.ShowRateUs();
            Storage.Settings.SetInt(RatedKey, 1);
        }

        Animator.Trigger(PopupCues.Close);
    }
}
