namespace MiniGameSystem.Tests;

public class ManipulatorTests
{
    [Fact]
    public void AMiniGameRunsFromStartToFinishWithNoFrameAroundIt() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var game = (TestMiniGame)TestMiniGame.Of(MiniGameTypes.Treadmill, endGameScore: 5)();
        Scene.Root.Child("Trial").Add(new Manipulator { Manager = game, MiniGameLevelIndex = 2 });

        game.StageCompleted(true);
        game.FinishMiniGame(skill: 3);
        host.Run(1);

        Assert.Equal(["level 2", "started", "stopping", "stopped"], game.Hooks);
        Assert.False(game.IsAlive);
    });
}
