/*
 * Covers two other contents of the level end popup: a plain one that names the level and an offer
 * to triple the reward for watching an ad. Each test swaps the popup's Prefab after the start and
 * before the first level ends, since that is when the content is needed. The outcome is read from
 * the labels, the score and the level index once the next level plays.
 */
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public sealed class OtherLevelEndTests
{
    [Fact]
    public void ThePlainContentNamesEachLevelAndLeavesByItself() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        Scene.Root.FindBelow<LevelEndPopupUI>()!.Prefab = LevelCompleteScene.Build;
        var burst = UI.Transitions[TransitionParticleTypes.PrimarySetParticles];

        // A lost level counts on to LEVEL 2 just as a won one does, but the burst is kept for the
        // win. Nothing is pressed between the two, so the first content has to close by itself.
        Assert.Equal("LEVEL 1", run.EndLevel<LevelCompletePopupUIVariant>(won: false).LevelText.Text);
        Assert.False(burst.IsOpen);
        Assert.Equal("LEVEL 2", run.EndLevel<LevelCompletePopupUIVariant>().LevelText.Text);
        Assert.True(burst.IsOpen);
    });

    [Theory]
    [InlineData("watched", 200)]
    [InlineData("abandoned", 50)]
    [InlineData("failing", 50)]
    [InlineData("none", 50)]
    public void TheTripleOfferPaysOnceForAWatchedAdAndCanAlwaysBeLeft(string ad, int money) =>
        Assert.Equal(money, Isolated.Run(ad, static ad =>
        {
            var isShown = ad is "watched" or "abandoned";
            using var run = new GameRun().WithAds(isShown ? "normal" : ad).Start("Ca");
            Scene.Root.FindBelow<LevelEndPopupUI>()!.Prefab = TripleRewardScene.Build;
            var offer = run.EndLevel<x3CollectPopupUIVariant>();
            run.Run(1);
            // An ad result that arrives before the button was pressed must pay nothing.
            EndAd(x3CollectPopupUIVariant.Placement, rewarded: true);

            run.Press(offer.X3Button);
            // The win is worth 50. An ad seen to the end adds 3 × 50, giving 200; one left early
            // adds nothing.
            if (isShown) run.WatchAd(toTheEnd: ad == "watched");
            // With no ad to show, the offer stays until it is declined. In the failing case
            // nothing more is pressed, so the offer has to leave after the claim alone.
            if (ad == "none") run.Press(offer.NoThanksButton);
            if (ad == "watched")
            {
                run.Await(() => GameDataManager.Score > 50);
                // A second result for the same placement comes after the payment and must not
                // raise the 200.
                EndAd(x3CollectPopupUIVariant.Placement, rewarded: true);
            }

            run.AwaitPlay();
            Assert.Equal(1, LevelManager.Session.CurrentLevelIndex);
            return GameDataManager.Score;
        }));

    [Fact]
    public void AClaimTappedWhileTheOfferLeavesShowsNoAd() => Isolated.Run(static () =>
    {
        using var run = new GameRun().WithAds("normal").Start("Ca");
        Scene.Root.FindBelow<LevelEndPopupUI>()!.Prefab = TripleRewardScene.Build;
        var offer = run.EndLevel<x3CollectPopupUIVariant>();
        run.Press(offer.NoThanksButton);
        // Once the offer is declined, further taps on either button must do nothing: a second skip
        // would show as level index 2, and a claim as an ad or a score above 50.
        run.TapOn(offer.NoThanksButton);
        run.TapOn(offer.X3Button);
        run.Run(0.05f);
        run.TapOn(offer.X3Button);

        run.AwaitPlay();
        // The extra second gives a late ad time to appear before the scene is searched for one.
        run.Run(1);
        Assert.Null(Scene.SystemRoot.FindBelow<Services.FullScreenAd>());
        Assert.Equal((1, 50), (LevelManager.Session.CurrentLevelIndex, GameDataManager.Score));
    });
}
