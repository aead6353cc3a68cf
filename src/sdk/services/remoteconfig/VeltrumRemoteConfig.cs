using static Veltrum.SDKConfig.SDKConfigKeys;
using static Veltrum.VeltrumEvent.RemoteConfig;
using static Veltrum.VeltrumSDK;
using Events = Veltrum.VeltrumEvent.ThirdParties.Firebase;

namespace Veltrum;

/// <summary>Applies the SDK's own remote values, reports which configuration runs, and announces that it is settled.</summary>
internal static class VeltrumRemoteConfig
{
    public static void Initialize()
    {
        AddListener(Events.REMOTE_CONFIG_FECTHING_STARTED, () => SendSDKEvent(FETCHING_STARTED));
        AddListener<bool>(Events.REMOTE_CONFIG_INITIALIZED, RCInitializedCallback);
    }

    public static int InterstitialGap() => RC_GetInt("InterstitialShowGap", SDKConfig.GetConfig<int>(INT_INTERSTITIAL_SHOW_GAP));

    private static void RCInitializedCallback(bool isSuccessful)
    {
        SDKConfig.SetConfig(INT_INTERSTITIAL_SHOW_GAP, InterstitialGap());
        Guard.Run(RC_GetString("ConfigID", "Failed"), Report);

        SendSDKEvent(FETCHING_COMPLETED, isSuccessful);
        SendSDKEvent(FETCHING_COMPLETED);
    }

    private static void Report(string configId)
    {
        UpdateUserProperty(UserDataKeys.ConfigApplied, configId);
        SendAnalyticEvent("ConfigTag", new Parameters
        {
            ["InCacheConfig"] = UserData.Load(UserDataKeys.ConfigInCache, "FirstTime"),
            ["AppliedConfig"] = configId,
            ["CountryCode"] = GetCountry(),
        });
        UpdateUserProperty(UserDataKeys.ConfigInCache, configId);
        SendAppTrackingEvent(
            SDKConfig.GetConfigSafe(STR_ADJUST_REMOTE_CONFIG_ID, ""),
            new Parameters { ["CT"] = configId, ["AV"] = Product.Version });
    }
}
