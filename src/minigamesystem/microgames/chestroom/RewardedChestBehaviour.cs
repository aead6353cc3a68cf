using Veltrum;

namespace MiniGameSystem;

/// <summary>The mega chest, which opens for a watched ad.</summary>
public sealed class RewardedChestBehaviour : BaseChestBehaviour
{
    private const string Placement = "RewardedChest";

    private bool _clickBlock;

    public override bool IsRewarded => true;

    public bool IsWaitingForAd { get; private set; }

    public override void OnClicked()
    {
        if (_clickBlock) return;
        _clickBlock = true;
        VeltrumSDK.SendAnalyticEvent("UI_Button_Rewarded_Chest", []);
        IsWaitingForAd = RewardedAd.TryShow(Placement);
        _clickBlock = IsWaitingForAd;
    }

    public override void ResetChest() => _clickBlock = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardedAd.Listen(this, OnRewardedResult);
    }

    private void OnRewardedResult(RewardedResult result)
    {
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
