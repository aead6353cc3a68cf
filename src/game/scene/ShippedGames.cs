using MiniGameSystem;

namespace RookieSeason;

/// <summary>The games that ship, a line each. Levels of a game that is not listed drop out of the level order.</summary>
public static class ShippedGames
{
    public static GameCatalog Catalog()
    {
        var games = new GameCatalog();
        games.Add(MiniGameTypes.ShootingChallenge, MiniGames.Shooting.ShootingRangeTemplate.Create);
        return games;
    }
}
