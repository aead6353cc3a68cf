/*
 * Checks how micro-games surround and accompany a mini-game: some open before or after it and hold
 * the level up, others stay open during play and must close before it can stop. Most tests start
 * from WithMicroGames, which registers two kinds of the first sort and the progression bar as the
 * second. They then end ads, close micro-games or restart, and look at OpenMicroGames, the hooks
 * of the mini-game and the shared clock scale. The remaining tests ask the system directly which
 * kinds may open.
 */
using RookieSeason;
using static MiniGameSystem.Tests.GameRun;

namespace MiniGameSystem.Tests;

public class MicroGameTests
{
    private static bool IsBackdropShown => GameManager.MiniGameSystemManager!.Backdrop.IsShown;

    [Fact]
    public void TheLevelWaitsForItsFrontAndEndMicroGames() => Isolated.Run(static () =>
    {
        // The number before the level opens the shoot slot ahead of play, and the one after it
        // opens the spinner at the end.
        using var run = WithMicroGames().Start("14Ba3");
        var (game, slot) = (Game, Assert.Single(OpenMicroGames));
        Assert.Equal((MicroGameTypes.ShootSlot, 0, false), (slot.MicroGameType, Clock.Scale, IsBackdropShown));
        // With the clock at 0 and no hook called, the level has been built but not begun.
        Assert.Empty(game.Hooks);

        // The first ad belongs to another micro-game and the second was not watched to its reward,
        // so only the third counts. It also closes the slot and lets play begin.
        EndAd("TreadmillSpinner", rewarded: true);
        EndAd("TreadmillShootSlot", rewarded: false);
        EndAd("TreadmillShootSlot", rewarded: true);
        run.AwaitPlay().FinishMiniGame();
        Assert.Equal((1, 1, false), (slot.Rewards, Clock.Scale, slot.IsAlive));

        // Even after ten seconds no popup may appear: the mini-game has stopped, but the open
        // wheel still holds back the end of the level.
        run.Run(10);
        var wheel = Assert.Single(OpenMicroGames);
        Assert.Equal((MicroGameTypes.Spinner, "stopped", false), (wheel.MicroGameType, game.Hooks[^1], IsBackdropShown));
        Assert.Null(UIManager.ActivePopupType);

        wheel.OnNoThanksClicked();
        run.AwaitLevelEnd();
        Assert.True(IsBackdropShown);
    });

    [Fact]
    public void TheFinishWaitsForOneThatStaysOpenEvenIfItIsStillLoading() => Isolated.Run(static () =>
    {
        using var run = WithMicroGames().Start("Ba");
        // Finishes a level from within its own start event, when the accompanying micro-game may
        // still be loading.
        MiniGameSystemManager.MiniGameStarted.Listen(Scene.Root, _ => Game.FinishMiniGame(isSuccessful: false));
        Game.FinishMiniGame(isSuccessful: false);

        for (var level = 0; level < 2; level++)
        {
            // Stops 0.2 seconds short of the closing time, when the micro-game must still be
            // closing and the mini-game must not have begun to stop.
            run.Run(TestMicroGame.ClosingSeconds - 0.2f);
            Assert.True(Assert.Single(OpenMicroGames).IsClosing);
            Assert.DoesNotContain("stopping", Game.Hooks);
            run.AwaitLevelEnd();
            UI.CloseCurrentPopup();
        }
    });

    [Fact]
    public void TheFinishAlsoWaitsForOneThatWasAlreadyClosing() => Isolated.Run(static () =>
    {
        using var run = WithMicroGames().Start("Ba");
        run.Await(() => OpenMicroGames.Any());
        var bar = Assert.Single(OpenMicroGames);
        // The closing begins before the finish, which therefore has to join a closing under way
        // and not start one.
        bar.HandleMicroGameClosing(rewardedWatched: false);
        Game.FinishMiniGame();

        run.AwaitLevelEnd();
        Assert.False(bar.IsAlive);
    });

    [Fact]
    public void ARestartAtAnyFrameLeavesOneOfEachKindHoldingTheNewGame() => Isolated.Run(static () =>
    {
        using var run = WithMicroGames().Start("14Ba");

        // The uneven gaps let restarts fall into different phases of loading. After the last one
        // no frame is stepped, so the settling is left to the run below.
        foreach (var frames in new[] { 1, 2, 1, 30, 0 })
        {
            GamePanelUI.RestartLevelClicked.Raise();
            run.Step(frames);
        }

        run.Run(1);
        var bar = Assert.Single(Scene.Root.FindAllBelow<TestMicroGame>());
        // The shoot slot in front of the level does not return after a restart, and a scale of 1
        // shows that its pause was lifted with it.
        Assert.Equal((MicroGameTypes.ProgressionSystem, 1), (bar.MicroGameType, Clock.Scale));
        Assert.Same(run.AwaitPlay(), bar.OpenedFor);
    });

    [Fact]
    public void MicroGamesThatCannotOpenOrCouldNeverCloseDoNotHoldTheLevel() => Isolated.Run(static () =>
    {
        using var run = new GameRun
        {
            ExpectsExceptions = true,
            Remote = { ["CharacterSelectionEnabled"] = true },
            Tamper = () => Assets.Register(GameCatalog.AddressOf(MicroGameTypes.ShootSlot), "not a template"),
        };
        run.Games.Add(MicroGameTypes.ShootSlot, TestMicroGame.Between)
            .Add(MicroGameTypes.ProgressionSystem, TestMicroGame.DuringPlay)
            .Add(MicroGameTypes.Spinner, () => throw new InvalidOperationException("A broken template."));
        run.Start("Ba 14Ba14 3Ba3 10Ba10 15Ba0 2Ba");

        // A micro-game that failed to open but was still waited for would stall one of these six
        // levels.
        for (var level = 0; level < 6; level++) run.Complete();
        Assert.Equal(1, run.Logged.Count("Address of micro game is not valid"));
        // Two entries match one failed attempt before the level and one after it; the throwing
        // spinner below follows the same count.
        Assert.Equal(2, run.Logged.Count("Loading asset from reference was not succeded!"));
        Assert.Equal(2, run.Logged.Count("A broken template."));
    });

    [Fact]
    public void TheFinishNamesTheKindsItClosesAndOneKindReopensOnlyIfItAccompaniesPlay() => Isolated.Run(static () =>
    {
        using var run = WithMicroGames().Start("Ba");
        var (system, game) = (GameManager.MicroGameSystemManager!, run.AwaitPlay());
        Assert.Equal([MicroGameTypes.ProgressionSystem], system.GetMicroGamesClosedOnMiniGameFinish());
        Assert.Empty(system.GetMicroGamesClosedOnMiniGameDelayedFinish());
        Assert.Equal(
            [MicroGameTypes.ProgressionSystem],
            system.GetMicroGamesThatStaysOpenDuringGame(MiniGameTypes.Treadmill, restarted: false, "B", false));

        Assert.Single(OpenMicroGames).HandleMicroGameClosing(rewardedWatched: false);
        // Waits until the closed bar is really gone, as it would otherwise still count as open
        // below.
        run.Run(TestMicroGame.ClosingSeconds + 0.5f);
        system.OpenStayingOpenMicroGames(game, isRestarted: false, MicroGameTypes.Spinner, "B");
        run.Run(0.5f);
        // The spinner does not accompany play, so asking for it here opens nothing.
        Assert.Empty(OpenMicroGames);

        system.OpenStayingOpenMicroGames(game, isRestarted: false, MicroGameTypes.ProgressionSystem, "B");
        run.Run(0.5f);
        Assert.Equal(MicroGameTypes.ProgressionSystem, Assert.Single(OpenMicroGames).MicroGameType);
    });

    /// <summary>
    /// The shoot slot may open between games, but not after a restart. The progression bar is
    /// refused because it would stay for play, and a value outside the enum must give a plain no.
    /// </summary>
    [Theory]
    [InlineData(MicroGameTypes.ShootSlot, false, "between")]
    [InlineData(MicroGameTypes.ShootSlot, true, "neither")]
    [InlineData(MicroGameTypes.ProgressionSystem, false, "neither")]
    [InlineData((MicroGameTypes)(-2), false, "neither")]
    [InlineData(MicroGameTypes.MysteryBox, false, "neither")]
    public void AKindOpensBetweenOrOverMiniGamesOnlyIfItMayAndWouldNotStayForPlay(
        MicroGameTypes type, bool restarted, string where) =>
        Assert.Equal(where, Isolated.Run(((int)type, restarted), static given =>
        {
            using var run = WithMicroGames().Start("Ba");
            run.AwaitPlay();
            var (system, type) = (GameManager.MicroGameSystemManager!, (MicroGameTypes)given.Item1);
            var between = system.CheckMicroGameShouldOpenOutsideOfMinigamesActivation(
                MiniGameTypes.Treadmill, type, given.restarted, "B", miniGameHasRewardedObjects: true, rewardedObjectPrize: 0);
            var over = system.CheckMicroGameShouldOpenInsideOfMinigamesActivation(
                MiniGameTypes.Treadmill, type, given.restarted, "B", miniGameHasRewardedObjects: true, rewardedObjectPrize: 0);
            // If both answers were yes, "between" would hide the other one; the "neither" cases
            // need both to be no.
            return between ? "between" : over ? "over" : "neither";
        }));

    // Only a cycle of none switches the bar off; a negative one still shows it, as a bar of one point.
    [Theory]
    [InlineData(0, false)]
    [InlineData(-1, true)]
    public void ACycleOfNoneKeepsTheProgressionBarClosed(int cycle, bool opens) => Isolated.Run((cycle, opens), static test =>
    {
        using var run = WithMicroGames();
        run.Remote["ProgressionCycle"] = test.cycle;
        run.Start("Ba").AwaitPlay();

        Assert.Equal(test.opens, OpenMicroGames.Any(open => open.MicroGameType == MicroGameTypes.ProgressionSystem));
    });

    /// <summary>
    /// Leaves the run unstarted, so a test can still change remote settings before the managers
    /// read them.
    /// </summary>
    private static GameRun WithMicroGames()
    {
        var run = new GameRun();
        run.Games.Add(MicroGameTypes.ShootSlot, TestMicroGame.Between).Add(MicroGameTypes.Spinner, TestMicroGame.Between)
            .Add(MicroGameTypes.ProgressionSystem, TestMicroGame.DuringPlay);
        return run;
    }

    [Fact]
    public void EachMicroGamePutsBackTheScaleItFoundAndTheLevelTakesItsClaimAlong() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        var game = run.AwaitPlay();
        Clock.SetScale(game, 0.8f);
        MicroGameManager Opened(float scale)
        {
            var microGame = Scene.Root.Adopt(new Node("Micro").Add(new TestMicroGame { Is2DGame = true, TimeScale = scale }));
            microGame.ActivateMicroGame(game);
            return microGame;
        }

        // The first finds 0.8 and sets 0.5; the second finds 0.5 and sets 0.2.
        var (first, second) = (Opened(0.5f), Opened(0.2f));
        Assert.Equal(0.2f, Clock.Scale);
        first.DeActivateMicroGame(rewardedWatched: false);
        // Closing the first restores its 0.8 although the second is still open; closing the second
        // then restores the 0.5 it had found.
        Assert.Equal(0.8f, Clock.Scale);
        second.DeActivateMicroGame(rewardedWatched: false);
        Assert.Equal(0.5f, Clock.Scale);

        GamePanelUI.RestartLevelClicked.Raise();
        // The restart drops the scales tied to the old game at once, before a frame runs, so the
        // new level begins at normal speed.
        Assert.Equal(1f, Clock.Scale);
    });
}
