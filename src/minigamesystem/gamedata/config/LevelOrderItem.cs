using System.Text.RegularExpressions;

namespace MiniGameSystem;

/// <summary>One item of the level order, such as 14Cn3: a level between two optional micro-game numbers.</summary>
internal readonly partial record struct LevelOrderItem(int Front, LevelIDs Level, int End)
{
    public const int NoMicroGame = -1;

    [GeneratedRegex("^(?<front>[0-9]*)(?<level>[^0-9]*)(?<end>[0-9]*)")]
    private static partial Regex Shape { get; }

    /// <summary>Nothing when the item names no level. Whatever follows the end number is ignored.</summary>
    public static LevelOrderItem? Parse(string text)
    {
        var parts = Shape.Match(text).Groups;
        return EnumNames.Find<LevelIDs>(parts["level"].Value) is { } level
            ? new LevelOrderItem(Number(parts["front"]), level, Number(parts["end"]))
            : null;
    }

    private static int Number(Group digits) => int.TryParse(digits.ValueSpan, out var number) ? number : NoMicroGame;
}
