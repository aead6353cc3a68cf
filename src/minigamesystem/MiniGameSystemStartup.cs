/*
 * Hooks the mini-game system into three start-up phases. Remote configuration is applied or
 * subscribed to before the scene template runs, and scene() is called only inside the Scene step,
 * so no node exists earlier.
 */
using Adapter = com.veltrum.sdk.InGameAnalyticsProvider;

namespace MiniGameSystem;

/// <summary>The mini-game system's steps of start-up.</summary>
public static class MiniGameSystemStartup
{
    public static Startup AddMiniGameSystem(this Startup startup, Template<GameManager> scene) => startup
        .At(StartupPhase.Registration, ConnectAnalytics)
        .At(StartupPhase.BeforeScene, RCClientSetup.OnInit)
        .At(StartupPhase.Scene, () => Scene.Root.Adopt(scene()));

    private static void ConnectAnalytics() =>
        Veltrum.InGameAnalyticsProvider.SetAdapter(
            Adapter.GetCurrentLevelIndex, Adapter.GetCurrentLevelTag, Adapter.GetAdditionalAnalytics);
}
