/*
 * Drives the mediation client's banner: asks for it, shows and hides it, and turns the client's
 * callbacks into SDK events. Two flags, enabled and shown, together decide whether the box under
 * the banner is active. Enabling, showing and hiding can also be called before Start, which
 * creates the box; until then there is no box to refresh, so Start brings it in line with the
 * flags.
 */
using Services;
using static Veltrum.SDKConfig.SDKConfigKeys;
using static Veltrum.VeltrumEvent.Advertisement.Banner;

namespace Veltrum;

/// <summary>The banner at the bottom of the screen, and the box under it.</summary>
internal sealed class BannerAds : IAdListener
{
    private readonly IAdMediationClient _client;
    private readonly LoadRetry _retry;
    private BannerSize _bannerSize = BannerSize.Standard;
    /// <summary>
    /// Follows the calls made to the client, not whether an ad has loaded, and keeps repeated shows
    /// or hides from reaching the client.
    /// </summary>
    private bool _bannerShown;
    private Node? _box;

    public BannerAds(IAdMediationClient client)
    {
        _client = client;
        // The size is read when the retry timer fires, so a retry repeats the size that Start
        // stored.
        _retry = new LoadRetry(() => client.LoadBanner(_bannerSize, BannerPosition.Bottom));
    }

    public bool IsEnabled { get; private set; } = true;

    public void Start(Node parent)
    {
        _box = parent.Adopt(BannerBox.Create());
        RefreshBox();
        if (IsEnabled) Load(_bannerSize = BannerSize.Standard with { IsAdaptive = true });
    }

    public void EnableBanner()
    {
        if (IsEnabled) return;
        IsEnabled = true;
        Load(BannerSize.Standard);
        RefreshBox();
    }

    public void DisableBanner()
    {
        if (!IsEnabled) return;
        IsEnabled = false;
        // Returns early if the banner is not shown, so the client's banner is destroyed below in
        // either case.
        HideBanner();
        _client.DestroyBanner();
    }

    public void ShowBanner()
    {
        if (_bannerShown) return;
        _client.DisplayBanner();
        _bannerShown = true;
        RefreshBox();
    }

    public void HideBanner()
    {
        if (!_bannerShown) return;
        _client.HideBanner();
        _bannerShown = false;
        RefreshBox();
    }

    public void OnLoaded(AdInfo info)
    {
        AdReports.SendRevenue(ON_AD_REVENUE_PAID_EVENT, info, "Banner", platform: "IronSource");
        VeltrumSDK.SendSDKEvent(ON_AD_LOADED_EVENT, info);
    }

    public void OnLoadFailed(AdError error)
    {
        _retry.Schedule();
        VeltrumSDK.SendSDKEvent(ON_AD_LOAD_FAILED_EVENT);
        AdReports.SendErrorEvent("AD_BANNER_REQ_ERROR", error);
    }

    public void OnClicked(AdInfo info) => VeltrumSDK.SendSDKEvent(ON_AD_CLICKED_EVENT, info);

    private void Load(BannerSize size)
    {
        _client.LoadBanner(size, BannerPosition.Bottom);
        if (SDKConfig.GetConfigSafe(BOOL_SHOW_BANNER_AUTOMATICALLY, true)) ShowBanner();
    }

    private void RefreshBox() => _box?.Active = IsEnabled && _bannerShown;
}
