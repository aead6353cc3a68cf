using Art;
using MiniGameSystem;
using Veltrum;

namespace MiniGames.ShootSlot;

/// <summary>The offer of one more ball for an ad. It is answered once, and no-thanks always works until then.</summary>
public sealed class ShootSlotUIManager : Component
{
    private const string Placement = "shootslot";
    private const float RewardedScaleDownTime = 0.25f;

    private bool _isOpen;
    private bool _clickDisabled;

    public required ShootSlotInputManager InputRewarded { get; init; }

    public required ShootSlotInputManager InputNoThanks { get; init; }

    /// <summary>Listens from the first ball on; the buttons are only shown with the offer.</summary>
    public void Init()
    {
        _clickDisabled = false;
        InputRewarded.OnSelected += RewardedSelected;
        InputNoThanks.OnSelected += NoTHanksSelected;
        RewardedAd.Listen(this, OnRewardedAdWatched);
    }

    public void Open() => _isOpen = Node.Active = true;

    private static void Shrink(Component button) => button.ScaleTo(0, RewardedScaleDownTime).Eased(Ease.InBack)
        .Then(() => button.Inactive());

    private void RewardedSelected(PointerEvent pointer)
    {
        if (!_isOpen || _clickDisabled) return;

        // It answers once: without an ad to show it stays, dead, and the player can only decline.
        _clickDisabled = true;
        SoundManager.PlayOneShot(SoundTypes.Selection);
        RewardedAd.TryShow(Placement);
    }

    private void NoTHanksSelected(PointerEvent pointer)
    {
        if (!_isOpen) return;

        SoundManager.PlayOneShot(SoundTypes.Selection);
        Answer(isWatched: false);
    }

    private void OnRewardedAdWatched(RewardedResult result)
    {
        if (_isOpen && result.Placement == Placement) Answer(result.Rewarded);
    }

    private void Answer(bool isWatched)
    {
        _isOpen = false;
        VeltrumSDK.RemoveListener(
            VeltrumEvent.Advertisement.RewardHandling.ON_REWARDED_RESULTED, OnRewardedAdWatched);
        Shrink(InputRewarded);
        Shrink(InputNoThanks);
        if (isWatched) Controller.Instance?.StartSecondStage();
        else Controller.Instance?.FinishGame(isRwTaken: false);
    }
}
