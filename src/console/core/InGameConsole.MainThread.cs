using System.Threading;

namespace com.Veltrum.InGameConsole;

internal sealed partial class InGameConsole
{
    private static readonly Queue<Action> MainThreadActions = new();
    private static readonly Lock MainThreadActionsMutex = new();

    /// <summary>Any thread may call this. Actions run in order, and only on a listed device.</summary>
    public static void RunOnMainThread(Action action)
    {
        lock (MainThreadActionsMutex) MainThreadActions.Enqueue(action);
    }

    /// <summary>How many actions wait for the main thread.</summary>
    public static int QueuedActionCount
    {
        get
        {
            lock (MainThreadActionsMutex) return MainThreadActions.Count;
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
        lock (MainThreadActionsMutex) return MainThreadActions.TryDequeue(out var action) ? action : null;
    }
}
