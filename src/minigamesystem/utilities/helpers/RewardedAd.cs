using Veltrum;
using static Veltrum.VeltrumEvent.Advertisement;

namespace MiniGameSystem;

/// <summary>Asks for rewarded ads in a way that cannot leave a screen waiting for a result that never comes.</summary>
public static class RewardedAd
{
    /// <summary>Hears the result of every rewarded ad for as long as the owner lives. Keep to your own placement.</summary>
    public static void Listen(IOwner owner, Action<RewardedResult> onResult) =>
        VeltrumSDK.AddListener(owner, RewardHandling.ON_REWARDED_RESULTED, onResult);

    public static void StopListening(Action<RewardedResult> onResult) =>
        VeltrumSDK.RemoveListener(RewardHandling.ON_REWARDED_RESULTED, onResult);

    /// <summary>
    /// True when an ad was started, so that a result will follow. The SDK silently ignores a request when no ad is ready, and one
    /// that comes too soon after the last; the player is then told so.
    /// </summary>
    public static bool TryShow(string placement)
    {
        var started = false;
        Action noteStart = () => started = true;
        VeltrumSDK.AddListener(Rewarded.ON_JUST_BEFORE_AD_START, noteStart);
        if (VeltrumSDK.IsRewardedAdReady()) VeltrumSDK.ShowRewardedAd(placement);
        VeltrumSDK.RemoveListener(Rewarded.ON_JUST_BEFORE_AD_START, noteStart);

        if (!started) ReportNoVideo();
        return started;
    }

    public static void ReportNoVideo() => GameManager.UIManager?.Feedback.ShowFeedBackText("No video available!");
}
