using MiniGameSystem;

namespace com.veltrum.sdk;

/// <summary>Tells the SDK which level is running. Before the first level there is nothing to tell.</summary>
public static class InGameAnalyticsProvider
{
    private static bool _hasWarned;

    /// <summary>Counted from 1.</summary>
    public static int? GetCurrentLevelIndex() => LevelManager.Session.HasLevel ? LevelManager.Session.CurrentLevelIndex + 1 : null;

    public static string? GetCurrentLevelTag() => LevelManager.Session.HasLevel ? LevelManager.Session.CurrentLevelID.ToString() : null;

    public static Dictionary<string, object?>? GetAdditionalAnalytics()
    {
        // Every event asks, and a warning for each would bury the rest of the log.
        if (!_hasWarned) Log.Warning("GetAdditionalAnalytics is NOT IMPLEMENTED!");
        _hasWarned = true;
        return null;
    }
}
