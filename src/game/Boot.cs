using MiniGameSystem;
using Services;
using Veltrum;

namespace RookieSeason;

/// <summary>How the game starts, in a window or without one.</summary>
public static class Boot
{
    public static Startup Create() => Create(ShippedGames.Catalog());

    /// <summary>The same frame around other games.</summary>
    /// <param name="host">Builds a world that decides when levels are played, instead of the level loop.</param>
    public static Startup Create(GameCatalog games, Template<CallableMGSMainWorld>? host = null)
    {
        var startup = new Startup();
        startup.AddVeltrumSDK(LocalServices.Start);
        startup.AddMiniGameSystem(() => BootScene.Build(games, host));
        return startup;
    }
}
