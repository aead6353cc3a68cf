using MiniGameSystem;

namespace com.veltrum.sdk;

/// <summary>Tells the SDK which level is running. Before the first level it throws, and the SDK reports its fallbacks.</summary>
public static class InGameAnalyticsProvider
{
    /// <summary>Counted from 1.</summary>
    public static int GetCurrentLevelIndex() => LevelManager.Session.CurrentLevelIndex + 1;

    public static string GetCurrentLevelTag() => LevelManager.Session.CurrentLevelID.ToString();

    public static Dictionary<string, object?>? GetAdditionalAnalytics()
    {
        Log.Warning("GetAdditionalAnalytics is NOT IMPLEMENTED!");
        return null;
    }
}
