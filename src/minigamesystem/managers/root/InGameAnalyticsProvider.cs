using MiniGameSystem;

namespace com.veltrum.sdk;

/// <summary>Tells the SDK which level is running. Before the first level there is none to tell of.</summary>
public static class InGameAnalyticsProvider
{
    private const int NoLevel = -1;

    /// <summary>Counted from 1.</summary>
    public static int GetCurrentLevelIndex() =>
        LevelManager.Session.HasLevel ? LevelManager.Session.CurrentLevelIndex + 1 : NoLevel;

    public static string? GetCurrentLevelTag() =>
        LevelManager.Session.HasLevel ? LevelManager.Session.CurrentLevelID.ToString() : null;

    public static Dictionary<string, object?>? GetAdditionalAnalytics()
    {
        Log.Warning("GetAdditionalAnalytics is NOT IMPLEMENTED!");
        return null;
    }
}
