/*
 * Tests the timed bonus round from its start button to its payout. A round runs until the clock
 * ends; then a panel offers to continue for a watched ad or to finish, and the leaderboard follows
 * if it is active. PlayToTimeUp brings a test to that panel, while others begin the level
 * themselves to control the first or last touches. Counters hooked to Thrown, CompleteGame and
 * similar events show that each thing happens once.
 */
using Art;
using Engine.UI;
using MiniGames.Bonus;
using MiniGames.Shots;
using MiniGameSystem;
using Veltrum;
using static Playtest.Acts;

namespace MiniGames.Tests;

public class BonusRoundTests
{
    private const string Abandoned = "abandoned";

    /// <summary>
    /// A space goes before each digit 1, so 11.5 gets two of them. Seconds below ten are padded
    /// with a zero, as in 00.0.
    /// </summary>
    [Theory]
    [InlineData(19f, " 19.0")]
    [InlineData(11.5f, " 1 1.5")]
    [InlineData(0f, "00.0")]
    public void The_clock_leaves_room_before_each_one(float seconds, string shown) =>
        Assert.Equal(shown, Bonus_Timer.Format(seconds));

    [Fact]
    public void A_watched_continue_keeps_the_baskets_and_each_touch_is_still_one_shot() => Isolated.Run(static () =>
    {
        using var run = PlayToTimeUp(services: null, out var game, out var level);
        var (baskets, thrown, touches) = (level.Scoreboard.CurrentScore, 0, 0);
        level.BallMachine.Thrown += () => thrown++;
        // The event also reports the end of filling, so only the true values are counted as
        // touches.
        level.Bar.FillingChanged += isFilling => touches += isFilling ? 1 : 0;

        // The turn back to the hoop does not hand the ball over early, as the intro's does.
        Assert.True(run.PlayUntil(() => level.Timer.IsRunning, 10));
        // One second into the continued round the ball must still be hidden; the touch below is
        // what brings it out.
        run.Run(1);
        var inHand = level.BallMachine.NextBall!;
        Assert.False(inHand.Node.Active);
        run.Perform(run.Player.Finger.Hold(Screen.Center, 0.1f));
        run.Run(1);
        // One touch gives one throw, and the score from before the time-up is neither reset nor
        // raised by this short hold.
        Assert.Equal((1, 1, baskets), (touches, thrown, level.Scoreboard.CurrentScore));
        Assert.True(inHand.Node.ActiveInScene, "The ball flies unseen.");

        // The camera has swung back from the close view of the time-up: the clock is in the picture again.
        // The sign rides with the camera, so only its being there tells the views apart.
        var clock = game.Camera.WorldToViewport(level.Timer.TimerText.Node.Position);
        Assert.True(level.Timer.TimerText.Node.ActiveInScene, "The clock is hidden.");
        Assert.True(clock is { X: > 0.1f and < 0.9f, Y: > 0.4f and < 0.95f }, $"The clock is at {clock}.");

        Assert.True(run.PlayUntil(() => game.Leaderboard.Node.Active, 25));
        // The continue is offered once: the second time-up leads straight to the leaderboard.
        Assert.False(level.Scoreboard.GameEndPanel.Node.Active);
        Assert.True(level.Scoreboard.CurrentScore > baskets + 10);

        run.PlayUntil(() => game.IsFinished);
        // Each basket pays 20, times the claim multiplier. With 30 baskets and a multiplier of 2
        // that makes 1200.
        var earned = level.Scoreboard.CurrentScore * 20 * game.Leaderboard.ClaimBoost!.CurrentMultiplier;
        Assert.Equal(earned, LevelManager.Session.Score);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void The_clock_starts_with_the_start_button_and_the_first_touch_already_shoots() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = "Ta" });
        var game = run.Begin<Bonus_MinigameManager>();
        var gameplay = Bonus_MinigameManager.Gameplay!;
        var level = gameplay.Level;
        var thrown = 0;
        level.BallMachine.Thrown += () => thrown++;

        // RunUntil keeps the simulated player's hands off the button, so the test itself makes the
        // click that starts the clock.
        Assert.True(run.RunUntil(() => Finger.CanClick(gameplay.Intro.StartButton), 20));
        run.Perform(run.Player.Finger.Click(gameplay.Intro.StartButton));
        Assert.True(level.Timer.IsRunning);
        Assert.InRange(level.Timer.GameTime, Bonus_Timer.RunSeconds - 0.1f, Bonus_Timer.RunSeconds);

        // While the camera swings back to the hoop, the sign with the clock is not there yet or is whole on the screen.
        var offScreen = new List<Vector3>();
        // The condition serves as a check on each frame. It returns false throughout, so the full
        // half second is watched.
        run.RunUntil(() =>
        {
            foreach (var label in (WorldLabel[])[level.Timer.TimerText, level.Scoreboard.SuccesfullText])
            {
                var spot = game.Camera.WorldToViewport(label.Node.Position);
                var isWhole = spot is { X: > 0.05f and < 0.95f, Y: > 0.4f and < 0.95f };
                if (label.Node.ActiveInScene && !isWhole) offScreen.Add(spot);
            }

            return false;
        }, 0.5f);
        Assert.Empty(offScreen);
        run.Perform(run.Player.Finger.Hold(Screen.Center, 0.3f));
        run.Run(1);
        Assert.Equal(1, thrown);
        // About 1.8 seconds have passed since the click: 0.5 of watching, 0.3 of holding and 1 of
        // waiting. The clock must have run through all of it.
        Assert.InRange(level.Timer.GameTime, Bonus_Timer.RunSeconds - 2.5f, Bonus_Timer.RunSeconds - 1.5f);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_fever_shows_the_bar_as_it_was_left_and_the_meter_runs_down_at_once() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = "Ta" });
        run.Begin<Bonus_MinigameManager>();
        var level = Bonus_MinigameManager.Gameplay!.Level;
        var (bar, fever) = (level.Bar, level.Fever);
        float? fillAtFever = null;
        // Keeps the fill of the first fever only. An event that turns fever off assigns null and
        // so leaves the value open.
        fever.SetFever += isOn => fillAtFever ??= isOn ? bar.FillValue : null;
        var isSettled = false;
        level.BallMachine.Scored += (_, _) => isSettled = true;
        level.BallMachine.Landed += (_, _) => isSettled = true;

        Assert.True(run.PlayUntil(() => level.Timer.IsRunning, 20));
        Assert.True(run.RunUntil(() => level.BallMachine.NextBall?.Node.Active == true, 5));
        while (fillAtFever is null && !level.Scoreboard.GameCompleted)
        {
            run.Player.Finger.Press(Screen.Center);
            // Lets go one filling step before the middle of the perfect area, so that a further
            // step before the release still lands inside it.
            run.Perform(Until(() => bar.IsFilling && bar.FillValue >= bar.Bands.PerfectArea.Middle - bar.FillingStepSize));
            // Cleared just before the release, so the wait below ends with this ball and not with
            // an earlier one.
            isSettled = false;
            run.Player.Finger.Release();
            Assert.True(run.RunUntil(() => isSettled, 4));
        }

        // The bar must still show the perfect release when the fever begins, not a value already
        // reset.
        Assert.InRange(fillAtFever ?? 0, bar.Bands.PerfectArea.Lower, bar.Bands.PerfectArea.Higher);
        run.Run(1);
        Assert.True(fever.FeverIsOn);
        // A second later the fever is still on, but its meter must already be almost empty.
        Assert.InRange(fever.Node.FindBelow<Art.Meter>()!.Value, 0, 0.02f);
    });

    /// <summary>
    /// The abandoned case runs with the default services and breaks off the ad by hand; the other
    /// two words are passed to the ad service as its mode.
    /// </summary>
    [Theory]
    [InlineData(Abandoned)]
    [InlineData("failing")]
    [InlineData("none")]
    public void Without_a_watched_ad_the_round_ends_once_and_pays_twenty_a_basket(string ads) => Isolated.Run(ads, static ads =>
    {
        using var run = PlayToTimeUp(ads == Abandoned ? null : $$"""{ "ads": "{{ads}}" }""", out var game, out var level);
        var (panel, baskets, ends) = (level.Scoreboard.GameEndPanel, level.Scoreboard.CurrentScore, 0);
        // The spot is read while the panel is open, because the later taps go to this place even
        // if the button is gone by then.
        var finish = Finger.SpotOn(panel.FinishButton)!.Value;
        level.Scoreboard.CompleteGame += _ => ends++;

        run.Perform(run.Player.Finger.Click(panel.ContinueButton));
        if (ads == Abandoned) LeaderboardTests.AbandonAd(run);
        run.Run(1);
        // With no ad to show, the round has not ended yet and waits for the finish button. An ad
        // that fails or is abandoned has already ended it.
        Assert.Equal(ads == "none" ? 0 : 1, ends);

        run.Tap(finish);
        // The repeated tap must not end the round again or pay twice, whichever way it ended.
        run.Tap(finish);
        run.Perform(run.Player.Finger.Click(game.Leaderboard.NoThanks.Button));
        run.RunUntil(() => game.IsFinished, 2);
        // Turning down the claim boost leaves the plain 20 a basket, while the saved total counts
        // baskets and not money.
        Assert.Equal((1, baskets * 20, baskets), (ends, LevelManager.Session.Score, GameDataManager.GameData.TotalShootScore));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void Without_the_board_a_round_buzzes_then_tells_its_baskets_and_pays_nothing() => Isolated.Run(static () =>
    {
        const string NoBoard = """{ "IsLeaderboardActive": false }""";
        using var run = new Playthrough(new PlayOptions { Levels = "Ta", RemoteConfig = NoBoard, Skill = Skill.Sloppy });
        var game = run.Begin<Bonus_MinigameManager>();
        var scoreboard = Bonus_MinigameManager.Gameplay!.Level.Scoreboard;
        var told = new List<(string Score, HapticKind? Felt)>();
        VeltrumSDK.AddListener<EventRequest>(VeltrumEvent.InternalAnalytics.EVENT_OCCURED, sent =>
        {
            // Reads the latest vibration at the moment the score is reported, which proves that
            // the buzz came first.
            if (sent.Name == "GD_BonusGame_Score") told.Add(($"{sent.Parameters!["Score"]}", Haptics.Recent.Last().Kind));
        });

        Assert.Null(run.PlayLevel().StalledAt);
        // Comparing the whole list also proves that the score was reported only once.
        Assert.Equal([($"{scoreboard.CurrentScore}", HapticKind.Success)], told);
        var (money, saved) = (LevelManager.Session.Score, GameDataManager.GameData);
        // The round pays no money, but it is still saved as one training with its baskets.
        Assert.Equal((0, 1, scoreboard.CurrentScore), (money, saved.TotalShootTraining, saved.TotalShootScore));
        Assert.True(game.IsFinished);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_ball_thrown_after_the_buzzer_leaves_one_in_the_hand_for_the_continue() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = "Ta" });
        run.Begin<Bonus_MinigameManager>();
        var level = Bonus_MinigameManager.Gameplay!.Level;
        var (timer, machine, finger) = (level.Timer, level.BallMachine, run.Player.Finger);
        Assert.True(run.PlayUntil(() => timer.IsRunning, 20));
        // The player may have left the finger down, and the presses below need to start from a
        // lifted one.
        finger.Release();

        // A quick shot whose release is due after the buzzer, then a hold that fills the bar after it and so throws that ball.
        var releaseSeconds = Moves.Shoot.TimeOf(MoveEvents.Release);
        // Less than half the throwing time is left on the clock, so a shot begun now lets go of
        // its ball after the buzzer.
        Assert.True(run.RunUntil(() => timer.GameTime < releaseSeconds / 2, 25));
        finger.Press(Screen.Center);
        // A frame passes between press and release, so the game sees them as two separate events.
        run.Step();
        finger.Release();
        run.Step();
        finger.Press(Screen.Center);
        Assert.True(run.RunUntil(() => level.Scoreboard.GameCompleted && !level.Bar.IsFilling, 3));
        finger.Release();
        run.Run(2);
        // Both balls are gone, so the continued round has to supply a new one itself.
        Assert.Null(machine.NextBall);

        var thrown = 0;
        // Here the player takes the continue, and the clock runs again.
        Assert.True(run.PlayUntil(() => timer.IsRunning, 10));
        machine.Thrown += () => thrown++;
        Assert.True(run.RunUntil(() => machine.NextBall?.Node.Active == true, 5));
        run.Perform(finger.Hold(Screen.Center, 0.1f));
        run.Run(1);
        Assert.Equal(1, thrown);
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_touch_after_the_buzzer_brings_no_bar_back() => Isolated.Run(static () =>
    {
        using var run = PlayToTimeUp(services: null, out _, out var level);
        run.Perform(run.Player.Finger.Hold(Screen.Center with { Y = Screen.Height * 0.75f }, 0.4f));
        run.Run(1);

        // The bar must neither fill nor grow back from its hidden scale of 0.
        Assert.Equal((false, 0f), (level.Bar.IsFilling, level.Bar.View.BarObject.LocalScale.X));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_restart_at_the_time_up_panel_leaves_its_continue_deaf() => Isolated.Run(static () =>
    {
        using var run = PlayToTimeUp(services: null, out _, out var level);
        var answers = 0;
        level.Scoreboard.Continued += () => answers++;
        level.Scoreboard.CompleteGame += _ => answers++;

        // The answers carry this panel's own placement, one watched and one not, so they would
        // reach it if it still listened.
        AdAnswers.RestartAndAnswer(run, "bonusLevel");
        // The old scoreboard is gone and neither continued nor completed the round.
        Assert.Equal((false, 0), (level.Scoreboard.IsAlive, answers));
        Assert.Empty(run.Exceptions);
    });

    /// <summary>
    /// Plays a round up to its time-up panel and returns with the finger lifted, leaving the choice
    /// on the panel to the caller.
    /// </summary>
    private static Playthrough PlayToTimeUp(string? services, out LeaderboardMiniGame game, out Bonus_Level level)
    {
        var run = new Playthrough(new PlayOptions { Levels = "Ta", Services = services });
        game = run.Begin<Bonus_MinigameManager>();
        level = Bonus_MinigameManager.Gameplay!.Level;

        var scoreboard = level.Scoreboard;
        Assert.True(run.PlayUntil(() => scoreboard.GameCompleted, 40));
        var baskets = scoreboard.CurrentScore;
        // A finger left down by the player could mix with the touches that the test makes next.
        run.Player.Finger.Release();
        run.Run(2);

        // Balls that were in the air at the buzzer have landed by now.
        Assert.Equal(baskets, scoreboard.CurrentScore);
        // Guards the tests built on this: with too few baskets, their sums would prove little.
        Assert.InRange(baskets, 15, 30);
        return run;
    }
}
