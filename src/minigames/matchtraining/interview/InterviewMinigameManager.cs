using MiniGameSystem;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The interview. However it goes, it counts as won and makes the player better known.</summary>
public sealed class InterviewMinigameManager : GameplayMiniGame<InterviewGameplayManager>
{
    private const float FinishDelay = 0.1f;
    private const int Popularity = 15;

    private static readonly Sole<InterviewMinigameManager> Live = new();

    public static InterviewMinigameManager? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>There is no score to count: only the player's fame grows.</summary>
    public void FinishGame(int score)
    {
        VibrationManager.StopContinuousHaptic();
        VibrationManager.StopAllHaptics();
        VibrationManager.Vibrate(HapticKind.Success);
        FinishMiniGame(true, FinishDelay, popularity: Popularity);
    }

    protected override void OnJustBeforeMiniGameActivated(int minigameLevelIndex)
    {
        Instance = this;
        base.OnJustBeforeMiniGameActivated(minigameLevelIndex);
    }

    /// <summary>The loop was faded out as the level ended, and would end with the game in any case.</summary>
    protected override void OnJustBeforeMiniGameDeActivated() { }
}
