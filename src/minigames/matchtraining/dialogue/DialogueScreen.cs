using MiniGameSystem;

namespace MiniGames.Dialogue;

/// <summary>A question, two answers and a mood bar. Each game adds the way they come and go.</summary>
public abstract class DialogueScreen : Component
{
    private const float Stagger = 0.25f;
    private const float HighlightSeconds = 0.3f;
    private const float HighlightScale = 1.1f;

    private static readonly Color HighlightColor = new(0, 1, 0);

    private int _barSteps;

    protected DialogueScreen(DialogueView view)
    {
        View = view;
        view.Left.Button.Clicked += LeftPressed;
        view.Right.Button.Clicked += RightPressed;
    }

    public event Action? LeftButtonPressed;

    public event Action? RightButtonPressed;

    public DialogueView View { get; }

    /// <summary>The answers that it takes to carry the marker from the middle to an end.</summary>
    public required float QuestionAmount { get; init; }

    /// <summary>The pixels from the middle to either end of the bar.</summary>
    public required float MaxBarAmount { get; init; }

    protected Node[] Holders => [View.QuestionHolder, View.Left.Button.Node, View.Right.Button.Node];

    public void UpdateText(Question question)
    {
        View.QuestionText.Text = question.Text;
        View.Left.Text.Text = question.LeftAnswer;
        View.Right.Text.Text = question.RightAnswer;
    }

    public void LeftPressed() => LeftButtonPressed?.Invoke();

    public void RightPressed() => RightButtonPressed?.Invoke();

    /// <summary>Puts out the light of a chosen answer.</summary>
    public void ChangeColorToOriginal() => View.Left.Rim.Color = View.Right.Rim.Color = View.OriginalColor;

    public void BlockUserInput() => View.RaycastBlockPanel.Active = true;

    public void EnableUserInput() => View.RaycastBlockPanel.Active = false;

    public void HighlightSelectedChoice(bool isLeft)
    {
        var holder = isLeft ? View.Left : View.Right;
        holder.Rim.TintTo(HighlightColor, HighlightSeconds);
        Rescale(holder.Button, HighlightScale, HighlightSeconds, Ease.InBounce);
        View.Hint.Dismiss();
    }

    /// <summary>Moves the marker a step toward the answer's side.</summary>
    public virtual void ChangeBar(bool isPositive)
    {
        // Counted in whole steps, so that as many answers one way as the other bring the marker back to the very middle.
        _barSteps += isPositive ? 1 : -1;
        View.Bar.ChangeBar(_barSteps * (MaxBarAmount / QuestionAmount), isPositive);
        VibrationManager.Vibrate(isPositive ? HapticKind.Success : HapticKind.Failure);
    }

    /// <summary>The question, and then the answers.</summary>
    protected void ScaleInByTurns(float seconds, Ease ease)
    {
        Rescale(View.QuestionHolder, 1, seconds, ease);
        this.Delay(Stagger, () => RescaleAnswers(1, seconds, ease));
    }

    /// <summary>The answers, and then the question.</summary>
    protected void ScaleOutByTurns(float seconds, Ease ease)
    {
        RescaleAnswers(0, seconds, ease);
        this.Delay(Stagger, () => Rescale(View.QuestionHolder, 0, seconds, ease));
    }

    private static void Rescale(IOwner holder, float scale, float seconds, Ease ease)
    {
        holder.CancelTweens();
        holder.ScaleTo(scale, seconds).Eased(ease);
    }

    private void RescaleAnswers(float scale, float seconds, Ease ease)
    {
        Rescale(View.Left.Button, scale, seconds, ease);
        Rescale(View.Right.Button, scale, seconds, ease);
    }
}
