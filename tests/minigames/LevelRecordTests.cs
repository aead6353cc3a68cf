using MiniGames.DrawToShoot;
using MiniGames.MatchDay;
using MiniGameSystem;
using RookieSeason;
using Bounce = MiniGames.SingleBounceCatch;
using Catch = MiniGames.CatchThePass;
using Dunk = MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;
using Lights = MiniGames.WallLightReflexScripts;
using Pass = MiniGames.TireCurveballScripts;
using Runner = MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

namespace MiniGames.Tests;

public class LevelRecordTests
{
    // A game plays the record at its level's place and starts over past the end, so an id without a record replays another
    // level and a record without an id is never played. Each game is here with the list that its template builds from.
    private static Dictionary<MiniGameTypes, int> RecordsOfEachGame() => new()
    {
        // The character selection and the shoot slot have one level, whatever the index.
        [MiniGameTypes.CharacterSelectionGame] = 1,
        [MiniGameTypes.Treadmill] = Treadmill.Workouts.All.Count,
        [MiniGameTypes.ShootingChallenge] = Shooting.Courses.All.Count,
        [MiniGameTypes.ShoeMaker] = ShoeMaker_Minigame.ShoeMakerScripts.Designs.All.Count,
        [MiniGameTypes.Interview] = Interview_Minigame.InterviewScripts.Interviews.All.Count,
        [MiniGameTypes.SlamDunk] = Dunk.Contests.All.Count,
        [MiniGameTypes.RunnerChallenge] = Runner.Courses.All.Count,
        [MiniGameTypes.BarbellWorkout] = BarbellWorkout.Workouts.All.Count,
        [MiniGameTypes.FlirtingTest] = FlirtingTest_Minigame.FlirtingTestScripts.Dates.All.Count,
        [MiniGameTypes.CatchThePass] = Catch.Drills.All.Count,
        [MiniGameTypes.SingleBounceCaugh] = Bounce.Drills.All.Count,
        [MiniGameTypes.WallLightReflex] = Lights.Layouts.All.Count,
        [MiniGameTypes.TireCurveBall] = Pass.Layouts.All.Count,
        [MiniGameTypes.LifestyleQuiz] = LifestyleQuiz_Minigame.LifestyleQuizScripts.Quizzes.All.Count,
        [MiniGameTypes.DrawToShoot] = ((DrawToShootMiniGameManager)DrawToShootTemplate.Create()).Controller.Levels.Count,
        [MiniGameTypes.UnderPressure] = UnderPressure.Rounds.All.Count,
        [MiniGameTypes.MatchDay] = ((MatchDay_MinigameManager)MatchDayTemplate.Create()).MatchGameplay.Levels.Count,
        [MiniGameTypes.Fundamental] = Fundamental.Drills.All.Count,
        [MiniGameTypes.FireBall] = FireBallScripts.Relays.All.Count,
        [MiniGameTypes.Bonus] = Bonus.BonusCourses.All.Count,
        [MiniGameTypes.ShootSlot] = 1,
        [MiniGameTypes.Challenge] = Challenge.Matches.All.Count,
        [MiniGameTypes.FlipOnFinger] = FlipOnFinger.SpinLevels.All.Count,
    };

    [Fact]
    public void Every_shipped_game_has_a_record_for_each_level_id_and_an_id_for_each_record() => Isolated.Run(static () =>
    {
        using var host = new TestHost();
        var ids = ShippedGames.Catalog().Levels.Levels.GroupBy(level => level.MiniGameType)
            .ToDictionary(game => game.Key, game => game.Count());
        var records = RecordsOfEachGame();

        // Every game that ships is listed, so that a new one fails here until its records are held to its ids.
        Assert.Equal(ids.Keys.Order(), records.Keys.Order());
        var apart = records.Where(game => ids[game.Key] != game.Value)
            .Select(game => $"{game.Key} ({game.Key.Letter()}) has {ids[game.Key]} ids and {game.Value} records").ToList();
        Assert.True(apart.Count == 0, string.Join("; ", apart) + ".");
    });
}
