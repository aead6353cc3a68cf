/*
 * Checks the arrow drill: the lesson shown once, the judging of swipes, and the hint's hand with
 * its slow motion. Start begins a level and plays on until the swipe handler can be clicked. From
 * there the tests swipe with the player's finger and read the judge, the animator, the tutorial
 * and the shared clock. A clock scale below 1 is the sign that a hint is up, so several waits hang
 * on it.
 */
using MiniGames.Fundamental;
using MiniGameSystem;

namespace MiniGames.Tests;

public class ArrowDrillTests
{
    [Fact]
    public void The_lesson_is_played_once_and_then_gives_way_to_the_third_level() => Isolated.Run(static () =>
    {
        using var run = Start("Ra", out var game, Skill.Human);
        Assert.NotNull(game.CurrentMasterController.Tutorial);
        Assert.True(run.PlayLevel().WentWell);
        Assert.Equal(1, Storage.Settings.GetInt("Fundamental_FirstTime"));

        // With the lesson marked as seen, the next level begun has no tutorial and a strip of 15
        // arrows, though the run was given "Ra" alone.
        var second = run.Begin<FundamentalMiniGameManager>().CurrentMasterController;
        Assert.Equal((null, 15), (second.Tutorial, second.Strip.Arrows.Count));
        Assert.True(run.PlayLevel().WentWell);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_swipe_counts_only_in_the_box_and_a_wrong_one_can_be_put_right() => Isolated.Run(static () =>
    {
        using var run = Start("Rb", out var game);
        var (judge, player) = (game.CurrentMasterController.Controller, game.CharacterController.CharacterAnimator);
        run.RunUntil(() => judge.IsAcceptingSwipes, 5);
        Assert.Equal("Fail", Swipe(0, 150));
        // The same swipe is made twice: the first still leaves the player in Fail, the second
        // brings him to Left, and the swipe along y after it no longer changes his state.
        Assert.Equal("Fail", Swipe(-60, 0));
        Assert.Equal("Left", Swipe(-60, 0));
        Assert.Equal("Left", Swipe(0, 150));

        run.RunUntil(() => judge.IsAcceptingSwipes, 5);
        // An offset of 110 by 140 lies about 52 degrees off the x axis, nearer to y, and must
        // still be taken as Right.
        Assert.Equal("Right", Swipe(110, 140));

        run.Run(20);
        Assert.True(game.IsFinished);

        string Swipe(float x, float y)
        {
            run.Perform(run.Player.Finger.Swipe(Screen.Center, Screen.Center + new Vector2(x, y), seconds: 0));
            run.Run(0.05f);
            return player.State;
        }
    });

    [Fact]
    public void A_restart_during_the_hint_restores_time_and_an_early_swipe_still_gets_the_arrows_hint() =>
        Isolated.Run(static () =>
        {
            using var run = Start("Ra", out var game);
            Assert.True(run.RunUntil(() => Clock.Scale < 1, 5));
            Assert.True(game.CurrentMasterController.Tutorial!.Hand.IsLive);
            GamePanelUI.RestartLevelClicked.Raise();
            run.Run(1);
            // The clock is shared by all levels, so a slow scale left by the old one would carry
            // over into the new.
            Assert.Equal(1, Clock.Scale);
            Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });

            // The level is looked up afresh, because game still refers to the one from before the
            // restart.
            var level = Scene.Root.FindBelow<MasterController>()!;
            var (judge, tutorial, exits) = (level.Controller, level.Tutorial!, 0);
            level.Strip.OnExit += () => exits++;
            Assert.True(run.RunUntil(() => judge.IsAcceptingSwipes, 5));
            // This swipe comes while the clock still runs at full speed, before the hint. It ends
            // the tutorial, yet the slow motion and the hand must still appear afterwards.
            run.Perform(run.Player.Finger.Swipe(Screen.Center, Screen.Center + judge.TrueDirection.Heading() * 200, 0.05f));
            Assert.Equal((true, false, 1f), (tutorial.IsTutorialEnded, tutorial.Hand.IsLive, Clock.Scale));

            Assert.True(run.RunUntil(() => Clock.Scale < 1, 3));
            Assert.True(tutorial.Hand.IsLive);
            // No swipe is made here, so the slow motion has to end without one by the time the
            // first arrow leaves the strip.
            Assert.True(run.RunUntil(() => exits == 1, 30));
            Assert.Equal(1, Clock.Scale);

            Assert.True(run.RunUntil(() => judge.IsAcceptingSwipes, 5));
            Assert.True(tutorial.Hand.IsLive);
            run.Perform(run.Player.Finger.Swipe(Screen.Center, Screen.Center + judge.TrueDirection.Heading() * 200, 0.05f));
            Assert.False(tutorial.Hand.IsLive);
            Assert.False(run.RunUntil(() => Clock.Scale < 1, 3));
        });

    [Fact]
    public void The_lessons_hand_acts_out_the_swipe_at_a_natural_pace_in_the_slow_motion() => Isolated.Run(static () =>
    {
        using var run = Start("Ra", out var game);
        var tutorial = game.CurrentMasterController.Tutorial!;
        Assert.True(run.RunUntil(() => Clock.Scale < 1, 5));
        run.Run(0.05f);
        // Phase starts over at 1, so the distance below adds one before taking the remainder: from
        // 0.9 to 0.1 it comes to 0.2, not -0.8.
        var before = tutorial.Hand.Phase!.Value;
        run.Run(0.2f);

        // A gesture takes about a second of the player's time: a fifth of a second goes a fifth of the way through it.
        var travelled = (tutorial.Hand.Phase!.Value - before + 1) % 1;
        Assert.InRange(travelled * tutorial.Hand.CycleSeconds, 0.15f, 0.35f);
        // The tenfold speed makes up for the slowed clock, so the two must go back to 1 together,
        // as the swipe below checks.
        Assert.Equal(10, tutorial.Animator.Speed);

        var judge = game.CurrentMasterController.Controller;
        run.Perform(run.Player.Finger.Swipe(Screen.Center, Screen.Center + judge.TrueDirection.Heading() * 200, 0.05f));
        Assert.Equal((1f, 1f), (Clock.Scale, tutorial.Animator.Speed));
    });

    private static Playthrough Start(string level, out FundamentalMiniGameManager game, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = level, Skill = skill });
        game = run.Begin<FundamentalMiniGameManager>();
        // Held in a local because a lambda may not capture the out parameter.
        var input = game.CurrentMasterController.Swipes.GenericInputHandler;
        run.PlayUntil(() => Finger.CanClick(input));
        return run;
    }
}
