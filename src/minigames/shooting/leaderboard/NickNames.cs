using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>The rivals' names of one board. Each comes once; a board that has drawn them all names no one more.</summary>
public sealed class NickNames
{
    private const string NickNameAsset = "nicknames.txt";

    private readonly List<string> _namePool = [.. Nicknames];

    /// <summary>One name a line. A line with no name on it, such as the one after the last line break, is no name.</summary>
    public static string[] Nicknames => field ??= (Assets.ReadText(NickNameAsset) ?? "")
        .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);

    /// <summary>A name, and its place in the list, by which a rival always has the same face.</summary>
    public (string Name, int Number) Draw() =>
        _namePool.PickRandomNoRepeat(_namePool) is { } name ? (name, Array.IndexOf(Nicknames, name)) : ("", 0);
}
