using Engine.UI;

namespace MiniGameSystem;

/// <summary>Shows a short message for a moment, over everything else of the interface.</summary>
public sealed class FeedbackUI() : OverlayUI(OverlayTypes.FeedBackOverlay)
{
    public required Label FeedbackText { get; init; }

    public required Animator FeedbackAnimator { get; init; }

    protected override void OnInitialize() => Hide();

    public void ShowFeedBackText(string message)
    {
        GameManager.Managers.UI.OpenOverlay(OverlayType);
        FeedbackText.Text = message;
        FeedbackAnimator.Trigger(NoticeMoves.Show);
    }
}
