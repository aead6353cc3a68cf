/*
 * Collects the game's position for analytics events: level index, tag and extra parameters from
 * the registered adapter, the last touched control, and the level of the previous ad opportunity.
 * Initialize must run for the touches and the level history to be followed. Each getter is called
 * through Ask, which keeps an adapter's exception from reaching the caller and publishes the index
 * and tag in GlobalData.
 */
namespace Veltrum;

/// <summary>Says where in the game an event happened: the level that the adapter tells, and the control last touched.</summary>
public static class InGameAnalyticsProvider
{
    internal const string LevelIndexKey = "VeltrumLT_LevelIndex";
    private const string LevelTagKey = "VeltrumLT_LevelTag";
    private const int NoLevel = -1;

    private static readonly TouchedControl Touched = new();
    private static Func<int> _levelIndexGetter = () => NoLevel;
    private static Func<string?> _levelTagGetter = () => "";
    private static Func<Parameters?> _additionalAnalyticsGetter = () => null;
    private static int _lastLevelIndex = NoLevel;
    /// <summary>
    /// The level seen at the latest update; the next update moves it into the field above, which is
    /// the one that events report.
    /// </summary>
    private static int _lastLevelIndexCache = NoLevel;

    /// <summary>
    /// Registers the game's adapter. Without one, events carry no level; while it throws, they carry the fallbacks.
    /// </summary>
    public static void SetAdapter(Func<int> levelIndex, Func<string?> levelTag, Func<Parameters?> additionalAnalytics) =>
        (_levelIndexGetter, _levelTagGetter, _additionalAnalyticsGetter) = (levelIndex, levelTag, additionalAnalytics);

    public static int GetCurrentLevelIndex() =>
        Ask(_levelIndexGetter, "Level index", LevelIndexKey, out var index) ? index : NoLevel;

    /// <summary>The adapter's tag as it gave it, null included; "-1" while it throws.</summary>
    public static string? GetCurrentLevelTag() => Ask(_levelTagGetter, "Level tag", LevelTagKey, out var tag) ? tag : "-1";

    public static Parameters? GetAdditionalAnalytics() =>
        Ask(_additionalAnalyticsGetter, "Additional analytics", publishAs: null, out var additional) ? additional : null;

    public static Parameters GetGameProgressTracingParameters()
    {
        var progress = new Parameters();
        if (Touched.Name is { Length: > 0 } trigger) progress["TriggerAction"] = trigger;
        // A negative index, which includes the fallback -1, is left out.
        if (GetCurrentLevelIndex() is >= 0 and var index) progress["LevelIndex"] = index;
        progress["PrevOppLevelIndex"] = _lastLevelIndex;
        if (GetCurrentLevelTag() is { Length: > 0 } tag) progress["LevelTag"] = tag;
        // The adapter's own parameters win over the ones set above under the same key.
        progress.AddRange(GetAdditionalAnalytics() ?? [], DictionaryUtilities.ConflictMode.OVERWRITE);
        return progress;
    }

    /// <summary>
    /// Unlike the adapter's parameters, these never replace a value that the event already has.
    /// </summary>
    internal static void AddGameProgress(Parameters parameters) =>
        parameters.AddRange(GetGameProgressTracingParameters(), DictionaryUtilities.ConflictMode.SKIP);

    internal static void Initialize()
    {
        VeltrumSDK.ListenOnce(VeltrumEvent.LevelTracking.BEGIN_TRACKING, OnFirstLevel, order: 0);
        VeltrumSDK.AddListener(VeltrumEvent.InternalAnalytics.AD_INT_OPP, UpdateLastLevelIndexLocal);
        VeltrumSDK.AddListener(VeltrumEvent.InternalAnalytics.AD_REW_OPP, UpdateLastLevelIndexLocal);
        Touched.Listen();
    }

    // Asking publishes the answers for the level tracking that follows.
    private static void OnFirstLevel()
    {
        GetCurrentLevelIndex();
        GetCurrentLevelTag();
        UpdateLastLevelIndexLocal();
    }

    /// <summary>
    /// The right side is read before either field changes. From -1 and -1, tracking that begins at
    /// level 3 gives -1 and 3, and an ad opportunity at level 4 then gives 3 and 4, so events
    /// report 3 as the previous level.
    /// </summary>
    private static void UpdateLastLevelIndexLocal() =>
        (_lastLevelIndex, _lastLevelIndexCache) = (_lastLevelIndexCache, GetCurrentLevelIndex());

    /// <summary>
    /// Returns false if the getter throws, and each caller then uses its own fallback. Nothing is
    /// published in that case, so GlobalData keeps the last good answer.
    /// </summary>
    private static bool Ask<T>(Func<T> getter, string subject, string? publishAs, out T? answer)
    {
        try
        {
            answer = getter();
        }
        catch (Exception)
        {
            VeltrumSDK.LogError($"{subject} getter threw an exception");
            answer = default;
            return false;
        }

        if (publishAs is not null) GlobalData.Set(publishAs, answer);
        return true;
    }
}
