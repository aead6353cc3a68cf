using Engine.UI;
using Veltrum;

namespace MiniGameSystem;

/// <summary>The level end that offers three times the end-game score for a rewarded ad.</summary>
public sealed class x3CollectPopupUIVariant : LevelEndPopupVariantUI
{
    public const string Placement = "x3CollectPopup";
    public const int Multiplier = 3;

    private bool _clickEnabled = true;
    private bool _awaitsAd;
    private int _score;

    public required Button X3Button { get; init; }

    public required Button NoThanksButton { get; init; }

    public required Label RewardText { get; init; }

    public override void Initialize(MiniGameResult parameters)
    {
        ShowFor(parameters);
        ListenToAnimation();
        _score = parameters.EndGameScore;
        RewardText.SetNumber(_score * Multiplier, prefix: "+");
        X3Button.Clicked += OnX3ButtonClicked;
        NoThanksButton.Clicked += OnNoThanksButtonClicked;
        RewardedAd.Listen(this, OnRewardedAdWatched);
    }

    public override void OnAnimEventOccured(string obj)
    {
        if (obj == PopupCues.DisableFinished) Leave();
    }

    private void OnX3ButtonClicked()
    {
        if (!_clickEnabled) return;

        // Set first, because an ad that fails may answer within the call.
        (_clickEnabled, _awaitsAd) = (false, true);
        if (!RewardedAd.TryShow(Placement)) (_clickEnabled, _awaitsAd) = (true, false);
    }

    private void OnRewardedAdWatched(RewardedResult result)
    {
        if (!_awaitsAd || result.Placement != Placement) return;

        _awaitsAd = false;
        if (result.Rewarded) GameDataManager.OnBonusGameScored(_score * Multiplier);

        Animator.Trigger(PopupCues.Close);
    }

    // Taps go on reaching the buttons while they shrink away: the claim would show an ad the player has just turned down.
    private void OnNoThanksButtonClicked()
    {
        if (!_clickEnabled) return;
        _clickEnabled = false;
        Animator.Trigger(PopupCues.Close);
    }
}
