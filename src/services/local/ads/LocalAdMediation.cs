/*
 * Imitates the ad client with one slot each for interstitials and rewarded videos, and a banner
 * built on a third. Listeners and Init come first, then loads, then shows. A show takes the ad
 * from its slot at once and posts the rest: either a failure, or the opening and then a screen
 * whose actions post the click, reward and closing back to the game. The device's settings can
 * make a show fail.
 */
namespace Services;

/// <summary>Serves labelled placeholders for ads. It loads nothing before it is initialised.</summary>
internal sealed class LocalAdMediation(LocalDevice device) : IAdMediationClient
{
    private const double InterstitialRevenue = 0.008;
    private const double RewardedRevenue = 0.015;
    private const double BannerRevenue = 0.0004;
    private const float LoadSeconds = 0.2f;

    // Longer than the SDK's guard between two videos, so that a video that is ready is never refused.
    private const float RewardedLoadSeconds = 1.1f;

    private static readonly AdError NotLoaded = new(3, "No ad is loaded");
    private static readonly AdError PlaybackFailed = new(4, "The ad could not be played");

    private readonly LocalAdSlot _interstitial = new(device, "interstitial", InterstitialRevenue, LoadSeconds);
    private readonly LocalAdSlot _rewarded = new(device, "rewarded_video", RewardedRevenue, RewardedLoadSeconds);
    private readonly LocalBanner _banner = new(device, new LocalAdSlot(device, "banner", BannerRevenue, LoadSeconds));
    private readonly Dictionary<string, string> _metaData = [];
    /// <summary>
    /// Holds nulls until SetListeners runs, which must therefore come before loading or showing a
    /// full-screen ad, since both call into these.
    /// </summary>
    private (IRewardedListener Rewarded, IInterstitialListener Interstitial, IAdListener Banner) _listeners;
    /// <summary>
    /// Stays empty until the step posted by Init runs; until then a load is ignored.
    /// </summary>
    private IReadOnlyList<AdUnit> _adUnits = [];
    private bool _pausesGame;
    private bool _hasUserId;
    private bool _hasConsent;
    private bool _loadsOnRequest;

    public void SetListeners(IRewardedListener rewarded, IInterstitialListener interstitial, IAdListener banner) =>
        _listeners = (rewarded, interstitial, banner);

    public void SetMetaData(string key, string value) => _metaData[key] = value;

    public void SetPauseGame(bool pause) => _pausesGame = pause;

    public void SetUserId(string userId) => _hasUserId = userId.Length > 0;

    public void SetConsent(bool consent) => _hasConsent = consent;

    public void SetManualLoadRewardedVideo(bool manual) => _loadsOnRequest = manual;

    public void Init(string appKey, IReadOnlyList<AdUnit> adUnits, Action completed) => App.Post(() =>
    {
        // Set before the callback, so that completed may start loading straight away.
        _adUnits = adUnits;
        completed();
    });

    public void OnApplicationPause(bool paused) { }

    /// <summary>
    /// Reports what the setters stored. Metadata appears only as a number of keys, and a key set
    /// twice counts once.
    /// </summary>
    public void ValidateIntegration() => Log.Info(
        $"[Ads] Placeholder client. Initialised for: [{string.Join(", ", _adUnits)}]. Consent: {_hasConsent}. " +
        $"User id set: {_hasUserId}. Videos load on request: {_loadsOnRequest}. Metadata keys: {_metaData.Count}. " +
        $"Supply: {device.Settings.Ads}. Offline: {device.Settings.Offline}.");

    public void LoadInterstitial() => Load(AdUnit.Interstitial, _interstitial, _listeners.Interstitial);

    public bool IsInterstitialReady() => _interstitial.Loaded is not null;

    /// <summary>
    /// Show has already called OnOpened when this function runs, which puts OnShowSucceeded after
    /// the opening and before the screen exists.
    /// </summary>
    public void ShowInterstitial() => Show(_interstitial, _listeners.Interstitial, info =>
    {
        // Kept in a local so that the click and the closing reach the listener that was told of
        // the success, even if SetListeners is called meanwhile.
        var listener = _listeners.Interstitial;
        listener.OnShowSucceeded(info);
        return new InterstitialAd(Later(listener.OnClicked, info), Later(listener.OnClosed, info));
    });

    public void LoadRewardedVideo() => Load(AdUnit.RewardedVideo, _rewarded, _listeners.Rewarded);

    public bool IsRewardedVideoAvailable() => _rewarded.Loaded is not null;

    public void ShowRewardedVideo(string placement) => Show(_rewarded, _listeners.Rewarded, info =>
    {
        var listener = _listeners.Rewarded;
        // All three callbacks carry the same info as the opening, so the game can match them to
        // one ad.
        return new RewardedAd(Later(listener.OnClicked, info), Later(listener.OnRewarded, info), Later(listener.OnClosed, info));
    });

    public void LoadBanner(BannerSize size, BannerPosition position)
    {
        if (_adUnits.Contains(AdUnit.Banner)) _banner.Load(position, _listeners.Banner);
    }

    public void DisplayBanner() => _banner.Display(true);

    public void HideBanner() => _banner.Display(false);

    public void DestroyBanner() => _banner.Destroy();

    // What happens on an ad's screen reaches the game once it runs again.
    private static Action Later(Action<AdInfo> callback, AdInfo info) => () => App.Post(() => callback(info));

    /// <summary>
    /// A format that was not passed to Init gets no callback at all, not even OnLoadFailed, so a
    /// caller must not wait for one.
    /// </summary>
    private void Load(AdUnit unit, LocalAdSlot slot, IAdListener listener)
    {
        if (_adUnits.Contains(unit)) slot.Load(listener.OnLoaded, listener.OnLoadFailed);
    }

    private void Show(LocalAdSlot slot, IFullScreenAdListener listener, Func<AdInfo, Component> createScreen)
    {
        // Taken during the call rather than in the posted step, so whether there was an ad to show
        // is settled here.
        var info = slot.Take();
        App.Post(() =>
        {
            if (info is null || device.Settings.Ads == AdSupply.Failing)
            {
                // With an empty slot the listener gets code 3 and a blank AdInfo. With an ad in
                // hand and a supply of Failing it gets code 4 and that ad's own info.
                listener.OnShowFailed(info is null ? NotLoaded : PlaybackFailed, info ?? new AdInfo());
                return;
            }

            // Comes before createScreen, because the interstitial's function reports its success
            // from there and that must follow the opening.
            listener.OnOpened(info);
            var screen = device.Node.Adopt(createScreen(info));
            // The screen is adopted by the device's node either way; the setting decides only
            // whether it also covers the game.
            if (_pausesGame) App.Cover(screen);
        });
    }
}
