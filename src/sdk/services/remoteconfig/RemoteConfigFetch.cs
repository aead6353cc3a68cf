using Services;
using Events = Veltrum.VeltrumEvent.ThirdParties.Firebase;

namespace Veltrum;

/// <summary>Fetches and activates the remote values. If the fetch is slow, those of an earlier run serve until it ends.</summary>
internal static class RemoteConfigFetch
{
    private const float TimeOutSeconds = 12;

    private static readonly Timer TimeOutTimer = new Timer().SetDuration(TimeOutSeconds).SetOnComplete(Activate);
    private static bool _fetchEnded;

    private static IAnalyticsClient Client => VeltrumSDK.Clients.Analytics;

    public static void InitializeRemoteConfig()
    {
        VeltrumSDK.SendSDKEvent(Events.REMOTE_CONFIG_FECTHING_STARTED);
        Client.Fetch(cacheAge: TimeSpan.Zero, OnFetchComplete);
        VeltrumSDK.DoIfOrWhenOccured(VeltrumEvent.Engine.ON_AWAKE, () =>
        {
            if (!_fetchEnded) TimeOutTimer.Start();
        });
    }

    /// <summary>The game waits for the announcement, so it gets one even when there is no client to ask.</summary>
    public static void SettleForDefaults()
    {
        RemoteValues.BindRemoteConfigFunctionsToSDK(new Dictionary<string, ConfigValue>());
        VeltrumSDK.SendSDKEvent(Events.REMOTE_CONFIG_INITIALIZED, false);
    }

    private static void OnFetchComplete()
    {
        _fetchEnded = true;
        TimeOutTimer.PauseTimer();
        Activate();
    }

    private static void Activate() => Client.Activate(RemoteConfigFetchingAndActivationComplete);

    private static void RemoteConfigFetchingAndActivationComplete(ActivationResult result)
    {
        if (!_fetchEnded || result != ActivationResult.Faulted) RemoteValues.BindRemoteConfigFunctionsToSDK(Client.AllValues);
        VeltrumSDK.SendSDKEvent(Events.REMOTE_CONFIG_INITIALIZED, _fetchEnded && result == ActivationResult.Fresh);
    }
}
