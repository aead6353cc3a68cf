using com.Veltrum.InGameConsole;
using Services;
using Veltrum;

namespace com.veltrum.sdk.Internal;

/// <summary>The SDK's console commands.</summary>
internal static class Debugging
{
    private const string Mediation = "MEDIATION DEBUGGING";
    private const string Analytics = "ANALYTICS DEBUGGING";

    [InGameConsoleBindProperty("AreBannerAdsEnabled", Mediation)]
    public static bool AreBannerAdsEnabled
    {
        get => !VeltrumSDK.AreBannerAdsDisabled();
        set
        {
            if (value) VeltrumSDK.EnableBanner();
            else VeltrumSDK.DisableBanner();
        }
    }

    [InGameConsoleBindProperty("AreInterstitialAdsEnabled", Mediation)]
    public static bool AreInterstitialAdsEnabled
    {
        get => !VeltrumSDK.AreInterstitialAdsDisabled();
        set
        {
            if (value) VeltrumSDK.EnableInterstitial();
            else VeltrumSDK.DisableInterstitial();
        }
    }

    [InGameConsoleBindMethod("Show Config Values", "SDK CONFIG")]
    public static void ShowConfigValues() => new ConfigPager().Show(0);

    [InGameConsoleBindMethod("Copy User Id", Mediation)]
    public static string CopyUserId() => App.Clipboard = UserData.Load(UserDataKeys.UserId, "");

    [InGameConsoleBindMethod("Ad Mediation Validator", Mediation)]
    public static void ValidateMediationIntegration() => VeltrumSDK.Clients.AdMediation.ValidateIntegration();

    [InGameConsoleBindMethod("Analytics Log Level", Analytics)]
    public static void SetAnalyticsLogLevel(AnalyticsLogLevel logLevel) => VeltrumSDK.Clients.Analytics.SetLogLevel(logLevel);

    [InGameConsoleBindMethod("Crash Reporter-FakeCrash", Analytics)]
    public static void FakeCrash() => throw new Exception("[IGNORE] CRASH REPORTER FAKE EXCEPTION");
}
