using Veltrum;

namespace MiniGameSystem;

/// <summary>The mega chest, which opens for a watched ad.</summary>
public sealed class RewardedChestBehaviour : BaseChestBehaviour
{
    private const string Placement = "RewardedChest";

    public override bool IsRewarded => true;

    public bool IsWaitingForAd { get; private set; }

    protected override void OnCreate()
    {
        base.OnCreate();
        RewardedAd.Listen(this, OnRewardedResult);
    }

    protected override void OnClicked()
    {
        if (IsWaitingForAd) return;
        VeltrumSDK.SendAnalyticEvent("UI_Button_Rewarded_Chest", []);
        IsWaitingForAd = RewardedAd.TryShow(Placement);
    }

    private void OnRewardedResult(RewardedResult result)
    {
        if (!IsWaitingForAd || result.Placement != Placement) return;
        IsWaitingForAd = false;
        if (result.Rewarded) Open(GameConfig.MegaChestMinScore, GameConfig.MegaChestMaxScore);
    }
}
