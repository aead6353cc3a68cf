using MiniGameSystem;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The lifestyle quiz: spend the level's money, to the delight or dismay of the fans. It cannot be lost.</summary>
public sealed class LifestyleQuizMiniGameManager : MiniGameRoot
{
    private const float FinishDelay = 1.6f;

    public required IReadOnlyList<Template<MasterController>> Quizzes { get; init; }

    public required Camera Camera { get; init; }

    public MasterController MasterController { get; private set; } = null!;

    public int TotalMoney => LevelManager.Session.Score;

    public override Camera MiniGameCamera => Camera;

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex) =>
        MasterController = Node.Adopt(Quizzes.ForLevel(minigameLevelIndex)());

    protected override void OnJustAfterMiniGameActivated()
    {
        base.OnJustAfterMiniGameActivated();
        MasterController.MinigameManager = this;
        MasterController.Controller.TotalMoney = TotalMoney;
        MasterController.StartGame();
        MasterController.OnGameEnd += FinishGame;
    }

    /// <summary>The loop was faded out as the level ended, and would end with the game in any case.</summary>
    protected override void OnJustBeforeMiniGameDeActivated() { }

    private void FinishGame()
    {
        StopBackground();
        FinishMiniGame(endWitDelay: FinishDelay);
    }
}
