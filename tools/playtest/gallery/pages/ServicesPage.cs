/*
 * Starts the local services, brings up their screens one after another and photographs each. Every
 * screen but the last is closed through its own button before the next one opens. StartAds has to
 * come first, because the ads can be shown only once they are loaded. The photos gather in a field
 * and go onto one sheet at the end.
 */
using Engine.UI;
using Services;
using Veltrum;

namespace Playtest;

/// <summary>The screens of the stand-ins for the outside services, and the SDK's popup.</summary>
internal sealed class ServicesPage : GalleryPage
{
    private readonly List<Photo> _photos = [];

    public override void Shoot(Studio studio)
    {
        Scene.Root.Canvas("Game").Add(new Image(Color.Hex(0x9FD4FF)));
        var clients = LocalServices.Start();
        var ads = StartAds(studio, clients.AdMediation);

        clients.Alert.Show(Consent.Title, Consent.Message, Consent.Agree, Consent.Read, _ => { });
        Take(studio, 0.5f, "alert, banner");
        Press(studio, Showing<AlertDialog>().FirstButton);

        ads.ShowInterstitial();
        Take(studio, 0.4f, "interstitial");
        // The waits add up: this is 1.2 seconds after the ad opened, and the close button is
        // pressed only then.
        Take(studio, 0.8f, "interstitial, closable");
        Press(studio, Showing<InterstitialAd>().CloseButton);

        ads.ShowRewardedVideo("gallery");
        Take(studio, 1.3f, "rewarded");
        Take(studio, 2.2f, "rewarded, earned");
        Press(studio, Showing<RewardedAd>().CollectButton);

        clients.Review.LaunchReviewFlow(new ReviewInfo());
        Take(studio, 0.5f, "review");
        // Picks the fourth star. The rating comes before the submit button, with a picture in
        // between.
        Press(studio, Showing<ReviewDialog>().Stars[3]);
        Take(studio, 0.1f, "review, rated");
        Press(studio, Showing<ReviewDialog>().SubmitButton);

        const string text = "A text in the plain font, long enough to be wrapped.\n\n<link=https://example.com>A link</link>";
        InGamePopups.ShowPopup(new("A popup"), new(text), new("Close"), new("Next"), new("Prev"));
        Take(studio, 0.5f, "popup");
        studio.Sheet("screens", _photos, columns: 4);
    }

    /// <summary>
    /// The listeners are set before Init, and the ads are loaded in its callback, when the client
    /// is ready. Then time runs until a rewarded video is available, for 5 seconds at most.
    /// </summary>
    private static IAdMediationClient StartAds(Studio studio, IAdMediationClient ads)
    {
        var deaf = new DeafListener();
        ads.SetListeners(deaf, deaf, deaf);
        ads.Init("", Enum.GetValues<AdUnit>(), () =>
        {
            ads.LoadInterstitial();
            ads.LoadRewardedVideo();
            ads.LoadBanner(BannerSize.Standard, BannerPosition.Bottom);
            ads.DisplayBanner();
        });
        studio.RunUntil(ads.IsRewardedVideoAvailable, maxSeconds: 5);
        return ads;
    }

    /// <summary>
    /// Looks below the system root, where these screens live, not in the game's scene. Call it only
    /// while the screen is up, as the result is taken to exist.
    /// </summary>
    private static T Showing<T>() where T : class => Scene.SystemRoot.FindBelow<T>()!;

    /// <summary>
    /// Taps the middle of the button on the screen, so the press takes the same way as a finger's.
    /// </summary>
    private static void Press(Studio studio, Button button) => studio.Tap(button.Box.ScreenRect.Center);

    private void Take(Studio studio, float afterSeconds, string caption)
    {
        studio.Run(afterSeconds);
        _photos.Add(studio.Take(caption));
    }

    /// <summary>
    /// Adds nothing of its own, so the interfaces' default methods answer every call.
    /// </summary>
    private sealed class DeafListener : IRewardedListener, IInterstitialListener;
}
