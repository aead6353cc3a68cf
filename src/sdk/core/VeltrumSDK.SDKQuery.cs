namespace Veltrum;

public static partial class VeltrumSDK
{
    /// <summary>The keys of the <see cref="FunctionBinder"/>.</summary>
    public static class SDKQuery
    {
        public static class Mediation
        {
            public const string PREFIX = "MediationQ_";
            public const string SHOW_INTERSTITIAL_AD = PREFIX + "ShowInterstitialAd";
            public const string SHOW_REWARDED_AD = PREFIX + "ShowRewardedAd";
            public const string SHOW_BANNER_FIELD = PREFIX + "ShowBannerField";
            public const string HIDE_BANNER_FIELD = PREFIX + "HideBannerField";
            public const string ENABLE_BANNER_ADS = PREFIX + "EnableBannerAds";
            public const string DISABLE_BANNER_ADS = PREFIX + "DisableBannerAds";
            public const string ENABLE_INTERSTITAL_ADS = PREFIX + "EnableInterstitialAds";
            public const string DISABLE_INTERSTITAL_ADS = PREFIX + "DisableInterstitialAds";
            public const string IS_INTERSTITIAL_AD_READY = PREFIX + "IsInterstitialAdReady";
            public const string IS_INTERSTITIAL_AD_IN_GAP = PREFIX + "IsInterstitialAdInGap";
            public const string IS_REWARDED_AD_READY = PREFIX + "IsRewardedAdReady";
            public const string ARE_BANNER_ADS_DISABLED = PREFIX + "AreBannerAdsDisabled";
            public const string ARE_INTERSTITIAL_ADS_DISABLED = PREFIX + "AreInterstitialAdsDisabled";
        }

        public static class Analytics
        {
            public const string PREFIX = "Analytics_";
            public const string UPDATE_USER_PROPERTY = PREFIX + "UpdateUserProperty";
        }

        public static class Coroutines
        {
            public const string PREFIX = "Coroutines_";
            public const string GET_COROUTINE_RUNNER = PREFIX + "GetCoroutineRunner";
        }

        public static class RemoteConfig
        {
            public const string PREFIX = "RC_";
            public const string GET_INT = PREFIX + "GetInt";
            public const string GET_STRING = PREFIX + "GetString";
            public const string GET_BOOL = PREFIX + "GetBool";
            public const string GET_FLOAT = PREFIX + "GetFloat";
            public const string GET_DOUBLE = PREFIX + "GetDouble";
            public const string GET_LONG = PREFIX + "GetLong";
        }

        public static class RemoteDocument
        {
            public const string PREFIX = "RD_";
            public const string GET_DOCUMENT = PREFIX + "GetDoc";
        }

        public static class IPLocation
        {
            public const string PREFIX = "IPL_";
            public const string GET_IP_LOCATION = PREFIX + "GetIPLocation";
        }
    }
}
