using Engine.UI;

namespace MiniGameSystem;

/// <summary>A fill bar that springs open, and swells each time its value is set.</summary>
public sealed class BarController : Component
{
    private const float OpeningSeconds = 1.5f;
    private const float FillSeconds = 0.3f;

    private Tween? _opening;
    private Tween? _filling;

    public required Node BarParent { get; init; }

    public required Animator Animator { get; init; }

    public required Image FillImage { get; init; }

    public required Animator RaiseAnimator { get; init; }

    /// <summary>From 0 to 1. The picture follows a moment later.</summary>
    public float FillRate { get; private set; }

    public void Show()
    {
        BarParent.Active = Animator.Enabled = true;
        Animator.Trigger(FillBarMoves.Open);
        _opening?.Cancel();
        _opening = this.Delay(OpeningSeconds, () => Animator.Enabled = false);
    }

    public void Hide() => BarParent.Active = false;

    /// <summary>The shipped game does not call it.</summary>
    public void IncreaseBar(float increaseValue) => SetBarFilling(FillRate + increaseValue);

    public void SetBarFilling(float fillingRate)
    {
        FillRate = Maths.Clamp01(fillingRate);
        AnimateBar();
    }

    private void AnimateBar()
    {
        RaiseAnimator.Trigger(FillBarMoves.Raise);
        _filling?.Cancel();
        _filling = this.TweenValue(FillImage.FillAmount, FillRate, FillSeconds, amount => FillImage.FillAmount = amount);
    }
}
