using System.Globalization;

namespace Engine.UI;

/// <summary>Writes a number between two texts into a buffer.</summary>
internal static class NumberText
{
    /// <summary>Enough characters for the number itself.</summary>
    public const int Room = 64;

    public static ReadOnlySpan<char> Write<T>(Span<char> buffer, T number, string? format, string prefix, string suffix)
        where T : ISpanFormattable
    {
        prefix.CopyTo(buffer);
        if (!number.TryFormat(buffer.Slice(prefix.Length, Room), out var digits, format, CultureInfo.InvariantCulture))
            return prefix + number.ToString(format, CultureInfo.InvariantCulture) + suffix;

        suffix.CopyTo(buffer[(prefix.Length + digits)..]);
        return buffer[..(prefix.Length + digits + suffix.Length)];
    }
}
