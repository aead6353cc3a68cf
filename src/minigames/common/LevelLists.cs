namespace MiniGames;

/// <summary>How a game picks from its list of levels.</summary>
public static class LevelLists
{
    /// <summary>An index beyond the end starts over.</summary>
    public static T ForLevel<T>(this IReadOnlyList<T> levels, int levelIndex) => levels[levelIndex % levels.Count];
}
