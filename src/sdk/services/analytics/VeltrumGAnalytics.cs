using Services;

namespace Veltrum;

/// <summary>
/// Sends analytics events to the game-analytics client. It completes each event's own map, and it listens before the other
/// platform does, so both receive the completed event.
/// </summary>
internal static class VeltrumGAnalytics
{
    private static IGameAnalyticsClient Client => VeltrumSDK.Clients.GameAnalytics;

    public static void Initialize()
    {
        Client.Initialize();
        Client.SetEventSubmissionEnabled(true);
        foreach (var route in VeltrumAnalytics.RoutesTo(EventOptions.GameAnalyticsPlatform))
            VeltrumSDK.AddListener<AnalyticsEvent>(route, OnAnalyticEventReceivedForSending);
    }

    private static void OnAnalyticEventReceivedForSending(AnalyticsEvent analyticsEvent)
    {
        if (analyticsEvent.Parameters.Count == 0) Client.NewDesignEvent(analyticsEvent.Name);
        else SendEvent(analyticsEvent.Name, analyticsEvent.Parameters);
    }

    private static void SendEvent(string name, Parameters parameters)
    {
        InGameAnalyticsProvider.AddGameProgress(parameters);
        parameters.TryAdd("event_name", name);
        parameters.TryAdd("AppliedConfig", UserData.Load(UserDataKeys.ConfigApplied, "NOT-SET-YET"));
        parameters.TryAdd("Country", VeltrumSDK.GetCountry());

        foreach (var (key, value) in parameters.ToArray())
            if (value is not null && !IsAllowed(value)) parameters[key] = value.ToText();
        Client.NewDesignEvent(name, parameters.Where(pair => pair.Value is not null).ToDictionary());
    }

    private static bool IsAllowed(object value) =>
        value is byte or sbyte or ushort or uint or ulong or short or int or long or decimal or double or float or string;
}
