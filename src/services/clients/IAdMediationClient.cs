namespace Services;

public enum AdUnit { RewardedVideo, Interstitial, Banner }

public enum BannerPosition { Top, Bottom }

/// <summary>A banner's size in density-independent points. An adaptive one may stretch to the width of the screen.</summary>
public sealed record BannerSize(int Width, int Height, bool IsAdaptive = false)
{
    public static BannerSize Standard { get; } = new(320, 50);
}

/// <summary>Loads and shows ads from whichever network pays best.</summary>
public interface IAdMediationClient
{
    void SetListeners(IRewardedListener rewarded, IInterstitialListener interstitial, IAdListener banner);

    void SetMetaData(string key, string value);

    /// <summary>Whether the game stands still while an ad fills the screen.</summary>
    void SetPauseGame(bool pause);

    void SetUserId(string userId);

    void SetConsent(bool consent);

    void SetManualLoadRewardedVideo(bool manual);

    void Init(string appKey, IReadOnlyList<AdUnit> adUnits, Action completed);

    void OnApplicationPause(bool paused);

    /// <summary>Writes to the log whether the client was set up as it should be.</summary>
    void ValidateIntegration();

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    void LoadRewardedVideo();

    bool IsRewardedVideoAvailable();

    void ShowRewardedVideo(string placement);

    void LoadBanner(BannerSize size, BannerPosition position);

    void DisplayBanner();

    void HideBanner();

    void DestroyBanner();
}
