namespace MiniGames;

/// <summary>A bar whose needle swings along it to show what people think, and whose animator answers every swing.</summary>
public abstract class NeedleBar(float swingSeconds, Ease swingEase = Ease.Linear) : Component
{
    public required Node Needle { get; init; }

    public required Animator Animator { get; init; }

    /// <param name="x">The needle's, from the middle of the bar.</param>
    /// <param name="isGood">Whether the news that moved it was good.</param>
    protected void Swing(float x, bool isGood)
    {
        Needle.CancelTweens();
        Needle.MoveLocalTo(Axis.X, x, swingSeconds).Eased(swingEase);
        Answer(isGood);
    }

    /// <summary>The bar's own show of good or bad news.</summary>
    protected abstract void Answer(bool isGood);
}
