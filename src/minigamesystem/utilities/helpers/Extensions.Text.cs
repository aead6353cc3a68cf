using System.Text;
using System.Text.RegularExpressions;

namespace MiniGameSystem;

public static partial class Extensions
{
    private const int Alphabet = 26;

    private static readonly string[] Suffixes = ["", "K", "M", "G"];

    [GeneratedRegex(@"\p{Lu}+(?!\p{Ll})|\p{Lu}?\P{Lu}+")]
    private static partial Regex CamelCaseWord { get; }

    /// <summary>1500 reads +1.5K. Kept for money shown short; the shipped game does not call it.</summary>
    public static string PrettyCurrency(this long cash, string prefix = "+")
    {
        var thousands = cash > 0 ? Math.Min((int)Math.Log10(cash) / 3, Suffixes.Length - 1) : 0;
        return $"{prefix}{cash / Math.Pow(1000, thousands):F1}{Suffixes[thousands]}";
    }

    /// <summary>The decimal digit at that place, counted from the left. The shipped game does not call it.</summary>
    public static int ReturnNumberAtIndex(this int number, int index) => number.ToString()[index] - '0';

    /// <summary>Empty texts are skipped. The shipped game does not call it.</summary>
    public static List<int> ParseStringListValuesToInts(this IEnumerable<string?> list) =>
        [.. list.OfType<string>().Where(text => text.Length > 0).Select(int.Parse)];

    /// <summary>Kept for settings that hold lists of numbers; the shipped game does not call it.</summary>
    public static List<float> ParseStringListValuesToFloats(this IEnumerable<string> list) => [.. list.Select(float.Parse)];

    /// <summary>Kept for settings read from text; the shipped game does not call it.</summary>
    public static int CountOf(this string text, char target) => text.AsSpan().Count(target);

    /// <summary>Counts on as column labels do: Z plus 1 is AA. The shipped game does not call it.</summary>
    public static string UpperCaseAlphabeticAddition(this string sourceString, int amount) =>
        AddToLabel(sourceString, amount, 'A');

    /// <inheritdoc cref="UpperCaseAlphabeticAddition"/>
    /// <remarks>The shipped game does not call it.</remarks>
    public static string LowerCaseAlphabeticAddition(this string sourceString, int amount) =>
        AddToLabel(sourceString, amount, 'a');

    public static string Reverse(string text) => string.Concat(text.Reverse());

    /// <summary>MatchDayUI gives Match, Day and UI. The shipped game does not call it.</summary>
    public static List<string> SeparateCamelCaseWise(this string? text) =>
        [.. CamelCaseWord.Matches(text ?? "").Select(word => word.Value)];

    private static string AddToLabel(string source, int amount, char first)
    {
        var label = new StringBuilder(source);
        for (var place = label.Length - 1; amount > 0; place--)
        {
            if (place < 0)
            {
                label.Insert(place = 0, first);
                amount--;
            }

            (amount, var letter) = Math.DivRem(amount + label[place] - first, Alphabet);
            label[place] = (char)(first + letter);
        }

        return label.ToString();
    }
}
