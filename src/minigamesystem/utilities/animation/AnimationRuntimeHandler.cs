namespace MiniGameSystem;

/// <summary>
/// Like <see cref="AnimationController"/>, with waits that end with this object, for graphs that have a "Direction".
/// </summary>
public sealed class AnimationRuntimeHandler : Component
{
    public void PlayAnimationNamed(
        string animationName, Animator animator, Action? onAnimationFinished = null, float animationSpeed = 1,
        float animationPercentage = 0.5f, Action? onPercentageReached = null) =>
        AnimationController.Play(
            this, animator, animationName, ("Direction", animationSpeed), onAnimationFinished, animationPercentage,
            onPercentageReached);
}
