using Art;

namespace MiniGames.BarbellWorkout;

/// <summary>One round's mark under the bar: a cross for a failed lift, a ball for a good or perfect one.</summary>
public sealed class RepeatCircle(MarkSlot slot)
{
    /// <summary>Clears both marks.</summary>
    public const int Cleared = 3;

    private const float Seconds = 0.3f;

    /// <param name="status">A section's value, or <see cref="Cleared"/>.</param>
    public void SetStatus(int status)
    {
        switch (status)
        {
            case (int)eSections.Fail:
                slot.Cross.ScaleTo(1, Seconds).Eased(Ease.OutBack);
                break;
            case (int)eSections.Good or (int)eSections.Perfect:
                slot.Ball.ScaleTo(1, Seconds).Eased(Ease.OutBack);
                break;
            case Cleared:
                slot.Cross.Scaled(0);
                slot.Ball.Scaled(0);
                break;
        }
    }
}
