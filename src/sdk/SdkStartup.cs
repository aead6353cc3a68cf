/*
 * Registers the SDK's start-up steps on the game's Startup, grouped by phase. The steps are handed
 * over as delegates, so connect is called by the registration step and not while the chain is put
 * together. That step fills VeltrumSDK.Clients, from which the ad wrapper is later built.
 */
using Services;
using static Engine.StartupPhase;

namespace Veltrum;

/// <summary>The SDK's share of start-up.</summary>
public static class SdkStartup
{
    /// <param name="connect">Makes the outside clients, once the world is running.</param>
    public static Startup AddVeltrumSDK(this Startup startup, Func<OutsideClients> connect)
    {
        // Lazy puts off reading VeltrumSDK.Clients until a step first asks for ads.Value; a plain
        // new here would read it before connect has been called. EarlyBinder and Init then work on
        // the one instance that Lazy keeps.
        var ads = new Lazy<VeltrumIronSource>(() => new VeltrumIronSource(VeltrumSDK.Clients));
        return startup
            .AddQualityTracking()
            .At(Registration, () => VeltrumSDK.Clients = connect())

            .At(ModulesLoaded, VeltrumSDK.Init)
            .At(ModulesLoaded, UserData.Init)
            .At(ModulesLoaded, () => ads.Value.EarlyBinder())
            .At(ModulesLoaded, VeltrumAnalytics.InitOnAssemblyLoad)
            .At(ModulesLoaded, VeltrumFirebase.BindAnalyticsEarly)
            .At(ModulesLoaded, RemoteValues.BindRemoteConfigEarly)
            .At(ModulesLoaded, RemoteValues.BindFireStoreEarly)
            .At(ModulesLoaded, VeltrumRemoteConfig.Initialize)
            .At(ModulesLoaded, InGameAnalyticsProvider.Initialize)
            .At(ModulesLoaded, VeltrumLevelTracking.InitializeOnStart)
            .At(ModulesLoaded, VeltrumAppTracking.InitializeFacebookILRD)

            .At(BeforeScene, VeltrumCoroutineRunner.Init)
            .At(BeforeScene, VeltrumRuntime.Initialize)
            .At(BeforeScene, VeltrumAnalytics.Init)
            .At(BeforeScene, VeltrumGAnalytics.Initialize)
            .At(BeforeScene, VeltrumFirebase.InitializeApp)
            .At(BeforeScene, VeltrumAdjust.Initialize)
            .At(BeforeScene, VeltrumAppTracking.Init)
            .At(BeforeScene, VeltrumRoasGoalTracking.Initialize)
            .At(BeforeScene, () => ads.Value.Init())
            .At(BeforeScene, RatingSystem.RatingSystemInit)

            .At(AfterScene, TouchTrackingUtility.Initialize);
    }
}
