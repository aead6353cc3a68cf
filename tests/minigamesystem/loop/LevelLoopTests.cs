/*
 * Follows levels from start to finish: their order, the money they earn, the player card, the
 * analytics events, the snapshot and the skipping of broken templates. Each test starts a GameRun
 * with an order string such as "Cd Xa Bb Cd", acts on the running game, and waits for play or for
 * the end of the level. Progress is read from two places that change at different moments:
 * LevelManager.Session for the running level and GameDataManager for what has been stored.
 */
using RookieSeason;
using static MiniGameSystem.Tests.GameRun;
using static MiniGameSystem.LevelIDs;

namespace MiniGameSystem.Tests;

public class LevelLoopTests
{
    [Fact]
    public void TheOrderRepeatsForEverWithoutTheIdsThatHaveNoRecord() => Isolated.Run(static () =>
    {
        // Xa has no record and drops out, which leaves Cd, Bb, Cd; the fourth level therefore
        // wraps round to index 0.
        using var run = new GameRun().Start("Cd Xa Bb Cd");
        var played = new List<(int, LevelIDs, string, bool)>();
        var session = LevelManager.Session;

        for (var level = 0; level < 4; level++)
        {
            var game = run.AwaitPlay();
            played.Add((session.ModdedLevelIndex, session.CurrentLevelID, game.Hooks[0], session.HasPlayedThisMiniGameBefore));
            run.Complete(won: level != 1);
            Assert.Equal(["started", "stopping", "stopped"], game.Hooks[1..]);
        }

        Assert.Equal(
            [(0, Cd, "level 3", false), (1, Bb, "level 1", false), (2, Cd, "level 3", true), (0, Cd, "level 3", true)],
            played);
        // The lost level counts towards the 4 levels but earns nothing: the three rounds of Cd
        // bring 50 each.
        Assert.Equal((4, 150), (GameDataManager.CurrentLevel, GameDataManager.Score));
    });

    [Fact]
    public void MoneyIsShownAtOnceAndStoredWhenTheLevelEnds() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ca");
        MiniGameResult? result = null;
        LevelManager.LevelSessionCompleted.Listen(Scene.Root, completed => result = completed);

        Game.GainScore(10);
        GameDataManager.OnBonusGameScored(5);
        Game.FinishMiniGame();
        Game.FinishMiniGame(isSuccessful: false);
        // The session already shows 10 + 5 + 50 = 65, while only the bonus of 5 has been stored.
        Assert.Equal((65, 5, 0), (LevelManager.Session.Score, GameDataManager.Score, GameDataManager.CurrentLevel));

        run.AwaitLevelEnd();
        // The stored total is 65 and not 70, so the bonus is not added twice.
        Assert.Equal((65, 1), (GameDataManager.Score, GameDataManager.CurrentLevel));
        // The first call to FinishMiniGame decides: the later one with isSuccessful false does not
        // turn the win into a loss.
        Assert.Equal((true, 20), (result!.IsSuccessful, result.AttributeLevels.MusclePercentage));
    });

    [Fact]
    public void ThePlayerCardHoldsTheLevelOnlyWhenThereIsNews() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");

        // No skill change and no match day means no card; a skill loss shows one for 2.5 seconds
        // and a match day for 4.5.
        foreach (var (skill, isMatchDay, cardSeconds) in new[] { (0, false, 0), (-3, false, 2.5), (0, true, 4.5) })
        {
            var game = run.AwaitPlay();
            var finishedAt = Clock.Time;
            game.FinishMiniGame(isSuccessful: false, endWitDelay: 1, skill: skill, isMatchDay: isMatchDay);
            run.Await(() => game.Hooks.Contains("stopping"));
            // The end delay of 1 second adds to the card, so the match day comes to 5.5 seconds.
            // The tolerance allows for whole frames.
            Assert.Equal(cardSeconds + 1, Clock.Time - finishedAt, 0.06);

            run.AwaitLevelEnd();
            UI.CloseCurrentPopup();
        }
    });

    [Fact]
    public void StagesAndTheFinishAreReportedWithTheirTimes() => Isolated.Run(static () =>
    {
        using var run = new GameRun().Start("Ba");
        Game.StageCompleted(true);
        // The two seconds fall between the stage reports, so the second stage, index 1, must
        // report a duration of 2: time is counted from the previous stage.
        run.Run(2);
        Game.StageCompleted(false);
        Game.FinishMiniGame(parameters: new() { ["Laps"] = 3, ["ScreenName"] = "Mine" });
        run.AwaitLevelEnd();

        var events = run.Events("GD_StageComplete", "GD_LevelComplete");
        Assert.Equal(3, events.Count);
        Assert.Equal(("1", 2),
            (events[1].GetProperty("StageIndex").ToString(), Math.Round(events[1].GetProperty("m_stageDuration").GetDouble())));
        // Extra parameters such as Laps are passed on, but a caller cannot override ScreenName:
        // "Mine" is dropped and "Game" stays.
        Assert.Equal(("Game", "3"), (events[2].GetProperty("ScreenName").ToString(), events[2].GetProperty("Laps").ToString()));
    });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASnapshotIsShownAtOnceOrAfterHalfASecondOfGameTime(bool instant) => Isolated.Run(instant, static isInstant =>
    {
        using var run = new GameRun().Start("Ba");
        var game = run.AwaitPlay();
        var system = GameManager.MiniGameSystemManager!;
        var shown = 0;
        system.Snapshot(game.MiniGameCamera, isInstant, () => shown++);
        Assert.Equal((isInstant, isInstant ? 1 : 0), (system.Backdrop.IsShown, shown));

        // At half speed 0.9 seconds make 0.45 of game time, too early for the delayed snapshot;
        // another 0.2 bring it to 0.55, past the half second. The instant one must not call back
        // again.
        Clock.SetScale(game, 0.5f);
        run.Run(0.9f);
        Assert.Equal(isInstant ? 1 : 0, shown);
        run.Run(0.2f);
        Assert.Equal((true, 1), (system.Backdrop.IsShown, shown));
    });

    [Fact]
    public void ATemplateThatIsNoMiniGameIsSkipped() => Isolated.Run(static () =>
    {
        using var run = new GameRun { ExpectsExceptions = true, Tamper = () => Spoil(MiniGameTypes.Treadmill) }.Start("Ba Bb Ca");

        // Ba and Bb share the spoiled type, so play begins with Ca at index 2. The stored level
        // stays 0, because skipped levels do not count as completed.
        Assert.Equal((2, Ca, 0),
            (LevelManager.Session.CurrentLevelIndex, LevelManager.Session.CurrentLevelID, GameDataManager.CurrentLevel));
        Assert.Equal(2, run.Events("CG_MGS_NoMinigame_Exception").Count);
    });

    [Fact]
    public void SkippingStopsAfterOnePass() => Isolated.Run(static () =>
    {
        using var run = new GameRun { ExpectsExceptions = true, Tamper = () => Spoil(MiniGameTypes.Treadmill) }.Start("Ba Bb Ba");
        run.Run(1);

        // Each of the three entries is tried once and then the search gives up; without that stop
        // an order with nothing playable would repeat without end.
        Assert.Equal((3, 1), (run.Logged.Count("NO COMPATIBLE MINI GAME"), run.Logged.Count("No level can be played")));
    });

    /// <summary>
    /// The replacement template loads without error but yields a bare node, so the failure shows
    /// only when the mini-game component is looked for.
    /// </summary>
    private static void Spoil(MiniGameTypes type) =>
        Assets.Register(GameCatalog.AddressOf(type), new Template<Node>(() => new Node("Empty")));
}
