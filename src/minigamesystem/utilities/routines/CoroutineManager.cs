namespace MiniGameSystem;

/// <summary>
/// General routines, to be started on whatever should own them, and an owner for those that must outlive the level.
/// </summary>
public sealed class CoroutineManager : Component
{
    private static CoroutineManager? _instance;

    private CoroutineManager() { }

    /// <summary>An action and how long to wait before it. The shipped game does not use it.</summary>
    public sealed record DelayedWork(float DelayInSeconds, Action Action);

    public static CoroutineManager Instance =>
        _instance.Exists() ? _instance : _instance = Scene.Root.Child("CoroutineManager").Add(new CoroutineManager());

    /// <summary>Waits in game time, counting the frame it starts in, unless the condition cuts it short.</summary>
    public static IEnumerator<Wait> WaitForSecondsCoroutine(float duration, Func<bool>? interruptCondition = null)
    {
        for (var elapsed = 0f; elapsed < duration && interruptCondition?.Invoke() != true;)
        {
            elapsed += Clock.Delta;
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The action also runs when the wait was cut short. The shipped game does not call it.</summary>
    public static IEnumerator<Wait> RunDelayedCoroutine(
        float delayInSeconds, Action action, Func<bool>? interruptCondition = null)
    {
        yield return Wait.For(WaitForSecondsCoroutine(delayInSeconds, interruptCondition));
        action();
    }

    public static IEnumerator<Wait> WaitForFramesCoroutine(int delayInFrames = 1)
    {
        for (var frame = 0; frame < delayInFrames; frame++) yield return Wait.NextFrame;
    }

    /// <summary>Kept for work put off by a number of frames; the shipped game does not call it.</summary>
    public static IEnumerator<Wait> RunDelayedInFramesCoroutine(Action action, int delayInFrames = 1)
    {
        yield return Wait.For(WaitForFramesCoroutine(delayInFrames));
        action();
    }

    /// <summary>Passes 0 first, then rising values, and exactly 1 last. When interrupted it completes without the 1.</summary>
    public static IEnumerator<Wait> LerpCoroutine(
        Action<float>? lerpAction, Action? completedAction = null, Func<bool>? interruptCondition = null,
        float durationInSeconds = 1, bool useFixedUpdate = false)
    {
        if (lerpAction is null)
        {
            Log.Error("LerpCoroutine --> lerpAction cannot be null!");
            yield break;
        }

        var value = durationInSeconds > 0 ? 0f : 1f;
        while (value < 1 && interruptCondition?.Invoke() != true)
        {
            lerpAction(value);
            value += Clock.Delta / durationInSeconds;
            yield return useFixedUpdate ? Wait.PhysicsStep : Wait.NextFrame;
        }

        if (value >= 1) lerpAction(1);
        completedAction?.Invoke();
    }
}
