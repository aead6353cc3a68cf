namespace MiniGames.Dribbling;

/// <summary>The root of a dribbling game that is not finished: it has no game type, so no level leads to it.</summary>
public sealed class Dribbling_MinigameManager : GameplayMiniGame<Dribbling_Gameplay>
{
    private const float FinishDelay = 0.1f;

    private static readonly Sole<Dribbling_MinigameManager> Live = new();

    public static Dribbling_MinigameManager? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>The score is not counted yet.</summary>
    public void FinishGame(int score) => FinishMiniGame(true, FinishDelay);

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        Gameplay.InitGameplay(minigameLevelIndex);
    }
}
