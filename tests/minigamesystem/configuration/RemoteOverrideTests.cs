namespace MiniGameSystem.Tests;

public class RemoteOverrideTests
{
    [Fact]
    public void EachKindOfKeyFollowsItsRule() => Isolated.Run(static () =>
    {
        using var run = new GameRun
        {
            Remote =
            {
                ["RateUsShowInEachXCall"] = -1,
                ["ShowRateUsAfterLevel"] = 0,
                ["ProgressionCycle"] = -1,
                ["ShootingDelay"] = 0.5,
                ["KeyUsingGames"] = GameRun.Quoted("C T"),
                ["TutorialHandGames"] = "",
                ["IsLeaderboardActive"] = false,
                ["IsClaimMultiplierActive"] = true,
                ["MGConfigs"] = GameRun.Quoted("Treadmill|speed_3:broken:laps_2 1|a_b Bonus|time_30_ignored"),
            },
        }.Start();

        Assert.Equal(
            (30, 0, -1), (GameConfig.RateUsShowInEachXCall, GameConfig.ShowRateUsAfterLevel, GameConfig.ProgressionCycle));
        Assert.Equal(0.5f, GameConfig.ShootingDelay);
        Assert.Equal(["C", "T"], GameConfig.GamesHavingKeyBubble);
        Assert.True(LevelManager.Session.IsKeyUsingLevel);
        Assert.Empty(GameConfig.GamesHavingTutorialHand);
        Assert.False(GameConfig.IsClaimMultiplierActive);
        Assert.True(GameConfig.IsFeverModeActive);
        Assert.Equal([new("speed", "3")], GameConfig.GetMiniGameConfig(MiniGameTypes.Treadmill)!.ToList());
        Assert.Equal("30", GameConfig.GetMiniGameConfig(MiniGameTypes.Bonus)!["time"]);
        Assert.Equal(2, run.Logged.Count("Remote Config Parse Error in \""));
    });

    [Fact]
    public void ACycleOrADelayTooLongToPlayKeepsTheCurrentValue() => Isolated.Run(static () =>
    {
        using var run = new GameRun { Remote = { ["ProgressionCycle"] = 2_000_000_000, ["ShootingDelay"] = 3e38 } };
        run.Start().AwaitPlay();

        Assert.Equal((7, 0f), (GameConfig.ProgressionCycle, GameConfig.ShootingDelay));
        Assert.Equal(1, run.Logged.Count("remote configuration: \"ProgressionCycle\" is not a number up to 480"));
        Assert.Equal(1, run.Logged.Count("remote configuration: \"ShootingDelay\""));
    });

    [Fact]
    public void LongCyclesAndDelaysThatCanStillBePlayedAreApplied() => Isolated.Run(static () =>
    {
        using var run = new GameRun { Remote = { ["ProgressionCycle"] = 60, ["ShootingDelay"] = 12 } };
        run.Start().AwaitPlay();

        Assert.Equal((60, 12f), (GameConfig.ProgressionCycle, GameConfig.ShootingDelay));
        Assert.Equal(0, run.Logged.Count("remote configuration: "));
    });

    [Fact]
    public void AFetchThatComesLateChangesTheValuesButNotTheRunningGame() => Isolated.Run(static () =>
    {
        using var run = new GameRun { Remote = { ["ProgressionCycle"] = 3 } };
        run.Folder.Write("services.json", """{ "fetchSeconds": 20 }""");
        var game = run.Start().AwaitPlay();
        Assert.Equal(7, GameConfig.ProgressionCycle);

        run.Await(() => GameConfig.ProgressionCycle == 3);
        run.Run(1);

        Assert.Same(game, GameRun.Game);
    });
}
