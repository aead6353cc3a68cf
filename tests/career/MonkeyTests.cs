/*
 * Plays the game with the monkey skill and the example remote config, each run isolated, and
 * compares the hashes of runs by seed.
 */
namespace RookieSeason.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_monkey_cannot_break_the_game_with_everything_switched_on_and_its_run_repeats()
    {
        static string Play(long seed) => Isolated.Run(seed, static seed =>
        {
            var example = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "examples", "remote-config.json"));
            using var run = new Playthrough(new PlayOptions { RemoteConfig = example, Skill = Skill.Monkey, Seed = seed });
            // Counts distinct first letters of the level IDs, so several levels of one game count
            // once.
            Assert.Equal(23, run.Play().Select(level => level.Level[0]).Distinct().Count());
            return run.Hash.ToString();
        });

        // The different seed shows that the hash really depends on the play.
        var first = Play(1);
        Assert.Equal(first, Play(1));
        Assert.NotEqual(first, Play(2));
    }
}
