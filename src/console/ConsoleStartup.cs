namespace com.Veltrum.InGameConsole;

/// <summary>The console's share of start-up.</summary>
public static class ConsoleStartup
{
    /// <param name="requestAdvertisingId">Asks for the device's advertising id, which it hands once to the callback.</param>
    public static Startup AddInGameConsole(this Startup startup, Action<Action<string?>> requestAdvertisingId)
    {
        InGameConsole.AdvertisingIdRequest = requestAdvertisingId;
        return startup.At(StartupPhase.AfterScene, InGameConsole.InGameConsoleInit);
    }
}
