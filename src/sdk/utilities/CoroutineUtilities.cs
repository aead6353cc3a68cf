/*
 * Runs a callback once after a delay or a condition. Each starting method only picks the wait;
 * After yields it and then invokes the callback, on a routine started by the host.
 */
namespace Veltrum;

/// <summary>One call after a wait, as a routine on a host component.</summary>
public static class CoroutineUtilities
{
    public static Routine DoAfterSecondsRealtime(Component host, float time, Action? onComplete) =>
        host.StartRoutine(After(Wait.RealSeconds(time), onComplete));

    public static Routine DoAfterSeconds(Component host, float time, Action? onComplete) =>
        host.StartRoutine(After(Wait.Seconds(time), onComplete));

    public static Routine DoAfterCondition(Component host, Func<bool> condition, Action? onComplete) =>
        host.StartRoutine(After(Wait.Until(condition), onComplete));

    public static void StopCoroutine(Component host, Routine routine) => routine.Stop();

    private static IEnumerator<Wait> After(Wait wait, Action? onComplete)
    {
        // Nothing below runs until the routine is resumed after the wait.
        yield return wait;
        onComplete?.Invoke();
    }
}
