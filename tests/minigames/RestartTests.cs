/*
 * Restarts a level at several moments and checks that the world outside it comes back to the same
 * state. Settled begins a level and takes a snapshot of time scale, gravity, playing loops and
 * static signal listeners. The first snapshot is the measure for the one taken after each restart,
 * so a leftover loop or listener shows as a difference.
 */
using System.Reflection;
using System.Runtime.Loader;
using MiniGameSystem;

namespace MiniGames.Tests;

public class RestartTests
{
    /// <summary>
    /// Seconds of play allowed to each new attempt, on top of those that Settled runs, not points
    /// on one clock.
    /// </summary>
    private static readonly float[] Moments = [0.5f, 3, 7, 12, 18, 25];

    [Theory]
    [InlineData("Cn")]
    [InlineData("Ta")]
    [InlineData("Va")]
    [InlineData("Fc")]
    [InlineData("Qa")]
    [InlineData("Mc")]
    [InlineData("Ka")]
    public void A_restart_at_any_moment_leaves_nothing_running_behind(string level) => Isolated.Run(level, static level =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = level });
        var atStart = Settled(run);

        foreach (var moment in Moments)
        {
            var game = MiniGameSystemManager.CurrentMiniGameManager!;
            // A level that finishes before its moment ends the restarts; the result is then read
            // below.
            if (run.PlayUntil(() => game.IsFinished, moment)) break;

            GamePanelUI.RestartLevelClicked.Raise();

            // The tuple is evaluated from left to right, so the old game must be gone before
            // Settled begins the new one.
            Assert.Equal((false, atStart), (game.IsAlive, Settled(run)));
        }

        var report = run.PlayLevel();
        Assert.Equal((true, null), (report.Won, report.StalledAt));
        Assert.Empty(run.Exceptions);
    });

    /// <summary>What a level leaves in the world outside itself, two seconds into it, with no ad in the way.</summary>
    private static (float Scale, Vector3 Gravity, int Loops, int Listeners) Settled(Playthrough run)
    {
        run.Begin<MiniGameManager>();
        // The focus can be lost during the two seconds, so they are run again until they end with
        // it held.
        do
        {
            run.PlayUntil(() => App.HasFocus);
            run.Run(2);
        }
        while (!App.HasFocus);

        var loops = Scene.Root.FindAllBelow<AudioSource>().Count(source => source is { IsPlaying: true, Loop: true });
        return (Clock.Scale, Physics.Gravity, loops, StaticListeners());
    }

    // Only this test's own copy of the game: the copies that earlier tests loaded stay in the process.
    private static int StaticListeners() => AssemblyLoadContext.GetLoadContext(typeof(RestartTests).Assembly)!.Assemblies
        .Where(assembly => assembly.GetName().Name?.StartsWith("RookieSeason", StringComparison.Ordinal) == true)
        .SelectMany(assembly => assembly.GetTypes())
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
        .Where(property => property.GetIndexParameters().Length == 0 && IsSignal(property.PropertyType))
        .Sum(property => (int)property.PropertyType.GetProperty("ListenerCount")!.GetValue(property.GetValue(null))!);

    /// <summary>
    /// Climbs the base types, since a signal's own type may only derive from a closed form of the
    /// generic base.
    /// </summary>
    private static bool IsSignal(Type? type)
    {
        for (; type is not null; type = type.BaseType)
        {
            if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(SignalBase<>)) return true;
        }

        return false;
    }
}
