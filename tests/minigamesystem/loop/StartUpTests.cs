/*
 * Checks that start-up halts when the scene lacks a manager: the GameDataManager is destroyed
 * before the first frames run, and GameManager must then answer null for it, log the lack once and
 * stay uninitialized.
 */
using RookieSeason;

namespace MiniGameSystem.Tests;

public class StartUpTests
{
    [Fact]
    public void AManagerTheSceneLacksAnswersNullAndStopsTheStartUp() => Isolated.Run(static () =>
    {
        using var run = new GameRun { ExpectsExceptions = true };
        run.World.Start(Boot.Create(run.Games));
        Scene.Root.FindBelow<GameDataManager>()!.Node.Destroy();
        Assert.True(run.RunUntil(() => run.PastConsent() && GameManager.LevelManager is not null, 20));
        // The extra second shows that initialization really stopped and was not merely late.
        run.Run(1);

        Assert.Null(GameManager.GameDataManager);
        Assert.NotNull(GameManager.LevelManager);
        Assert.False(GameManager.Initialized);
        Assert.Equal(1, run.Logged.Count("The scene has no GameDataManager."));
    });
}
