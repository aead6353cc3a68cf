using MiniGameSystem;

namespace MiniGames.Leaderboard;

/// <summary>The rivals' names of one board. Each comes once; a board that has drawn them all names no one more.</summary>
public sealed class NickNames
{
    private const string NickNameAsset = "nicknames.txt";

    private List<string> _namePool = [];

    /// <summary>One name a line. A line with no name on it, such as the one after the last line break, is no name.</summary>
    public string[] Nicknames { get; private set; } = [];

    /// <summary>Reads the names afresh and puts them all back in the pool.</summary>
    public void Load()
    {
        Nicknames = (Assets.ReadText(NickNameAsset) ?? "")
            .Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        _namePool = [.. Nicknames];
    }

    /// <summary>A name, and its place in the list, by which a rival always has the same face.</summary>
    public (string Name, int Number) Draw() =>
        _namePool.PickRandomNoRepeat(_namePool) is { } name ? (name, Array.IndexOf(Nicknames, name)) : ("", 0);
}
