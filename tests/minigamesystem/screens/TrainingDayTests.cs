/*
 * Checks the screen that follows a level: the muscle bar, the button that leaves it and the row of
 * day signs. Every test starts a GameRun and opens the screen through EndLevel, then compares what
 * is drawn with the saved data or the session. Saved values change at once while the drawing lags
 * behind, so the moment at which a value is read matters.
 */
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public sealed class TrainingDayTests
{
    private static AttributeLevels Saved => GameDataManager.GameData.AttributeLevels;

    private static bool IsBursting => UI.Transitions[TransitionParticleTypes.PrimarySetParticles].IsOpen;

    /// <summary>
    /// A win adds 20 points: 10 becomes 30, and 95 becomes 115, which is one level up with 15 left
    /// over. From 80 the bar ends exactly full and reads 100%, while the stored remainder is 0. A
    /// loss leaves 95 as it was.
    /// </summary>
    [Theory]
    [InlineData(true, 10, "Level 9, 9/10, 30%")]
    [InlineData(true, 80, "Level 10, 10/20, 100%")]
    [InlineData(true, 95, "Level 10, 10/20, 15%")]
    [InlineData(false, 95, "Level 9, 9/10, 95%")]
    public void AWinIsStoredAtOnceAndTheBarCatchesUp(bool won, int percentage, string shown) =>
        Assert.Equal(shown, Isolated.Run($"{won} {percentage}", static setUp =>
        {
            var (won, percentage) = (bool.Parse(setUp.Split(' ')[0]), int.Parse(setUp.Split(' ')[1]));
            using var run = new GameRun().Start("Ba");
            (Saved.MuscleLevel, Saved.MusclePercentage) = (9, percentage);

            var bar = run.EndLevel<LevelEndWithAnimation>(won).Muscle;
            // Taken before any more time runs, so it proves that the new values are stored while
            // the bar still shows the old percentage.
            var stored = (Saved.MuscleLevel, Saved.MusclePercentage);
            Assert.Equal($"{percentage}%", bar.PercentText.Text);

            run.Run(2);
            Assert.Equal($"Level {stored.MuscleLevel}", bar.LeftText.Text);
            // The remainder makes a full meter, 100, equal to the stored 0 of a fresh level.
            Assert.Equal(stored.MusclePercentage, (int)MathF.Round(bar.Meter.Value * 100) % 100);
            var shown = $"{bar.LeftText.Text}, {bar.RightText.Text}, {bar.PercentText.Text}";

            run.Await(() => UIManager.ActivePopupType is null);
            Assert.Equal(won, IsBursting);
            Assert.Equal(stored, (Saved.MuscleLevel, Saved.MusclePercentage));
            run.Await(() => !IsBursting);
            // Either button name may be reported, but the two together must give one event.
            Assert.Single(run.Events("UI_Button_WoNext", "UI_Button_Next"));
            return shown;
        }));

    [Fact]
    public void TapsHurryTheScreenButOnlyLeaveItOnceTheButtonIsUp() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var day = run.EndLevel<LevelEndWithAnimation>();
        var openedAt = Clock.RealTime;
        var isStamped = false;
        day.Days[0].CrossFinished += _ => isStamped = true;

        // Taps until the screen is gone; the limit of 100 keeps a screen that never closes from
        // hanging the test.
        for (var tap = 0; tap < 100 && day.IsAlive; tap++) run.Tap(Screen.Center);

        Assert.True(isStamped);
        // The lower bound shows that taps cannot skip the screen outright, the upper one that they
        // do speed it up.
        Assert.InRange(Clock.RealTime - openedAt, 1, 1.6);
        run.AwaitPlay();
        Assert.Equal(1, LevelManager.Session.CurrentLevelIndex);
        Assert.Single(run.Events("UI_Button_Next"));
    });

    [Fact]
    public void TheTrackShowsThisMonthsResults() => Isolated.Run(static () =>
    {
        using var run = new GameRun
        {
            Remote = { ["ShowRateUsAfterLevel"] = 100 },
            Tamper = () => Storage.Settings.SetInt(GameDataBase.LEVELKEY, 30),
        }.Start("Ba");
        // The saved level is 30 and this is the third level ended since, hence day 33. The two
        // earlier results show as settled signs, the newest as a fresh check, and the fourth day
        // is still blank.
        run.Complete(won: true);
        run.Complete(won: false);
        var day = run.EndLevel<LevelEndWithAnimation>();
        run.Run(2.5f);

        Assert.Equal("Training Day 33", day.LevelText.Text);
        Assert.Equal(["AlreadyChecked", "AlreadyCrossed", "Check", "Blank"],
            day.Days.Take(4).Select(sign => sign.Animator.State));
        run.Press(day.NextButton);
        run.Run(0.3f);
        Assert.Null(UIManager.ActivePopupType);
    });
}
