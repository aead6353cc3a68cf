using Services;
using static Veltrum.VeltrumSDK;
using Events = Veltrum.VeltrumEvent.ThirdParties.Firebase;

namespace Veltrum;

/// <summary>Starts the client for analytics and remote configuration, and queues what is meant for it until it is up.</summary>
internal static class VeltrumFirebase
{
    private const string NumberPrefix = "m_";

    private static readonly string[] Routes = VeltrumAnalytics.RoutesTo(EventOptions.AnalyticsPlatform);
    private static readonly Queue<UserProperty> PropertyUpdateQueue = [];
    private static readonly Queue<AnalyticsEvent> EventQueue = [];

    private static IAnalyticsClient Client => Clients.Analytics;

    public static void BindAnalyticsEarly()
    {
        foreach (var route in Routes) AddListener<AnalyticsEvent>(route, QueueEvent);
        BindUserProperties(PropertyUpdateQueue.Enqueue);
    }

    public static void InitializeApp() => Client.CheckAndFixDependencies(status =>
    {
        if (status == DependencyStatus.Available)
        {
            SendSDKEvent(Events.INITIALIZED);
            InitializeAnalytics();
            RemoteConfigFetch.InitializeRemoteConfig();
        }
        else
        {
            LogError($"Could not resolve the dependencies of the analytics client: {status}");
            SendSDKEvent(Events.INITIALIZATION_ERROR);
            RemoteConfigFetch.SettleForDefaults();
        }
    });

    private static void InitializeAnalytics()
    {
        BindUserProperties(UpdateUserProperty);
        while (PropertyUpdateQueue.TryDequeue(out var property)) Guard.Run(property, UpdateUserProperty);
        Client.SetAnalyticsCollectionEnabled(true);

        foreach (var route in Routes)
        {
            RemoveListener(route, QueueEvent);
            AddListener<AnalyticsEvent>(route, OnAnalyticEventReceivedForSending);
        }

        while (EventQueue.TryDequeue(out var queued)) Guard.Run(queued, OnAnalyticEventReceivedForSending);
        AddListener<AdRevenue>(VeltrumEvent.InternalAnalytics.ROAS, OnROASTracking);
        SendSDKEvent(Events.ANALYTICS_INITIALIZED);
    }

    private static void BindUserProperties(Action<UserProperty> update) => FunctionBinder.Bind(
        SDKQuery.Analytics.UPDATE_USER_PROPERTY, (name, value) => update(new UserProperty((string)name!, value!)));

    private static void QueueEvent(AnalyticsEvent analyticsEvent) => EventQueue.Enqueue(analyticsEvent);

    private static void UpdateUserProperty(UserProperty property)
    {
        Client.SetUserProperty(property.Name, property.Value.ToText());
        SendSDKEvent(VeltrumEvent.InternalAnalytics.USER_PROPERTY_UPDATED, property);
    }

    private static void OnAnalyticEventReceivedForSending(AnalyticsEvent analyticsEvent)
    {
        var parameters = new List<KeyValuePair<string, object>>();
        foreach (var (key, value) in analyticsEvent.Parameters)
        {
            if (value is null) LogError($"Value of \"{key}\" is Null! Skipping...");
            else if (key.StartsWith(NumberPrefix, StringComparison.Ordinal)) parameters.Add(new(key, AsNumber(value)));
            else parameters.Add(new(key, value.ToText()));
        }

        Client.LogEvent(analyticsEvent.Name, parameters);
    }

    private static object AsNumber(object value) => value switch
    {
        double or long => value,
        float single => (double)single,
        int whole => (long)whole,
        _ => value.ToText(),
    };

    private static void OnROASTracking(AdRevenue paid)
    {
        KeyValuePair<string, object>[] parameters =
        [
            new(AdImpressionParameter.AdPlatform, paid.Platform),
            new(AdImpressionParameter.AdSource, paid.Network),
            new(AdImpressionParameter.AdUnitName, paid.AdUnit),
            new(AdImpressionParameter.AdFormat, paid.Format),
            new(AdImpressionParameter.Value, paid.Revenue),
            new(AdImpressionParameter.Currency, paid.Currency),
        ];
        Client.LogEvent("ad_impression", parameters);
        Client.LogEvent("custom_ad_impression", parameters);
    }
}
