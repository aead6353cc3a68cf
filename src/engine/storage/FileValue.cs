using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Engine;

/// <summary>
/// The rule for every value read from the player's files and from the assets: one of the wrong type, or a number that its
/// reader cannot use, is reported once with its file and key, and the reader goes on with its default, as for a missing key.
/// </summary>
public static class FileValue
{
    /// <summary>
    /// Converts by the standard conversions (a number to any number type, a flag or a text; a text that reads as the type),
    /// and reads a JSON list or object into the type. Refused are what they refuse, what does not fit, infinities and NaN.
    /// </summary>
    public static bool TryConvert<T>(object? value, [MaybeNullWhen(false)] out T result, JsonSerializerOptions? options = null)
    {
        var converted = value switch
        {
            T same => same,
            JsonElement { ValueKind: JsonValueKind.Array or JsonValueKind.Object } tree => Deserialize<T>(tree, options),
            JsonElement element => Standard<T>(Unwrap(element)),
            IConvertible convertible => Standard<T>(convertible),
            _ => null,
        };

        var isUsable = converted is T && !IsNotFinite(converted);
        result = isUsable ? (T)converted! : default;
        return isUsable;
    }

    /// <summary>Nothing stored answers the default quietly; a value that does not convert answers it after a report.</summary>
    public static T Read<T>(string file, string key, object? value, T fallback, JsonSerializerOptions? options = null)
    {
        if (value is null or JsonElement { ValueKind: JsonValueKind.Null }) return fallback;
        return TryConvert<T>(value, out var result, options) ? result : Refuse(file, key, Describe<T>(), fallback);
    }

    /// <summary>The value, or the default after a report when it lies outside what its reader can use.</summary>
    public static T InRange<T>(string file, string key, T value, T min, T max, T fallback, string? expected = null)
        where T : INumber<T>
    {
        if (value >= min && value <= max) return value;
        expected ??= string.Create(CultureInfo.InvariantCulture, $"a number from {min} to {max}");
        return Refuse(file, key, expected, fallback);
    }

    /// <summary>Logs once a run for each file and key, and answers the default. The value itself is never logged.</summary>
    public static T Refuse<T>(string file, string key, string expected, T fallback, bool isSecret = false)
    {
        if (World.Running?.RefusedValues.Add($"{file}\n{key}") == false) return fallback;

        var instead = isSecret || fallback is not (IConvertible or null) ? "its default" : Quoted(fallback);
        Log.Warning($"{file}: \"{key}\" is not {expected}, so {instead} is used instead.");
        return fallback;
    }

    /// <summary>How a reader says what it wanted.</summary>
    public static string Describe<T>() => Type.GetTypeCode(typeof(T)) switch
    {
        TypeCode.Boolean => "true or false",
        TypeCode.String => "a text",
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "a number",
        >= TypeCode.SByte and <= TypeCode.UInt64 => $"a whole number that fits in {typeof(T).Name}",
        _ when typeof(T).IsAssignableTo(typeof(System.Collections.IEnumerable)) => "a list",
        _ => $"a {typeof(T).Name}",
    };

    private static object? Standard<T>(object? value)
    {
        try
        {
            return value is IConvertible ? Convert.ChangeType(value, typeof(T), CultureInfo.InvariantCulture) : null;
        }
        catch (Exception exception) when (exception is FormatException or InvalidCastException or OverflowException)
        {
            return null;
        }
    }

    private static object? Deserialize<T>(JsonElement tree, JsonSerializerOptions? options)
    {
        try
        {
            return tree.Deserialize<T>(options);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or FormatException
            or InvalidOperationException or OverflowException or ArgumentException)
        {
            return null;
        }
    }

    private static object? Unwrap(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        JsonValueKind.String => element.GetString(),
        _ => null,
    };

    private static bool IsNotFinite(object value) =>
        value is float single && !float.IsFinite(single) || value is double number && !double.IsFinite(number);

    private static string Quoted(object? value) =>
        value is string text ? $"\"{text}\"" : Convert.ToString(value, CultureInfo.InvariantCulture) ?? "nothing";
}
