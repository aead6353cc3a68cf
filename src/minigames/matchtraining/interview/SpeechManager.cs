using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The pace of an interview. Its first question is up from the start.</summary>
public sealed class SpeechManager : Conversation<UIManager>
{
    private const float ShowDelay = 1.35f;

    public void Initialize(LevelDialogueData level)
    {
        UIManager.AnimationSelection = level.Folds;
        Begin(level.SpeechPhases);
        Ask();
    }

    protected override void AnsweredSequence(bool isPositive)
    {
        this.Delay(HideDelay, UIManager.UIScaleOut);
        this.Delay(NextQuestionDelay, InitNextQuestion);
        this.Delay(ShowDelay, UIManager.UIScaleIn).Then(Ask);
    }
}
