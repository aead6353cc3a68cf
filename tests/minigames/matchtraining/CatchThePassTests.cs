/*
 * Checks the passing drill: when a ball is thrown, how often it is judged, and how the player
 * moves meanwhile. A touch calls for a pass, which takes a ball off the thrower's queue, and the
 * counter records it once as a hit or a miss. Start hands over the first level with the counter
 * live, the input clickable and the finger up. The tests then touch the screen themselves and
 * compare the queue with the counter.
 */
using Engine.UI;
using MiniGames.CatchThePass;
using MiniGameSystem;

namespace MiniGames.Tests;

public class CatchThePassTests
{
    /// <summary>
    /// The two numbers bound the share of balls caught: a skilled player must catch them all, a
    /// sloppy one at most half, and the level is won even so.
    /// </summary>
    [Theory]
    [InlineData(nameof(Skill.Skilled), 1f, 1f)]
    [InlineData(nameof(Skill.Human), 0.7f, 1f)]
    [InlineData(nameof(Skill.Sloppy), 0f, 0.5f)]
    public void Every_ball_is_judged_and_ends_loose_and_the_level_is_won(string skill, float least, float most) =>
        Isolated.Run((skill, least, most), static test =>
        {
            using var run = new Playthrough(new PlayOptions { Levels = "Ja,Jb,Jc", Skill = Enum.Parse<Skill>(test.skill) });
            for (var i = 0; i < 3; i++)
            {
                var level = run.Begin<CatchThePassMiniGameManager>().Game.CurrentLevel;
                // Copied before play, because balls leave the queue as they are thrown.
                var balls = level.BallThrower.BallList.ToList();
                Assert.True(run.PlayLevel().Won);
                Assert.Equal(balls.Count, level.Counter.Recorded);
                Assert.InRange((float)level.Counter.Hits / balls.Count, test.least, test.most);
                Assert.All(balls, ball => Assert.Equal(CatchThePassBallBehaviour.LooseLayer, ball.Node.Layer));
            }

            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void A_ball_that_comes_back_to_the_player_is_not_judged_again() => Isolated.Run(static () =>
    {
        using var run = Start(out var level);
        var ball = level.BallThrower.BallList.Peek();
        run.Tap(Screen.Center);
        // Nothing is done to catch this pass, so it is recorded as a miss.
        Assert.True(run.RunUntil(() => level.Counter.Recorded == 1, 3));

        run.Run(0.5f);
        // The ball is put back in the player's way by hand. Judged again, it would raise the
        // record to 2 or the hits to 1.
        ball.Node.Position = new Vector3(0, 1.5f, 0);
        run.Run(0.5f);
        Assert.Equal((1, 0), (level.Counter.Recorded, level.Counter.Hits));
    });

    [Fact]
    public void Only_the_first_touch_calls_for_a_pass_and_it_comes_from_the_first_passer() => Isolated.Run(static () =>
    {
        using var run = Start(out var level);
        Assert.Same(MiniGameSystemManager.CurrentMiniGameManager!.MiniGameCanvas, level.Counter.Node.FindAbove<Canvas>());
        var (indicators, balls) = (level.BallThrower.IndicatorList, level.BallThrower.BallList);
        // Three seconds without a touch must leave the queue whole.
        run.Run(3);
        Assert.Equal(level.Counter.Count, balls.Count);

        // Three quick taps must light one indicator and cost one ball, not three.
        for (var tap = 0; tap < 3; tap++) run.Tap(Screen.Center);
        Assert.Same(indicators[0], Assert.Single(indicators, indicator => indicator.IsLive));
        run.Run(1.5f);
        Assert.Equal(level.Counter.Count - 1, balls.Count);
    });

    [Fact]
    public void A_drag_shuffles_the_player_until_the_release_and_again_after_a_pass_taken_with_the_finger_down() =>
        Isolated.Run(static () =>
        {
            using var run = Start(out var level);
            // A pose is the animator's state with its Running value. The checks below expect
            // Running to change with each pass, from 0 to 1 and back to 0, while press and release
            // change only the state.
            var (finger, animator) = (run.Player.Finger, level.Player.Animator);
            (string, float) Pose() => (animator.State, animator.ValueOf(PassMoves.Running));
            finger.Press(Screen.Center);
            for (var i = 1; i <= 6; i++)
            {
                finger.MoveTo(Screen.Center + new Vector2(20 * i, 5 * i));
                run.Step();
            }

            run.Run(0.3f);
            Assert.Equal((PassMoves.MoveTrigger, 0f), Pose());

            AfterPass(1, (PassMoves.MoveTrigger, 1f));

            finger.Release();
            run.Run(0.3f);
            Assert.Equal((PassMoves.IdleTrigger, 1f), Pose());
            AfterPass(2, (PassMoves.IdleTrigger, 0f));

            // Once the catch or the stumble of a pass is over.
            void AfterPass(int passes, (string, float) pose)
            {
                Assert.True(run.RunUntil(() => level.Counter.Recorded == passes, 5));
                // The extra 0.8 seconds let the animator settle after the hold.
                run.Run(CatchThePassPlayerBehaviour.HoldSeconds + 0.8f);
                Assert.Equal(pose, Pose());
            }
        });

    [Fact]
    public void A_restart_with_a_pass_on_its_way_leaves_one_loop_and_a_whole_drill() => Isolated.Run(static () =>
    {
        using var run = Start(out var level);
        run.Tap(Screen.Center);
        // A queue shorter than the counter's total means that a ball has left it, so the restart
        // falls in the middle of a pass.
        Assert.True(run.RunUntil(() => level.BallThrower.BallList.Count < level.Counter.Count, 2));
        MiniGameSystem.GamePanelUI.RestartLevelClicked.Raise();
        run.Run(2);

        // A second loop would be one that the old game left playing.
        Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
        Assert.True(run.PlayLevel().WentWell);
        Assert.Empty(run.Exceptions);
    });

    private static Playthrough Start(out CatchThePassLevelManager level)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Ja" });
        level = run.Begin<CatchThePassMiniGameManager>().Game.CurrentLevel;
        var (counter, input) = (level.Counter, level.Player.Controller.InputHandler);
        run.PlayUntil(() => counter.IsLive && Finger.CanClick(input));
        // The simulated player may have touched the screen while waiting. Lifting the finger and
        // stepping a frame makes a test's first press a new touch.
        run.Player.Finger.Release();
        run.Step();
        return run;
    }
}
