using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>Judges swipes against the arrow in the middle area. A wrong one may be put right while the arrow is there.</summary>
public sealed class GameplayController
{
    private Animator? _currentAnimator;

    public event Action<Direction>? OnSuccessSwipe;

    public event Action? OnFailSwipe;

    /// <summary>An arrow is in the area and has not had its right swipe yet.</summary>
    public bool IsAcceptingSwipes { get; private set; }

    /// <summary>The way of the arrow in the area.</summary>
    public Direction TrueDirection { get; private set; } = Direction.NotCalculated;

    public void AcceptSwipe(Direction direction, Animator animator) =>
        (_currentAnimator, IsAcceptingSwipes, TrueDirection) = (animator, true, direction);

    public void DeclineSwipes() => (IsAcceptingSwipes, TrueDirection) = (false, Direction.NotCalculated);

    public void HandleSwipe(SwipeData data)
    {
        if (!IsAcceptingSwipes) return;

        if (data.Direction == TrueDirection)
        {
            IsAcceptingSwipes = false;
            OnSuccessSwipe?.Invoke(data.Direction);
            VibrationManager.Vibrate(HapticKind.Success);
            _currentAnimator?.Trigger(ArrowMoves.Success);
        }
        else
        {
            VibrationManager.Vibrate(HapticKind.Failure);
            _currentAnimator?.Trigger(ArrowMoves.Fail);
            OnFailSwipe?.Invoke();
        }
    }
}
