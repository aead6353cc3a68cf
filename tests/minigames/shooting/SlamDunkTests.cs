/*
 * Plays levels of the dunk contest, where taps on a needle gauge during the run-up decide whether
 * the ball goes in. Start opens a level and returns when it takes input, the first tap sets the
 * player off, and Play then handles one window of the gauge as a hit, a miss or a skip. Play
 * returns only when its window has closed, so calls must follow the order of the windows. The
 * tests read the outcome from the hoop, ball, sounds, pay and count of dunks.
 */
using Art;
using Engine.UI;
using MiniGames.Dunking;
using MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;
using MiniGameSystem;

namespace MiniGames.Tests;

public class SlamDunkTests
{
    /// <summary>
    /// The level is won and pays 60 even without a hit. The skilled player adds five hits at 50,
    /// which makes 310.
    /// </summary>
    [Theory]
    [InlineData(nameof(Skill.Skilled), true, 5 * 50 + 60)]
    [InlineData(nameof(Skill.Sloppy), false, 60)]
    public void Hits_are_paid_and_the_level_is_won_either_way(string skill, bool goesWell, int money) =>
        Isolated.Run((skill, goesWell, money), static test =>
        {
            using var run = Start("Fd", out _, Enum.Parse<Skill>(test.skill));
            var report = run.PlayLevel();
            Assert.Equal((true, test.goesWell, test.money), (report.Won, report.WentWell, report.Money));
            Assert.Empty(run.Exceptions);
        });

    // A letter for each window: hit, missed or skipped. Two hits are needed.
    [Theory]
    [InlineData("hhh", true)]
    [InlineData("hhm", true)]
    [InlineData("shh", true)]
    [InlineData("hhs", false)]
    [InlineData("mmh", false)]
    public void The_ball_goes_in_if_the_last_window_is_tapped_with_enough_hits(string taps, bool isMade) =>
        Isolated.Run((taps, isMade), static test =>
        {
            using var run = Start("Ff", out var game);
            var (windows, timing) = (game.Windows, game.CurrentLevel.Stages[0].Timing);
            var decided = false;
            // Listens before the first tap, so that the decision cannot slip by.
            windows.Decided += _ => decided = true;
            run.Tap(Screen.Center);

            foreach (var tap in test.taps)
            {
                Play(run, windows.Gauge, tap);
                // A window that was not hit changes the needle's time for the next one, and a hit
                // brings it back. The factor does not build up: after "mm" it is applied once, not
                // squared.
                var mercy = tap == 'h' ? 1 : timing.FailTweenTimeMultiplier;
                Assert.Equal(timing.CursorTweenTime * mercy, windows.CalculateTweenTime());
            }

            Assert.True(run.RunUntil(() => decided, 1));
            var (hoop, ballAnim) = (game.CurrentLevel.HoopAnim, game.Character.Ball.BallAnim);
            // A moment for the hoop and ball to change to the animations of the decided outcome.
            run.Run(0.05f);
            Assert.Equal(test.isMade ? ContestHoop.HOOP_SUCCESS : ContestHoop.HOOP_FAIL, hoop.State);
            Assert.Equal(test.isMade ? "Held" : DunkHoopClips.BALL_OUT, ballAnim.State);
            var (ball, net) = (game.Character.Ball.Node, game.CurrentLevel.Hoop.NetBottom);
            // For a failed dunk this waits out the full 1.5 seconds to show that the ball never
            // gets near the bottom of the net.
            Assert.Equal(test.isMade, run.RunUntil(() => Vector3.Distance(ball.Position, net) < Balls.Radius, 1.5f));
            Assert.Equal(test.isMade ? 1 : 0, game.DunksMade);
            Assert.Equal(1, game.CurrentLevel.CarsAnims[0].Speed);
        });

    [Fact]
    public void Every_dunk_of_every_level_ends_with_the_ball_in_the_net() => Isolated.Run(static () =>
    {
        using var run = Start("Fa,Fb,Fc,Fd,Fe,Ff,Fg,Fh,Fi,Fj", out var game);
        for (var level = 0; level < Contests.All.Count; level++)
        {
            // PlayLevel below finishes a level, so the controller, ball and hoop must be fetched
            // anew on each pass.
            game = run.Begin<SlamDunkMasterMiniGameManager>().Controller;
            var (ball, net) = (game.Character.Ball.Node, game.CurrentLevel.Hoop.NetBottom);
            for (var dunk = 1; dunk <= game.CurrentLevel.Stages.Count; dunk++)
            {
                // The dunk is counted before the ball is down, hence a second wait for it to come
                // within its own radius of the net's bottom.
                Assert.True(run.PlayUntil(() => game.DunksMade == dunk, 20));
                Assert.True(run.RunUntil(() => Vector3.Distance(ball.Position, net) < Balls.Radius, 1));
            }

            run.PlayLevel();
        }
    });

    [Fact]
    public void Only_one_tap_counts_in_a_window_and_none_while_it_opens() => Isolated.Run(static () =>
    {
        using var run = Start("Ff", out var game);
        var (gauge, taps) = (game.Windows.Gauge, 0);
        gauge.OnTapped += _ => taps++;
        run.Tap(Screen.Center);

        run.RunUntil(() => gauge.Bar.IsLive, 5);
        // The bar is showing but the gauge does not take taps yet, so this one must be lost.
        run.Tap(Screen.Center);
        Assert.Equal(0, taps);

        Play(run, gauge, 'h');
        // Play has returned, so the window is closed and a further tap must not count.
        run.Tap(Screen.Center);
        Assert.Equal(1, taps);

        // A tap is answered by the hand's buzz and a burst, not by a word or a sound.
        Assert.False(IsPlaying(SoundTypes.Done) || IsPlaying(Heard.Tumble));
        Assert.DoesNotContain(gauge.Node.FindAllBelow<Label>(), label => label.IsLive);
    });

    [Fact]
    public void The_needle_rests_in_the_green_in_the_very_first_window_only() => Isolated.Run(static () =>
    {
        using var run = Start("Fb", out var game, isFirstTime: true);
        var gauge = game.Windows.Gauge;
        run.Tap(Screen.Center);

        // The first pass expects a resting needle and the hint, the second a moving needle and no
        // hint. The tap ends the window and lets the next one come.
        foreach (var rests in (bool[])[true, false])
        {
            run.RunUntil(() => gauge.IsActive, 5);
            // After 0.2 seconds a moving needle has left its start, so an angle exactly equal to
            // the green area's means that it rests.
            run.Run(0.2f);
            Assert.Equal((rests, rests), (gauge.Angle == gauge.GreenArea.Rotation, gauge.FirstTimeHint!.Active));
            run.Tap(Screen.Center);
        }

        Assert.Equal(1, Storage.Settings.GetFloat("SlamDunkCount"));
    });

    [Fact]
    public void A_restart_in_mid_air_leaves_one_background_loop() => Isolated.Run(static () =>
    {
        using var run = Start("Fb", out var game);
        run.Tap(Screen.Center);
        run.RunUntil(() => game.Windows.Gauge.IsActive, 5);
        GamePanelUI.RestartLevelClicked.Raise();
        run.Run(2);

        Assert.False(game.IsAlive);
        // A loop left over from the abandoned level would make two sources here, and Single would
        // fail.
        Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
        Assert.True(run.PlayLevel().WentWell);
    });

    [Theory]
    [InlineData('h')]
    [InlineData('s')]
    public void The_rim_rattles_then_the_net_swishes_and_the_last_dunk_ends_in_applause_however_it_went(char tap) =>
        Isolated.Run(tap, static tap =>
        {
            using var run = Start("Fa", out var game);
            // The negative time stands for "not yet", since the clock does not go below zero.
            var (animator, rattled) = (game.Character.Model.Animator, -1.0);
            animator.On(DunkEvents.Vibrate, () => rattled = Clock.Time);
            run.Tap(Screen.Center);
            for (var window = 0; window < game.CurrentLevel.Stages.Sum(stage => stage.Timing.TotalTapCount); window++)
            {
                // Play waits only 5 seconds for a window; the way from one dunk to the next is
                // given up to 10.
                run.RunUntil(() => game.Windows.Gauge.IsActive, 10);
                Play(run, game.Windows.Gauge, tap);
                // The sounds are checked for the first dunk only. Later windows are just played
                // through to reach the end of the level.
                if (window > 0) continue;
                Assert.True(run.RunUntil(() => rattled >= 0, 3));
                // The rim sounds for a made dunk as well as for a failed one, and the swish must
                // follow about a tenth of a second later.
                Assert.True(IsPlaying(SoundTypes.HoopMiss));
                Assert.True(run.RunUntil(() => IsPlaying(SoundTypes.Swish), 0.3f));
                Assert.InRange(Clock.Time - rattled, 0.09, 0.12);
            }

            Assert.True(run.RunUntil(() => animator.Mix.ToArray().Any(sample => sample.Clip.Name == "SuccessfullDunk"), 3));
            // Fa has two dunks, and the applause came even when neither was made.
            Assert.Equal(tap == 'h' ? 2 : 0, game.DunksMade);
        });

    private static bool IsPlaying(SoundTypes sound) =>
        Scene.Root.FindAllBelow<AudioSource>().Any(source => source.IsPlaying && source.Clip == Sounds.Of(sound));

    private static Playthrough Start(string level, out Controller game, Skill skill = Skill.Skilled, bool isFirstTime = false)
    {
        var run = new Playthrough(new PlayOptions { Levels = level, Skill = skill });
        // Must be stored before Begin, or the level would open with the help given in the very
        // first window.
        if (!isFirstTime) Storage.Settings.SetFloat(Controller.LessonKey, 1);
        game = run.Begin<SlamDunkMasterMiniGameManager>().Controller;
        var input = game.UIManager.InputHandler;
        run.PlayUntil(() => Finger.CanClick(input));
        return run;
    }

    /// <summary>
    /// 'h' waits until the needle is in the green, 'm' taps as soon as the window is active, while
    /// the needle is still outside, and 's' lets the window run out. Any other letter would act
    /// like 'm'.
    /// </summary>
    private static void Play(Playthrough run, NeedleGauge gauge, char tap)
    {
        Assert.True(run.RunUntil(() => gauge.IsActive, 5));
        if (tap == 'h') run.RunUntil(() => gauge.GreenArea.Contains(gauge.Angle), 2);
        if (tap != 's') run.Tap(Screen.Center);
        Assert.True(run.RunUntil(() => !gauge.IsActive, 4));
    }
}
