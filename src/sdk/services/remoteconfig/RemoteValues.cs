using Services;
using static Veltrum.VeltrumSDK;
using static Veltrum.VeltrumSDK.SDKQuery.RemoteConfig;

namespace Veltrum;

/// <summary>Answers the facade's remote-configuration queries.</summary>
internal static class RemoteValues
{
    private static readonly string[] BindKeys = [GET_STRING, GET_DOUBLE, GET_LONG, GET_BOOL, GET_INT, GET_FLOAT];

    private static IReadOnlyDictionary<string, ConfigValue> _activeConfig = new Dictionary<string, ConfigValue>();

    public static void BindRemoteConfigEarly()
    {
        foreach (var bindKey in BindKeys)
        {
            FunctionBinder.Bind(bindKey, (key, fallback) =>
            {
                LogError($"Called Before RC Callback : {bindKey}:{key}");
                return fallback;
            });
        }
    }

    /// <summary>This product has no document store, so a request for a document is never answered.</summary>
    public static void BindFireStoreEarly() => FunctionBinder.Bind(SDKQuery.RemoteDocument.GET_DOCUMENT, (_, _, _) => { });

    public static void BindRemoteConfigFunctionsToSDK(IReadOnlyDictionary<string, ConfigValue> activeConfig)
    {
        _activeConfig = activeConfig;
        FunctionBinder.Bind(GET_STRING, GetStringValue);
        FunctionBinder.Bind(GET_DOUBLE, GetDoubleValue);
        FunctionBinder.Bind(GET_LONG, GetLongValue);
        FunctionBinder.Bind(GET_BOOL, GetBooleanValue);
        FunctionBinder.Bind(GET_INT, GetIntValue);
        FunctionBinder.Bind(GET_FLOAT, GetFloatValue);
    }

    // Each answers the default object itself for a key that the active values lack, and reports a value that does not
    // convert, or does not fit, before answering the default.
    private static object? GetStringValue(object? key, object? fallback) => Convert<string>(key, fallback, value => value.Text);

    private static object? GetDoubleValue(object? key, object? fallback) =>
        Convert<double>(key, fallback, value => value.AsDouble);

    private static object? GetLongValue(object? key, object? fallback) => Convert<long>(key, fallback, value => value.AsLong);

    private static object? GetBooleanValue(object? key, object? fallback) => Convert<bool>(key, fallback, value => value.AsBool);

    private static object? GetIntValue(object? key, object? fallback) => GetLongValue(key, fallback) switch
    {
        long whole and >= int.MinValue and <= int.MaxValue => (int)whole,
        long => Refuse<int>(key, fallback),
        var other => other,
    };

    private static object? GetFloatValue(object? key, object? fallback) => GetDoubleValue(key, fallback) switch
    {
        double number and >= float.MinValue and <= float.MaxValue => (float)number,
        double => Refuse<float>(key, fallback),
        var other => other,
    };

    private static object? Convert<T>(object? key, object? fallback, Func<ConfigValue, object?> convert)
    {
        if (!_activeConfig.TryGetValue((string)key!, out var value)) return fallback;
        return convert(value) ?? Refuse<T>(key, fallback);
    }

    private static object? Refuse<T>(object? key, object? fallback) =>
        FileValue.Refuse(_activeConfig[(string)key!].Source, (string)key!, FileValue.Describe<T>(), fallback);
}
