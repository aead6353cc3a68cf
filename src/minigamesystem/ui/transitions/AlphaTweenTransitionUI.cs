using Engine.UI;

namespace MiniGameSystem;

/// <summary>A veil that fades in over the screen and stays until <see cref="CloseYourself"/>.</summary>
public sealed class AlphaTweenTransitionUI() : TweenTrasitionUI(TransitionParticleTypes.AlphaTransition)
{
    private const float ShownAlpha = 230 / 255f;
    private const float FadeSeconds = 0.3f;

    public event Action? ImageShown;

    public required Image Image { get; init; }

    /// <summary>Kept for a screen that lifts the veil itself; the shipped game does not call it.</summary>
    public void CloseYourself() => Fade(ShownAlpha, 0).Then(() => Close());

    protected override void OnAfterOpen(object? parameters) => Fade(0, ShownAlpha).Then(() => ImageShown?.Invoke());

    private Tween Fade(float from, float to)
    {
        Image.Alpha = from;
        return Play(Image.FadeTo(to, FadeSeconds));
    }
}
