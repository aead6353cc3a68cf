namespace MiniGameSystem;

/// <summary>The capital letter by which level ids, remote lists and stored keys name a mini-game.</summary>
public static class GameTypeLetters
{
    public static string Letter(this MiniGameTypes type) => ((char)('A' + (int)type)).ToString();

    public static string Letter(this LevelIDs id) => id.ToString()[..1];
}
