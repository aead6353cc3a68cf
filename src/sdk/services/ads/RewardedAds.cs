/*
 * Loads rewarded videos through the mediation client, shows one for a named placement, and sends a
 * result with that placement and whether the reward was earned. Show stores the placement and
 * clears the reward flag, OnRewarded sets the flag, and OnClosed or OnShowFailed sends the result.
 * The client loads nothing by itself, so the next video is requested here after each close, failed
 * show or failed load.
 */
using Services;
using static Veltrum.VeltrumEvent.Advertisement.Rewarded;
using static Veltrum.VeltrumEvent.Advertisement.RewardHandling;
using static Veltrum.VeltrumEvent.InternalAnalytics;
using static Veltrum.VeltrumSDK;

namespace Veltrum;

/// <summary>Keeps a rewarded video loaded, shows it on request, and announces whether it earned its reward.</summary>
internal sealed class RewardedAds(IAdMediationClient client) : IRewardedListener
{
    private const float SpamGuardSeconds = 1;

    /// <summary>
    /// Started when the client is up and restarted at each show, so requests within one second of
    /// either are refused.
    /// </summary>
    private readonly Timer _spamPreventTimer = new Timer().SetDuration(SpamGuardSeconds);
    private readonly LoadRetry _retry = new(client.LoadRewardedVideo);
    private AdInfo _lastLoadedAdInfo = new();
    private string _watchingFor = "";
    private bool _rewardedResult;

    public void Load() => client.LoadRewardedVideo();

    public void StartSpamGuard() => _spamPreventTimer.Start();

    public bool IsRewardedReady() => client.IsRewardedVideoAvailable();

    public void ShowRewarded(string placement)
    {
        SendSDKEvent(AD_REW_OPP);
        // There is no fail callback: a refused request sends the opportunity event above but no
        // result, so a caller must not count on an answer.
        Pipeline.Create()
            .AddSuccessCondition(_spamPreventTimer.IsDone)
            .AddSuccessCondition(IsRewardedReady)
            .AddSuccessCallback(() => Show(placement))
            .Evaluate();
    }

    public void OnLoaded(AdInfo info)
    {
        _retry.StartOver();
        _lastLoadedAdInfo = info;
        SendSDKEvent(ON_AD_LOADED_EVENT, info);
    }

    public void OnLoadFailed(AdError error)
    {
        _retry.Schedule();
        SendSDKEvent(ON_AD_LOAD_FAILED_EVENT, error);
        AdReports.SendErrorEvent("AD_REW_REQ_ERROR", error);
    }

    /// <summary>
    /// Retries on the same growing gaps as a failed load, but reports no error.
    /// </summary>
    public void OnUnavailable() => _retry.Schedule();

    public void OnOpened(AdInfo info) => SendSDKEvent(ON_AD_DISPLAYED_EVENT, info);

    public void OnClicked(AdInfo info) => SendSDKEvent(ON_AD_CLICKED_EVENT, info);

    public void OnRewarded(AdInfo info)
    {
        AdReports.SendRevenue(ON_AD_REVENUE_PAID_EVENT, info, "REWARDED");
        // Only noted here; OnClosed passes it on in the result.
        _rewardedResult = true;
        SendSDKEvent(ON_AD_RECEIVED_REWARD_EVENT, info);
    }

    public void OnClosed(AdInfo info)
    {
        client.LoadRewardedVideo();
        // Built before the events go out, so a listener that starts another video cannot change
        // the result of this one.
        var result = new RewardedResult(_watchingFor, _rewardedResult);
        _watchingFor = "";
        SendSDKEvent(ON_AD_HIDDEN_EVENT, info);
        SendSDKEvent(ON_REWARDED_RESULTED, result);
    }

    public void OnShowFailed(AdError error, AdInfo info)
    {
        client.LoadRewardedVideo();
        SendSDKEvent(ON_AD_DISPLAY_FAILED_EVENT, error);
        // Whoever waits for the placement still gets an answer; the flag is false unless a reward
        // came after Show cleared it.
        SendSDKEvent(ON_REWARDED_RESULTED, new RewardedResult(_watchingFor, _rewardedResult));
        AdReports.SendErrorEvent("AD_REW_SHOW_ERROR", error, info);
    }

    // The placement is only taken here, so a request that is refused cannot claim the video that is playing.
    private void Show(string placement)
    {
        (_watchingFor, _rewardedResult) = (placement, false);
        SendSDKEvent(AD_REW_START, _lastLoadedAdInfo);
        SendSDKEvent(ON_JUST_BEFORE_AD_START);
        client.ShowRewardedVideo(placement);
        _spamPreventTimer.Restart();
    }
}
