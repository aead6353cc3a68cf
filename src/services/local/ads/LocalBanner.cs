/*
 * Turns each successful load of its slot into a new banner in place of the last. The wish to
 * display is kept apart from the banner, so Display may come before or after Load.
 */
namespace Services;

/// <summary>The stand-in's banner: on screen while it is both loaded and displayed.</summary>
internal sealed class LocalBanner(LocalDevice device, LocalAdSlot slot)
{
    private BannerAd? _banner;
    private bool _isDisplayed;

    public void Load(BannerPosition position, IAdListener listener) => slot.Load(info =>
    {
        _banner?.Node.Destroy();
        _banner = device.Node.Adopt(BannerAd.Create(position, clicked: () => App.Post(() => listener.OnClicked(info))));
        Display(_isDisplayed);
        listener.OnLoaded(info);
    }, listener.OnLoadFailed);

    public void Display(bool displayed)
    {
        _isDisplayed = displayed;
        if (_banner.Exists()) _banner.Node.Active = displayed;
    }

    public void Destroy()
    {
        // Taking the ad also drops a load under way, which would otherwise bring up a banner
        // later.
        slot.Take();
        _banner?.Node.Destroy();
    }
}
