/*
 * Trades one rewarded ad for the opening of the mega chest. A click asks for the ad and blocks
 * further clicks; the outcome comes back through the listener set up in OnCreate, which either
 * rolls the amount and plays the opening or lets the player click again.
 */
using Art;
using Veltrum;

namespace MiniGameSystem;

/// <summary>The mega chest, which opens for a watched ad.</summary>
public sealed class RewardedChestBehaviour : BaseChestBehaviour
{
    private const string Placement = "RewardedChest";

    private bool _clickBlock;

    public override bool IsRewarded => true;

    public bool IsWaitingForAd { get; private set; }

    /// <summary>The ad badge over the lid, which goes as the chest bursts open.</summary>
    public required Node Badge { get; init; }

    public override void OnClicked()
    {
        if (_clickBlock) return;
        _clickBlock = true;
        VeltrumSDK.SendAnalyticEvent("UI_Button_Rewarded_Chest", []);
        IsWaitingForAd = RewardedAd.TryShow(Placement);
        // The block outlasts the click only if an ad did start; otherwise the chest can be tried
        // again.
        _clickBlock = IsWaitingForAd;
    }

    public override void ResetChest() => _clickBlock = false;

    protected override void OnBurstOpen()
    {
        Badge.PopOut();
        Effects.Confetti(Node).At(0, 0.6f, 0).InRealTime().Once();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardedAd.Listen(this, OnRewardedResult);
    }

    private void OnRewardedResult(RewardedResult result)
    {
        // Results of other placements, or ones this chest isn't waiting for, must not open it.
        if (!IsWaitingForAd || result.Placement != Placement) return;
        IsWaitingForAd = false;
        if (!result.Rewarded)
        {
            _clickBlock = false;
            return;
        }

        SetMoneyAmount(Rng.Range(GameConfig.MegaChestMinScore, GameConfig.MegaChestMaxScore + 1));
        PlayOpenAnimation();
    }
}
