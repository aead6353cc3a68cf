/*
 * Declares commands through binding attributes and keeps what they were called with, so that a
 * test can read the outcome from ScaledBy and Received.
 */
namespace com.Veltrum.InGameConsole.Tests;

/// <summary>Commands of the kinds that the game itself has none of.</summary>
internal static class SampleCommands
{
    /// <summary>
    /// Left is third in the list but has the value -1, so an option's place cannot stand in for its
    /// value.
    /// </summary>
    public enum Tilt { Level = 0, Right = 1, Left = -1 }

    [InGameConsoleBindField]
    public static float Speed = 2;

    [InGameConsoleBindField]
    public static Tilt Lean = Tilt.Right;

    [InGameConsoleBindProperty("Nothing", "Samples")]
    public static string? Nothing => null;

    public static (int, DayOfWeek, bool, object?) Received { get; private set; }

    public static float ScaledBy { get; private set; }

    [InGameConsoleBindMethod("Scale", "Samples")]
    public static void Scale(float factor) => ScaledBy = factor;

    [InGameConsoleBindMethod("Defaults", "Samples")]
    [InGameConsoleBindMethod("Defaults again", "Samples")]
    [InGameConsoleBindMethod("Homeless", null!)]
    public static void Defaults(object? other, int count = 7, DayOfWeek day = DayOfWeek.Friday, bool flag = true) =>
        Received = (count, day, flag, other);
}
