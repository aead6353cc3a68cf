using MiniGameSystem;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Runs a quiz: the intro opens the phone, and each choice moves the fan bar and is paid for.</summary>
public sealed class MasterController : Component
{
    /// <summary>The event at the end of the character's intro.</summary>
    public const string AnimationEnd = "AnimationEnd";

    private const float EndDelay = 0.9f;

    public event Action? OnGameEnd;

    public required Animator Intro { get; init; }

    public required QuizController Controller { get; init; }

    public required BarController Bar { get; init; }

    public void StartGame(LifestyleQuizMiniGameManager manager)
    {
        Intro.On(AnimationEnd, Controller.OpenPhone);
        Controller.OnOptionSelected += (option, cost) =>
        {
            Bar.UpdateNeedle(option.FanPointToAddition);
            if (manager.TotalMoney < cost) Log.Info("Not enough Money");
            else manager.GainScore(-Math.Abs(cost), FeedbackType.None);
        };
        Controller.OnQuizEnd += () => this.Delay(EndDelay, () => OnGameEnd?.Invoke());
        Controller.Initialize(manager.TotalMoney);
    }
}
