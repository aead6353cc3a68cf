/*
 * Plays the 23 levels listed, holding each started game's manager only through a weak reference,
 * then begins one more level and forces a collection. A manager still alive that is not the
 * current one was kept by something, and its level ID is reported.
 */
using System.Runtime.CompilerServices;
using MiniGameSystem;
using MiniGameSystem.GameMechBehaviours.MiniGames;

namespace RookieSeason.Tests;

public sealed class FinishedLevelTests
{
    /// <summary>The first level of every game, and the character choice.</summary>
    private const string EveryGame = "Cb,Ta,Va,Fa,Qa,Oa,Ka,Ma,Sa,Pa,Ja,Ha,Wa,Ra,La,Ba,Ea,Ia,Na,Da,Ga,Ua,Aa";

    [Fact]
    public void Nothing_keeps_a_finished_level_of_any_game() => Isolated.Run(static () =>
    {
        using var run = new Playthrough(new PlayOptions { Levels = EveryGame });
        var games = new List<(string Level, WeakReference Game)>();
        MiniGameSystemManager.MiniGameStarted.Listen(Scene.Root, _ => games.Add(Watch()));

        run.Play(EveryGame.Split(',').Length);
        run.Begin<MiniGameManager>();
        CollectEverything();

        var kept = games.Where(game => game.Game.IsAlive && game.Game.Target != MiniGameSystemManager.CurrentMiniGameManager);
        Assert.Equal("", string.Join(",", kept.Select(game => game.Level)));
        // 23 levels played and one begun make 24. Without this count, a listener that never fired
        // would leave the list empty and pass.
        Assert.Equal(EveryGame.Split(',').Length + 1, games.Count);
    });

    /// <summary>
    /// Not inlined, so that no strong reference to the manager lingers in the test's own frame.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (string, WeakReference) Watch() =>
        ($"{LevelManager.Session.CurrentLevelID}", new WeakReference(MiniGameSystemManager.CurrentMiniGameManager));

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void CollectEverything()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
