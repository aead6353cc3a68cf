/*
 * Checks how a barbell workout is judged, paid and shown over its rounds. Start begins a level,
 * collects each verdict in a list and waits until the input can be clicked. The tests then lift by
 * single taps, or let the simulated player lift with PlayUntil and PlayLevel, and compare the
 * verdicts with the round number. Most of them guard one rule: a round gets one verdict, even when
 * two reasons for judging it fall close together.
 */
using MiniGames.BarbellWorkout;
using MiniGameSystem;

namespace MiniGames.Tests;

public class BarbellWorkoutTests
{
    [Theory]
    [InlineData("Ha")]
    [InlineData("Hb")]
    [InlineData("Hc")]
    public void Holding_the_band_makes_every_round_perfect_and_pays_it_once(string level) => Isolated.Run(level, static level =>
    {
        using var run = Start(level, out _, out var results);
        var report = run.PlayLevel();

        Assert.Equal([eSections.Perfect, eSections.Perfect, eSections.Perfect], results);
        // Each round that is not failed pays 30, so three perfect rounds make 90; a round paid
        // twice would show here.
        Assert.Equal((true, 90), (report.Won, report.Money));
        Assert.Empty(run.Exceptions);
    });

    // The chest room switches the game off while it is open, and on again with the workout under way.
    [Fact]
    public void A_workout_paused_under_a_micro_game_still_lifts() => Isolated.Run(static () =>
    {
        using var run = Start("Ha", out var game, out _);
        var system = GameManager.MiniGameSystemManager!;
        system.PauseMinigame(deactivateMinigame: true);
        run.Run(0.5f);
        system.ResumeMinigame(activateMinigame: true);

        // The indicator rises only if the taps still reach the barbell after the game was switched
        // off and on.
        for (var tap = 0; tap < 6; tap++) run.Perform(run.Player.Finger.Tap(Screen.Center));
        Assert.True(game.CurrentLevel.GetPulseIndicatorValue() > 0);
        Assert.Null(run.PlayLevel().StalledAt);
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData("Ha")]
    [InlineData("Hc")]
    public void The_top_is_judged_once_whatever_the_barbell_passes_next(string level) => Isolated.Run(level, static level =>
    {
        using var run = Start(level, out var game, out var results);
        var body = game.Node.FindBelow<Art.Person>()!.Animator;
        // Keeps the lifter's state at the first verdict only; the ??= ignores later ones.
        string? judgedIn = null;
        game.BarbellMovementController.Judged += _ => judgedIn ??= body.State;
        while (game.CurrentLevel.GetPulseIndicatorValue() < 0.95f) run.Perform(run.Player.Finger.Tap(Screen.Center));

        // Kept up there, out of the band, until the top's verdict.
        for (var tap = 0; tap < 8; tap++)
        {
            run.Tap(Screen.Center);
            run.Run(0.1f);
        }

        run.Run(0.3f);
        // By now Ha has its verdict, while in Hc the lifter is still teetering and nothing has
        // been judged.
        Assert.Equal(level == "Hc" ? 0 : 1, results.Count);
        Assert.Equal(level == "Hc", body.State == Lift.Unstable);

        run.Run(4);
        // Four seconds leave room for a second verdict from falling back through the bar, so a
        // count of one shows that the round was closed by the first.
        Assert.Equal((1, 1), (results.Count, game.RoundNumber));
        Assert.NotEqual(eSections.Perfect, results[0]);
        // A teetering lifter has found his balance again by the time the lift is judged.
        Assert.Equal(Lift.Start, judgedIn);
    });

    [Fact]
    public void Stopping_in_the_band_is_judged_once() => Isolated.Run(static () =>
    {
        using var run = Start("Ha", out var game, out var results);
        run.Tap(Screen.Center);
        run.Run(1.2f);
        // The simulated player lifts just until the indicator passes 0.52. Nobody taps after that,
        // so the stop itself must bring the verdict.
        Assert.True(run.PlayUntil(() => game.CurrentLevel.GetPulseIndicatorValue() > 0.52f));

        run.Run(4);
        Assert.Equal((1, 1), (results.Count, game.RoundNumber));
    });

    [Fact]
    public void A_pause_judged_just_before_the_band_is_held_long_enough_is_not_judged_again_as_perfect() =>
        Isolated.Run(static () =>
        {
            using var run = Start("Ha", out var game, out var results);
            var level = game.CurrentLevel;
            // Counts frames in the band without a break and falls back to zero on leaving it. At
            // 60 frames a second the wait ends at 59 frames, the first count not below 58.2, just
            // short of a full second.
            var framesInBand = 0;
            run.Tap(Screen.Center);
            Assert.True(run.PlayUntil(() =>
            {
                framesInBand = level.CurrentPulseBar.IsInBand(level.GetPulseIndicatorValue()) ? framesInBand + 1 : 0;
                return framesInBand >= 0.97f * Clock.FramesPerSecond;
            }));

            // As a pause would.
            game.BarbellMovementController.ShowResult(false);
            // A hold still being counted would reach its full length within these seconds and add
            // a second verdict.
            run.Run(3);
            Assert.Equal((1, 1), (results.Count, game.RoundNumber));
        });

    [Theory]
    [InlineData("Ha")]
    [InlineData("Hc")]
    public void The_hint_and_its_hand_stay_over_the_rounds_and_go_with_the_last(string level) =>
        Isolated.Run(level, static level =>
        {
            using var run = Start(level, out var game, out _);
            var hint = Assert.Single(Scene.Root.FindAllBelow<Art.Hint>());
            var hand = hint.Node.FindBelow<Art.PointingHand>()!;
            // One tap and four idle seconds use up a round, so the loop stops with only the last
            // round left to play.
            while (game.RoundNumber < game.RoundCount - 1)
            {
                run.Tap(Screen.Center);
                run.Run(4);
                Assert.Equal((true, true), (hint.IsLive && hint.Node.LocalScale.X == 1, hand.Node.ActiveInScene));
            }

            run.Tap(Screen.Center);
            Assert.True(run.RunUntil(() => game.RoundNumber == game.RoundCount, 5));
            // The hint is given half a second to go after the last verdict.
            run.Run(0.5f);
            Assert.False(hint.IsLive);
        });

    [Theory]
    [InlineData("Ha", 0)]
    [InlineData("Hc", 2)]
    public void The_lifter_is_told_the_level_and_wears_the_chosen_face(string level, int index) =>
        Isolated.Run((level, index), static test =>
        {
            using var run = Start(test.level, out var game, out _);
            var chosen = GameManager.SelectableCharacterManager!.GetCurrentCharacterIndex();
            var lifter = game.Node.FindBelow<Art.Person>()!.Animator;
            Assert.Equal((chosen, test.index), (game.CurrentCharacterId, game.CurrentLevelIndex));
            // The animator must hold the level's index as well, 2 for Hc, not just the game.
            Assert.Equal(test.index, lifter.ValueOf(Lift.Level));
        });

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void More_than_half_failed_is_a_poor_workout_but_a_won_level(int fails) => Isolated.Run(fails, static fails =>
    {
        using var run = Start("Ha", out var game, out _);
        for (var round = 0; round < fails; round++)
        {
            // A single tap followed by 3.5 idle seconds makes a failed round.
            run.Tap(Screen.Center);
            run.Run(3.5f);
        }

        var report = run.PlayLevel();
        var outcome = (game.CurrentLevel.FailCount, report.WentWell, report.Won, report.Money);
        // With one fail the workout went well and pays 60; with two it did not go well and pays
        // 30, but the level is won both times.
        Assert.Equal((fails, fails == 1, true, 30 * (3 - fails)), outcome);
    });

    /// <summary>
    /// The borders 1, 0.5 and 0 put Perfect above Fail. So 0.5 itself is Perfect, 0.49 is Fail, and
    /// 1.2, which lies in neither, falls to the last section, Fail.
    /// </summary>
    [Theory]
    [InlineData(0.5f, eSections.Perfect)]
    [InlineData(0.49f, eSections.Fail)]
    [InlineData(1.2f, eSections.Fail)]
    public void A_border_goes_to_the_upper_section_and_a_stray_value_to_the_last(float value, eSections section) => Assert.Equal(
        section, new PulseBar([eSections.Perfect, eSections.Fail], [1, 0.5f, 0], [1, 0.5f]).FindSection(value));

    private static Playthrough Start(string level, out Controller game, out List<eSections> results)
    {
        var run = new Playthrough(new PlayOptions { Levels = level });
        game = run.Begin<BarbellWorkoutMiniGameManager>().Controller;
        // Creates the caller's list and subscribes its Add in one step, before any play, so the
        // first verdict is not missed.
        game.BarbellMovementController.Judged += (results = []).Add;
        var input = game.InputHandler;
        Assert.True(run.RunUntil(() => Finger.CanClick(input), 5));
        run.Run(0.7f);
        return run;
    }
}
