using System.Globalization;
using Services;
using static Veltrum.SDKConfig;
using static Veltrum.VeltrumEvent.InternalAnalytics;
using static Veltrum.VeltrumAppTracking;
using static Veltrum.VeltrumSDK;

namespace Veltrum;

/// <summary>Reports every chance to show an ad, and every ad that starts, to attribution and to analytics.</summary>
internal sealed class AdTracking
{
    private static readonly Format Interstitial = new(
        AdType.Interstitial, "AD_INT", "INT_SHOW_COUNT", UserDataKeys.InterstitialCount, UserDataKeys.InterstitialValue,
        SDKConfigKeys.STR_ADJUST_INTERSTITIAL_EVENT_ID, SDKConfigKeys.STR_ADJUST_INTERSTITIAL_OPP_EVENT_ID);

    private static readonly Format Rewarded = new(
        AdType.Rewarded, "AD_REW", "REW_SHOW_COUNT", UserDataKeys.RewardedCount, UserDataKeys.RewardedValue,
        SDKConfigKeys.STR_ADJUST_REWARDED_EVENT_ID, SDKConfigKeys.STR_ADJUST_REWARDED_OPP_EVENT_ID);

    private static readonly string[] AnalyticsKeys =
        ["ShowOrder", "adUnit", "country", "ab", "segmentName", "adNetwork", "instanceName", "instanceId"];

    private readonly Timer _timer = new Timer().SetDuration(float.MaxValue);

    public void Listen()
    {
        AddListener<AnalyticsEvent>(AD_ERROR, error => SendAnalyticEvent(error.Name, error.Parameters));
        AddListener(AD_INT_G_OPP, () => SendAnalyticEvent("AD_INT_GOPP", options: EventOptions.WithGameProgress));
        AddListener(AD_INT_M_OPP, () => SendAnalyticEvent("AD_INT_MOPP", options: EventOptions.WithGameProgress));
        AddListener(AD_INT_OPP, () => Logged(() =>
            HandleAdOppTracking(Interstitial, IsInterstitialInGap() ? "gapNotReached" : Status(IsInterstitialAdReady()))));
        AddListener(AD_REW_OPP, () => Logged(() => HandleAdOppTracking(Rewarded, Status(IsRewardedAdReady()))));
        AddListener<AdInfo>(AD_INT_START, info => Logged(() => HandleAdStartTracking(info, Interstitial)));
        AddListener<AdInfo>(AD_REW_START, info => Logged(() => HandleAdStartTracking(info, Rewarded)));
    }

    public void StartClock() => _timer.Start();

    private static string Status(bool ready) => ready ? "showed" : "notFilled";

    private static void HandleAdStartTracking(AdInfo info, Format format)
    {
        if (info.Revenue is { } revenue) LifetimeValue.Add(format.ValueKey, Math.Max(0, revenue));
        UpdateUserProperty(format.CountKey, UserData.Load(format.CountKey, 0) + 1);
        format.ShownThisRun++;

        var details = Describe(info, format.ShownThisRun);
        var record = new AppTrackingEvent(GetConfigSafe(format.StartToken, ""));
        record.AddCallbackParameters(details);
        VeltrumAdjust.TrackEvent(record, VeltrumAppTracking.GameProgress());
        VeltrumAdjust.TrackRevenue(info);

        var parameters = AnalyticsKeys.ToDictionary(key => key, object? (key) => details[key]);
        SendAnalyticEvent($"{format.EventPrefix}_START_IronSource", parameters, EventOptions.WithGameProgress);
        AdReports.SendRevenue(ROAS, info, format.Type.ToString());
        LogObjectAsJson($"{format.EventPrefix}_START", info);
    }

    private static Dictionary<string, string> Describe(AdInfo info, int showOrder)
    {
        var details = new Dictionary<string, string>
        {
            ["ShowOrder"] = showOrder.ToText(),
            ["med"] = "ironSrc",
            ["auctionId"] = info.AuctionId,
            ["adUnit"] = info.AdUnit,
            ["country"] = info.Country,
            ["ab"] = info.Ab,
            ["segmentName"] = info.SegmentName,
            ["adNetwork"] = info.AdNetwork,
            ["instanceName"] = info.InstanceName,
            ["instanceId"] = info.InstanceId,
            ["precision"] = info.Precision,
            ["encryptedCPM"] = info.EncryptedCpm,
        };
        if (info.Revenue is { } revenue) details["revenue"] = Dollars(revenue);
        if (info.LifetimeRevenue is { } lifetime) details["lifetimeRevenue"] = Dollars(lifetime);
        details["UserLTV"] = Dollars(UserData.Load(UserDataKeys.TotalValue, 0.0));
        return details;
    }

    private static string Dollars(double amount) => amount.ToString("F6", CultureInfo.InvariantCulture);

    private static void Logged(Action tracking)
    {
        try
        {
            tracking();
        }
        catch (Exception exception)
        {
            LogError(
                $"VeltrumAppTracking Send App Tracking Analytic Exception \n|-{exception.Message}\n |-{exception.StackTrace}");
        }
    }

    private void HandleAdOppTracking(Format format, string status)
    {
        var parameters = new Parameters
        {
            [format.ShownThisRun == 0 ? "first" : "gap"] = _timer.ElapsedTime.ToString("0.00", CultureInfo.InvariantCulture),
            ["status"] = status,
        };
        SendAppTrackingEvent(GetConfigSafe(format.OpportunityToken, ""), parameters, EventOptions.WithGameProgress);
        SendAnalyticEvent($"{format.EventPrefix}_OPP", parameters, EventOptions.WithGameProgress);
    }

    /// <summary>The names under which one format of full-screen ad is counted and reported.</summary>
    private sealed record Format(
        AdType Type, string EventPrefix, string RunCountKey, string CountKey, string ValueKey,
        SDKConfigKeys StartToken, SDKConfigKeys OpportunityToken)
    {
        public int ShownThisRun
        {
            get => (int)UserSessionData.GetUserSessionValue(RunCountKey, 0)!;
            set => UserSessionData.SetUserSessionValue(RunCountKey, value);
        }
    }
}
