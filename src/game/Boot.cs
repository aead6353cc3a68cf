using InGameConsole;
using Services;
using Veltrum;

namespace RookieSeason;

/// <summary>How the game starts, in a window or without one.</summary>
public static class Boot
{
    public static Startup Create()
    {
        var startup = new Startup();
        startup.AddVeltrumSDK(LocalServices.Start);
        startup.AddInGameConsole();
        return startup;
    }
}
