namespace Services;

public enum DependencyStatus { Available, Unavailable }

public enum ActivationResult { Fresh, NothingNew, Faulted }

public enum AnalyticsLogLevel { Verbose, Debug, Info, Warning, Error, Assert }

/// <summary>The client for analytics and remote configuration.</summary>
public interface IAnalyticsClient
{
    /// <summary>The remote values that were last activated.</summary>
    IReadOnlyDictionary<string, ConfigValue> AllValues { get; }

    void CheckAndFixDependencies(Action<DependencyStatus> completed);

    void SetAnalyticsCollectionEnabled(bool enabled);

    void SetLogLevel(AnalyticsLogLevel level);

    /// <summary>Each value is a text, a 64-bit integer or a double.</summary>
    void LogEvent(string name, IReadOnlyList<KeyValuePair<string, object>> parameters);

    void SetUserProperty(string name, string value);

    /// <summary>Calls back whether the fetch succeeded or failed.</summary>
    void Fetch(TimeSpan cacheAge, Action completed);

    /// <summary>Makes the values of the last good fetch, of this run or an earlier one, the current ones.</summary>
    void Activate(Action<ActivationResult> completed);
}

/// <summary>The analytics client's names for the parameters of an ad impression.</summary>
public static class AdImpressionParameter
{
    public const string AdPlatform = "ad_platform";
    public const string AdSource = "ad_source";
    public const string AdUnitName = "ad_unit_name";
    public const string AdFormat = "ad_format";
    public const string Value = "value";
    public const string Currency = "currency";
}
