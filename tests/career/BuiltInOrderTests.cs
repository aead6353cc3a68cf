/*
 * Plays the default level order from start to end, once with the default player and once with a
 * sloppy one. Career.Play supplies the loop and fails on a stall or a logged exception, so the
 * tests check just the results.
 */
using MiniGameSystem;

namespace RookieSeason.Tests;

public sealed class BuiltInOrderTests
{
    [Fact]
    public void A_skilled_player_does_well_in_all_84_levels_and_meets_the_nine_shoot_slots() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions());
        var slotLevels = new List<int>();
        MicroGameSystemManager.MicroGameStarted.Listen(Scene.Root, game =>
        {
            // The index counts from 0, so 9 is recorded as level 10.
            if (game.GetType().Name.StartsWith("ShootSlot")) slotLevels.Add(LevelManager.Session.CurrentLevelIndex + 1);
        });

        var levels = run.Play();

        Assert.Equal(Enumerable.Range(1, 84), levels.Select(level => level.Number));
        Assert.Equal(GameConfig.LevelOrder.Select(id => $"{id}"), levels.Select(level => level.Level));
        Assert.Equal([10, 19, 31, 40, 50, 61, 68, 75, 82], slotLevels);
        // WentWell may be null, which passes; only an explicit false fails.
        Assert.DoesNotContain(levels, level => !level.Won || level.WentWell == false);
    });

    [Fact]
    public void A_sloppy_player_reaches_the_end_too() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Skill = Skill.Sloppy });
        Assert.Equal(84, run.Play()[^1].Number);
    });
}
