using Services;
using static Veltrum.VeltrumSDK;
using static Veltrum.VeltrumSDK.SDKQuery.RemoteConfig;

namespace Veltrum;

/// <summary>Answers the facade's remote-configuration queries.</summary>
internal static class RemoteValues
{
    // A conversion answers nothing for a value that is not of its kind, or does not fit.
    private static readonly (string BindKey, Func<ConfigValue, object?> Convert, string Expected)[] Getters =
    [
        (GET_STRING, value => value.Text, FileValue.Describe<string>()),
        (GET_DOUBLE, value => value.AsDouble, FileValue.Describe<double>()),
        (GET_LONG, value => value.AsLong, FileValue.Describe<long>()),
        (GET_BOOL, value => value.AsBool, FileValue.Describe<bool>()),
        (GET_INT, value => value.AsLong is >= int.MinValue and <= int.MaxValue ? (int?)value.AsLong : null,
            FileValue.Describe<int>()),
        (GET_FLOAT, value => value.AsDouble is >= float.MinValue and <= float.MaxValue ? (float?)value.AsDouble : null,
            FileValue.Describe<float>()),
    ];

    public static void BindRemoteConfigEarly()
    {
        foreach (var (bindKey, _, _) in Getters)
        {
            FunctionBinder.Bind(bindKey, (key, fallback) =>
            {
                LogError($"Called Before RC Callback : {bindKey}:{key}");
                return fallback;
            });
        }

        // This product has no document store, so a request for a document is never answered.
        FunctionBinder.Bind(SDKQuery.RemoteDocument.GET_DOCUMENT, (_, _, _) => { });
    }

    public static void BindRemoteConfigFunctionsToSDK(IReadOnlyDictionary<string, ConfigValue> activeConfig)
    {
        foreach (var (bindKey, convert, expected) in Getters)
        {
            FunctionBinder.Bind(bindKey, (key, fallback) => activeConfig.TryGetValue((string)key!, out var value)
                ? convert(value) ?? FileValue.Refuse(value.Source, (string)key!, expected, fallback)
                : fallback);
        }
    }
}
