using System.Globalization;

namespace Services;

/// <summary>A remote value. It is a text; each conversion answers nothing when the text is not of that kind.</summary>
public sealed record ConfigValue(string Text)
{
    /// <summary>Where the value was read, for a report of one that does not convert.</summary>
    public string Source { get; init; } = "remote configuration";

    public long? AsLong => long.TryParse(Text, CultureInfo.InvariantCulture, out var number) ? number : null;

    public double? AsDouble =>
        double.TryParse(Text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number) && double.IsFinite(number)
            ? number
            : null;

    public bool? AsBool => Text.Trim().ToLowerInvariant() switch
    {
        "true" or "1" or "yes" or "on" => true,
        "false" or "0" or "no" or "off" => false,
        _ => null,
    };
}
