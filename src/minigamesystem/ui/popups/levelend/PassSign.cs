using static MiniGameSystem.DayMoves;

namespace MiniGameSystem;

/// <summary>One day of the month's track: blank, ticked or crossed.</summary>
public sealed class PassSign : Component
{
    /// <summary>The tick or the cross has landed.</summary>
    public event Action<PassSign>? CrossFinished;

    public required Animator Animator { get; init; }

    /// <summary>Shows a past day at once.</summary>
    public void StartOpened(bool success) => Animator.Trigger(success ? AlreadyChecked : AlreadyCrossed);

    public void Open(bool success, bool speedUp)
    {
        Animator.Set(Speed, speedUp ? 2f : 1f);
        Animator.Trigger(success ? Check : Cross);
    }

    protected override void OnCreate() => Animator.On(DayMoves.CrossFinished, () => CrossFinished?.Invoke(this));
}
