namespace MiniGameSystem;

/// <summary>
/// Like <see cref="AnimationController"/>, with waits that end with this object, for graphs whose speed is
/// <see cref="SpeedParameters.Direction"/>. The shipped game does not use it.
/// </summary>
public sealed class AnimationRuntimeHandler : Component
{
    /// <summary>Calls back at the end only.</summary>
    public void PlayAnimationNamed(string name, Animator animator, Action? action = null, float speed = 1) =>
        AnimationController.Play(
            this, animator, name, (SpeedParameters.Direction, speed), action, 1, null, withPercentage: false);

    public void PlayAnimationNamed(
        string animationName, Animator animator, float animationPercentage, Action? onAnimationFinished = null,
        Action? onPercentageReached = null, float animationSpeed = 1) =>
        AnimationController.Play(
            this, animator, animationName, (SpeedParameters.Direction, animationSpeed), onAnimationFinished, animationPercentage,
            onPercentageReached);
}
