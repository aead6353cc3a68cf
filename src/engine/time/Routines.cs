namespace Engine;

/// <summary>Starts and stops routines on a component.</summary>
public static class Routines
{
    /// <summary>Runs the steps up to their first wait now, and the rest as their waits end.</summary>
    public static Routine StartRoutine(this Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Resume(RoutinePhase.Start);
        if (routine.IsRunning) World.Current.Routines.Add(routine);
        return routine;
    }

    public static void StopRoutines(this Component owner) => owner.RoutineStops++;

    /// <summary>
    /// Calls <paramref name="action"/> after a delay and then at every interval, in game time, without drifting.
    /// </summary>
    public static Routine Repeat(this Component owner, float delay, float interval, Action action) =>
        owner.StartRoutine(Repeating(delay, interval, action));

    private static IEnumerator<Wait> Repeating(float delay, float interval, Action action)
    {
        for (var due = Clock.Time + delay; ; due += interval)
        {
            yield return Wait.Seconds((float)(due - Clock.Time));
            Guard.Run(action);
        }
    }
}
