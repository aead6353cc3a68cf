namespace MiniGames.MatchDay;

/// <summary>The root of a match day. However its plays go, it ends as a win, with the player card and the next player.</summary>
public sealed class MatchDay_MinigameManager : GameplayMiniGame<MatchDay_Gameplay>
{
    private const float FinishDelay = 0.5f;

    /// <summary>The match day that is being played; its plays score through it.</summary>
    public static MatchDay_MinigameManager Instance { get; private set; } = null!;

    /// <summary>Every play cuts between cameras of its own.</summary>
    public override Camera MiniGameCamera => Node.FindAllBelow<Camera>().Find(camera => camera.IsLive) ?? Camera;

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        Gameplay.StageFinished += () => StageCompleted(true);
        Gameplay.FinishGameplay += FinishGame;
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
    }

    private void FinishGame()
    {
        StopBackground();
        FinishMiniGame(true, FinishDelay, skill: 13, happiness: 19, popularity: 22, isMatchDay: true);
    }
}
