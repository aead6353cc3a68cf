using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>Judges swipes against the arrow in the middle area. A wrong one may be put right while the arrow is there.</summary>
public sealed class GameplayController
{
    public event Action<Direction>? OnSuccessSwipe;

    public event Action? OnFailSwipe;

    /// <summary>The arrow that waits for its swipe, if any does.</summary>
    public Arrow? CurrentArrow { get; private set; }

    public void AcceptSwipe(Arrow arrow) => CurrentArrow = arrow;

    public void DeclineSwipes() => CurrentArrow = null;

    public void HandleSwipe(SwipeData swipe)
    {
        if (CurrentArrow is not { } arrow) return;

        if (swipe.Direction == arrow.ArrowDirection)
        {
            DeclineSwipes();
            OnSuccessSwipe?.Invoke(swipe.Direction);
            VibrationManager.Vibrate(HapticKind.Success);
            arrow.ArrowAnimator.Trigger("Success");
        }
        else
        {
            VibrationManager.Vibrate(HapticKind.Failure);
            arrow.ArrowAnimator.Trigger("Fail");
            OnFailSwipe?.Invoke();
        }
    }
}
