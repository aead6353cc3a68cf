using System.Collections.Concurrent;

namespace InGameConsole;

/// <summary>Starts the routines that any thread has queued, each on its own.</summary>
internal sealed class MainThreadRoutines : Component, IUpdate
{
    private readonly ConcurrentQueue<Func<IEnumerator<Wait>>> _mainThreadRoutines = new();

    public void Enqueue(Func<IEnumerator<Wait>> routine) => _mainThreadRoutines.Enqueue(routine);

    void IUpdate.Update()
    {
        while (_mainThreadRoutines.TryDequeue(out var routine)) this.StartRoutine(routine());
    }
}
