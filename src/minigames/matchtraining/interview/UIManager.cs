using MiniGames.Dialogue;

namespace MiniGames.Interview_Minigame.InterviewScripts;

/// <summary>The interview's screen, whose bubbles either fold away together or shrink by turns.</summary>
public sealed class UIManager(DialogueView view) : DialogueScreen(view)
{
    private const float ScaleSeconds = 0.3f;
    private const float FirstFoldSeconds = 0.1f;
    private const float SecondFoldSeconds = 0.2f;
    private const float FoldedHeight = 0.5f;

    /// <summary>The answer has sunk in: on to the next question, or to the end.</summary>
    public event Action? ReqestNewQuestion;

    /// <summary>True folds them.</summary>
    public bool AnimationSelection { get; set; }

    /// <summary>The marker stands in the middle or right of it.</summary>
    public bool FinishedPositive => View.Bar.Needle.LocalPosition.X >= 0;

    public void RequestNewQuestion()
    {
        ChangeColorToOriginal();
        ReqestNewQuestion?.Invoke();
    }

    public void UIScaleOut()
    {
        if (AnimationSelection) Fold((Axis.Y, FoldedHeight), (Axis.X, 0), Ease.OutQuint);
        else ScaleOutByTurns(ScaleSeconds, Ease.OutQuint);
    }

    public void UIScaleIn()
    {
        if (AnimationSelection) Fold((Axis.X, 1), (Axis.Y, 1), Ease.InQuint);
        else ScaleInByTurns(ScaleSeconds, Ease.InQuint);
    }

    private void Fold((Axis Axis, float Scale) first, (Axis Axis, float Scale) second, Ease ease)
    {
        foreach (var holder in Holders)
        {
            holder.ScaleTo(first.Axis, first.Scale, FirstFoldSeconds).Eased(ease);
            holder.ScaleTo(second.Axis, second.Scale, SecondFoldSeconds).Eased(ease).After(FirstFoldSeconds);
        }
    }
}
