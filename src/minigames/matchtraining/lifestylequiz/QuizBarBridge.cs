/*
 * InitializeBridge subscribes the fan bar to the quiz's choices, so each chosen option's fan
 * points reach UpdateNeedle; a second call would count every choice twice.
 */
namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Lets the fan bar follow the choices.</summary>
public sealed class QuizBarBridge : Component
{
    public required BarController BarController { get; init; }

    public required QuizController QuizController { get; init; }

    public void InitializeBridge() => QuizController.OnOptionSelected += HandleSelection;

    public void HandleSelection(int valueToAdd) => BarController.UpdateNeedle(valueToAdd);
}
