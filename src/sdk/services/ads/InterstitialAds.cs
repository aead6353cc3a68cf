/*
 * Loads interstitials through the mediation client, decides whether a request may show one, and
 * turns the client's callbacks into SDK events. A request needs the gap timer to be done and an ad
 * to be ready. Closing an ad loads the next one and sends the hidden event, which this class also
 * listens to in order to restart the gap. ReadShowGap must run before StartGap, which uses the
 * value it stores.
 */
using Services;
using static Veltrum.SDKConfig.SDKConfigKeys;
using static Veltrum.VeltrumEvent.Advertisement.Interstitial;
using static Veltrum.VeltrumEvent.InternalAnalytics;
using static Veltrum.VeltrumSDK;

namespace Veltrum;

/// <summary>Keeps an interstitial loaded, and shows it on request once the gap since the last ad has passed.</summary>
internal sealed class InterstitialAds(IAdMediationClient client) : IInterstitialListener
{
    private readonly Timer _showGapTimer = new Timer().SetOnComplete(() => SendSDKEvent(AD_INT_M_OPP));
    private readonly LoadRetry _retry = new(client.LoadInterstitial);
    private AdInfo _lastLoadedAdInfo = new();
    private int _intShowGap;

    public bool IsEnabled { get; private set; } = true;

    public void ReadShowGap() => _intShowGap = SDKConfig.GetConfig<int>(INT_INTERSTITIAL_SHOW_GAP);

    /// <summary>Starts the gap at the client's start, and again after every ad.</summary>
    public void StartGap()
    {
        // Call this method once, after the client is up: each call adds the listeners below again.
        _showGapTimer.SetDuration(_intShowGap).Start();

        AddListener(ON_AD_HIDDEN_EVENT, _ => _showGapTimer.Restart());
        if (SDKConfig.GetConfigSafe(BOOL_RESET_INTERSTITIAL_GAP_AFTER_REWARDED, true))
            AddListener(VeltrumEvent.Advertisement.Rewarded.ON_AD_HIDDEN_EVENT, _ => _showGapTimer.Restart());
    }

    public bool IsInterstitialReady() => client.IsInterstitialReady();

    public bool IsInterstitialInGap() => !_showGapTimer.IsDone();

    public void ShowInterstitial()
    {
        if (!IsEnabled) return;

        // Counts each request made while enabled, even one refused below; InGameAnalyticsProvider
        // also moves its level history on this event.
        SendSDKEvent(AD_INT_OPP);
        Pipeline.Create()
            .AddSuccessCondition(_showGapTimer.IsDone)
            .AddSuccessCondition(IsInterstitialReady)
            .AddFailCallback(ReportHeldBack)
            .AddSuccessCallback(Show)
            .Evaluate();
    }

    public void EnableInterstitial()
    {
        if (IsEnabled) return;
        IsEnabled = true;
        // Loads were skipped while disabled, so there may be no ad waiting.
        client.LoadInterstitial();
    }

    public void DisableInterstitial() => IsEnabled = false;

    public void OnRCFetchCompleted()
    {
        _intShowGap = VeltrumRemoteConfig.InterstitialGap();
        _showGapTimer.SetDuration(_intShowGap);
        // A gap that had already ended starts again at the fetched length, so an interstitial that
        // was allowed a moment ago is held back once more.
        if (_showGapTimer.IsDone()) _showGapTimer.Restart();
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
        SendSDKEvent(ON_AD_LOAD_FAILED_EVENT);
        AdReports.SendErrorEvent("AD_INT_REQ_ERROR", error);
    }

    public void OnOpened(AdInfo info) => SendSDKEvent(ON_AD_DISPLAYED_EVENT, info);

    /// <summary>
    /// A negative revenue is reported as 0. An unknown one stays null, because null &lt; 0 is
    /// false, and SendRevenue then sends nothing.
    /// </summary>
    public void OnShowSucceeded(AdInfo info) =>
        AdReports.SendRevenue(ON_AD_REVENUE_PAID_EVENT, info.Revenue < 0 ? info with { Revenue = 0 } : info, "INTERSTITIAL");

    public void OnClicked(AdInfo info) => SendSDKEvent(ON_AD_CLICKED_EVENT, info);

    public void OnClosed(AdInfo info)
    {
        LoadIfEnabled();
        SendSDKEvent(ON_AD_HIDDEN_EVENT, info);
    }

    /// <summary>
    /// Sends no hidden event, so a failed show does not restart the gap.
    /// </summary>
    public void OnShowFailed(AdError error, AdInfo info)
    {
        LoadIfEnabled();
        SendSDKEvent(ON_AD_DISPLAY_FAILED_EVENT, error);
        AdReports.SendErrorEvent("AD_INT_SHOW_ERROR", error, info);
    }

    public void LoadIfEnabled()
    {
        if (IsEnabled) client.LoadInterstitial();
    }

    private void ReportHeldBack()
    {
        // With an ad ready, only the gap can have refused the request, and that is what this event
        // reports.
        if (IsInterstitialReady()) SendSDKEvent(AD_INT_G_OPP);
    }

    private void Show()
    {
        SendSDKEvent(AD_INT_START, _lastLoadedAdInfo);
        SendSDKEvent(ON_JUST_BEFORE_AD_START);
        client.ShowInterstitial();
    }
}
