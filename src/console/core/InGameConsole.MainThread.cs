using System.Threading;

namespace com.Veltrum.InGameConsole;

internal sealed partial class InGameConsole
{
#pragma warning disable IDE1006 // Named like the console's other private state, shared or not.
    private static readonly Queue<Action> _mainThreadActions = new();
    private static readonly Lock _mainThreadActionsMutex = new();
#pragma warning restore IDE1006

    /// <summary>Any thread may call this. Actions run in order, and only on a listed device.</summary>
    public static void RunOnMainThread(Action action)
    {
        lock (_mainThreadActionsMutex) _mainThreadActions.Enqueue(action);
    }

    /// <summary>How many actions wait for the main thread.</summary>
    public static int QueuedActionCount
    {
        get
        {
            lock (_mainThreadActionsMutex) return _mainThreadActions.Count;
        }
    }

    /// <summary>Any thread may call this.</summary>
    public static void RunCoroutineOnMainThread(Func<IEnumerator<Wait>> routine) =>
        InGameConsoleViewManager.StartCoroutineOnMain(routine);

    // The mutex is let go of before each action runs, so that an action may queue another, to run in this same pass.
    private static IEnumerator<Wait> ExecuteOnMainThread()
    {
        while (TakeMainThreadAction() is { } action) Guard.Run(action);
        yield return Wait.NextFrame;
    }

    private static Action? TakeMainThreadAction()
    {
        lock (_mainThreadActionsMutex) return _mainThreadActions.TryDequeue(out var action) ? action : null;
    }
}
