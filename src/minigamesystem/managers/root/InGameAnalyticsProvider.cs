using MiniGameSystem;

namespace com.veltrum.sdk;

/// <summary>
/// Tells the SDK which level is running. Before the first level there is none, and the first two fail: the SDK logs that
/// and reports its own fallbacks.
/// </summary>
public static class InGameAnalyticsProvider
{
    /// <summary>Counted from 1.</summary>
    /// <exception cref="InvalidOperationException">No level has been loaded yet.</exception>
    public static int GetCurrentLevelIndex() => LevelManager.Session.CurrentLevelIndex + 1;

    /// <exception cref="InvalidOperationException">No level has been loaded yet.</exception>
    public static string GetCurrentLevelTag() => LevelManager.Session.CurrentLevelID.ToString();

    public static Dictionary<string, object?>? GetAdditionalAnalytics()
    {
        Log.Warning("GetAdditionalAnalytics is NOT IMPLEMENTED!");
        return null;
    }
}
