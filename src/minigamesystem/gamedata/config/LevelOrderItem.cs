using System.Globalization;
using System.Text.RegularExpressions;

namespace MiniGameSystem;

/// <summary>One item of the level order, such as 14Cn3: a level between two optional micro-game numbers.</summary>
internal readonly partial record struct LevelOrderItem(int Front, LevelIDs Level, int End)
{
    public const int NoMicroGame = -1;

    // A digit is a decimal digit of any script.
    [GeneratedRegex(@"^(?<front>\d*)(?<level>\D*)(?<end>\d*)")]
    private static partial Regex Shape { get; }

    /// <summary>Nothing when the item names no level. Whatever follows the end number is ignored.</summary>
    public static LevelOrderItem? Parse(string text)
    {
        var parts = Shape.Match(text).Groups;
        return EnumNames.Find<LevelIDs>(parts["level"].Value) is { } level
            ? new LevelOrderItem(Number(parts["front"]), level, Number(parts["end"]))
            : null;
    }

    private static int Number(Group digits)
    {
        if (digits.Length == 0) return NoMicroGame;

        var number = 0L;
        foreach (var digit in digits.ValueSpan)
        {
            number = number * 10 + CharUnicodeInfo.GetDecimalDigitValue(digit);
            if (number > int.MaxValue) return NoMicroGame;
        }

        return (int)number;
    }
}
