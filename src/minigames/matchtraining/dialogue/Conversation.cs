using MiniGameSystem;

namespace MiniGames.Dialogue;

/// <summary>Puts a list of questions one at a time, and keeps the balance of the answers.</summary>
public abstract class Conversation<TScreen> : Component where TScreen : DialogueScreen
{
    protected const float HideDelay = 0.8f;
    protected const float NextQuestionDelay = 1.1f;

    private IReadOnlyList<Question> _questions = [];
    private int _index;

    /// <summary>A question is coming into view.</summary>
    public event Action? Asked;

    /// <summary>Tells whether the answer was the positive one.</summary>
    public event Action<bool>? Answered;

    /// <summary>Tells whether the conversation <see cref="FinishedPositive"/>.</summary>
    public event Action<bool>? LevelCompleted;

    public required TScreen UIManager { get; init; }

    public Question Current => _questions[_index];

    /// <summary>Positive answers less negative ones.</summary>
    public int Balance { get; private set; }

    /// <summary>A tie counts as positive.</summary>
    public bool FinishedPositive => Balance >= 0;

    protected void Begin(IReadOnlyList<Question> questions)
    {
        _questions = questions;
        UIManager.UpdateText(Current);
        UIManager.LeftButtonPressed += () => AnswerReceived(isLeft: true);
        UIManager.RightButtonPressed += () => AnswerReceived(isLeft: false);
    }

    /// <summary>Lets the player answer the question that is coming into view.</summary>
    protected void Ask()
    {
        UIManager.EnableUserInput();
        Asked?.Invoke();
    }

    /// <summary>Times the way from an answer to the next question, by way of <see cref="InitNextQuestion"/>.</summary>
    protected abstract void AnsweredSequence(bool isPositive);

    /// <summary>After the last question it ends the level instead, and drops what is left of the sequence.</summary>
    protected void InitNextQuestion()
    {
        if (_index + 1 < _questions.Count)
        {
            InitQuestionWithIndex(_index + 1);
            return;
        }

        this.CancelTweens();
        UIManager.ShowVerdict(FinishedPositive);
        LevelCompleted?.Invoke(FinishedPositive);
    }

    /// <summary>Puts the question at this place in the list on the screen.</summary>
    protected void InitQuestionWithIndex(int index)
    {
        _index = index;
        UIManager.UpdateText(Current);
    }

    private void AnswerReceived(bool isLeft)
    {
        var isPositive = isLeft == Current.IsLeftPositive;
        Balance += isPositive ? 1 : -1;

        UIManager.BlockUserInput();
        UIManager.HighlightSelectedChoice(isLeft);
        UIManager.View.Bar.ChangeBar((float)Balance / _questions.Count, isPositive);
        ButtonSound.PlaySelectionStatic();
        VibrationManager.Vibrate(isPositive ? HapticKind.Success : HapticKind.Failure);
        Answered?.Invoke(isPositive);
        AnsweredSequence(isPositive);
    }
}
