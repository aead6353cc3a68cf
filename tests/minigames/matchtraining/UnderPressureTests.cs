/*
 * Tests the throwing level, in which the player holds to fill a bar and releases inside a success
 * window. The first test drives SuccessWindow alone; the others play real levels and read the
 * Counter, which keeps throws and hits apart. Start returns only once the bar accepts input, so a
 * test's own holds are not lost during the opening.
 */
using Art;
using MiniGames.UnderPressure;

namespace MiniGames.Tests;

public class UnderPressureTests
{
    [Fact]
    public void The_window_closes_to_its_limit_once_and_opens_no_wider_than_it_began()
    {
        var (widest, narrowest) = (new FillSettings(0.5f, 0.9f), new FillSettings(0.65f, 0.75f));
        var window = new SuccessWindow(widest, narrowest, 0.01f);
        List<string> cues = [];
        window.HalfwayReached += isOn => cues.Add($"half {isOn}");
        window.LimitReached += isOn => cues.Add($"limit {isOn}");

        // The window has 0.3 of width to lose in steps of 0.01, which takes 30 calls at most. The
        // rest of the 40 run past the limit and must neither narrow it further nor repeat a cue.
        for (var frame = 0; frame < 40; frame++) window.Shrink();
        Assert.Equal(narrowest, window.Current);
        // Both edges belong to the window.
        Assert.True(window.Current.Contains(0.65f) && window.Current.Contains(0.75f));

        window.ChangeFillSettings(1);
        // The change by 1 is far more than the window can open, so it must stop at the widest
        // setting. On the way back each cue is switched off once.
        window.Shrink();
        Assert.Equal(widest, window.Current);
        Assert.Equal(["half True", "limit True", "half False", "limit False"], cues);
    }

    /// <summary>
    /// The last two numbers bound the share of throws that hit: a skilled player hits them all, a
    /// sloppy one at most 40 percent.
    /// </summary>
    [Theory]
    [InlineData(nameof(Skill.Skilled), 1f, 1f)]
    [InlineData(nameof(Skill.Human), 0.6f, 1f)]
    [InlineData(nameof(Skill.Sloppy), 0f, 0.4f)]
    public void Every_throw_is_counted_and_the_level_is_won_either_way(string skill, float least, float most) =>
        Isolated.Run((skill, least, most), static test =>
        {
            using var run = new Playthrough(new PlayOptions { Levels = "Pa,Pb,Pc", Skill = Enum.Parse<Skill>(test.skill) });
            for (var level = 0; level < 3; level++)
            {
                var counter = run.Begin<UnderPressureMiniGameManager>().Game.CurrentLevel.Counter;
                Assert.True(run.PlayLevel().Won);
                // Misses must be recorded as well as hits, or the level would end with throws
                // unaccounted for.
                Assert.Equal(counter.Count, counter.Recorded);
                // The cast avoids integer division, which would turn 3 hits of 5 into 0.
                Assert.InRange((float)counter.Hits / counter.Count, test.least, test.most);
            }

            Assert.Empty(run.Exceptions);
        });

    [Fact]
    public void A_good_release_is_a_miss_when_the_ball_is_stopped_on_its_way() => Isolated.Run(static () =>
    {
        using var run = Start(out var level);
        // Puts an obstacle in the ball's path, so a well timed throw cannot reach the hoop.
        level.Node.Child("Wall").Add(new BoxCollider { Center = new(0, 3, -2), Size = new(4, 6, 0.5f) });
        // Stays null if the release is never reported, which fails the check below just as a late
        // release would.
        bool? wasInTime = null;
        level.UIManager.ReleasedOnTime += isInTime => wasInTime = isInTime;

        Assert.True(run.PlayUntil(() => level.Counter.Recorded == 1, 10));
        // Timing and hit are judged apart: the release was good, the throw still is not a hit.
        Assert.Equal((true, 0), (wasInTime, level.Counter.Hits));
    });

    [Fact]
    public void A_hold_to_the_top_is_counted_once_and_rattles_out() => Isolated.Run(static () =>
    {
        using var run = Start(out var level);
        var rimHits = 0;
        level.BallList[1].RingHit += () => rimHits++;
        for (var hold = 0; hold < 2; hold++)
        {
            // Holding for 2.5 seconds lets the bar reach its top, and the wait after it gives the
            // ball time to land before the next hold.
            run.Perform(run.Player.Finger.Hold(Screen.Center, 2.5f));
            run.Run(2.5f);
        }

        // Two holds give two limits and two recorded throws; reaching the limit and then lifting
        // the finger must not count twice.
        Assert.Equal((2, 2, 0), (level.UIManager.BarLimitReached, level.Counter.Recorded, level.Counter.Hits));
        Assert.NotEqual(0, rimHits);
    });

    [Fact]
    public void The_heckler_uses_both_noises_and_a_restart_leaves_one_loop() => Isolated.Run(static () =>
    {
        using var run = Start(out var level);
        // The second noise is waited for only after the first was heard, with up to 6 seconds for
        // each.
        foreach (var noise in (SoundTypes[])[SoundTypes.UnderPreassureMock, SoundTypes.UnderPreassureSecondMock])
            Assert.True(run.RunUntil(() => Playing().Any(source => source.Clip == Sounds.Of(noise)), 6));

        MiniGameSystem.GamePanelUI.RestartLevelClicked.Raise();
        run.Run(2);
        Assert.False(level.IsAlive);
        Assert.Single(Playing(), source => source.Loop);
    });

    /// <summary>
    /// Searches the scene on each call, so conditions that poll it see sounds that started later.
    /// </summary>
    private static IEnumerable<AudioSource> Playing() => Scene.Root.FindAllBelow<AudioSource>().Where(source => source.IsPlaying);

    private static Playthrough Start(out UnderPressureLevelManager level)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Pa" });
        level = run.Begin<UnderPressureMiniGameManager>().Game.CurrentLevel;
        var bar = level.UIManager;
        run.PlayUntil(() => bar.IsInputEnabled && Finger.CanClick(bar.InputHandler));
        return run;
    }
}
