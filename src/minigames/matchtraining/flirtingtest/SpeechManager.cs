using MiniGames.Dialogue;
using MiniGameSystem;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>The pace of a date. Its first question waits until the camera has found the table.</summary>
public sealed class SpeechManager : Conversation<UIManager>
{
    public const float OpeningSeconds = 1.5f;

    private const float ShowDelay = 1.2f;

    public void Initialize(SpeechScriptable level)
    {
        Begin(level.Phases);
        UIManager.Hide();
        this.Delay(OpeningSeconds, UIManager.BarScaleInAnimation).Then(ShowQuestion);
    }

    protected override void AnsweredSequence(bool isPositive)
    {
        // A second buzz for the answer itself, after the bar's; the haptics' gate lets through what it will.
        VibrationManager.Vibrate(isPositive ? HapticKind.Success : HapticKind.Failure);
        if (!isPositive) VibrationManager.TransientVibration(intensity: 1, sharpness: 0.5f);
        this.Delay(HideDelay, UIManager.PlayUIExitAnimation);
        this.Delay(NextQuestionDelay, InitNextQuestion);
        this.Delay(ShowDelay, ShowQuestion);
    }

    private void ShowQuestion()
    {
        UIManager.PlayUIEnterAnimation();
        Ask();
    }
}
