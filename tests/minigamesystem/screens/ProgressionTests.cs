/*
 * Tests the bar that fills one point per finished level and awards a badge when its cycle is full.
 * The cycle length comes from the remote setting ProgressionCycle, and the bar loads as a micro
 * game of its own, so most tests wait until Open finds it before they read its points. Points
 * gives the animator states in order, and Badges reads the stored count. The later tests try odd
 * cycles: a negative one, and one that becomes zero while the bar loads.
 */
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public sealed class ProgressionTests
{
    private static ProgressionSystemMicroGame? Open => Scene.Root.FindBelow<ProgressionSystemMicroGame>();

    /// <summary>
    /// Fails if the bar is not in the scene, so wait for Open first.
    /// </summary>
    private static string[] Points => [.. Open!.ProgressionUI.ProgressionBar.BarPoints.Select(point => point.Animator.State)];

    /// <summary>
    /// The default of -1 keeps a count that was not stored apart from a stored 0.
    /// </summary>
    private static int Badges => Storage.Settings.GetInt(GameDataManager.PROGRESSIONDATA, -1);

    [Fact]
    public void The_last_point_of_a_cycle_earns_one_badge_even_after_a_restart() => Isolated.Run(static () =>
    {
        using var run = Start(cycle: 3);
        run.Complete();
        run.Complete(won: false);
        run.Await(() => Open is not null);
        // One level was won and one lost, and both have filled their point: the third is next
        // either way.
        Assert.Equal(["StartOpened", "StartOpened", "Next"], Points);
        Assert.Equal(1, Clock.Scale);

        Game.FinishMiniGame();
        run.Run(0.3f);
        // The restart comes 0.3 seconds after the finish, before the badge is granted, so the
        // count has to remain 0.
        run.Tap(UI.GamePanel.RefreshLevelButton.Box.ScreenRect.Center);
        run.Run(1);
        Assert.Equal(0, Badges);

        run.Complete();
        run.Await(() => Open is not null);
        Assert.Equal(["Next", "Empty", "Empty"], Points);
        // The third level was finished twice and a fourth follows, yet there is one badge, and its
        // event names level index 2.
        run.Complete();
        Assert.Equal(1, Badges);
        var badge = Assert.Single(run.Events("GD_CollectBadge"));
        Assert.Equal(("2", "1"), ($"{badge.GetProperty("LevelIndex")}", $"{badge.GetProperty("BadgeID")}"));
    });

    [Fact]
    public void A_forced_close_hurries_the_point() => Isolated.Run(static () =>
    {
        using var run = Start(cycle: 7);
        // After the forced close the point is already open at 0.2 seconds and the bar is gone by
        // 0.4.
        Open!.ForceMicroGameClosing(rewardedWatched: false);
        run.Run(0.2f);
        Assert.Equal("Open", Points[0]);
        run.Run(0.2f);
        Assert.Null(Open);
    });

    [Fact]
    public void The_badge_on_its_own_ends_the_bar_when_its_animation_has_played() => Isolated.Run(static () =>
    {
        using var run = Start(cycle: 3);
        run.Await(() => Open is not null);
        var (ui, picture) = (Open!.ProgressionUI, Open.Sprites[0]);
        var finished = 0;
        ui.UIAnimationsFinished += () => finished++;
        ui.Achievement.Initialize(picture);
        // Here the badge is played without the bar's own sequence, so its end is connected by
        // hand, before the animation starts. The bar must then report that it has finished exactly
        // once.
        ui.Achievement.AnimClosingFinished += ui.OnAchievementAnimClosingFinished;
        ui.Achievement.PlayAnimation();
        Assert.Equal(picture, ui.Achievement.Image.Sprite);
        run.Run(3);
        Assert.Equal(1, finished);
        Assert.Null(Open);
    });

    // Only a cycle of none keeps the bar away; a negative one is a bar of a single point, won at every level.
    [Fact]
    public void A_negative_cycle_shows_a_bar_of_one_point() => Isolated.Run(static () =>
    {
        using var run = Start(cycle: -2);
        run.Await(() => Open is not null);
        Assert.Equal(["Next"], Points);

        run.Complete();
        Assert.Equal(1, Badges);
    });

    [Fact]
    public void A_cycle_that_falls_to_zero_while_the_bar_loads_still_draws_and_closes_it() => Isolated.Run(static () =>
    {
        // The open check has passed at the start of play, and the bar only arrives a frame later.
        using var run = new GameRun
        {
            Remote = { ["ProgressionCycle"] = 7 },
            Tamper = () => MiniGameSystemManager.MiniGameStarted.ListenOnce(Scene.Root, _ => GameConfig.SetProgressionCycle(0)),
        };
        run.Games.Add(MicroGameTypes.ProgressionSystem, ProgressionScene.Build);
        run.Start("Ba");
        run.Await(() => Open is not null);
        // The zero is met after the bar was already allowed to open. It is drawn as a single
        // point, and winning this level earns the badge.
        Assert.Equal(["Next"], Points);

        run.Complete();
        Assert.Equal(1, Badges);
    });

    private static GameRun Start(int cycle)
    {
        // The cycle and the scene are in place before Start, because the bar is opened as play
        // begins.
        var run = new GameRun { Remote = { ["ProgressionCycle"] = cycle } };
        run.Games.Add(MicroGameTypes.ProgressionSystem, ProgressionScene.Build);
        return run.Start("Ba");
    }
}
