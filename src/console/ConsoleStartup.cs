namespace InGameConsole;

/// <summary>The console's share of start-up.</summary>
public static class ConsoleStartup
{
    public static Startup AddInGameConsole(this Startup startup) =>
        startup.At(StartupPhase.AfterScene, InGameConsole.InGameConsoleInit);
}
