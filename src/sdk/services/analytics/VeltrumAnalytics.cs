/*
 * Takes event requests from the SDK's bus, adds the game's progress where the options ask for it,
 * and sends them on under a name for all platforms or one name per selected platform. A platform
 * receives them by listening to both names from RoutesTo. User properties go straight to the saved
 * user data.
 */
using static Veltrum.VeltrumEvent.InternalAnalytics;
using static Veltrum.VeltrumSDK;

namespace Veltrum;

/// <summary>Routes each analytics event to the platforms it is meant for, and saves the user properties.</summary>
internal static class VeltrumAnalytics
{
    public static void InitOnAssemblyLoad() => AddListener(
        VeltrumEvent.ThirdParties.Firebase.ANALYTICS_INITIALIZED,
        () => SendSDKEvent(VeltrumEvent.Analytics.ANALYTICS_INITIALIZED));

    public static void Init()
    {
        AddListener<UserProperty>(USER_PROPERTY_UPDATED, UserPropertyUpdateCallback);
        AddListener<EventRequest>(EVENT_OCCURED, OnEventOccured);
    }

    private static void UserPropertyUpdateCallback(UserProperty property) => UserData.Save(property.Name, property.Value);

    /// <summary>The two bus events that bring a platform its analytics events.</summary>
    public static string[] RoutesTo(string platform) => [EVENT_OCCURED_FOR_ALL_PLATFORMS, EVENT_OCCURED_FOR_PLATFORM + platform];

    private static void OnEventOccured(EventRequest request)
    {
        var routed = new AnalyticsEvent(request.Name, request.Parameters ?? []);
        if (request.Options.AsksForGameProgress()) InGameAnalyticsProvider.AddGameProgress(routed.Parameters);

        var platforms = (IEnumerable<string>?)request.Options?.GetValueOrDefault(EventOptions.SelectedPlatformsKey);
        // Missing options or no selection means all platforms, while an empty selection sends the
        // event to none.
        if (platforms is null || IsAllPlatforms(platforms)) SendSDKEvent(EVENT_OCCURED_FOR_ALL_PLATFORMS, routed);
        else foreach (var platform in platforms) SendSDKEvent(EVENT_OCCURED_FOR_PLATFORM + platform, routed);
    }

    /// <summary>
    /// True only for a list with the all-platforms name as its single entry. If another name stands
    /// beside it, each entry is routed as a platform of its own.
    /// </summary>
    private static bool IsAllPlatforms(IEnumerable<string> platforms)
    {
        using var names = platforms.GetEnumerator();
        return names.MoveNext() && names.Current == EventOptions.AllPlatforms && !names.MoveNext();
    }
}
