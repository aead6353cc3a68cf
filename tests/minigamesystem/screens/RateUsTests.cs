/*
 * Checks when the rating question appears after a level and what answering it does. The first test
 * plays six levels and lists those that asked; the second leaves the question open over the next
 * level and then follows the rate button to the store's review dialog.
 */
using Services;
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public sealed class RateUsTests
{
    private static AndroidRateUs Overlay => UI.GetOverlayUI<AndroidRateUs>(OverlayTypes.AndroidRateUsOverlayUI)!;

    /// <summary>
    /// The threshold is level 2. A cadence of 3 asks at 2 and 5, and a cadence of 0 asks once. A
    /// stored count of -2 uses up levels 2 and 3 before it reaches 0, so the question comes at 4.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "2 5")]
    [InlineData(1, 0, "2 3 4 5 6")]
    [InlineData(0, 0, "2")]
    [InlineData(3, -2, "4")]
    [InlineData(0, -2, "4")]
    public void ItAsksFromTheThresholdOnAtItsCadence(int every, int storedAttempts, string levels) =>
        Assert.Equal(levels, Isolated.Run((every, storedAttempts), static setUp =>
        {
            using var run = new GameRun
            {
                Remote = { ["ShowRateUsAfterLevel"] = 2, ["RateUsShowInEachXCall"] = setUp.every },
                Tamper = () => Storage.Settings.SetInt("__RATEUSIOSATTEMPTCOUNT__", setUp.storedAttempts),
            }.WithAds("none").Start("Ba");

            return string.Join(' ', Enumerable.Range(1, 6).Where(level =>
            {
                // Even levels are won and odd ones lost, so the list also shows that losing does
                // not hold the question back.
                run.EndLevel<LevelEndWithAnimation>(won: level % 2 == 0);
                var asks = Overlay.IsOpen;
                // An open question would still be there after the next level and be counted again.
                if (asks) run.Press(Overlay.NoThanksButton);
                return asks;
            }));
        }));

    [Fact]
    public void TheNextLevelStartsUnderTheQuestionAndRatingCallsUpTheStore() => Isolated.Run(static () =>
    {
        using var run = new GameRun { Remote = { ["ShowRateUsAfterLevel"] = 1 } }.Start("Ba");
        var day = run.EndLevel<LevelEndWithAnimation>();
        run.AwaitPlay();
        Assert.Equal((false, true, 1), (day.IsAlive, Overlay.IsOpen, LevelManager.Session.CurrentLevelIndex));

        run.Press(Overlay.RateButton);
        run.Await(() => Scene.SystemRoot.FindBelow<ReviewDialog>() is not null);
        // Putting the review off still counts as answered: the flag is stored as 1.
        run.Press(Scene.SystemRoot.FindBelow<ReviewDialog>()!.NotNowButton);
        run.Await(() => !Overlay.IsOpen);
        Assert.Equal(1, Storage.Settings.GetInt("__RATEUSANDROID__"));
        Assert.Single(run.Events("UI_Button_WoNext"));
    });
}
