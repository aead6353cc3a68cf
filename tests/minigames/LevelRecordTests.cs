using System.Collections;
using MiniGames.MatchDay;
using MiniGameSystem;
using RookieSeason;
using Bounce = MiniGames.SingleBounceCatch;
using Catch = MiniGames.CatchThePass;
using Dating = MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;
using Dunk = MiniGames.SlamDunkMaster_Minigame.SlamDunkMasterScripts;
using Lights = MiniGames.WallLightReflexScripts;
using Pass = MiniGames.TireCurveballScripts;
using Press = MiniGames.Interview_Minigame.InterviewScripts;
using Quiz = MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;
using Runner = MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;
using Shoes = MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

namespace MiniGames.Tests;

public class LevelRecordTests
{
    // A game plays the record at its level's place and starts over past the end, so an id without a record replays another
    // level and a record without an id is never played. Each game is here with where its built template keeps the list that
    // its level index picks from (the interview keeps two, its press rooms and their dialogues, and is held by both).
    private static Dictionary<MiniGameTypes, Func<Node, int>[]> ListsOfEachGame() => new()
    {
        // The character selection and the shoot slot build one level, whatever the index; they keep no list.
        [MiniGameTypes.CharacterSelectionGame] = [_ => 1],
        [MiniGameTypes.ShootSlot] = [_ => 1],
        // The ball on the finger keeps only a way to build a level from its index, and its list stays inside that.
        [MiniGameTypes.FlipOnFinger] = [_ => FlipOnFinger.SpinLevels.All.Count],
        [MiniGameTypes.Treadmill] = [Listed<Treadmill.Treadmill_Gameplay>(nameof(Treadmill.Treadmill_Gameplay.Levels))],
        [MiniGameTypes.ShootingChallenge] = [Listed<Shooting.Shooting_Gameplay>(nameof(Shooting.Shooting_Gameplay.Levels))],
        [MiniGameTypes.ShoeMaker] = [Listed<Shoes.Controller>(nameof(Shoes.Controller.Levels))],
        [MiniGameTypes.Interview] =
        [
            Listed<Press.InterviewGameplayManager>(nameof(Press.InterviewGameplayManager.LevelPrefabs)),
            Listed<Press.SpeechManager>(nameof(Press.SpeechManager.AllLevelData)),
        ],
        [MiniGameTypes.SlamDunk] = [Listed<Dunk.Controller>(nameof(Dunk.Controller.Levels))],
        [MiniGameTypes.RunnerChallenge] = [Listed<Runner.LevelManager>(nameof(Runner.LevelManager.Levels))],
        [MiniGameTypes.BarbellWorkout] = [Listed<BarbellWorkout.Controller>(nameof(BarbellWorkout.Controller.Levels))],
        [MiniGameTypes.FlirtingTest] = [Listed<Dating.FlirtingTestGameplayManager>(
            nameof(Dating.FlirtingTestGameplayManager.LevelPrefabs))],
        [MiniGameTypes.CatchThePass] = [Listed<Catch.CatchThePassManager>(nameof(Catch.CatchThePassManager.LevelList))],
        [MiniGameTypes.SingleBounceCaugh] = [Listed<Bounce.Controller>(nameof(Bounce.Controller.Levels))],
        [MiniGameTypes.WallLightReflex] = [Listed<Lights.WallLightReflexGameplayManager>(
            nameof(Lights.WallLightReflexGameplayManager.Levels))],
        [MiniGameTypes.TireCurveBall] = [Listed<Pass.Controller>(nameof(Pass.Controller.Levels))],
        [MiniGameTypes.LifestyleQuiz] = [Listed<Quiz.LifestyleQuizMiniGameManager>(
            nameof(Quiz.LifestyleQuizMiniGameManager.Quizzes))],
        [MiniGameTypes.DrawToShoot] = [Listed<DrawToShoot.Controller>(nameof(DrawToShoot.Controller.Levels))],
        [MiniGameTypes.UnderPressure] = [Listed<UnderPressure.UnderPressureManager>(
            nameof(UnderPressure.UnderPressureManager.LevelList))],
        [MiniGameTypes.MatchDay] = [Listed<MatchDay_Gameplay>(nameof(MatchDay_Gameplay.Levels))],
        [MiniGameTypes.Fundamental] = [Listed<Fundamental.FundamentalMiniGameManager>(
            nameof(Fundamental.FundamentalMiniGameManager.Levels))],
        [MiniGameTypes.FireBall] = [Listed<FireBallScripts.Controller>(nameof(FireBallScripts.Controller.Levels))],
        [MiniGameTypes.Bonus] = [Listed<Bonus.Bonus_Gameplay>(nameof(Bonus.Bonus_Gameplay.Levels))],
        [MiniGameTypes.Challenge] = [Listed<Challenge.Controller>(nameof(Challenge.Controller.Levels))],
    };

    [Fact]
    public void Every_shipped_game_has_a_record_for_each_level_id_and_an_id_for_each_record() => Isolated.Run(static () =>
    {
        // The templates are built in a running game, which dresses the figures from the saved data.
        using var run = new Playthrough(new PlayOptions());
        run.Begin<MiniGameManager>();
        var ids = ShippedGames.Catalog().Levels.Levels.GroupBy(level => level.MiniGameType)
            .ToDictionary(game => game.Key, game => game.Count());
        var lists = ListsOfEachGame();

        // Every game that ships is listed, so that a new one fails here until its records are held to its ids.
        Assert.Equal(ids.Keys.Order(), lists.Keys.Order());
        var apart = lists.SelectMany(game => Counted(game.Key, game.Value).Where(records => records != ids[game.Key])
            .Select(records => $"{game.Key} ({game.Key.Letter()}) has {ids[game.Key]} ids and {records} records")).ToList();
        Assert.True(apart.Count == 0, string.Join("; ", apart) + ".");
    });

    // The game's template is built, as a run builds it, and its lists are counted there.
    private static IEnumerable<int> Counted(MiniGameTypes type, Func<Node, int>[] lists)
    {
        var built = Assets.Find<Template<MiniGameManager>>(GameCatalog.AddressOf(type))!().Node;
        return lists.Select(list => list(built));
    }

    // The list that the one component of that kind in the built game keeps under that name, whoever may read it.
    private static Func<Node, int> Listed<T>(string name) where T : Component => built =>
    {
        var holder = Assert.Single(built.FindAllBelow<T>());
        var declared = typeof(T).GetProperty(name)!.DeclaringType!.GetProperty(name)!;
        var list = declared.GetGetMethod(nonPublic: true)!.Invoke(holder, null);
        return Assert.IsAssignableFrom<IEnumerable>(list).Cast<object>().Count();
    };
}
