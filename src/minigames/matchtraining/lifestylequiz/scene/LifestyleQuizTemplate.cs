/*
 * Sets up what the levels share: one root, one player, the camera and the manager. Quizzes holds a
 * builder for each level, and the manager runs the one it needs just before the game is activated.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Builds the lifestyle quiz: the camera, the player, and the list of quizzes.</summary>
public static class LifestyleQuizTemplate
{
    public static LifestyleQuizMiniGameManager Create()
    {
        var root = new Node("Lifestyle quiz");
        var player = root.Player(looks: Cast.InStreetClothes).At(-0.12f, 0, 0.15f).Turned(168);

        return root.Add(new LifestyleQuizMiniGameManager
        {
            GameType = MiniGameTypes.LifestyleQuiz,
            AttributeLevels = AttributeLevels.Gain(brain: 10, charisma: 10),
            EndGameScore = 50,
            Background = new(Heard.CafeMusic, Volume: 0.05f, FadeOutSeconds: 1.5f),
            BasketballPlayer = InGameCharacterBehaviour.AddTo(player, Cast.InStreetClothes),
            Camera = root.Child("Camera").At(0, 1.9f, -8.3f).Turned(11.6f, 0, 0).Add(new Camera { FieldOfView = 44 }),
            Quizzes = [.. Quizzes.All.Select(Level)],
        });

        // Returns a function, so no scene is built here. Each level's scene is handed the same
        // player.
        Template<MasterController> Level(QuizLevel level) => () => QuizScene.Build(level, player);
    }
}
