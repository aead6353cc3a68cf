using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>A bag of rivals' names. Each comes once before any comes again, and the bag refills itself.</summary>
public sealed class NickNames
{
    private const string FileName = "nicknames.txt";

    private readonly List<int> _pool = [];

    public static IReadOnlyList<string> Nicknames => field ??= (Assets.ReadText(FileName) ?? "Rookie")
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A name, and its place in the list, by which a rival always has the same face.</summary>
    public (string Name, int Number) Draw()
    {
        var number = Enumerable.Range(0, Nicknames.Count).PickRandomNoRepeat(_pool);
        return (Nicknames[number], number);
    }
}
