/*
 * Plays the running level to check steering, crashes, the second chance, restarts and the final
 * dunk. Start stops when the input area can be touched but has not been, because the first touch
 * sets the runner off. Crash forces a hit by moving an obstacle onto the runner, so the tests need
 * not steer into one. Good play comes from PlayUntil, while RunUntil leaves the runner to run
 * straight on. CharacterController.Lives is the number of crashes that end a run.
 */
using MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;
using MiniGameSystem;

namespace MiniGames.Tests;

public class RunnerTests
{
    [Theory]
    [InlineData("Ga")]
    [InlineData("Gb")]
    [InlineData("Gc")]
    public void Following_the_flames_passes_every_row_and_dunks(string level) => Isolated.Run(level, static level =>
    {
        using var run = Start(level, out var game, out var runner);
        var baskets = 0;
        runner.DunkLevelCompleted += () => baskets++;
        Assert.True(run.PlayUntil(() => baskets > 0));

        var (ball, hoop) = (runner.Node.FindBelow<Art.BallModel>()!, game.Node.FindBelow<Art.HoopModel>()!);
        // Measured at the moment the dunk is reported, when the ball must be within 0.35 of the
        // middle of the rim.
        Assert.InRange(Vector3.Distance(ball.Node.Position, hoop.RimCenter), 0, 0.35f);
        // The streak grows by one for each row passed, so without a crash it equals the number of
        // rows.
        Assert.Equal((0, runner.Level.Rows.Count), (runner.CrashCount, runner.FlameParticle.CurrentStreak));
        Assert.Contains(runner.FlameParticle.FlameParticles, flame => flame.IsPlaying);
        Assert.True(run.PlayLevel().Won);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void The_first_touch_starts_the_run_and_already_steers_within_the_limits() => Isolated.Run(static () =>
    {
        using var run = Start("Ga", out _, out var runner);
        run.Run(1);
        // A second without a touch must not move the runner at all.
        Assert.Equal(Vector3.Zero, runner.MovingObject.Position);

        run.Perform(run.Player.Finger.Swipe(new(200, 600), new(1000, 600)));
        // The wide swipe turns the runner, but no further than AngleClamp; the 0.01 only allows
        // for rounding.
        Assert.InRange(runner.MovingObject.LocalEuler.Y, 5, runner.Steering.AngleClamp + 0.01f);
        run.Run(0.3f);
        // The drag asks for more than the street is wide, so the runner stops at XMax and
        // straightens up again.
        Assert.Equal(runner.Steering.XMax, runner.MovingObject.Position.X, 0.01f);
        Assert.InRange(runner.MovingObject.LocalEuler.Y, 0, 5);
        Assert.True(runner.MovingObject.Position.Z > 2);
    });

    /// <summary>
    /// One further crash makes two and leaves one life; two further make three and leave none,
    /// which is the 2 - more below.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_stun_crash_neither_doubles_steering_nor_resumes_a_failed_run(int more) => Isolated.Run(more, static more =>
    {
        using var run = Start("Ga", out var game, out var runner);
        run.Tap(Screen.Center);
        Assert.True(run.RunUntil(() => runner.CrashCount == 1, 5));

        var z = runner.MovingObject.Position.Z;
        foreach (var row in runner.Level.Rows.Skip(1).Take(more))
        {
            // Puts an obstacle of a later row onto the runner while it is still stunned by the
            // crash before.
            row.Obstacles[0].Node.Position = runner.MovingObject.Position;
            run.Run(0.2f);
        }

        run.Run(1.1f);
        run.Perform(run.Player.Finger.Swipe(new(500, 600), new(600, 600)));
        var survives = more == 1;
        Assert.Equal((survives, 2 - more), (runner.MovingObject.Position.Z > z, game.Node.FindBelow<UiManager>()!.HealthCount));
        // The swipe covers 100 pixels, so the target moves 100 steps. Steering that was hooked up
        // twice after two crashes would move it 200, and a failed run must not move it.
        Assert.Equal(survives ? 100 * runner.Steering.StepSize : 0, runner.TargetPosWithoutLerp.Position.X, 0.01f);
        Assert.Equal(0, runner.FlameParticle.CurrentStreak);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_runner_back_on_its_feet_takes_the_ball_across_with_the_first_sharp_drag() => Isolated.Run(static () =>
    {
        using var run = Start("Ga", out _, out var runner);
        run.Tap(Screen.Center);
        run.Perform(run.Player.Finger.Swipe(new(700, 600), new(500, 600)));
        run.Run(0.1f);
        Assert.Equal("LeftRun", runner.Anim.State);

        Crash(run, runner, row: 0);
        run.Run(1.2f);
        // After getting up it runs in the right-hand state, although it held the ball on the left
        // before the crash. The same drag must therefore switch it again.
        Assert.Equal("RightRun", runner.Anim.State);
        run.Perform(run.Player.Finger.Swipe(new(700, 600), new(500, 600)));
        run.Run(0.1f);
        Assert.Equal("LeftRun", runner.Anim.State);
    });

    [Fact]
    public void A_crash_while_steering_still_knocks_the_runner_back() => Isolated.Run(static () =>
    {
        using var run = Start("Ga", out _, out var runner);
        run.Tap(Screen.Center);
        run.Run(0.5f);

        // A drag handled in the frame of the crash leaves its trigger behind.
        runner.Anim.Trigger("LeftRun");
        // Called directly, so that the crash falls into the same frame as the trigger set above.
        runner.CrashedToObstacle();
        run.Run(0.3f);
        // The crash must win over the waiting steering trigger.
        Assert.Equal("Obstacle_Crash", runner.Anim.State);
    });

    [Fact]
    public void A_felled_runner_is_failed_once_whatever_still_runs_into_it() => Isolated.Run(static () =>
    {
        using var run = Start("Ga", out _, out var runner);
        var fails = 0;
        runner.LevelFailed += () => fails++;
        run.Tap(Screen.Center);
        // One crash more than there are lives, so the last one hits a runner that is already down.
        for (var row = 0; row < CharacterController.Lives + 1; row++) Crash(run, runner, row);

        Assert.Equal((1, CharacterController.Lives), (fails, runner.CrashCount));
        // The popup takes about three seconds to come; a second failure would have brought a
        // second one by then.
        run.Run(3.5f);
        Assert.Single(Scene.Root.FindAllBelow<RewardedOptionPopupVariantUI>(), popup => popup.Node.ActiveInScene);
    });

    /// <summary>
    /// Without the fail screen setting, watching starts the run again with no result, and declining
    /// closes the level as lost. With it, watching closes the level as won, and declining starts
    /// again. A null stands for a game that was replaced without closing.
    /// </summary>
    [Theory]
    [InlineData(false, true, null)]
    [InlineData(false, false, false)]
    [InlineData(true, true, true)]
    [InlineData(true, false, null)]
    public void The_third_crash_offers_a_second_chance(bool skips, bool watches, bool? endsAsWin) =>
        Isolated.Run((skips, watches, endsAsWin), static test =>
        {
            using var run = Start("Ga", out var game, out var runner, test.skips ? """{ "ShowFailScreen": true }""" : null);
            bool? result = null;
            game.ClosingMiniGameSequenceStarted.Listen(Scene.Root, won => result = won);
            run.Tap(Screen.Center);
            Assert.True(run.RunUntil(() => runner.IsOver, 30));
            run.Run(3.1f);

            var popup = Scene.Root.FindBelow<RewardedOptionPopupVariantUI>()!;
            run.Perform(run.Player.Finger.Click(test.watches ? popup.RetryButton : popup.NoThanksButton));
            // Either end will do here: a result from the closing sequence, or a game that is gone
            // because the level started over.
            Assert.True(run.PlayUntil(() => result is not null || !game.IsAlive, 15));
            Assert.Equal(test.endsAsWin, result);
            Assert.Empty(run.Exceptions);
        });

    /// <summary>
    /// After one crash the run still goes on; after the last one the popup is on its way when the
    /// restart comes.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(CharacterController.Lives)]
    public void A_restart_leaves_one_street_loop_and_no_second_chance_behind(int crashes) =>
        Isolated.Run(crashes, static crashes =>
        {
            using var run = Start("Ga", out _, out var runner);
            run.Tap(Screen.Center);
            Assert.True(run.RunUntil(() => runner.CrashCount == crashes, 30));
            GamePanelUI.RestartLevelClicked.Raise();
            // Four seconds outlast the popup's delay, so one that was left pending would be open
            // by now.
            run.Run(4);

            var game = run.Begin<RunnerChallengeMinigameManager>();
            Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
            Assert.DoesNotContain(Scene.Root.FindAllBelow<RewardedOptionPopupVariantUI>(), popup => popup.Node.ActiveInScene);
            Assert.Equal(0, game.Gameplay.CharacterController.CrashCount);
            Assert.True(run.PlayLevel().WentWell);
            Assert.Empty(run.Exceptions);
        });

    /// <summary>
    /// Takes the first obstacle of the given row, and the short run afterwards gives the hit time
    /// to register.
    /// </summary>
    private static void Crash(Playthrough run, CharacterController runner, int row)
    {
        runner.Level.Rows[row].Obstacles[0].Node.Position = runner.MovingObject.Position;
        run.Run(0.2f);
    }

    private static Playthrough Start(
        string level, out RunnerChallengeMinigameManager game, out CharacterController runner, string? config = null)
    {
        var run = new Playthrough(new PlayOptions { Levels = level, RemoteConfig = config });
        game = run.Begin<RunnerChallengeMinigameManager>();
        runner = game.Gameplay.CharacterController;
        // The lambda cannot capture the out parameter, so the input area gets a variable of its
        // own.
        var input = runner.InputManager;
        run.PlayUntil(() => Finger.CanClick(input));
        return run;
    }
}
