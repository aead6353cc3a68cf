/*
 * Checks that a mini-game or a micro-game can be run by a manipulator component alone, under a
 * TestHost and without the level loop. Adding the manipulator to a node starts the game it refers
 * to, after which the test finishes or closes that game and lets the host run on.
 */
using Engine.UI;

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
        // A single second is enough although the skill changed, so no player card holds up the end
        // here.
        host.Run(1);

        Assert.Equal(["level 2", "started", "stopping", "stopped"], game.Hooks);
        Assert.False(game.IsAlive);
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMicroGameRunsOnItsOwnAndA2DOneFillsTheManipulatorsCanvas(bool is2D) => Isolated.Run(is2D, static is2D =>
    {
        using var host = new TestHost();
        var microGame = (TestMicroGame)(is2D ? TestMicroGame.DuringPlay() : TestMicroGame.Between());
        var game = (TestMiniGame)TestMiniGame.Of(MiniGameTypes.Treadmill)();
        var (trial, canvas) = (Scene.Root.Child("Trial"), Scene.Root.Canvas("2D canvas"));
        var holder = trial.Child("Micro-game");
        holder.Adopt(microGame.Node);
        trial.Add(new MicroGameManipulator { MicroManagerObject = holder, MiniGameManager = game, Canvas2D = canvas });

        Assert.True(microGame.IsLive);
        Assert.Same(game, microGame.OpenedFor);
        // Only a 2D micro-game is moved below the canvas; the other kind stays outside it.
        Assert.Equal(is2D, microGame.Node.IsBelow(canvas));
        microGame.HandleMicroGameClosing(rewardedWatched: false);
        host.Run(TestMicroGame.ClosingSeconds + 1);
        // Closing a micro-game leaves its node inactive, which is what is checked here, not that
        // it is destroyed.
        Assert.False(microGame.Node.Active);
    });
}
