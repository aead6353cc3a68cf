/*
 * Keeps values in a static in-memory dictionary, where a key set to null answers null and not the
 * default.
 */
namespace Veltrum;

/// <summary>Values that last for one run.</summary>
public static class UserSessionData
{
    private static readonly Dictionary<string, object?> Values = [];

    public static object? GetUserSessionValue(string key, object? defaultValue) => Values.GetValueOrDefault(key, defaultValue);

    public static void SetUserSessionValue(string key, object? value) => Values[key] = value;
}
