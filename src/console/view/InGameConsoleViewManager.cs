using System.Threading;
using Engine.UI;

namespace com.Veltrum.InGameConsole.ViewElements;

/// <summary>
/// The console's host object, which exists on every device, with the runners that carry routines over from other threads.
/// A listed device builds its shell on it.
/// </summary>
internal static partial class InGameConsoleViewManager
{
    private static readonly Lock MainThreadRoutinesMutex = new();
    private static readonly Lock MainThreadLoopedRoutinesMutex = new();
    private static Queue<Func<IEnumerator<Wait>>> _mainThreadRoutines = new();
    private static Queue<(Func<bool> Condition, Func<IEnumerator<Wait>> Routine)> _mainThreadLoopedRoutines = new();
    private static InGameConsoleView? _instance;

    public static Canvas? Canvas => _instance?.Canvas;

    public static InGameConsoleView CreateHost()
    {
        lock (MainThreadRoutinesMutex) _mainThreadRoutines = new();
        lock (MainThreadLoopedRoutinesMutex) _mainThreadLoopedRoutines = new();
        var view = Scene.Root.Child("~InGameConsole").Add(new InGameConsoleView());
        _instance = view;
        view.StartRoutine(RunOnMainCoroutines(view));
        view.StartRoutine(RunOnMainCoroutinesLooped(view));
        return view;
    }

    /// <summary>Builds the shell at the next drain of the main thread's actions.</summary>
    public static void Initialize() => InGameConsole.RunOnMainThread(Init);

    /// <summary>Runs a routine once. Any thread may call this.</summary>
    public static void StartCoroutineOnMain(Func<IEnumerator<Wait>> routine)
    {
        lock (MainThreadRoutinesMutex) _mainThreadRoutines.Enqueue(routine);
    }

    /// <summary>Runs a routine to its end each time the condition holds, for ever. Any thread may call this.</summary>
    public static void StartLoopedCoroutineOnMain(Func<bool> condition, Func<IEnumerator<Wait>> routine)
    {
        lock (MainThreadLoopedRoutinesMutex) _mainThreadLoopedRoutines.Enqueue((condition, routine));
    }

    private static IEnumerator<Wait> RunOnMainCoroutines(InGameConsoleView host)
    {
        while (true)
        {
            Func<IEnumerator<Wait>>? routine;
            lock (MainThreadRoutinesMutex) _mainThreadRoutines.TryDequeue(out routine);
            if (routine is null) yield return Wait.NextFrame;
            else host.StartRoutine(StartMainThreadRoutines(routine));
        }
    }

    private static IEnumerator<Wait> RunOnMainCoroutinesLooped(InGameConsoleView host)
    {
        while (true)
        {
            (Func<bool>, Func<IEnumerator<Wait>>) looped;
            bool isTaken;
            lock (MainThreadLoopedRoutinesMutex) isTaken = _mainThreadLoopedRoutines.TryDequeue(out looped);
            if (!isTaken) yield return Wait.NextFrame;
            else host.StartRoutine(StartMainThreadRoutinesConditionallyLooped(looped.Item1, looped.Item2));
        }
    }

    private static IEnumerator<Wait> StartMainThreadRoutines(Func<IEnumerator<Wait>> routine)
    {
        yield return Wait.For(routine());
    }

    private static IEnumerator<Wait> StartMainThreadRoutinesConditionallyLooped(
        Func<bool> condition, Func<IEnumerator<Wait>> routine)
    {
        while (true)
        {
            yield return Wait.Until(condition);
            yield return Wait.For(routine());
        }
    }
}
