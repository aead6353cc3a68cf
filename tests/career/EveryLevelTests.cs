/*
 * Plays each level id whose first letter is no later than W, in enum order, and expects it won,
 * with none reported as having gone badly.
 */
using MiniGameSystem;

namespace RookieSeason.Tests;

public sealed class EveryLevelTests
{
    [Fact]
    public void Every_id_from_A_to_W_is_a_level_that_can_be_played_well() => Isolated.Run(static () =>
    {
        var ids = Enum.GetNames<LevelIDs>().Where(id => id[0] <= 'W').ToList();
        using var run = new Playthrough(new PlayOptions { Levels = string.Join(',', ids) });

        var levels = run.Play();

        Assert.Equal(ids, levels.Select(level => level.Level));
        Assert.DoesNotContain(levels, level => !level.Won || level.WentWell == false);
    });
}
