using System.Globalization;

namespace Veltrum;

public static partial class VeltrumSDK
{
    public static void Log(string message) => Engine.Log.Info(Line(message));

    public static void Log(string label, string message) => Engine.Log.Info(Line(label, message));

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void LogFormat(string format, object?[] args) => Log(Fill(format, args));

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void LogFormat(string label, string format, object?[] args) => Log(label, Fill(format, args));

    public static void LogError(string message) => Engine.Log.Error(Line(message));

    public static void LogError(string label, string message) => Engine.Log.Error(Line(label, message));

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void LogErrorFormat(string format, object?[] args) => LogError(Fill(format, args));

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void LogErrorFormat(string label, string format, object?[] args) => LogError(label, Fill(format, args));

    public static void LogObjectAsJson(string label, object? objectToSerialize) =>
        Log($"{label} :\n {SerializingUtility.ToJson(objectToSerialize)}");

    private static string Line(string message) => $"[VeltrumSDK] -> {message}";

    private static string Line(string label, string message) => $"[VeltrumSDK] - [{label}] -> {message}";

    private static string Fill(string format, object?[] args) => string.Format(CultureInfo.InvariantCulture, format, args);
}
