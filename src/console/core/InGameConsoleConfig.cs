namespace com.Veltrum.InGameConsole;

/// <summary>Who may open the console, and what it captures. The settings change nothing once capture has stopped.</summary>
public static class InGameConsoleConfig
{
    private const string Resource = "InGameConsole/Config.json";
    private const string Group = "In Game Console";

    // Not signals: the console lets go of these on whichever thread logged the first exception.
    internal static event Action<IReadOnlySet<LogType>>? LogTypeHandlingIsChanged;

    internal static event Action<int>? MaxTrackedLogCountIsChanged;

    internal static event Action<bool>? StopAfterAnyExceptionFlagIsChanged;

    [InGameConsoleBindProperty("Stop Tracking After An Exception", Group)]
    public static bool StopAfterAnyException
    {
        get => InGameConsole.StopAfterAnyException;
        set
        {
            if (value != StopAfterAnyException) StopAfterAnyExceptionFlagIsChanged?.Invoke(value);
        }
    }

    internal static IReadOnlyList<string> AllowedUsers => GetFromResources().AllowedUserAdIds;

    [InGameConsoleBindMethod("Set Tracking Log Types", Group)]
    public static void SetTrackingLogTypes(
        bool trackError, bool trackAssert, bool trackWarning, bool trackLog, bool trackException)
    {
        var allowed = new HashSet<LogType>();
        if (trackError) allowed.Add(LogType.Error);
        if (trackAssert) allowed.Add(LogType.Assert);
        if (trackWarning) allowed.Add(LogType.Warning);
        if (trackLog) allowed.Add(LogType.Log);
        if (trackException) allowed.Add(LogType.Exception);
        LogTypeHandlingIsChanged?.Invoke(allowed);
    }

    [InGameConsoleBindMethod("Set Buffered Log Count", Group)]
    public static void SetMaxTrackedLogCount(int maxTrackedLogCount) => MaxTrackedLogCountIsChanged?.Invoke(maxTrackedLogCount);

    /// <summary>Read afresh at each call. A missing or unreadable file is an empty list.</summary>
    internal static InGameConsoleConfigObject GetFromResources()
    {
        try
        {
            return Assets.ReadText(Resource) is { } text ? InGameConsoleConfigObject.Deserialize(text) : new();
        }
        catch (Exception exception) when (exception is System.Text.Json.JsonException || exception.IsFileProblem())
        {
            Log.Warning($"{Resource} is ignored: {exception.Message}");
            return new();
        }
    }
}
