/*
 * Plays rounds of the basketball shooting game with a simulated finger and clock, and checks
 * score, pay, fever, obstacle and the offer of rewarded balls. A test calls Start, which opens a
 * level under a given configuration and returns once the bar takes input; Shoot then makes one
 * throw at a chosen fill. PlayLevel and PlayUntil let the simulated player act by itself, while
 * Run and RunUntil only let time pass. The bodies are static lambdas, which cannot capture, so
 * theory data reach them as an argument of Isolated.Run.
 */
using Art;
using MiniGames.Shooting;
using MiniGames.Shots;
using MiniGameSystem;
using Veltrum;
using static Playtest.Acts;

namespace MiniGames.Tests;

public class ShootingRangeTests
{
    /// <summary>
    /// With the offer off, a basket pays a plain 10, which the money sums rely on.
    /// </summary>
    private const string Plain = """{ "IsLeaderboardActive": false, "ShowRewardedBalls": false }""";
    /// <summary>
    /// Says nothing of rewarded balls, so the offer shows by default.
    /// </summary>
    private const string WithOffer = """{ "IsLeaderboardActive": false }""";

    [Theory]
    [InlineData(nameof(Skill.Skilled), true)]
    [InlineData(nameof(Skill.Sloppy), false)]
    public void Every_basket_is_paid_and_counted(string skill, bool goesWell) => Isolated.Run((skill, goesWell), static test =>
    {
        using var run = Start("Cb", Plain, out var round, Enum.Parse<Skill>(test.skill));
        var report = run.PlayLevel();

        var (baskets, saved) = (round.Level.Scoreboard.CurrentScore, GameDataManager.GameData);
        // The sloppy player wins too; WentWell alone tells the two apart. Eight baskets, for
        // example, would pay 80 and add 1 round and 8 baskets to the saved totals.
        Assert.Equal((true, test.goesWell, baskets * 10), (report.Won, report.WentWell, report.Money));
        Assert.Equal((1, baskets), (saved.TotalShootTraining, saved.TotalShootScore));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void Three_in_a_row_start_a_fever_in_which_the_whole_band_scores() => Isolated.Run(static () =>
    {
        using var run = Start("Cn", Plain, out var round);
        var bar = round.Level.Bar;
        // A fill 0.03 above the lower edge lies in the possible band but outside the perfect one:
        // a miss in normal play, a basket in fever.
        var (good, poor) = (bar.Bands.PerfectArea.Middle, bar.Bands.PossiblyArea.Lower + 0.03f);

        // The poor third throw breaks the streak. The two good ones after it count as two, not
        // four, so fever must wait for one more.
        foreach (var fill in (float[])[good, good, poor, good, good]) Shoot(run, bar, fill, thenWait: 3);
        Assert.False(bar.Fever.FeverIsOn);
        Shoot(run, bar, good, thenWait: 2);
        Assert.True(bar.Fever.FeverIsOn);

        Shoot(run, bar, poor, thenWait: 5);
        // Seven throws give six baskets: five good ones and the poor one in fever. The same poor
        // fill scored nothing earlier.
        Assert.Equal((6, false), (round.Level.Scoreboard.CurrentScore, bar.Fever.FeverIsOn));
    });

    [Fact]
    public void A_basket_plays_the_hoops_swish_and_a_miss_leaves_it_still() => Isolated.Run(static () =>
    {
        using var run = Start("Cn", Plain, out var round);
        var (bar, hoop, states) = (round.Level.Bar, round.Level.Hoop.Animator, new List<string>());
        // Throws as Shoot does, but notes the hoop's state at each check. The condition returns
        // false so that the watch lasts its full 3 seconds.
        void Watch(float fill)
        {
            run.Player.Finger.Press(Screen.Center);
            run.Perform(Until(() => bar.IsFilling && bar.FillValue >= fill - bar.FillingStepSize));
            run.Player.Finger.Release();
            run.RunUntil(() =>
            {
                states.Add(hoop.State);
                return false;
            }, 3);
        }

        Watch(0.02f);
        // Has to stand before the second Watch, because the list gathers the states of both
        // throws.
        Assert.DoesNotContain(ShotHoop.HOOP_IN, states);
        Watch(bar.Bands.PerfectArea.Middle);
        Assert.Contains(ShotHoop.HOOP_IN, states);
    });

    [Fact]
    public void The_round_ends_however_fast_it_is_shot_and_wherever_the_balls_go() => Isolated.Run(static () =>
    {
        using var run = Start("Cn", Plain, out var round);
        var game = MiniGameSystemManager.CurrentMiniGameManager!;
        // Five taps more than there are balls; the surplus must not throw anything.
        for (var tap = 0; tap < 15; tap++) run.Tap(Screen.Center);

        var balls = game.Node.FindAllBelow<ShotBall>();
        Assert.Equal(10, balls.Count(ball => ball.ShootHappened));
        // One ball is sent far away and the next is made kinematic, so that physics no longer
        // moves it. The round must end without either of them landing.
        balls[0].Node.Position = new Vector3(500, 0, 0);
        balls[1].Node.Get<Body>().IsKinematic = true;

        Assert.True(run.RunUntil(() => game.IsFinished, 7));
        Assert.All(round.Level.Scoreboard.Icons, icon => Assert.True(icon.Slot.Cross.Node.LocalScale.X > 0.9f));

        // Without a basket too, the shooter's last throw ends in the win move.
        Assert.Contains(round.Level.Bar.BallMachine.Shooter.Animator.State, (string[])["Win", Moves.FistPump.Name]);

        // The stuck ball was counted a miss: falling through the net at last scores nothing.
        var net = game.Node.FindAllBelow<Collider>()
            .First(collider => collider is { IsTrigger: true, Node.Layer: ShotLayers.Net });
        // The handler is called directly, as a kinematic ball will not fall into the net by
        // itself.
        balls[1].OnTriggerEnter(net);
        Assert.Equal(0, round.Level.Scoreboard.CurrentScore);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_bar_held_to_the_top_shoots_once_by_itself() => Isolated.Run(static () =>
    {
        using var run = Start("Cb", Plain, out var round);
        run.Perform(run.Player.Finger.Hold(Screen.Center, 4));
        run.Run(1);
        // Cb has 8 balls, so 7 left means that four seconds of holding made a single throw. Let go
        // at the top, the ball misses.
        Assert.Equal((7, 0), (round.Level.Scoreboard.ShotsLeft, round.Level.Scoreboard.CurrentScore));
    });

    [Fact]
    public void A_bar_that_shoots_by_itself_holds_the_obstacle_until_a_later_release() => Isolated.Run(static () =>
    {
        using var run = Start("Ci", Plain, out var round);
        var (obstacle, scoreboard) = (round.Level.Obstacle!, round.Level.Scoreboard);
        // Waiting for Up first makes the Down that follows a return from a real move, not a state
        // the obstacle may have begun in.
        Assert.True(run.RunUntil(() => obstacle.State == ObstacleState.Up, 10));
        Assert.True(run.RunUntil(() => obstacle.State == ObstacleState.Down, 10));

        run.Player.Finger.Press(Screen.Center);
        Assert.True(run.RunUntil(() => scoreboard.ShotsLeft < scoreboard.BallCount, 4));
        // The bar has already thrown by now, so this release must not free the obstacle, which
        // stays down for the whole 4 seconds.
        run.Player.Finger.Release();
        Assert.False(run.RunUntil(() => obstacle.State != ObstacleState.Down, 4));

        run.Tap(Screen.Center);
        Assert.True(run.RunUntil(() => obstacle.State != ObstacleState.Down, 4));
    });

    [Fact]
    public void A_watched_offer_starts_the_round_over_at_five_times_the_pay() => Isolated.Run(static () =>
    {
        using var run = Start("Cb", WithOffer, out var round);
        var bar = round.Level.Bar;
        Shoot(run, bar, bar.Bands.PerfectArea.Middle, thenWait: 3);
        // Only 0.3 seconds pass before the click, not 3, so the offer is taken before this ball
        // can be paid at the old rate.
        Shoot(run, bar, bar.Bands.PerfectArea.Middle, thenWait: 0.3f);
        run.Perform(run.Player.Finger.Click(round.Button.Button));

        // The offer that was taken stays as it was pressed, through the seventh shot and to the end. A touch on it then shows
        // no second ad, or says that there is none.
        Assert.True(run.PlayUntil(() => bar.BallMachine.Look == ViewType.Watermelon));
        Assert.True(run.PlayUntil(() => round.Level.Scoreboard.ShotsLeft == 0));
        run.Run(1);
        run.Perform(run.Player.Finger.Click(round.Button.Button));
        run.Run(1);
        // Another reward would have started the round over and filled up the balls again.
        Assert.Equal(0, round.Level.Scoreboard.ShotsLeft);
        // 0.9 is the scale of the pressed card; a card that has gone is at 0.
        Assert.Equal(0.9f, OfferCard(round).LocalScale.X, 0.01f);

        // With no ad ready, a button that still answered would bring up the message checked below.
        VeltrumSDK.FunctionBinder.Bind(VeltrumSDK.SDKQuery.Mediation.IS_REWARDED_AD_READY, () => false);
        run.Perform(run.Player.Finger.Click(round.Button.Button));
        Assert.Equal("No video available!", GameManager.UIManager!.Feedback.FeedbackText.Text);

        // One basket at the ordinary 10 and eight at 5 x 10 = 50 make 410.
        Assert.Equal(10 + 8 * 50, run.PlayLevel().Money);
    });

    [Fact]
    public void Only_baskets_of_the_round_as_it_was_last_started_lift_the_rank() => Isolated.Run(static () =>
    {
        using var run = Start("Cb", """{ "IsClaimMultiplierActive": false }""", out var round);
        var game = Shooting_MinigameManager.Instance!;
        Dictionary<string, object?>? parameters = null;
        game.ClosingMiniGameSequenceFinished.Listen(game, (_, told) => parameters = told);

        var bar = round.Level.Bar;
        Shoot(run, bar, bar.Bands.PerfectArea.Middle, thenWait: 3);
        Shoot(run, bar, bar.Bands.PerfectArea.Middle, thenWait: 3);
        run.Perform(run.Player.Finger.Click(round.Button.Button));
        Assert.True(run.PlayUntil(() => bar.BallMachine.Look == ViewType.Watermelon));
        // The full 8 balls show that the round has started over. Fills of 0.05 then miss with them
        // all, so this round has no basket.
        Assert.Equal(8, round.Level.Scoreboard.ShotsLeft);
        while (round.Level.Scoreboard.ShotsLeft > 0) Shoot(run, bar, 0.05f, thenWait: 0.4f);

        var report = run.PlayLevel();
        var saved = GameDataManager.GameData;
        // The two baskets from before the restart keep their pay of 2 x 10 and their place in the
        // saved total, though the restarted round scored none.
        Assert.Equal((20, 9777, 2), (report.Money, saved.CurrentLeaderboardRank, saved.TotalShootScore));
        // If the closing event never came, parameters would still be null and the comparison with
        // 0 would fail, so this also proves that it was raised.
        Assert.Equal(0, parameters?.Count);
        Assert.NotSame(round, Shooting_MinigameManager.Gameplay);
    });

    [Fact]
    public void A_throw_under_way_as_the_round_starts_over_is_its_first_shot() => Isolated.Run(static () =>
    {
        using var run = Start("Cb", Plain, out var round);
        var (bar, scoreboard) = (round.Level.Bar, round.Level.Scoreboard);
        // A basket comes first so that the reset has a score and a used ball to clear.
        Shoot(run, bar, bar.Bands.PerfectArea.Middle, thenWait: 3);
        run.Player.Finger.Press(Screen.Center);
        run.Perform(Until(() => bar.IsFilling && bar.FillValue >= bar.Bands.PerfectArea.Middle - bar.FillingStepSize));
        run.Player.Finger.Release();
        // One step takes in the release and leaves the ball waiting for its animation event, the
        // moment at which the round is reset.
        run.Step();
        Assert.True(bar.BallMachine.NextBall!.WaitsForAnimEvent);

        round.ResetBallProgress();
        Assert.True(run.RunUntil(() => scoreboard.ShotsLeft == scoreboard.BallCount - 1, 2));
        Assert.True(run.RunUntil(() => scoreboard.CurrentScore == 1, 4));
        // The ball of the earlier basket no longer counts as shot, and the throw under way counts
        // once.
        Assert.Equal(1, bar.BallMachine.BallsList.Count(ball => ball.ShootHappened));
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData("Cb", 7)]
    [InlineData("Cf", 6)]
    public void The_offer_goes_at_shot_seven_or_the_last(string level, int shots) => Isolated.Run((level, shots), static test =>
    {
        using var run = Start(test.level, WithOffer, out var round);
        // For Cb this makes six misses with the button still clickable; the seventh removes it,
        // though one of the 8 balls is left. For Cf the sixth does.
        for (var shot = 1; shot < test.shots; shot++) Shoot(run, round.Level.Bar, 0.1f, thenWait: 0.5f);
        Assert.True(Finger.CanClick(round.Button.Button));

        Shoot(run, round.Level.Bar, 0.1f, thenWait: 0.5f);
        Assert.False(Finger.CanClick(round.Button.Button));
        Assert.Equal(0, OfferCard(round).LocalScale.X);
    });

    [Fact]
    public void The_offer_of_a_restarted_level_hears_nothing_more() => Isolated.Run(static () =>
    {
        using var run = Start("Cb", WithOffer, out var round);
        var changes = 0;
        round.Button.ChangeTypes += _ => changes++;

        GamePanelUI.RestartLevelClicked.Raise();
        // The second gives the old round time to go before the reward is sent. A subscription left
        // behind would then raise the count.
        run.Run(1);
        VeltrumSDK.SendSDKEvent(VeltrumEvent.Advertisement.RewardHandling.ON_REWARDED_RESULTED,
            new RewardedResult("balls", true));
        Assert.Equal((false, 0), (round.IsAlive, changes));
    });

    /// <summary>
    /// Pressing and hiding scale the button's parent, so the tests read the scale there.
    /// </summary>
    private static Node OfferCard(Shooting_Gameplay round) => round.Button.Button.Node.Parent!;

    /// <summary>
    /// The round can be read only after Begin. The caller must dispose the returned run, and can
    /// throw at once, since the bar's input is already clickable.
    /// </summary>
    private static Playthrough Start(string level, string config, out Shooting_Gameplay round, Skill skill = Skill.Skilled)
    {
        var run = new Playthrough(new PlayOptions { Levels = level, RemoteConfig = config, Skill = skill });
        run.Begin<Shooting_MinigameManager>();
        round = Shooting_MinigameManager.Gameplay!;
        var input = round.Level.Bar.InputManager;
        run.PlayUntil(() => Finger.CanClick(input));
        return run;
    }

    /// <summary>
    /// Lets go one filling step below the wanted fill: with a step of 0.01, a fill of 0.70 is
    /// released from 0.69 on. The fill value counts only while the bar is filling. The single step
    /// after the release lets the game take it in before the longer wait.
    /// </summary>
    private static void Shoot(Playthrough run, ShotBar bar, float fill, float thenWait)
    {
        run.Player.Finger.Press(Screen.Center);
        run.Perform(Until(() => bar.IsFilling && bar.FillValue >= fill - bar.FillingStepSize));
        run.Player.Finger.Release();
        run.Step();
        run.Run(thenWait);
    }
}
