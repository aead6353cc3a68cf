/*
 * Covers level choice and restarts for the trick-shot games. One test hands a level index to the
 * scene's manipulator; the other plays a level for some seconds, restarts it, and checks that
 * time, gravity and sound are as a new level needs them.
 */
using MiniGames.FireBallScripts;
using MiniGameSystem;

namespace MiniGames.Tests;

public class TrickShotLevelTests
{
    [Fact]
    public void An_index_past_the_records_starts_over() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var game = (FireBallMiniGameManager)FireBallTemplate.Create();
        // With 5 records the index would be 6, which wraps round to 1. Expecting record 1 and not
        // 0 tells wrapping from a plain fall back to the first.
        Scene.Root.Child("Game").Add(new CreativeSceneManipulator { Manager = game, MiniGameLevelIndex = Relays.All.Count + 1 });
        host.Step();
        Assert.Equal(Relays.All[1].Shots, game.Controller.Level.Results.Count);
    });

    // A moment of each phase: the intro, a stroke or a throw in the air, a slowed pass, the shots.
    [Theory]
    [InlineData("Oa", 1)]
    [InlineData("Oa", 6.5f)]
    [InlineData("Ka", 0.3f)]
    [InlineData("Kc", 4)]
    [InlineData("Ma", 2)]
    [InlineData("Mc", 9)]
    [InlineData("Sa", 0.5f)]
    [InlineData("Sb", 3)]
    [InlineData("Sc", 13)]
    public void A_restart_at_any_moment_leaves_nothing_behind(string level, float seconds) =>
        Isolated.Run((level, seconds), static test =>
        {
            using var run = new Playthrough(new PlayOptions { Levels = test.level });
            var game = run.Begin<MiniGameManager>();
            // The condition is never met, so the level is simply played for the given time.
            run.PlayUntil(() => false, test.seconds);
            Assert.True(game.IsLive);

            GamePanelUI.RestartLevelClicked.Raise();
            Assert.True(run.RunUntil(() => !game.IsAlive, 2));
            // Time scale and gravity are global, so a value left by a slowed pass would carry over
            // into the next level.
            Assert.Equal((1f, Physics.StandardGravity), (Clock.Scale, Physics.Gravity));

            // The old loops fade out; the new level has one of its own.
            Assert.NotSame(game, run.Begin<MiniGameManager>());
            run.Run(1);
            Assert.Single(Scene.Root.FindAllBelow<AudioSource>(), source => source is { IsPlaying: true, Loop: true });
            Assert.True(run.PlayLevel().WentWell);
            Assert.Empty(run.Exceptions);
        });
}
