using static Engine.StartupPhase;

namespace Veltrum;

/// <summary>The SDK's share of start-up.</summary>
public static class SdkStartup
{
    public static Startup AddVeltrumSDK(this Startup startup) => startup
        .At(ModulesLoaded, VeltrumSDK.Init)
        .At(BeforeScene, VeltrumCoroutineRunner.Init)
        .At(BeforeScene, VeltrumRuntime.Initialize);
}
