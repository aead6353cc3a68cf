using MiniGameSystem;

namespace MiniGames.Dialogue;

/// <summary>Puts a list of questions one at a time, and hands each answer on.</summary>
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

    public required TScreen UIManager { get; init; }

    public Question Current => _questions[_index];

    protected int QuestionCount => _questions.Count;

    /// <summary>Whether the conversation ends on its good side.</summary>
    public abstract bool FinishedPositive { get; }

    protected void Begin(IReadOnlyList<Question> questions)
    {
        _questions = questions;
        UIManager.LeftButtonPressed += () => AnswerReceived(isLeft: true);
        UIManager.RightButtonPressed += () => AnswerReceived(isLeft: false);
    }

    /// <summary>Lets the player answer the question that is coming into view.</summary>
    protected void Ask()
    {
        UIManager.EnableUserInput();
        Asked?.Invoke();
    }

    /// <summary>Puts the question at this place in the list on the screen.</summary>
    protected void ShowQuestion(int index)
    {
        _index = index;
        UIManager.UpdateText(Current);
    }

    /// <summary>Counts the answer, before the bar moves.</summary>
    protected virtual void CountAnswer(bool isPositive) { }

    /// <summary>Times the way from an answer to the next question, or to the end.</summary>
    protected abstract void AnsweredSequence(bool isPositive);

    private void AnswerReceived(bool isLeft)
    {
        var isPositive = isLeft == Current.IsLeftPositive;
        UIManager.BlockUserInput();
        Answered?.Invoke(isPositive);
        ButtonSound.PlaySelectionStatic();
        CountAnswer(isPositive);
        UIManager.ChangeBar(isPositive);
        UIManager.HighlightSelectedChoice(isLeft);
        AnsweredSequence(isPositive);
    }
}
