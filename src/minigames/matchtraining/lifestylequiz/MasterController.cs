using MiniGameSystem;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>Runs a quiz: the intro opens the phone, and each choice moves the fan bar and is paid for.</summary>
public sealed class MasterController : Component
{
    private const float EndDelay = 0.9f;

    private LifestyleQuizMiniGameManager _minigameManager = null!;

    public event Action? OnGameEnd;

    /// <summary>The quiz that is being played.</summary>
    private static readonly Sole<MasterController> Live = new();

    public static MasterController? Instance { get => Live.Value; private set => Live.Value = value; }

    public required CharacterIntroEventAnimationCallbackController IntroCallbackController { private get; init; }

    public required QuizController Controller { get; init; }

    public required QuizBarBridge Bridge { get; init; }

    public BarController Bar => Bridge.BarController;

    public Quiz CurrentQuiz => Controller.Quiz;

    public void StartGame(LifestyleQuizMiniGameManager manager)
    {
        _minigameManager = manager;
        IntroCallbackController.OnAnimationEnd += Controller.OpenPhone;
        Instance = this;
        Bridge.InitializeBridge();
        Controller.OnOptionSelected += (_, cost) =>
        {
            if (GetTotalMoney() < cost) ShowNotEnoughMoney();
            else Spend(cost);
        };
        Controller.OnQuizEnd += FinishGame;
        Controller.Initialize(GetTotalMoney());
    }

    /// <summary>The level's money as it is now.</summary>
    public int GetTotalMoney() => _minigameManager.TotalMoney;

    public void Spend(int amount) => _minigameManager.GainScore(-Math.Abs(amount), FeedbackType.None);

    public void FinishGame() => this.Delay(EndDelay, () => OnGameEnd?.Invoke());

    /// <summary>A choice that cannot be paid for still counts; only the log says so.</summary>
    public static void ShowNotEnoughMoney() => Log.Info("Not enough Money");
}
