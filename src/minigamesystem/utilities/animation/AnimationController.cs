namespace MiniGameSystem;

/// <summary>
/// Plays an animator's state and calls back part of the way through and at its end, in game time. The waits run on the newest
/// controller, which the scene root makes at start-up.
/// </summary>
public sealed class AnimationController : Component
{
    // The float that sets the speed of the state played, where a graph has it; no graph of the game has.
    private const string SpeedParameter = "AnimationSpeed";

    private static AnimationController? _instance;

    public AnimationController()
    {
        EndOfFrame = Wait.EndOfFrame;
        _instance = this;
    }

    /// <summary>A wait for the end of the frame, to be used again and again.</summary>
    public Wait EndOfFrame { get; }

    private static AnimationController Instance =>
        _instance ?? throw new InvalidOperationException("No animation controller has been made yet.");

    /// <summary>For a state that the animator lacks, both callbacks run at once. The shipped game does not call it.</summary>
    public static void PlayAnimationNamed(
        string animationName, Animator animator, Action? onAnimationFinished = null, float animationSpeed = 1,
        float animationPercentage = 0.5f, Action? onPercentageReached = null) =>
        Play(Instance, animator, animationName, (SpeedParameter, animationSpeed), onAnimationFinished, animationPercentage,
            onPercentageReached);

    /// <summary>The length of a clip, for scenes that time things to it; the shipped game does not call it.</summary>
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

    /// <summary>A wait to the end of this frame, for routines; the shipped game does not call it.</summary>
    public static IEnumerator<Wait> WaitOneFrame()
    {
        yield return Instance.EndOfFrame;
    }

    internal static void Play(
        Component host, Animator animator, string state, (string Parameter, float Value) speed, Action? finished,
        float percentage, Action? percentageReached, bool withPercentage = true)
    {
        if (string.IsNullOrEmpty(state) || !animator.HasState(state))
        {
            finished?.Invoke();
            percentageReached?.Invoke();
            return;
        }

        if (animator.HasParameter(speed.Parameter)) animator.Set(speed.Parameter, speed.Value);
        animator.Play(state);
        if (withPercentage) host.StartRoutine(WaitUntilPercentageReached(state, animator, percentage, percentageReached));
        host.StartRoutine(WaitUntilAnimFinish(state, animator, finished));
    }
}
