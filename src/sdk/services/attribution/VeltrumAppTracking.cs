using Services;
using static Veltrum.VeltrumEvent.InternalAppTracking;
using static Veltrum.VeltrumSDK;

namespace Veltrum;

/// <summary>Passes the facade's attribution events to the client, and starts the tracking of ads and of what they earn.</summary>
internal static class VeltrumAppTracking
{
    private static readonly string[] ProgressKeys = ["LevelIndex", "LevelTag", "TriggerAction", "PrevOppLevelIndex"];
    private static readonly AdTracking Ads = new();

    /// <summary>The formats of ads, whose names are the format texts of the revenue reports.</summary>
    public enum AdType
    {
        Banner = 0,
        Interstitial = 1,
        Rewarded = 2,
    }

    public static void Init()
    {
        AddListener<EventRequest>(APP_TRACKER_CUSTOM_EVENT, CustomAppTrackingEventHandler);
        AddListener<PurchaseRequest>(APP_TRACKER_IAP_EVENT, IAPTrackingEventHandler);

        Ads.Listen();
        LifetimeValue.Listen();
        DoIfOrWhenOccured(APP_TRACKER_INITIALIZED, OnAppTrackerInitialized);
    }

    private static void OnAppTrackerInitialized()
    {
        VeltrumAdjust.RetrieveIfInformationIsGatherable(usable => UpdateUserProperty("TL_CGI", usable ? 1 : 0));
        Ads.StartClock();
    }

    /// <summary>Forwards ad revenue to the social network, if the deployment has a token for that.</summary>
    public static void InitializeFacebookILRD()
    {
        var token = SDKConfig.GetConfigSafe(SDKConfig.SDKConfigKeys.STR_ADJUST_FACEBOOK_ILRD_EVENT_ID, "");
        if (token.Length == 0) return;

        AddListener<AdInfo>(VeltrumEvent.InternalAnalytics.AD_INT_START, info => Forward(info.Revenue));
        AddListener<AdRevenue>(VeltrumEvent.Advertisement.Banner.ON_AD_REVENUE_PAID_EVENT, paid => Forward(paid.Revenue));

        void Forward(double? revenue)
        {
            if (revenue is { } amount)
                Clients.Attribution.TrackEvent(new AttributionEvent(token) { Revenue = new Money(amount, "USD") });
        }
    }

    /// <summary>The share of the game's progress that attribution events carry.</summary>
    public static Parameters GameProgress() =>
        InGameAnalyticsProvider.GetGameProgressTracingParameters().GetSubDictionary(ProgressKeys);

    private static void CustomAppTrackingEventHandler(EventRequest request) =>
        VeltrumAdjust.TrackEvent(request.Name, Complete(request.Parameters, request.Options));

    private static void IAPTrackingEventHandler(PurchaseRequest purchase)
    {
        var record = new AppTrackingEvent(purchase.Token);
        record.SetRevenue(purchase.Revenue, purchase.Currency);
        record.SetTransactionId(purchase.TransactionId);
        VeltrumAdjust.TrackEvent(record, Complete(purchase.Parameters, purchase.Options));
    }

    private static Parameters Complete(Parameters? parameters, Parameters? options)
    {
        parameters ??= [];
        if (options.AsksForGameProgress()) parameters.AddRange(GameProgress(), DictionaryUtilities.ConflictMode.SKIP);
        return parameters;
    }
}
