using MiniGameSystem;

namespace RookieSeason.Tests;

/// <summary>What all the long runs share. Each runs <see cref="Isolated"/>, so the test classes can run side by side.</summary>
internal static class Career
{
    /// <summary>Plays so many levels, or one pass of the order, and fails on a stall or a logged exception.</summary>
    public static List<LevelReport> Play(this Playthrough run, int? count = null)
    {
        var levels = new List<LevelReport>();
        do
        {
            var level = run.PlayLevel();
            Assert.True(level.StalledAt is null, $"Level {level.Number}, {level.Level}, stalled at {level.StalledAt}.");
            Assert.Empty(run.Exceptions);
            levels.Add(level);
        }
        while (levels.Count < (count ?? GameConfig.LevelOrder.Count));

        return levels;
    }
}
