/*
 * Plays the run, pass and shoot game and checks its phases, its zones, its slow motion and the
 * rating of its dial. Start returns when the first tap would be taken; that tap sets the runner
 * going, and the tests then follow Player.Phase through Shoot to Win. Some let the playthrough
 * tap, while others just let time pass or call the player and the HUD directly. Clock.Scale is
 * shared by the whole game, so two tests check that it returns to 1.
 */
using Art;
using Engine.UI;
using MiniGames.FireBallScripts;
using MiniGameSystem;
using static MiniGames.FireBallScripts.Player;
using static Playtest.Acts;

namespace MiniGames.Tests;

public class RunPassShootTests
{
    /// <summary>
    /// The basket counts belong to each pairing of level and skill; Won has to be true even at 0
    /// baskets.
    /// </summary>
    [Theory]
    [InlineData("Sa", nameof(Skill.Human), 3)]
    [InlineData("Sb", nameof(Skill.Skilled), 5)]
    [InlineData("Sc", nameof(Skill.Sloppy), 0)]
    public void Timing_decides_the_baskets_but_the_level_is_always_won(string level, string skill, int baskets) =>
        Isolated.Run((level, skill, baskets), static test =>
        {
            using var run = Start(test.level, out var played, Enum.Parse<Skill>(test.skill));
            Assert.True(run.PlayLevel().Won);
            Assert.Equal(test.baskets, played.Results.Hits);
            Assert.Empty(run.Exceptions);
        });

    [Theory]
    [InlineData(0)]
    [InlineData(0.7f)]
    [InlineData(2.05f)]
    [InlineData(30)]
    public void The_run_goes_on_to_its_shots_whenever_the_taps_come(float pause) => Isolated.Run(pause, static pause =>
    {
        using var run = Start("Sa", out var level);
        // Each round taps once and then waits out the pause, or less if the shooting begins. A
        // pause of 0 taps again without waiting, while 30 leaves the runner alone for most of the
        // run. The limit of 300 taps ends the loop if the phase never comes.
        for (var tap = 0; tap < 300 && level.Player.Phase < EPhase.Shoot; tap++)
        {
            run.Tap(Screen.Center);
            run.RunUntil(() => level.Player.Phase == EPhase.Shoot, pause);
        }

        run.Run(2.5f);
        // Time has passed with no tap, so the shot must still be waiting, with its HUD open and
        // the clock at full speed.
        Assert.Equal((EPhase.Shoot, true, 1f), (level.Player.Phase, level.Hud.IsOpen, Clock.Scale));
        Assert.Empty(run.Exceptions);
    });

    // With taps the zones are switched off by the taps that acted first; without, each zone acts as the runner runs into it.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Each_zone_of_an_exchange_acts_once_whether_a_tap_came_first_or_not(bool taps) => Isolated.Run(taps, static taps =>
    {
        using var run = Start("Sa", out var level, taps ? Skill.Skilled : Skill.Sloppy);
        // The zones are collected before the run, so the checks cover all that the level began
        // with. The cast lets two unrelated types share one list.
        var zones = level.Node.FindAllBelow<ActionZone>().Cast<Component>().Concat(level.Node.FindAllBelow<ResetZone>()).ToList();
        run.Tap(Screen.Center);
        // PlayUntil lets the player tap along the way; RunUntil just passes time, so the runner
        // meets the zones untouched.
        if (taps) run.PlayUntil(() => level.Player.Phase == EPhase.Shoot, 30);
        else Assert.True(run.RunUntil(() => level.Player.Phase == EPhase.Shoot, 30));

        Assert.All(zones, zone => Assert.False(zone.Node.Active));
        Assert.All(level.Node.FindAllBelow<SlowZone>(), zone => Assert.False(zone.Node.Active));
        Assert.All(zones, zone => Assert.Equal(26, zone.Node.Layer));
    });

    [Fact]
    public void Results_past_the_last_shot_are_dropped_and_the_finish_starts_on_the_last() => Isolated.Run(static () =>
    {
        using var run = Start("Sa", out var level);
        var controller = Controller.Instance!;
        // The level takes three shots, so two hits leave it open. The next pair brings the third,
        // which finishes it, and a fourth, which is dropped like the miss after it.
        foreach (var _ in Enumerable.Range(0, 2)) level.Hud.PossitiveResult();
        Assert.False(controller.IsGameFinished);
        foreach (var _ in Enumerable.Range(0, 2)) level.Hud.PossitiveResult();
        level.Hud.NegativeResult();

        Assert.Equal((true, 3, 3), (controller.IsGameFinished, level.Results.Recorded, level.Results.Hits));
        // An index one past the end gives the first ball again instead of failing.
        Assert.Same(level.FireBallsArr[0], controller.GetFireBall(level.FireBallsArr.Count));
    });

    [Fact]
    public void A_shot_that_never_lands_is_a_miss() => Isolated.Run(static () =>
    {
        using var run = Start("Sa", out var level);
        run.PlayUntil(() => level.Player.Phase == EPhase.Win);
        // A kinematic body is not moved by forces or gravity, so the frozen balls cannot fall to a
        // result of their own. Results must still reach three within five seconds.
        foreach (var ball in Controller.Instance!.Node.FindAllBelow<Ball>()) ball.Node.Get<Body>().IsKinematic = true;

        Assert.True(run.RunUntil(() => level.Results.Recorded == 3, 5));
        Assert.True(level.Results.Hits < 3);
    });

    // The runner passes the first ball, the partners one of their own, and each shot throws a ball of its own that shows
    // only as it leaves the hands.
    [Fact]
    public void Each_shot_throws_the_next_ball_of_the_list_and_none_comes_back_to_the_hands() => Isolated.Run(static () =>
    {
        using var run = Start("Sa", out var level);
        var controller = Controller.Instance!;
        run.PlayUntil(() => level.Player.Phase == EPhase.Win);
        run.Run(1);

        // The first ball is left out because it is the one passed; the others were thrown and must
        // now hang under the controller, not under the player's hands.
        Assert.All(level.FireBallsArr.Skip(1), shot => Assert.Same(controller.Node, shot.Node.Parent));
        Assert.Equal((false, false, false), (level.FireBallsArr[0].Node.Active, controller.FireBall.Node.Active,
            level.Player.StaticBallModel.Active));
        Assert.DoesNotContain(level.Player.Model.BallSocket.FindAllBelow<Ball>(), ball => ball.Node.ActiveInScene);
    });

    [Fact]
    public void A_shot_stops_the_legs_but_not_the_run() => Isolated.Run(static () =>
    {
        using var run = Start("Sa", out var level);
        run.Tap(Screen.Center);
        run.Run(1);
        var before = level.Player.Node.Position.X;
        // The shot is called directly in the middle of the run, without waiting for the phase that
        // normally leads to it.
        level.Player.Shoot();
        run.Step();

        // The run goes along the world's x, down to the shooting spot.
        Assert.InRange(before - level.Player.Node.Position.X, 0.001f, 0.1f);
        Assert.True(run.RunUntil(() => level.Player.Node.Position.X <= -11 + 0.001f, 60));
    });

    [Fact]
    public void Slow_motion_moves_every_frame_and_ends_with_the_level() => Isolated.Run(static () =>
    {
        using var run = Start("Sa", out var level);
        run.Tap(Screen.Center);
        run.Perform(Until(() => level.Hud.IsOpen));
        // Each step is measured by itself, as an average would hide frames that stand still
        // between larger jumps. ToList takes all twenty steps here, before the clock is checked.
        var steps = Enumerable.Range(0, 20).Select(_ =>
        {
            var before = level.Player.Node.Position.X;
            run.Step();
            return before - level.Player.Node.Position.X;
        }).ToList();
        Assert.All(steps, step => Assert.InRange(step, 0.015f, 0.017f));

        Assert.Equal(HudManager.ScaledTime, Clock.Scale);
        // The game is destroyed while time is still slowed, so nothing but its own clean-up can
        // set the clock back.
        MiniGameSystemManager.CurrentMiniGameManager!.Node.Destroy();
        Assert.Equal(1, Clock.Scale);
    });

    // Fills of the dial: it swings from 0 to half, and a fill past half is read from the other end.
    [Theory]
    [InlineData(0.05f, nameof(ERate.Red), true)]
    [InlineData(0.3f, nameof(ERate.Yellow), true)]
    [InlineData(0.7f, nameof(ERate.Yellow), true)]
    [InlineData(0.45f, nameof(ERate.Red), false)]
    public void The_first_border_that_the_fill_does_not_pass_rates_it_and_beyond_them_all_it_is_red(
        float fill, string rate, bool flashes) => Isolated.Run((fill, rate, flashes), static test =>
    {
        using var run = Start("Sa", out var level);
        // The dial is built by hand, with three borders in rising order, so the expected ratings
        // do not depend on a level's settings.
        var node = level.Node.Child("Dial");
        var (image, triangle) = (node.Add(new Image()), node.Child("Tip").Add(new Image()));
        var indicator = node.Add(new Indicator
        {
            Image = image,
            Triangle = triangle,
            RateAndBorders =
            [
                new(ERate.Red, 0.1f, Palette.Red),
                new(ERate.Orange, 0.25f, Palette.Orange),
                new(ERate.Yellow, 0.4f, Palette.Gold),
            ],
            RotateTweenData = new(180, 1),
            ScaleTweenData = new(1.6f, 0.12f),
            ColorChangeTweenData = new(0.06f),
        });

        // A fill of 0.7 is read as 1 - 0.7 = 0.3, which passes 0.1 and 0.25 but not 0.4, and so is
        // Yellow. A fill of 0.45 passes all three and falls back to Red.
        image.FillAmount = test.fill;
        Assert.Equal(Enum.Parse<ERate>(test.rate), indicator.GetRate(0));
        run.Run(0.05f);
        // Red at 0.05 and Red at 0.45 differ here: the first was found at a border and makes the
        // tip swell, the second was not and leaves it alone.
        Assert.Equal(test.flashes, triangle.Node.LocalScale.X > 1);
    });

    /// <summary>
    /// Returns when the input handler can be clicked but the run has not yet been started by a tap;
    /// the caller disposes the result. The copy in played is there for the lambda, which cannot
    /// capture an out parameter.
    /// </summary>
    private static Playthrough Start(string id, out Level level, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = id, Skill = skill });
        var played = level = run.Begin<FireBallMiniGameManager>().Controller.Level;
        run.PlayUntil(() => Finger.CanClick(played.Player.InputHandler));
        return run;
    }
}
