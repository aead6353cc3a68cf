namespace MiniGames;

/// <summary>A bar whose needle swings along it to show what people think, and whose animator shows how they take it.</summary>
public abstract class NeedleBar(float swingSeconds, Ease swingEase = Ease.Linear) : Component
{
    public required Node Needle { get; init; }

    public required Animator Animator { get; init; }

    /// <param name="x">The needle's, from the middle of the bar.</param>
    protected void Swing(float x)
    {
        Needle.CancelTweens();
        Needle.MoveLocalTo(Axis.X, x, swingSeconds).Eased(swingEase);
    }
}
