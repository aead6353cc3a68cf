/*
 * Plays the single-bounce catch game under test conditions and checks its balls, taps, sounds and
 * gravity. Begin starts a level and waits until the controller has a current level, after which a
 * test reads the balls from the spawner and the score from the results held by the level's
 * interface. PlayUntil and PlayLevel let the simulated player act, whereas RunUntil, Run and Step
 * just let time pass, so a test chooses between them to have balls caught or left alone. The
 * spawner test needs no player and builds its scene on a bare TestHost instead.
 */
using Art;
using MiniGames.SingleBounceCatch;
using MiniGameSystem;

namespace MiniGames.Tests;

public class BounceCatchTests
{
    [Theory]
    [InlineData("Ka")]
    [InlineData("Kc")]
    public void Every_ball_is_thrown_however_quickly_the_others_are_caught(string level) => Isolated.Run(level, static level =>
    {
        using var run = Begin(level, out var game);
        var results = game.CurrentLevel.UiController.Results;
        Assert.True(run.PlayUntil(() => game.IsGameFinished, 30));
        Assert.Equal(results.Count, results.Hits);
        Assert.True(run.PlayLevel().Won);
    });

    // A step given twice would otherwise hold up every ball after it, and the game would never end.
    [Fact]
    public void Balls_whose_steps_have_come_are_all_thrown_even_when_two_share_a_step() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        // Three throws, the first two sharing step 1 and the last at step 4, so a spawner that
        // waits for one ball per step would stall on the second.
        var drill = Drills.All[0] with { Schedule = [(1, 0), (1, 1), (4, 0)] };
        var spawner = Scene.Root.Adopt(CatchScene.Build(drill)).BallSpawner;
        var thrown = new HashSet<Ball>();
        spawner.SpawnSequence_Start();

        Assert.True(host.RunUntil(() =>
        {
            // A ball stays live over many frames, but the set holds it once, so the final count is
            // of different balls and not of frames.
            thrown.UnionWith(spawner.Balls.Where(ball => ball.IsLive));
            return spawner.IsFinished;
        }, 20));
        Assert.Equal(3, thrown.Count);
    });

    [Theory]
    [InlineData("Ka")]
    [InlineData("Kb")]
    [InlineData("Kc")]
    public void Balls_left_alone_stay_within_reach_and_burst(string level) => Isolated.Run(level, static level =>
    {
        using var run = Begin(level, out var game);
        Assert.True(run.RunUntil(() =>
        {
            // The bounds are checked just while a tap on the ball would count, so a ball may be
            // off the screen on its way in or out.
            foreach (var ball in game.CurrentLevel.BallSpawner.Balls.Where(ball => ball.IsClickCorrect))
            {
                var spot = game.GameCamera.WorldToScreen(ball.Node.Position);
                Assert.InRange(spot.X, 100, Screen.Width - 100);
                Assert.InRange(spot.Y, SafeArea.Bottom + 100, Screen.Height - SafeArea.ButtonsHeight);
            }

            return game.IsGameFinished;
        }, 30));

        var results = game.CurrentLevel.UiController.Results;
        // Balls that nobody taps must still be recorded, or the level would never reach its full
        // count and finish.
        Assert.Equal((results.Count, 0), (results.Recorded, results.Hits));
        Assert.Equal(Physics.StandardGravity, Physics.Gravity);
    });

    [Fact]
    public void A_tap_just_before_the_bounce_is_one_miss_even_if_it_is_repeated() => Isolated.Run(static () =>
    {
        using var run = Begin("Ka", out var game);
        var ball = game.CurrentLevel.BallSpawner.Balls.First();
        // Waits for a ball that is falling and already below 0.7, which is late in its drop but
        // still ahead of the bounce.
        run.RunUntil(() => ball.IsLive && ball.Body.Velocity.Y < 0 && ball.Node.Position.Y < 0.7f, 5);
        for (var tap = 0; tap < 2; tap++) run.Tap(game.GameCamera.WorldToScreen(ball.Node.Position).XY);

        Assert.True(run.RunUntil(() => !ball.IsLive, 1));
        // Two taps on one ball leave one record and no hit, so the second tap must not add a
        // result of its own.
        Assert.Equal((1, 0), (game.CurrentLevel.UiController.Results.Recorded, game.CurrentLevel.UiController.Results.Hits));
    });

    [Fact]
    public void Balls_knock_into_each_other() => Isolated.Run(static () =>
    {
        using var run = Begin("Ka", out var game);
        var (left, right) = (game.CurrentLevel.BallSpawner.Balls[^2], game.CurrentLevel.BallSpawner.Balls[^1]);
        // The balls start 1 apart and close at 2 a second. Passing through each other they would
        // be at 1 - 2 * 0.8 = -0.6 after the run, and rebounding they would be well apart, so a
        // gap just over 0.4 shows contact without bounce.
        left.Spawn(new(-0.5f, 4, -2), Vector3.Zero, new(1, 0, 0), bounceForce: 1);
        right.Spawn(new(0.5f, 4, -2), Vector3.Zero, new(-1, 0, 0), bounceForce: 1);
        run.Run(0.8f);

        // They give nothing back, so they stop where they meet.
        Assert.InRange(right.Node.Position.X - left.Node.Position.X, 0.4f, 0.45f);
    });

    [Fact]
    public void A_ball_tapped_in_time_makes_no_sound_until_it_drops_in() => Isolated.Run(static () =>
    {
        using var run = Begin("Ka", out var game);
        var ball = game.CurrentLevel.BallSpawner.Balls.First();
        Assert.True(run.RunUntil(() => ball.IsClickCorrect, 10));
        run.Tap(game.GameCamera.WorldToScreen(ball.Node.Position).XY);
        // The tap needs a step to be handled before the hit and the sounds can be read.
        run.Step();

        Assert.Equal(1, game.CurrentLevel.UiController.Results.Hits);
        Assert.DoesNotContain(Scene.Root.FindAllBelow<AudioSource>(), source => source.IsPlaying
            && (source.Clip == Sounds.Of(SoundTypes.HoopMiss) || source.Clip == Sounds.Of(Heard.Thud)));
        Assert.True(run.RunUntil(() => Scene.Root.FindAllBelow<AudioSource>()
            .Any(source => source.IsPlaying && source.Clip == Sounds.Of(SoundTypes.Swish)), 2));
    });

    [Fact]
    public void A_restart_gives_gravity_back() => Isolated.Run(static () =>
    {
        using var run = Begin("Ka", out var game);
        run.PlayUntil(() => game.CurrentLevel.UiController.Results.Hits == 1);
        // Proves that the level really changed gravity, without which the check after the restart
        // would pass for nothing.
        Assert.NotEqual(Physics.StandardGravity, Physics.Gravity);

        GamePanelUI.RestartLevelClicked.Raise();
        Assert.True(run.RunUntil(() => !game.IsAlive, 2));
        Assert.Equal(Physics.StandardGravity, Physics.Gravity);
        Assert.True(run.PlayLevel().WentWell);
        Assert.Empty(run.Exceptions);
    });

    private static Playthrough Begin(string level, out Controller game)
    {
        var run = new Playthrough(new PlayOptions { Levels = level });
        // The local copy is needed because a lambda cannot capture an out parameter. The run is
        // handed over undisposed, and the caller's using ends it.
        var controller = game = run.Begin<SingleBounceCatchMiniGameManager>().Controller;
        run.PlayUntil(() => controller.CurrentLevel is not null);
        return run;
    }
}
