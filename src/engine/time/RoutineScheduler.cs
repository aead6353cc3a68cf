namespace Engine;

/// <summary>Resumes the running routines in the order they were started.</summary>
internal sealed class RoutineScheduler
{
    private readonly Roster<Routine> _running = new();

    public void Add(Routine routine) => _running.Add(routine);

    public void Resume(RoutinePhase phase)
    {
        foreach (var routine in _running)
        {
            routine.Resume(phase);
            if (!routine.IsRunning) _running.Remove(routine);
        }
    }
}
