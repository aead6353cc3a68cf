using MiniGameSystem;

namespace com.veltrum.sdk;

/// <summary>Tells the SDK which level is running. Before the first level there is none to tell of.</summary>
public static class InGameAnalyticsProvider
{
    private const int NoLevel = -1;

    private static bool _hasWarned;

    /// <summary>Counted from 1.</summary>
    public static int GetCurrentLevelIndex() => LevelManager.Session.HasLevel ? LevelManager.Session.CurrentLevelIndex + 1 : NoLevel;

    public static string? GetCurrentLevelTag() => LevelManager.Session.HasLevel ? LevelManager.Session.CurrentLevelID.ToString() : null;

    public static Dictionary<string, object?>? GetAdditionalAnalytics()
    {
        // Every event asks: a warning for each would fill the bounded log, and a tester's console, with this one line.
        if (!_hasWarned) Log.Warning("GetAdditionalAnalytics is NOT IMPLEMENTED!");
        _hasWarned = true;
        return null;
    }
}
