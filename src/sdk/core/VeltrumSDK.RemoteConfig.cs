using static Veltrum.VeltrumSDK.SDKQuery.RemoteConfig;

namespace Veltrum;

// Each query answers its default for a key that is absent or does not convert, and logs an error when asked too early.
public static partial class VeltrumSDK
{
    public static string RC_GetString(string key, string defaultValue) =>
        FunctionBinder.Get<string>(GET_STRING, key, defaultValue);

    public static int RC_GetInt(string key, int defaultValue) => FunctionBinder.Get<int>(GET_INT, key, defaultValue);

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static long RC_GetLong(string key, long defaultValue) => FunctionBinder.Get<long>(GET_LONG, key, defaultValue);

    public static float RC_GetFloat(string key, float defaultValue) => FunctionBinder.Get<float>(GET_FLOAT, key, defaultValue);

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static double RC_GetDouble(string key, double defaultValue) =>
        FunctionBinder.Get<double>(GET_DOUBLE, key, defaultValue);

    public static bool RC_GetBool(string key, bool defaultValue) => FunctionBinder.Get<bool>(GET_BOOL, key, defaultValue);

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void GetRemoteDocument(bool forceServerFetching, Action<Parameters> callback, params string[] path) =>
        FunctionBinder.Run(SDKQuery.RemoteDocument.GET_DOCUMENT, path, callback, forceServerFetching);

    /// <summary>Splits a remote list of the form <c>"a","b","c"</c>.</summary>
    public static string[] CsvToStringArray(string commaSeparatedValues) => commaSeparatedValues.Trim('"').Split("\",\"");
}
