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
        UIManager.ReqestNewQuestion += InitNextQuestion;
        LevelCompleted += _ => UIManager.ReqestNewQuestion -= InitNextQuestion;
    }

    protected override void AnsweredSequence(bool isPositive)
    {
        this.Delay(HideDelay, UIManager.UIScaleOut);
        this.Delay(NextQuestionDelay, UIManager.RequestNewQuestion);
        this.Delay(ShowDelay, UIManager.UIScaleIn).Then(Ask);
    }
}
