/*
 * Connects the facade's ad operations to the interstitial, rewarded and banner classes, which
 * share one mediation client. EarlyBinder binds placeholders, Init waits for the app tracker and
 * then adds this component to the scene, and OnCreate prepares the client and asks for consent.
 * StartClient then initializes the client, and OnSdkInitialized loads the first ads and binds the
 * real operations over the placeholders. EarlyBinder has to run before that last step, or its
 * placeholders would replace the real operations.
 */
using Services;
using static Veltrum.SDKConfig.SDKConfigKeys;
using static Veltrum.VeltrumSDK;
using static Veltrum.VeltrumSDK.SDKQuery.Mediation;

namespace Veltrum;

/// <summary>
/// Starts the ad client once the install is attributed and the player has consented. Until the client is up, the facade's ad
/// operations are placeholders that only complain.
/// </summary>
internal sealed class VeltrumIronSource(OutsideClients clients) : Component, IAppListener
{
    private static readonly (string Key, string Value)[] AudienceMetaData =
    [
        ("tapjoy_coppa", "false"), ("UnityAds_coppa", "false"), ("Vungle_coppa", "false"), ("Pangle_COPPA", "0"),
        ("Meta_Mixed_Audience", "false"), ("InMobi_AgeRestricted", "false"), ("AdMob_TFCD", "false"), ("AdMob_TFUA", "false"),
        ("AdMob_MaxContentRating", "MAX_AD_CONTENT_RATING_T"), ("AppLovin_AgeRestrictedUser", "false"),
    ];

    private readonly IAdMediationClient _client = clients.AdMediation;
    private readonly InterstitialAds _interstitials = new(clients.AdMediation);
    private readonly RewardedAds _rewarded = new(clients.AdMediation);
    private readonly BannerAds _banner = new(clients.AdMediation);

    public void EarlyBinder()
    {
        FunctionBinder.Bind(SHOW_INTERSTITIAL_AD, () => TooEarly("ShowInterstitialAd"));
        FunctionBinder.Bind(SHOW_REWARDED_AD, placement => TooEarly($"ShowRewardedAd : {placement}"));
        FunctionBinder.Bind(SHOW_BANNER_FIELD, () => TooEarly("ShowBanner"));
        FunctionBinder.Bind(HIDE_BANNER_FIELD, () => TooEarly("HideBanner"));
        // The early queries log an error and answer false, so a game that asks too soon is told
        // that no ad is ready and that no gap is running.
        BindEarlyQuery(IS_INTERSTITIAL_AD_IN_GAP, "IsInterstitialInGap");
        BindEarlyQuery(IS_INTERSTITIAL_AD_READY, "IsInterstitialAdReady");
        BindEarlyQuery(IS_REWARDED_AD_READY, "IsRewardedAdReady");

        FunctionBinder.Bind(SDKQuery.IPLocation.GET_IP_LOCATION, () => "NONE");
        // These switches act on the real objects from the start. If the game disables ads before
        // the client is up, the first banner and interstitial loads are skipped.
        FunctionBinder.Bind(DISABLE_BANNER_ADS, _banner.DisableBanner);
        FunctionBinder.Bind(ENABLE_BANNER_ADS, _banner.EnableBanner);
        FunctionBinder.Bind(DISABLE_INTERSTITAL_ADS, _interstitials.DisableInterstitial);
        FunctionBinder.Bind(ENABLE_INTERSTITAL_ADS, _interstitials.EnableInterstitial);
        BindQuery(ARE_INTERSTITIAL_ADS_DISABLED, () => !_interstitials.IsEnabled);
        BindQuery(ARE_BANNER_ADS_DISABLED, () => !_banner.IsEnabled);
    }

    /// <summary>
    /// Runs at once if the tracker is already initialized, otherwise when it reports so. Adding the
    /// component is what leads to OnCreate.
    /// </summary>
    public void Init() => DoIfOrWhenOccured(
        VeltrumEvent.InternalAppTracking.APP_TRACKER_INITIALIZED, () => Scene.Root.Child("VeltrumIronSource").Add(this));

    public void OnPause(bool paused) => _client.OnApplicationPause(paused);

    protected override void OnCreate()
    {
        _client.SetListeners(_rewarded, _interstitials, _banner);
        _client.SetMetaData("is_child_directed", "false");
        _client.SetMetaData("Tapjoy_optOutAdvertisingID", "false");
        // Stores the configured gap for StartGap, which runs only after the client is initialized.
        _interstitials.ReadShowGap();

        var userId = DeviceUserId.LoadOrCreate();
        _client.SetPauseGame(true);
        _client.SetUserId(userId);
        // The same id is handed on to StartClient, so the mediation client and the ad quality
        // client know the player by one id.
        Consent.CheckConsentAndDo(clients.Alert, () => StartClient(userId));
    }

    private static void TooEarly(string call) => LogError($"Called Before SDK Initialization : {call}");

    private static void BindEarlyQuery(string key, string call) => BindQuery(key, () =>
    {
        TooEarly(call);
        return false;
    });

    // The game asks some of these every frame, so the two answers are boxed once.
    private static void BindQuery(string key, Func<bool> query)
    {
        object yes = true, no = false;
        FunctionBinder.Bind(key, () => query() ? yes : no);
    }

    private void StartClient(string userId)
    {
        var appKey = SDKConfig.GetConfigSafe(STR_IRON_SRC_APP_KEY_ANDROID, "");
        // Audience data and consent are set before Init, so that they already apply when the
        // client starts.
        foreach (var (key, value) in AudienceMetaData) _client.SetMetaData(key, value);
        _client.SetConsent(true);
        clients.AdQuality.SetUserConsent(true);
        // Leaves the loading of videos to RewardedAds, which has to ask for each one.
        _client.SetManualLoadRewardedVideo(true);
        clients.AdQuality.Initialize(appKey, userId, AdQualityLogLevel.None);
        _client.Init(appKey, [AdUnit.RewardedVideo, AdUnit.Interstitial, AdUnit.Banner], OnSdkInitialized);
    }

    private void OnSdkInitialized()
    {
        _rewarded.Load();
        // Disabling and enabling the banner before this point can already have marked it as shown.
        // Hiding it clears the mark, so the automatic show in Start reaches the client again.
        _banner.HideBanner();
        _interstitials.LoadIfEnabled();
        _banner.Start(Node);
        _interstitials.StartGap();
        _rewarded.StartSpamGuard();

        FunctionBinder.Bind(SHOW_INTERSTITIAL_AD, _interstitials.ShowInterstitial);
        // The placement must be a string or null; another type fails at the cast.
        FunctionBinder.Bind(SHOW_REWARDED_AD, placement => _rewarded.ShowRewarded((string)placement!));
        FunctionBinder.Bind(SHOW_BANNER_FIELD, _banner.ShowBanner);
        FunctionBinder.Bind(HIDE_BANNER_FIELD, _banner.HideBanner);
        BindQuery(IS_INTERSTITIAL_AD_IN_GAP, _interstitials.IsInterstitialInGap);
        BindQuery(IS_INTERSTITIAL_AD_READY, _interstitials.IsInterstitialReady);
        BindQuery(IS_REWARDED_AD_READY, _rewarded.IsRewardedReady);

        // Comes after StartGap, as the callback may run at once and works on the gap timer.
        DoIfOrWhenOccured(VeltrumEvent.RemoteConfig.FETCHING_COMPLETED, _interstitials.OnRCFetchCompleted);
        // Sent last, so that listeners find the real operations bound.
        SendSDKEvent(VeltrumEvent.Advertisement.ON_SDK_INITIALIZED_EVENT);
    }
}
