using MiniGameSystem;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Runs a quiz: the intro opens the phone, and each choice moves the fan bar and is paid for.</summary>
public sealed class MasterController : Component
{
    private const float EndDelay = 0.9f;

    /// <summary>Raised as the quiz starts: the level sets its pages and its fan bar up from here.</summary>
    public event Action? OnGameStart;

    public event Action? OnGameEnd;

    /// <summary>The quiz that is being played.</summary>
    private static readonly Sole<MasterController> Live = new();

    public static MasterController? Instance { get => Live.Value; private set => Live.Value = value; }

    public required CharacterIntroEventAnimationCallbackController IntroCallbackController { private get; init; }

    public required QuizController Controller { get; init; }

    public required QuizBarBridge Bridge { get; init; }

    public BarController Bar => Bridge.BarController;

    public LifestyleQuizMiniGameManager MinigameManager { private get; set; } = null!;

    /// <summary>Kept for scenes that read the running quiz; the shipped game does not.</summary>
    public Quiz CurrentQuiz => Controller.Quiz;

    public void StartGame()
    {
        IntroCallbackController.OnAnimationEnd += Controller.OpenPhone;
        Instance = this;
        OnGameStart?.Invoke();
        Controller.OnQuizEnd += FinishGame;
    }

    /// <summary>The level's money as it is now.</summary>
    public int GetTotalMoney() => MinigameManager.TotalMoney;

    public void Spend(int amount) => MinigameManager.GainScore(-Math.Abs(amount), FeedbackType.None);

    public void FinishGame() => this.Delay(EndDelay, () => OnGameEnd?.Invoke());

    /// <summary>A choice that cannot be paid for still counts; only the log says so.</summary>
    public static void ShowNotEnoughMoney() => Log.Info("Not enough Money");
}
