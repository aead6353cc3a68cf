using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The pace of an interview. Its first question is up from the start.</summary>
public sealed class SpeechManager : Conversation<UIManager>
{
    private const float ShowDelay = 1.35f;

    private int _speechPhaseIndex = -1;

    /// <summary>The answer to the last question has sunk in.</summary>
    public event Action? LevelCompleted;

    /// <summary>One for each level.</summary>
    public required IReadOnlyList<LevelDialogueData> AllLevelData { get; init; }

    public override bool FinishedPositive => UIManager.FinishedPositive;

    public void Initialize(int levelIndex)
    {
        var level = GetLevelData(levelIndex);
        UIManager.AnimationSelection = level.Folds;
        Begin(level.SpeechPhases);
        InitNextQuestion();
        Ask();
        UIManager.ReqestNewQuestion += InitNextQuestion;
    }

    /// <summary>A level index past the last interview starts the list over.</summary>
    public LevelDialogueData GetLevelData(int levelIndex) => AllLevelData.ForLevel(levelIndex);

    /// <summary>After the last question it ends the level instead, and drops what is left of the answer's sequence.</summary>
    public void InitNextQuestion()
    {
        if (++_speechPhaseIndex < QuestionCount)
        {
            InitQuestionWithIndex(_speechPhaseIndex);
            return;
        }

        this.CancelTweens();
        Dispose();
        LevelCompleted?.Invoke();
    }

    public void InitQuestionWithIndex(int index) => ShowQuestion(index);

    public void Dispose() => UIManager.ReqestNewQuestion -= InitNextQuestion;

    protected override void AnsweredSequence(bool isPositive)
    {
        this.Delay(HideDelay, UIManager.UIScaleOut);
        this.Delay(NextQuestionDelay, UIManager.RequestNewQuestion);
        this.Delay(ShowDelay, UIManager.UIScaleIn).Then(Ask);
    }
}
