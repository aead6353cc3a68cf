using System.Globalization;

namespace Veltrum;

/// <summary>Comparing versions, and the mixing of characters that user ids are made by.</summary>
public static class StringUtilities
{
    private const int MixedCodes = 57;

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static bool IsVersionGreaterThanOrEqual(string thisVersion, string fromVersion) =>
        Compare(thisVersion, fromVersion) >= 0;

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static bool IsVersionLessThanOrEqual(string thisVersion, string fromVersion) => Compare(thisVersion, fromVersion) <= 0;

    /// <summary>Mixes each character with one of the scrambler, which is repeated as needed and must not be empty.</summary>
    public static string ScrambleBy(string source, string scrambler) =>
        string.Concat(source.Select((character, i) => Mix(character, scrambler[i % scrambler.Length])));

    /// <summary>Folds whatever lies beyond <paramref name="size"/> back over the start.</summary>
    public static string ShrinkWithBlending(string source, int size)
    {
        if (size >= source.Length) return source;

        var result = source.ToCharArray(0, size);
        for (var i = size; i < source.Length; i++) result[i % size] = Mix(result[i % size], source[i]);
        return new string(result);
    }

    /// <summary>Replaces the characters whose codes lie strictly between the two bounds.</summary>
    public static string DoForAllCharsInRange(string source, int startIndex, int endIndex, Func<char, char> doFunc) =>
        string.Concat(source.Select(character => character > startIndex && character < endIndex ? doFunc(character) : character));

    private static char Mix(char first, char second) => (char)((first + second) % MixedCodes + 'A');

    private static int Compare(string first, string second)
    {
        var (firstParts, secondParts) = (first.Split('.'), second.Split('.'));
        foreach (var (a, b) in firstParts.Zip(secondParts))
        {
            var order = int.Parse(a, CultureInfo.InvariantCulture).CompareTo(int.Parse(b, CultureInfo.InvariantCulture));
            if (order != 0) return order;
        }

        return firstParts.Length.CompareTo(secondParts.Length);
    }
}
