using Art;
using MiniGameSystem;
using MiniGames.Shooting;
using Veltrum;

namespace MiniGames.ShootSlot;

/// <summary>
/// The offer of one more ball for an ad. The watch button answers one press; no-thanks answers until the buttons go.
/// </summary>
public sealed class ShootSlotUIManager : Component
{
    private const string Placement = "shootslot";
    private const float RewardedScaleDownTime = 0.25f;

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

    public void Open() => Node.Active = true;

    /// <summary>The game is over: the buttons go at once.</summary>
    public void Close() => Node.Active = false;

    /// <summary>The extra ball is on its way: the buttons shrink out of its path.</summary>
    public void ScaleDown()
    {
        foreach (var button in (Component[])[InputRewarded, InputNoThanks])
        {
            button.Node.Get<Animator>().Enabled = false;
            button.ScaleTo(0, RewardedScaleDownTime).Eased(Ease.InBack);
        }
    }

    private void RewardedSelected(PointerEvent pointer)
    {
        StopRewardedButton();
        SoundManager.PlayOneShot(SoundTypes.Selection);
        OnClickRewarded();
    }

    // Without an ad to show it stays, dead, and the player can only decline.
    private void OnClickRewarded() => RewardedOffer.Ask(Placement, ref _clickDisabled);

    private void NoTHanksSelected(PointerEvent pointer)
    {
        StopRewardedButton();
        SoundManager.PlayOneShot(SoundTypes.Selection);
        OnNoThanksClicked();
    }

    private void StopRewardedButton()
    {
        InputRewarded.OnSelected -= RewardedSelected;
        InputRewarded.OnSelected -= NoTHanksSelected;
    }

    private static void OnNoThanksClicked() => Controller.Instance?.FinishGame(isRwTaken: false);

    private void OnRewardedAdWatched(RewardedResult result)
    {
        if (result.Placement != Placement) return;

        RewardedAd.StopListening(OnRewardedAdWatched);
        if (result.Rewarded) Controller.Instance?.StartSecondStage();
        else OnNoThanksClicked();
    }
}
