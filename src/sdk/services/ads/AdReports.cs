using Services;

namespace Veltrum;

/// <summary>What every ad format tells the tracking modules.</summary>
internal static class AdReports
{
    public const string Platform = "ironSource";

    /// <param name="shownAd">The ad that failed to show; nothing for a failed load.</param>
    public static void SendErrorEvent(string name, AdError error, AdInfo? shownAd = null)
    {
        var (code, description) = error;
        var parameters = new Parameters { ["code"] = code, ["description"] = description, ["error_code"] = code };
        if (shownAd is not null) parameters["adNetwork"] = shownAd.AdNetwork;
        VeltrumSDK.SendSDKEvent(VeltrumEvent.InternalAnalytics.AD_ERROR, new AnalyticsEvent(name, parameters));
    }

    /// <summary>Sends nothing for an ad whose revenue is unknown.</summary>
    public static void SendRevenue(string eventName, AdInfo info, string format, string platform = Platform)
    {
        if (info.Revenue is { } revenue)
            VeltrumSDK.SendSDKEvent(eventName, new AdRevenue(platform, info.AdNetwork, info.AdUnit, format, revenue));
    }
}
