/*
 * Checks which remote values replace the built-in settings and which are refused. A GameRun is
 * given a set of remote keys and started, and the tests then read the results from GameConfig and
 * the log. Limits differ from key to key, and a value that arrives late must not disturb a game
 * already running.
 */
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

        // The same -1 is refused for the rate-us interval, which reads 30, but accepted for the
        // progression cycle. Zero is a valid level number.
        Assert.Equal(
            (30, 0, -1), (GameConfig.RateUsShowInEachXCall, GameConfig.ShowRateUsAfterLevel, GameConfig.ProgressionCycle));
        Assert.Equal(0.5f, GameConfig.ShootingDelay);
        Assert.Equal(["C", "T"], GameConfig.GamesHavingKeyBubble);
        Assert.True(LevelManager.Session.IsKeyUsingLevel);
        Assert.Empty(GameConfig.GamesHavingTutorialHand);
        // Stays false although the remote value is true, in a set that turns the leaderboard off.
        Assert.False(GameConfig.IsClaimMultiplierActive);
        Assert.True(GameConfig.IsFeverModeActive);
        // Reading stops at the first pair without a value: speed_3 is kept, while laps_2 after
        // "broken" is lost.
        Assert.Equal([new("speed", "3")], GameConfig.GetMiniGameConfig(MiniGameTypes.Treadmill)!.ToList());
        // A third part after the value is dropped, so time_30_ignored gives 30.
        Assert.Equal("30", GameConfig.GetMiniGameConfig(MiniGameTypes.Bonus)!["time"]);
        Assert.Equal(2, run.Logged.Count("Remote Config Parse Error in \""));
    });

    // Up to the bar's 480 points and a minute between two balls a level can still be played; past that the value stays.
    [Theory]
    [InlineData(60, 12, 60, 12, 0)]
    [InlineData(480, 60, 480, 60, 0)]
    [InlineData(2_000_000_000, 3e38, 7, 0, 2)]
    public void ACycleOrADelayIsAppliedUnlessItCannotBePlayed(
        int cycle, double delay, int keptCycle, float keptDelay, int refusals) =>
        Isolated.Run((cycle, delay, keptCycle, keptDelay, refusals), static test =>
        {
            using var run = new GameRun { Remote = { ["ProgressionCycle"] = test.cycle, ["ShootingDelay"] = test.delay } };
            run.Start().AwaitPlay();

            // Both limits are inclusive. The last case would fit an int and a float, so it is the
            // limit that refuses it and leaves 7 and 0.
            Assert.Equal((test.keptCycle, test.keptDelay), (GameConfig.ProgressionCycle, GameConfig.ShootingDelay));
            Assert.Equal(test.refusals, run.Logged.Count("remote configuration: \"ProgressionCycle\" is not a number up to 480")
                + run.Logged.Count("remote configuration: \"ShootingDelay\" is not a number up to 60"));
        });

    [Fact]
    public void AFetchThatComesLateChangesTheValuesButNotTheRunningGame() => Isolated.Run(static () =>
    {
        using var run = new GameRun { Remote = { ["ProgressionCycle"] = 3 } };
        // Written before Start, so that the fetch can outlast the start of play and the game
        // begins with the cycle of 7.
        run.Folder.Write("services.json", """{ "fetchSeconds": 20 }""");
        var game = run.Start().AwaitPlay();
        Assert.Equal(7, GameConfig.ProgressionCycle);

        run.Await(() => GameConfig.ProgressionCycle == 3);
        // One more second gives the game a chance to react to the new value before it is compared.
        run.Run(1);

        Assert.Same(game, GameRun.Game);
    });
}
