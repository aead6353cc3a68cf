using Art;
using Engine.UI;

namespace MiniGameSystem;

/// <summary>Shows a short message for a moment.</summary>
public sealed class FeedbackUI() : OverlayUI(OverlayTypes.FeedBackOverlay)
{
    public required Label FeedbackText { get; init; }

    public void ShowFeedBackText(string message)
    {
        GameManager.Managers.UI.OpenOverlay(OverlayType);
        FeedbackText.Text = message;
        FeedbackText.PopIn().Then(() => FeedbackText.PopOut().After(1));
    }
}
