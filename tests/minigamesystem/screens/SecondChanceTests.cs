/*
 * Ends a level through the second-chance popup and checks both where the player lands and what is
 * reported. GameRun starts the game and drives taps, ads and time. Open makes the running level
 * show its offer and finds that popup in the scene. The level's outcome is then read from live
 * state: a dead game object means a restart, a living one is run on to the level's end.
 */
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public sealed class SecondChanceTests
{
    /// <summary>
    /// A row's first word picks the popup variant and its second how the ad goes. "skip failing"
    /// taps the ad button, gets no reward and restarts, yet reports the Skip button, because the
    /// report names the button tapped and not the result.
    /// </summary>
    [Theory]
    [InlineData("retry watched", "restart", "UI_Button_SecondChance")]
    [InlineData("retry abandoned", "loss", "UI_Button_SecondChance")]
    [InlineData("retry failing", "loss", "UI_Button_SecondChance")]
    [InlineData("retry none", "loss", "UI_Button_SecondC_NoThanks")]
    [InlineData("retry ignored", "loss", "UI_Button_SecondC_NoThanks")]
    [InlineData("skip watched", "win", "UI_Button_FailScreen_Skip")]
    [InlineData("skip failing", "restart", "UI_Button_FailScreen_Skip")]
    [InlineData("skip none", "restart", "UI_Button_FailScreen_Retry")]
    public void EveryWayOutSettlesTheLevelAndIsReportedOnce(string course, string outcome, string report) =>
        Assert.Equal(outcome, Isolated.Run($"{course} {report}", static setUp =>
        {
            // The body is a static lambda and can capture nothing, so the row travels as one
            // string and is split again here.
            var (variant, ad, report) = (setUp.Split(' ')[0], setUp.Split(' ')[1], setUp.Split(' ')[2]);
            using var run = new GameRun { Remote = { ["ShowFailScreen"] = variant == "skip" } }
                .WithAds(ad is "none" or "failing" ? ad : "normal").Start("Ba");
            var game = run.AwaitPlay();
            // This second of play is what lets the reported m_LevelDuration exceed 1 below.
            run.Run(1);
            var offer = Open(game);

            if (ad != "ignored") run.Press(offer.RetryButton);
            if (ad is "watched" or "abandoned") run.WatchAd(toTheEnd: ad == "watched");
            // With no ad to show, the offer stays open behind a feedback message and has to be
            // declined. The extra tap on the same button must not add a second report, which
            // Assert.Single checks.
            if (ad == "none")
            {
                Assert.True(UI.Feedback.IsOpen);
                run.Press(offer.NoThanksButton);
                run.TapOn(offer.NoThanksButton);
            }

            run.Await(() => !offer.IsAlive);
            var isRestarted = !game.IsAlive;
            if (!isRestarted) run.AwaitLevelEnd();
            var outcome = isRestarted ? "restart" : GameDataManager.GameData.GetDay(0) ? "win" : "loss";
            Assert.True(Assert.Single(run.Events(report)).GetProperty("m_LevelDuration").GetSingle() > 1);
            return outcome;
        }));

    [Fact]
    public void TapsDuringTheEntranceReachNeitherTheButtonsNorTheGame() => Isolated.Run(static () =>
    {
        using var run = new GameRun { Remote = { ["UseDelayForFailScreen"] = true } }.Start("Ba");
        var offer = Open(run.AwaitPlay());
        Assert.True(Pointer.Reaches(offer, Screen.Center));

        // The tap lands while the popup is still entering, so the offer must be alive a second
        // later.
        run.Run(1.35f);
        run.TapOn(offer.NoThanksButton);
        run.Run(1);
        Assert.True(offer.IsAlive);
    });

    [Fact]
    public void AClosingWithNothingChosenIsAnErrorAndReportsNothing() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var game = run.AwaitPlay();
        var offer = Open(game);
        run.Run(1);
        using var log = new LogRecorder();
        // Fires the closing animation directly, so the popup closes without a button having
        // recorded a choice.
        offer.Node.FindBelow<Animator>()!.Trigger(PopupCues.Close);
        run.Run(2);
        Assert.Single(log.Of(LogType.Error));
        Assert.Empty(run.Events("UI_Button_SecondC_NoThanks"));
        Assert.Equal(PopupTypes.SecondChanceRetryPopup, UIManager.ActivePopupType);
    });

    private static RewardedOptionPopupVariantUI Open(TestMiniGame game)
    {
        game.OpenRewardedPopup();
        return Scene.Root.FindBelow<RewardedOptionPopupVariantUI>()!;
    }
}
