using MiniGameSystem;

namespace RookieSeason;

/// <summary>
/// The mini-games and micro-games that a run can play, from which its level records and template lists are made.
/// </summary>
public sealed class GameCatalog
{
    public const string MiniGamesAddress = "Lists/MiniGames";
    public const string MicroGamesAddress = "Lists/MicroGames";

    private readonly Dictionary<MiniGameTypes, Template<MiniGameManager>> _miniGames = [];
    private readonly Dictionary<MicroGameTypes, Template<MicroGameManager>> _microGames = [];

    /// <summary>Every id with a game's letter is one of its levels: Ca is level 0 of game C, Cb is level 1.</summary>
    public LevelDataList Levels => new([.. _miniGames.Keys.SelectMany(LevelsOf)]);

    public static string AddressOf(MiniGameTypes type) => $"MiniGames/{type}";

    public static string AddressOf(MicroGameTypes type) => $"MicroGames/{type}";

    /// <summary>A later template of a game replaces an earlier one.</summary>
    public GameCatalog Add(MiniGameTypes type, Template<MiniGameManager> template)
    {
        _miniGames[type] = template;
        return this;
    }

    public GameCatalog Add(MicroGameTypes type, Template<MicroGameManager> template)
    {
        _microGames.Add(type, template);
        return this;
    }

    public void RegisterAssets()
    {
        foreach (var (type, template) in _miniGames) Assets.Register(AddressOf(type), template);
        foreach (var (type, template) in _microGames) Assets.Register(AddressOf(type), template);
        Assets.Register(MiniGamesAddress, new MiniGamesPrefabList(_miniGames.Keys.ToDictionary(type => type, AddressOf)));
        Assets.Register(MicroGamesAddress, new MicroGamesPrefabList(_microGames.Keys.ToDictionary(type => type, AddressOf)));
    }

    private static IEnumerable<LevelData> LevelsOf(MiniGameTypes type) =>
        Enum.GetValues<LevelIDs>().Where(id => id.Letter() == type.Letter())
            .Select((id, index) => new LevelData(id, type, index));
}
