/*
 * Plays the analytics and remote configuration service from local files. Remote values arrive in
 * two steps: a fetch parses the remote file and copies its text to the cache, and only an
 * activation turns parsed values into AllValues. Without fetched values an activation reads the
 * cache, which is how values outlast a run.
 */
using System.Text;
using Values = System.Collections.Generic.Dictionary<string, Services.ConfigValue?>;

namespace Services;

/// <summary>Keeps events in the journal, and fetches from remote-config.json, whose last good contents it caches.</summary>
internal sealed class LocalAnalytics(LocalDevice device, EventJournal events) : IAnalyticsClient
{
    private const string Service = "analytics";
    private const string RemoteFile = "remote-config.json";
    private const string CacheFile = "remote-config.cache";

    private readonly SaveFile _cache = Storage.OpenSaveFile(CacheFile);
    /// <summary>
    /// An offline fetch leaves this as it was, while an online one replaces it, with null if the
    /// file does not parse.
    /// </summary>
    private Values? _fetched;
    private bool _isCollecting;
    private AnalyticsLogLevel _logLevel = AnalyticsLogLevel.Info;

    public IReadOnlyDictionary<string, ConfigValue> AllValues { get; private set; } = new Dictionary<string, ConfigValue>();

    public void CheckAndFixDependencies(Action<DependencyStatus> completed) =>
        App.Post(() => completed(device.Settings.Analytics));

    public void SetAnalyticsCollectionEnabled(bool enabled) => _isCollecting = enabled;

    public void SetLogLevel(AnalyticsLogLevel level) => _logLevel = level;

    public void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters)
    {
        if (!_isCollecting) return;
        events.Write(Service, name, parameters);
        // Levels count up from Verbose at 0, so Verbose and Debug echo events to the log, and the
        // initial Info does not.
        if (_logLevel <= AnalyticsLogLevel.Debug) Log.Info($"[Analytics] {name} {string.Join(" ", parameters)}");
    }

    public void SetUserProperty(string name, string value) =>
        events.Write(Service, "user_property", [KeyValuePair.Create(name, value)]);

    public void Fetch(TimeSpan cacheAge, Action completed) => device.Answer(device.Settings.FetchSeconds, () =>
    {
        if (!device.Settings.Offline) Download();
        completed();
    });

    public void Activate(Action<ActivationResult> completed) => App.Post(() =>
    {
        var result = _fetched is null ? ActivationResult.NothingNew : ActivationResult.Fresh;
        var (values, source) = _fetched is null ? (_cache.Read(ReadCache), CacheFile) : (_fetched, RemoteFile);
        // A key whose JSON value is null is dropped here, so readers of AllValues never meet a
        // null.
        AllValues = (values ?? []).Where(pair => pair.Value is not null)
            .ToDictionary(pair => pair.Key, pair => pair.Value! with { Source = source });
        completed(result);
    });

    /// <summary>
    /// Throws on damaged text, unlike Parse, which logs and returns null, so the failure is left to
    /// the Read that runs it.
    /// </summary>
    private static Values ReadCache(byte[] bytes) =>
        HandWrittenJson.Deserialize<Values>(CacheFile, Encoding.UTF8.GetString(bytes));

    private void Download()
    {
        var text = HandWrittenJson.ReadOptional(RemoteFile);
        _fetched = HandWrittenJson.Parse<Values>(RemoteFile, text);
        // Written only after a successful parse, so a malformed file leaves the last good cache
        // alone. Parse returns null for a null text, so text is set here.
        if (_fetched is not null) _cache.Write(Encoding.UTF8.GetBytes(text!));
    }
}
