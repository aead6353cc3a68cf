using MiniGameSystem;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The interview. However it goes, it counts as won and makes the player better known.</summary>
public sealed class InterviewMinigameManager : GameplayMiniGame<InterviewGameplayManager>
{
    private const float EndingSeconds = 2;
    private const float FinishDelay = 0.1f;
    private const int Popularity = 15;

    protected override void OnCreate() => Gameplay.SpeechManager.LevelCompleted += _ =>
    {
        StopBackground();
        this.Delay(EndingSeconds, FinishGame);
    };

    private void FinishGame()
    {
        VibrationManager.StopAllHaptics();
        VibrationManager.Vibrate(HapticKind.Success);
        FinishMiniGame(true, FinishDelay, popularity: Popularity);
    }
}
