/*
 * Checks what must happen before a level counts as started, and what the SDK is told about it. The
 * tests prepare the online check, the remote settings or the ad service before GameRun.Start, and
 * then watch BEGIN_TRACKING, which has to wait for a connection and for an open interstitial. The
 * analytics test compares the values given before any level exists with those of a running one.
 */
using Engine.UI;
using Veltrum;

namespace MiniGameSystem.Tests;

public class LevelStartTests
{
    private static bool IsNoConnectionShown => Scene.Root.FindBelow<NoConnectionPopupUI>()!.IsOpen;

    [Fact]
    public void OfflineTheStartWaitsBehindThePopup() => Isolated.Run(static () =>
    {
        var isOnline = false;
        // The check reads the captured variable each time it is called, so setting isOnline later
        // acts as the connection coming back.
        using var run = new GameRun { Tamper = () => App.SetOnlineCheck(() => isOnline) }.Start();
        Assert.Equal((60, true), (App.TargetFrameRate, App.MultiTouchEnabled));
        Assert.True(IsNoConnectionShown);
        Assert.False(VeltrumSDK.IsEventEmitted(VeltrumEvent.LevelTracking.BEGIN_TRACKING));

        isOnline = true;
        run.Step(2);
        Assert.False(IsNoConnectionShown);
        Assert.True(VeltrumSDK.IsEventEmitted(VeltrumEvent.LevelTracking.BEGIN_TRACKING));
    });

    [Fact]
    public void TheRunningLevelIsToldToTheSdkAndTheMissingExtrasAreOwnedAtEveryAsk() => Isolated.Run(static () =>
    {
        var beforeAnyLevel = new Dictionary<string, object?>();
        // Tamper runs before there is a level, so the index getter throws: the index is then left
        // empty and the tag falls back to "-1".
        using var run = new GameRun { Tamper = () => beforeAnyLevel = InGameAnalyticsProvider.GetGameProgressTracingParameters() }
            .Start();
        Assert.Equal((null, "-1"), (beforeAnyLevel.GetValueOrDefault("LevelIndex"), beforeAnyLevel["LevelTag"]));
        Assert.True(run.Logged.Count("Level index getter threw an exception") > 0);
        Assert.Equal((1, "Cb"), (com.veltrum.sdk.InGameAnalyticsProvider.GetCurrentLevelIndex(),
            com.veltrum.sdk.InGameAnalyticsProvider.GetCurrentLevelTag()));

        var before = run.Logged.Count("GetAdditionalAnalytics is NOT IMPLEMENTED!");
        Assert.Null(com.veltrum.sdk.InGameAnalyticsProvider.GetAdditionalAnalytics());
        Assert.Null(com.veltrum.sdk.InGameAnalyticsProvider.GetAdditionalAnalytics());
        // Two asks must add exactly two log entries, so the message is neither suppressed after
        // the first time nor written twice.
        Assert.Equal(before + 2, run.Logged.Count("GetAdditionalAnalytics is NOT IMPLEMENTED!"));
    });

    [Theory]
    [InlineData("normal")]
    [InlineData("failing")]
    [InlineData("switched off")]
    public void TheStartIsTrackedOnceWhenTheInterstitialIsOver(string ads) => Isolated.Run(ads, static ads =>
    {
        using var run = new GameRun { Remote = { ["InterstitialShowGap"] = 1 } };
        run.Folder.Write("services.json", $$"""{ "ads": "{{(ads == "failing" ? ads : "normal")}}" }""");
        // Waiting for both conditions rules out that an ad is missing merely because it was not
        // loaded or the gap was still running.
        run.Start().Await(() => VeltrumSDK.IsInterstitialAdReady() && !VeltrumSDK.IsInterstitialInGap());
        // An ad already loaded stays ready when interstitials are switched off, but none is shown.
        if (ads == "switched off") VeltrumSDK.DisableInterstitial();
        var starts = 0;
        // Added while the first level is already running, so only the start of the next one is
        // counted.
        VeltrumSDK.AddListener(VeltrumEvent.LevelTracking.BEGIN_TRACKING, () => starts++);

        run.Complete();
        run.Run(2);
        Assert.Equal(
            ads != "switched off", VeltrumSDK.IsEventEmitted(VeltrumEvent.Advertisement.Interstitial.ON_JUST_BEFORE_AD_START));
        if (ads == "normal")
        {
            // While the ad is open the next level must not be tracked as started; closing the ad
            // releases it.
            Assert.Equal(0, starts);
            // The close button is taken to be the live system button with the largest Y position.
            var close = Scene.SystemRoot.FindAllBelow<Button>().Where(button => button.IsLive)
                .MaxBy(button => button.Node.Position.Y)!;
            run.Tap(close.Box.ScreenRect.Center);
            run.Run(1);
        }

        Assert.Equal(1, starts);
    });
}
