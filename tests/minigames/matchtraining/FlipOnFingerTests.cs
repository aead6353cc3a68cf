/*
 * Plays the finger-balancing game to check its clock, its win, its one-time tutorial, its arrows
 * and how it is lost. Start stops at the tap-to-start prompt, so each test decides itself when
 * play begins. DriftIntoTutorial goes on from there by leaving the ball alone until the tutorial
 * opens, and returns the side of the drift, by which later drags are multiplied to go with or
 * against it. Tests that need good play use PlayUntil, while RunUntil lets time pass without a
 * player.
 */
using Art;
using MiniGames.FlipOnFinger;
using MiniGameSystem;

namespace MiniGames.Tests;

public class FlipOnFingerTests
{
    [Theory]
    [InlineData("Wa")]
    [InlineData("Wb")]
    public void Ten_seconds_on_the_finger_win_while_the_clock_runs(string level) => Isolated.Run(level, static level =>
    {
        using var run = Start(level, out var game);
        // Level "Wa" shows three balls below the game's parent node, level "Wb" only one.
        Assert.Equal(level == "Wa" ? 3 : 1, game.Node.Parent!.FindAllBelow<BallModel>().Count);
        Assert.True(run.PlayUntil(() => game.Timer.Text.Text == "9.30", 5));
        // The clock counts down, and with 0.15 left the level must still be open; the win has to
        // follow within 0.35 seconds.
        Assert.True(run.PlayUntil(() => game.Timer.Text.Text == "0.15", 12));
        Assert.False(game.LevelFinish);
        Assert.True(run.PlayUntil(() => game.IsWon, 0.35f));

        var report = run.PlayLevel();
        Assert.Equal((true, 50), (report.Won, report.Money));
        Assert.Empty(run.Exceptions);
    });

    [Fact]
    public void A_win_is_quiet_and_leaves_the_ball_on_the_finger_until_the_hand_drops() => Isolated.Run(static () =>
    {
        using var run = Start("Wa", out var game);
        SoundTypes[] jingles = [SoundTypes.Done, SoundTypes.FeverMode, SoundTypes.Success, SoundTypes.Fail];
        var heard = new HashSet<SoundTypes>();
        // The sounds are gathered each time the condition is checked, since a short jingle could
        // be over before the win is seen.
        Assert.True(run.PlayUntil(() =>
        {
            heard.UnionWith(jingles.Where(jingle => Playing().Any(source => source.Clip == Sounds.Of(jingle))));
            return game.IsWon;
        }, 15));

        var height = game.BallBehaviour.Node.Position.Y;
        run.Run(0.15f);
        // Just after the win the ball may sink by 0.1 at most; only later does it fall below 1.5
        // with the hand.
        Assert.InRange(game.BallBehaviour.Node.Position.Y, height - 0.1f, height + 0.05f);
        Assert.True(run.RunUntil(() => game.BallBehaviour.Node.Position.Y < 1.5f, 2));
        run.Run(1);
        // One more look after the drop, so that a jingle which starts late is caught too.
        heard.UnionWith(jingles.Where(jingle => Playing().Any(source => source.Clip == Sounds.Of(jingle))));
        Assert.Empty(heard);
    });

    [Fact]
    public void The_first_drift_waits_for_a_drag_its_way_and_the_next_one_loses() => Isolated.Run(static () =>
    {
        using var run = Start("Wa", out var game);
        var (ball, tutorial) = (game.BallBehaviour, game.TutorialController);
        var side = DriftIntoTutorial(run, game);
        var frozen = (ball.Node.Position.X, game.Timer.Text.Text);

        // A drag against the drift must not close the tutorial. The 12 seconds that follow are
        // longer than the ten-second clock, so a clock that kept running would show.
        Drag(run, -20 * side);
        run.Run(12);
        Assert.True(tutorial.IsActive);
        Assert.Equal(frozen.X, ball.Node.Position.X, 0.005f);
        Assert.Equal(frozen.Text, game.Timer.Text.Text);

        // A drag with the drift closes the tutorial. Nothing steers after it, so the next drift is
        // the one that loses.
        Drag(run, 20 * side);
        Assert.True(run.RunUntil(() => game.LevelFinish, 4));
        run.Run(2.9f);
        Assert.False(game.IsWon || tutorial.IsActive);
        Assert.False(ball.Indicator.LeftIndicator.Active || ball.Indicator.RightIndicator.Active);
        // The offer comes about three seconds after the loss: not yet at 2.9, but within the next
        // 0.3.
        Assert.False(IsSecondChanceOpen());
        Assert.True(run.RunUntil(IsSecondChanceOpen, 0.3f));

        var report = run.PlayLevel();
        // The player goes on from the lost game, so the win costs exactly one restart.
        Assert.Equal((true, 1), (report.Won, report.Restarts));
        Assert.Empty(run.Exceptions);
    });

    [Theory]
    [InlineData("Wa")]
    [InlineData("Wb")]
    public void A_ball_that_is_left_alone_rolls_off_the_fingertip_by_itself(string level) => Isolated.Run(level, static level =>
    {
        using var run = Start(level, out var game);
        // The tap only starts the game; with no drag after it, the drift alone has to open the
        // tutorial within two seconds.
        run.Tap(Screen.Center);
        Assert.True(run.RunUntil(() => game.TutorialController.IsActive, 2));
    });

    [Fact]
    public void A_ball_that_drops_away_to_the_side_ends_the_balancing_without_a_lesson() => Isolated.Run(static () =>
    {
        using var run = Start("Wa", out var game);
        var ball = game.BallBehaviour;
        run.Tap(Screen.Center);
        run.Run(0.3f);
        Assert.False(game.TutorialController.IsActive);

        // Puts the ball beside and below the finger by hand, before any drift has opened the
        // tutorial, so the fall itself has to end the level.
        ball.Node.Find<Body>()!.MoveTo(ball.Node.Position with { X = ball.Node.Position.X + 0.4f, Y = 0.5f });
        run.Run(1);
        Assert.True(game.LevelFinish);
        Assert.False(game.IsWon || game.TutorialController.IsActive);
        Assert.False(ball.Indicator.LeftIndicator.Active || ball.Indicator.RightIndicator.Active);
    });

    [Fact]
    public void A_drift_to_the_same_side_again_shows_its_arrow() => Isolated.Run(static () =>
    {
        using var run = Start("Wa", out var game);
        var side = DriftIntoTutorial(run, game);
        // A positive side means a drift to the right, so the right arrow is the one to watch.
        var arrow = side > 0 ? game.BallBehaviour.Indicator.RightIndicator : game.BallBehaviour.Indicator.LeftIndicator;
        Assert.True(arrow.Active);

        // The long drag with the drift hides the arrow, and the shorter one back lets the ball
        // drift to the same side again, which must show the same arrow a second time.
        Drag(run, 110 * side);
        Assert.True(run.RunUntil(() => !arrow.Active, 0.5f));
        Drag(run, -70 * side);
        Assert.True(run.RunUntil(() => arrow.Active, 0.5f));
    });

    [Theory]
    [InlineData(100)]
    [InlineData(-400)]
    public void The_hand_follows_a_drag_within_its_range(int pixels) => Isolated.Run(pixels, static pixels =>
    {
        using var run = Start("Wb", out var game);
        Drag(run, pixels);
        run.Run(0.6f);
        // The drag of 100 pixels to the right ends at 1.45; the one of 400 to the left gets no
        // further than 1.1.
        Assert.Equal(pixels > 0 ? 1.45f : 1.1f, game.Hand.MovingObject.Position.X, 0.005f);
    });

    private static IEnumerable<AudioSource> Playing() => Scene.Root.FindAllBelow<AudioSource>().Where(source => source.IsPlaying);

    /// <summary>
    /// The pattern also covers the case without a popup, as null does not match it.
    /// </summary>
    private static bool IsSecondChanceOpen() => Scene.Root.FindBelow<RewardedOptionPopupUI>() is { IsLive: true };

    private static void Drag(Playthrough run, float pixels) =>
        run.Perform(run.Player.Finger.Swipe(Screen.Center, Screen.Center + new Vector2(pixels, 0), 0.05f));

    /// <summary>
    /// Returns 1 for a drift to the right and -1 for one to the left. The tutorial is still open on
    /// return, with ball and clock standing still.
    /// </summary>
    private static int DriftIntoTutorial(Playthrough run, FlipOnFinger_Controller game)
    {
        run.Tap(Screen.Center);
        Assert.True(run.RunUntil(() => game.TutorialController.IsActive, 4));
        return MathF.Sign(game.BallBehaviour.Drift);
    }

    private static Playthrough Start(string level, out FlipOnFinger_Controller game)
    {
        var run = new Playthrough(new PlayOptions { Levels = level });
        // The lambda below cannot capture an out parameter, hence the second variable.
        var controller = game = run.Begin<FlipOnFinger_MiniGame>().Controller;
        Assert.True(run.RunUntil(() => controller.TutorialController.TapToStartTutorial.IsLive, 5));
        run.Run(0.5f);
        return run;
    }
}
