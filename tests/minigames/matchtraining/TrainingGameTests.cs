/*
 * Checks rules that the training games share, by running the same test over the first level of
 * each. The hint must stay visible while nobody plays, the static Instance must follow the running
 * game, and a restart must clear sounds, clock, gravity and event listeners. Each test begins the
 * level through a Playthrough and, where it needs a restart, raises RestartLevelClicked as the
 * panel would.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.Tests;

public class TrainingGameTests
{
    public static TheoryData<string> FirstLevels => ["Pa", "Ja", "Ha", "Wa", "Ra", "La", "Ba"];

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void The_gesture_is_shown_for_as_long_as_the_player_waits(string level) => Isolated.Run(level, static level =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = level });
        run.Begin<MiniGameManager>();
        // The waits add up, so the hint is looked for after 4 and after 9 seconds.
        foreach (var seconds in (float[])[4, 5])
        {
            run.Run(seconds);
            // The scale limit rules out a hint that is live but shrunk almost to nothing.
            Assert.Contains(Scene.Root.FindAllBelow<Hint>(), hint => hint.IsLive && hint.Node.LocalScale.X > 0.5f);
        }
    });

    [Theory]
    [InlineData("Ha")]
    [InlineData("Wa")]
    [InlineData("Ra")]
    [InlineData("La")]
    [InlineData("Ba")]
    public void The_running_game_answers_as_its_instance_and_a_destroyed_one_never_does(string level) =>
        Isolated.Run(level, static level =>
        {
            using var run = new Playthrough(new PlayOptions { Levels = level });
            // Picks the game's own static Instance by the first letter of the level. It is a
            // delegate because the property has to be read again after the restart.
            Func<Component?> instance = level[0] switch
            {
                'H' => () => MiniGames.BarbellWorkout.Controller.Instance,
                'W' => () => MiniGames.FlipOnFinger.FlipOnFinger_MiniGame.Instance,
                'R' => () => MiniGames.Fundamental.MasterController.Instance,
                'L' => () => MiniGames.WallLightReflexScripts.WallLightReflexMinigameManager.Instance,
                _ => () => MiniGames.Treadmill.Treadmill_MinigameManager.Instance,
            };

            var game = run.Begin<MiniGameManager>();
            var first = instance();
            // The instance may sit on the manager's node or somewhere below it.
            Assert.True(first is { IsLive: true } && (first.Node == game.Node || first.Node.IsBelow(game.Node)));
            GamePanelUI.RestartLevelClicked.Raise();
            Assert.True(run.RunUntil(() => !game.IsAlive, 2));
            // Null and the new game's instance both pass; only the destroyed one fails.
            Assert.NotSame(first, instance());
        });

    [Theory]
    [MemberData(nameof(FirstLevels))]
    public void A_restart_at_any_moment_leaves_nothing_of_the_level_behind(string level) => Isolated.Run(level, static level =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = level });
        SoundTypes[] footsteps = [SoundTypes.TreadmillWalk, SoundTypes.TreadmillRun];
        var game = run.Begin<MiniGameManager>();
        // Listener counts with one game running. A game that failed to unsubscribe would leave
        // them higher after the next one begins.
        var listeners =
            (GameDataManager.SelectedObjectChanged.ListenerCount, RewardedOptionPopupUI.NoThanksClicked.ListenerCount);
        foreach (var seconds in (float[])[0.5f, 2.5f, 5, 8])
        {
            // The condition never holds, so the player simply plays for the given time, and each
            // restart comes at a different stage of the level.
            run.PlayUntil(() => false, seconds);
            GamePanelUI.RestartLevelClicked.Raise();
            run.Run(0.5f);
            var restarted = run.Begin<MiniGameManager>();

            var loops = Scene.Root.FindAllBelow<AudioSource>()
                .Where(source => source is { IsPlaying: true, Loop: true }).ToList();
            Assert.False(game.IsAlive);
            // One loop is allowed at most, and the check below makes sure that it is not a
            // footstep.
            Assert.True(loops.Count <= 1, string.Join(", ", loops.Select(source => source.Clip)));
            Assert.DoesNotContain(loops, source => footsteps.Any(step => source.Clip == Sounds.Of(step)));
            Assert.Equal((1f, Physics.StandardGravity), (Clock.Scale, Physics.Gravity));
            Assert.Equal(listeners,
                (GameDataManager.SelectedObjectChanged.ListenerCount, RewardedOptionPopupUI.NoThanksClicked.ListenerCount));
            // The next round restarts this game, so leftovers could pile up over four restarts and
            // still be caught.
            game = restarted;
        }

        // After the restarts the level must still be playable to a good end.
        Assert.True(run.PlayLevel().WentWell);
        Assert.Empty(run.Exceptions);
    });
}
