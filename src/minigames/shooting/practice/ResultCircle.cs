using Art;

namespace MiniGames.Practice;

/// <summary>One try's mark in a <see cref="ResultRow"/>: a cross for a miss, a ball for a hit.</summary>
public sealed class ResultCircle(MarkSlot slot)
{
    /// <summary>Hides both the cross and the ball.</summary>
    public const int Hidden = 3;

    public const float RevealSeconds = 0.3f;

    public enum EStatus { Empty, Win, Fail }

    public void SetStatus(EStatus status, float seconds = RevealSeconds) => SetStatus((int)status, seconds);

    public void SetStatus(int status, float seconds = RevealSeconds)
    {
        switch (status)
        {
            case (int)EStatus.Empty:
                slot.Cross.ScaleTo(1, seconds).Eased(Ease.OutBack);
                break;
            case (int)EStatus.Win or (int)EStatus.Fail:
                slot.Ball.ScaleTo(1, seconds).Eased(Ease.OutBack);
                break;
            case Hidden:
                (slot.Ball.Node.LocalScale, slot.Cross.Node.LocalScale) = (Vector3.Zero, Vector3.Zero);
                break;
        }
    }
}
