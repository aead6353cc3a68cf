using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>A bag of rivals' names. Each comes once before any comes again, and the bag refills itself.</summary>
public sealed class NickNames
{
    private const string NickNameAsset = "nicknames.txt";
    private const string Fallback = "Rookie";

    private readonly List<int> _pool = [];

    /// <summary>A file that holds no name gives one.</summary>
    public static IReadOnlyList<string> Nicknames => field ??= (Assets.ReadText(NickNameAsset) ?? Fallback)
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } names
        ? names
        : [Fallback];

    /// <summary>A name, and its place in the list, by which a rival always has the same face.</summary>
    public (string Name, int Number) Draw()
    {
        var number = Enumerable.Range(0, Nicknames.Count).PickRandomNoRepeat(_pool);
        return (Nicknames[number], number);
    }
}
