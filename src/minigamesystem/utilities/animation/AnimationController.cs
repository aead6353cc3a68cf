namespace MiniGameSystem;

/// <summary>Plays an animator's state and calls back part of the way through and at its end, in game time.</summary>
public static class AnimationController
{
    /// <summary>The waits end with the animator. For a state that it lacks, both callbacks run at once.</summary>
    public static void PlayAnimationNamed(
        string animationName, Animator animator, Action? onAnimationFinished = null, float animationSpeed = 1,
        float animationPercentage = 0.5f, Action? onPercentageReached = null) =>
        Play(animator, animator, animationName, ("AnimationSpeed", animationSpeed), onAnimationFinished, animationPercentage,
            onPercentageReached);

    public static float GetAnimationLength(string animationName, Animator animator) => animator.ClipLength(animationName);

    public static IEnumerator<Wait> WaitUntilAnimFinish(string name, Animator animator, Action? action) =>
        WaitUntilPercentageReached(name, animator, 1, action);

    /// <summary>Waits for the state to become current, and then for that share of its length.</summary>
    public static IEnumerator<Wait> WaitUntilPercentageReached(string name, Animator animator, float percentage, Action? action)
    {
        while (animator.State != name) yield return Wait.NextFrame;
        yield return Wait.Seconds(animator.StateLength * percentage);
        action?.Invoke();
    }

    public static IEnumerator<Wait> WaitOneFrame()
    {
        yield return Wait.EndOfFrame;
    }

    internal static void Play(
        Component owner, Animator animator, string state, (string Parameter, float Value) speed, Action? finished,
        float percentage, Action? percentageReached)
    {
        if (!animator.HasState(state))
        {
            finished?.Invoke();
            percentageReached?.Invoke();
            return;
        }

        if (animator.HasParameter(speed.Parameter)) animator.Set(speed.Parameter, speed.Value);
        animator.Play(state);
        if (percentageReached is not null)
            owner.StartRoutine(WaitUntilPercentageReached(state, animator, percentage, percentageReached));
        if (finished is not null) owner.StartRoutine(WaitUntilAnimFinish(state, animator, finished));
    }
}
