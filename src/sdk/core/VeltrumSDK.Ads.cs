using static Veltrum.VeltrumSDK.SDKQuery.Mediation;

namespace Veltrum;

public static partial class VeltrumSDK
{
    /// <summary>Shows an interstitial if one is loaded and the gap since the last ad has passed.</summary>
    public static void ShowInterstitialAd() => FunctionBinder.SafeRun(SHOW_INTERSTITIAL_AD);

    /// <summary>
    /// Shows a rewarded ad; its <see cref="RewardedResult"/> comes on the bus. Ask <see cref="IsRewardedAdReady"/> first:
    /// a refused request gets no result.
    /// </summary>
    public static void ShowRewardedAd(string watchingFor)
    {
        if (!FunctionBinder.SafeRun(SHOW_REWARDED_AD, watchingFor))
            SendSDKEvent(VeltrumEvent.Advertisement.RewardHandling.ON_REWARDED_RESULTED, new RewardedResult(watchingFor, false));
    }

    public static void ShowBanner() => FunctionBinder.SafeRun(SHOW_BANNER_FIELD);

    public static void HideBanner() => FunctionBinder.SafeRun(HIDE_BANNER_FIELD);

    public static void EnableBanner() => FunctionBinder.Run(ENABLE_BANNER_ADS);

    public static void DisableBanner() => FunctionBinder.Run(DISABLE_BANNER_ADS);

    public static void EnableInterstitial() => FunctionBinder.Run(ENABLE_INTERSTITAL_ADS);

    public static void DisableInterstitial() => FunctionBinder.Run(DISABLE_INTERSTITAL_ADS);

    /// <summary>True when one is loaded, even if the gap would keep it from showing.</summary>
    public static bool IsInterstitialAdReady() => FunctionBinder.Get<bool>(IS_INTERSTITIAL_AD_READY);

    public static bool IsInterstitialInGap() => FunctionBinder.Get<bool>(IS_INTERSTITIAL_AD_IN_GAP);

    public static bool IsRewardedAdReady() => FunctionBinder.Get<bool>(IS_REWARDED_AD_READY);

    public static bool AreBannerAdsDisabled() => FunctionBinder.Get<bool>(ARE_BANNER_ADS_DISABLED);

    public static bool AreInterstitialAdsDisabled() => FunctionBinder.Get<bool>(ARE_INTERSTITIAL_ADS_DISABLED);
}
