namespace MiniGames.Treadmill;

/// <summary>The root of the treadmill run, which is won however the steps went.</summary>
public sealed class Treadmill_MinigameManager : GameplayMiniGame<Treadmill_Gameplay>
{
    private const float LongFinishDelay = 1.5f;

    /// <summary>The root of the treadmill run that is running.</summary>
    private static readonly Sole<Treadmill_MinigameManager> Live = new();

    public static Treadmill_MinigameManager? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>
    /// Pays the running treadmill run. Kept for scenes that report through it; the shipped run does not call it.
    /// </summary>
    public static void ScoreGain(int amount) => Instance?.GainScore(amount);

    /// <summary>
    /// Reports a stage of the running treadmill run. Kept for scenes that report through it; the shipped run does not call it.
    /// </summary>
    public static void Completestage(bool isSuccess) => Instance?.StageCompleted(isSuccess);

    /// <summary>Ends the level after a longer pause; the run ends itself through its treadmill instead.</summary>
    /// <param name="score">Not used.</param>
    public void FinishGame(float score) => FinishMiniGame(endWitDelay: LongFinishDelay);

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
        Gameplay.Buttons.Treadmill.Finished += () => FinishMiniGame();
    }
}
