using Services;
using static Veltrum.SDKConfig.SDKConfigKeys;
using static Veltrum.VeltrumEvent.InternalAppTracking;
using static Veltrum.VeltrumSDK;

namespace Veltrum;

/// <summary>Starts the attribution client, announces when it knows where the install came from, and hands it events.</summary>
public static class VeltrumAdjust
{
    private const string BlankAdvertisingId = "00000000-0000-0000-0000-000000000000";

    // Read when the client starts; until then there is nothing to send it with.
    private static string _ucsToken = "";

    private static IAttributionClient Client => Clients.Attribution;

    /// <summary>Answers whether the device has an advertising id that can be used.</summary>
    public static void RetrieveIfInformationIsGatherable(Action<bool> callback) =>
        Client.GetGoogleAdId(id => callback(!string.IsNullOrEmpty(id) && id != BlankAdvertisingId));

    public static void TrackEvent(AppTrackingEvent record, Parameters? additional = null)
    {
        foreach (var (key, value) in additional ?? []) record.AddCallbackParameter(key, value.ToText());
        Client.TrackEvent(new AttributionEvent(record.EventToken)
        {
            Revenue = record is { Revenue: { } amount, Currency: { Length: > 0 } currency } ? new Money(amount, currency) : null,
            CallbackParameters = record.CallbackList,
            PartnerParameters = record.PartnerList,
            TransactionId = string.IsNullOrEmpty(record.TransactionId) ? null : record.TransactionId,
            CallbackId = string.IsNullOrEmpty(record.CallbackId) ? null : record.CallbackId,
        });
    }

    public static void TrackEvent(string token, Parameters? parameters)
    {
        try
        {
            TrackEvent(new AppTrackingEvent(token), parameters);
        }
        catch (Exception exception)
        {
            LogError($"Exception in VeltrumAdjust.TrackEvent -> {exception.Message} {exception.StackTrace}");
        }
    }

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void TrackUCS(bool status)
    {
        if (_ucsToken.Length > 0) TrackEvent(_ucsToken, new Parameters { ["ok"] = status ? "1" : "0" });
    }

    public static void TrackRevenue(AdInfo info) => Client.TrackAdRevenue(
        "ironsource_sdk", info.Revenue is { } revenue ? new Money(revenue, "USD") : null, info.AdNetwork, info.AdUnit);

    internal static void Initialize() => ListenOnce(VeltrumEvent.Engine.ON_UPDATE, StartClient);

    private static void StartClient()
    {
        SendSDKEvent(APP_TRACKER_ATT_RESULTED);
        var appToken = SDKConfig.GetConfigSafe(STR_ADJUST_APP_TOKEN, "");
        _ucsToken = SDKConfig.GetConfigSafe(STR_ADJUST_UCS_ID, "");
        Client.Start(new AttributionConfig(appToken, IsProduction: true, SuppressLog: true, OnAttributionChanged));

        DoIfOrWhenOccured(
            VeltrumEvent.Engine.CoroutineRunner.ON_COROUTINE_RUNNER_READY,
            () => CoroutineRunner.DoAfterCondition(() => Client.GetAttribution() is not null, Announce));
    }

    private static void Announce()
    {
        OnAttributionChanged(Client.GetAttribution()!);
        SendSDKEvent(APP_TRACKER_INITIALIZED);
    }

    private static void OnAttributionChanged(Attribution attribution)
    {
        UpdateUserProperty("TL_Tracker", attribution.TrackerToken ?? "NULL_TOKEN");
        UpdateUserProperty("TL_TrackerName", attribution.TrackerName ?? "NULL_NAME");
        UpdateUserProperty("TL_UID", attribution.DeviceId ?? "NULL_UID");
        UpdateUserProperty("TL_Campaign", attribution.Campaign ?? "NULL_CAMPAIGN");
    }
}
