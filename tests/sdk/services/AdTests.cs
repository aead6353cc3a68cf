/*
 * Plays interstitials, rewarded videos and banners through the SDK's public calls and checks the
 * bus events, journal lines and results that follow. A host with consent starts the SDK, the
 * services.json text decides whether ads load or fail, and simulated seconds move gaps, retries
 * and videos along. Listeners have to be added before the step they observe, since they record
 * only what is sent afterwards.
 */
using Services;
using static Veltrum.VeltrumSDK;

namespace Veltrum.Tests;

public class AdTests
{
    private const string Resulted = "MediationRVHandle_OnRewardedResulted";

    [Fact]
    public void Interstitials_keep_their_gap_and_stop_the_game_until_closed() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        // The names stand in the order in which one interstitial sends them, and the list serves
        // both to subscribe and to compare.
        string[] show =
        [
            "InternalAnalytic_OnAdIntStart", "MediationInt_OnJustBeforeAdStartEvent", "MediationInt_OnAdDisplayedEvent",
            "MediationInt_OnAdRevenuePaidEvent", "MediationInt_OnAdClickedEvent", "MediationInt_OnAdHiddenEvent",
        ];
        var heard = SdkHost.Hear(show);
        // The first request comes at 29.5 seconds and is refused; it is not kept for later, so
        // nothing is heard when the gap runs out.
        host.Run(29.5f);
        ShowInterstitialAd();
        host.Run(1);
        Assert.Empty(heard);

        ShowInterstitialAd();
        var (ad, gameTime) = (host.WaitFor<InterstitialAd>(), Clock.Time);
        // This press comes too early to close the ad, which is still alive 20 seconds later with
        // the game time unmoved.
        host.Press(ad.CloseButton);
        host.Press(ad.Artwork);
        host.Run(20);
        Assert.Equal((true, gameTime), (ad.IsAlive, Clock.Time));
        host.Press(ad.CloseButton);
        Assert.Equal(show, heard);

        // The 20 seconds on screen do not count towards the gap, so 29.5 seconds after closing it
        // is still not reached.
        host.Run(29.5f);
        ShowInterstitialAd();
        // The value named first is present up to the first ad shown and missing from the request
        // after it.
        Assert.Equal(
            [("gapNotReached", true), ("showed", true), ("gapNotReached", false)],
            host.Events("AD_INT_OPP").Select(line => (line["status"], line["first"] is not null)));
        Assert.Equal((2, 1), (host.Events("AD_INT_GOPP").Count, host.Events("AD_INT_MOPP").Count));
        Assert.Equal("1", Assert.Single(host.Events("AD_INT_START_IronSource"))["ShowOrder"]);
        Assert.Equal("0.008000", Assert.Single(host.Events("STR_ADJUST_INTERSTITIAL_EVENT_ID", "attribution"))["revenue"]);
    });

    [Fact]
    public void The_remote_gap_replaces_the_built_in_one_and_a_video_restarts_it() => Isolated.Run(static () =>
    {
        using var host = new SdkHost(remote: """{"InterstitialShowGap": 5}""").Consenting();
        host.Run(5.1f);
        Assert.False(IsInterstitialInGap());

        ShowRewardedAd("balls");
        host.Run(4);
        host.Press(host.WaitFor<RewardedAd>().CollectButton);
        // 4.8 seconds after the video is still within the gap of 5, although far more has passed
        // since the start.
        host.Run(4.8f);
        Assert.True(IsInterstitialInGap());
    });

    [Theory]
    [InlineData(3.1f, true)]
    [InlineData(2.8f, false)]
    public void Only_a_whole_video_rewards(float watched, bool rewarded) => Isolated.Run((watched, rewarded), static run =>
    {
        using var host = new SdkHost().Consenting();
        var heard = SdkHost.Hear("MediationRV_OnAdReceivedRewardEvent", "MediationRV_OnAdHiddenEvent", Resulted);
        var results = Results();
        host.RunUntil(IsRewardedAdReady, 2);

        ShowRewardedAd("balls");
        // No second video is ready, so this call is reported as notFilled and must not replace
        // "balls" in the result.
        ShowRewardedAd("a second tap elsewhere");
        var ad = host.WaitFor<RewardedAd>();
        // Time away must not count as watched, or the 2.8 second case would earn the reward too.
        host.RunUnfocused(10);
        host.Run(run.watched);
        host.Press(ad.CloseButton);

        Assert.Equal([new RewardedResult("balls", run.rewarded)], results);
        // In the rewarded case the reward event comes first and is skipped; the hidden event
        // precedes the result in both.
        Assert.Equal(["MediationRV_OnAdHiddenEvent", Resulted], heard.Skip(run.rewarded ? 1 : 0));
        Assert.Equal(["showed", "notFilled"], host.Events("AD_REW_OPP").Select(line => line["status"]));
        Assert.Single(host.Events("AD_REW_START_IronSource"));

        // The next video can be shown from the moment it counts as ready.
        host.RunUntil(IsRewardedAdReady, 2);
        ShowRewardedAd("balls");
        host.WaitFor<RewardedAd>();
    });

    [Fact]
    public void A_failed_show_is_reported_and_a_new_ad_is_loaded() => Isolated.Run(static () =>
    {
        using var host = new SdkHost("""{"ads": "failing"}""").Consenting();
        var results = Results();
        var heard = SdkHost.Hear(
            "MediationInt_OnAdDisplayFailedEvent", "MediationInt_OnAdHiddenEvent", "MediationRV_OnAdDisplayFailedEvent");
        host.Run(31);
        ShowInterstitialAd();
        ShowRewardedAd("balls");
        host.Run(2);

        Assert.Equal([new RewardedResult("balls", false)], results);
        // A failed show sends no hidden event, so code that waits for one would not hear of the
        // failure.
        Assert.Equal(["MediationInt_OnAdDisplayFailedEvent", "MediationRV_OnAdDisplayFailedEvent"], heard);
        Assert.Equal("placeholder", Assert.Single(host.Events("AD_REW_SHOW_ERROR"))["adNetwork"]);
        Assert.Single(host.Events("AD_INT_SHOW_ERROR"));
        // After a failure the game has its focus back and both kinds of ad are loaded again within
        // the two seconds.
        Assert.True(App.HasFocus && IsRewardedAdReady() && IsInterstitialAdReady());
    });

    [Theory]
    [InlineData("MediationInt_OnAdLoadFailedEvent", "AD_INT_REQ_ERROR")]
    [InlineData("MediationRV_OnAdLoadFailedEvent", "AD_REW_REQ_ERROR")]
    [InlineData("MediationBan_OnAdLoadFailedEvent", "AD_BANNER_REQ_ERROR")]
    public void Retry_gaps_grow(string busEvent, string report) => Isolated.Run((busEvent, report), static format =>
    {
        using var host = new SdkHost("""{"ads": "none"}""").Consenting();
        var failures = SdkHost.TimesOf(format.busEvent);
        host.Run(200);

        // Nine failures make eight gaps, which double up to 64 and stay there. They add up to 191
        // seconds, so the next retry would fall outside the 200.
        Assert.Equal([1, 2, 4, 8, 16, 32, 64, 64], Gaps(failures));
        Assert.Equal(9, host.Events(format.report).Count);
    });

    [Fact]
    public void A_load_that_succeeds_starts_the_gaps_over() => Isolated.Run(static () =>
    {
        using var host = new SdkHost("""{"ads": "none"}""").Consenting();
        host.Run(10);
        // The failures so far came at about 0, 1, 3 and 7 seconds, so the next try is due near 15,
        // within the ten seconds allowed.
        host.Folder.Write("services.json", "{}");
        Assert.True(host.RunUntil(IsRewardedAdReady, 10));

        // Loading is broken again while one video is ready: that one can still be shown, but the
        // load that follows it fails.
        host.Folder.Write("services.json", """{"ads": "none"}""");
        var failures = SdkHost.TimesOf("MediationRV_OnAdLoadFailedEvent");
        ShowRewardedAd("balls");
        host.Run(2);
        host.Press(host.WaitFor<RewardedAd>().CloseButton);
        host.Run(5);
        // Gaps of 1 and 2 show the fresh start; without it the next gap would be 16.
        Assert.Equal([1, 2], Gaps(failures));
    });

    [Fact]
    public void The_banner_keeps_to_its_strip_and_can_be_switched_off_and_on() => Isolated.Run(static () =>
    {
        using var host = new SdkHost().Consenting();
        var clicks = SdkHost.TimesOf("MediationBan_OnAdClickedEvent");
        var banner = host.WaitFor<BannerAd>();
        Assert.Equal(new Rect(0, 0, Screen.Width, 150), banner.Artwork.Box.ScreenRect);
        host.Press(banner.Artwork);
        Assert.Single(clicks);

        DisableBanner();
        // Disabling works at once, with no frame stepped in between.
        Assert.True(AreBannerAdsDisabled() && SdkHost.Showing<BannerAd>() is null);
        EnableBanner();
        Assert.True(host.WaitFor<BannerAd>().IsLive);
    });

    [Fact]
    public void Interstitials_that_are_disabled_early_are_neither_loaded_nor_reported() => Isolated.Run(static () =>
    {
        using var host = new SdkHost();
        // Called before consent is given, so the setting has to last through the SDK's start.
        DisableInterstitial();
        host.Consenting().Run(31);
        ShowInterstitialAd();
        Assert.False(IsInterstitialAdReady() || IsEventEmitted("InternalAnalytic_OnAdIntOpp"));

        EnableInterstitial();
        Assert.True(host.RunUntil(IsInterstitialAdReady, 1));
    });

    /// <summary>
    /// Pairs each time with the next and cuts the difference to whole seconds, so 1.02 counts as 1.
    /// Fewer than two times give no gaps.
    /// </summary>
    private static IEnumerable<int> Gaps(List<double> times) =>
        times.Zip(times.Skip(1), (earlier, later) => (int)(later - earlier));

    /// <summary>
    /// The returned list keeps filling as results arrive, so call this before the ad is shown.
    /// </summary>
    private static List<RewardedResult> Results()
    {
        var results = new List<RewardedResult>();
        AddListener<RewardedResult>(Resulted, results.Add);
        return results;
    }
}
