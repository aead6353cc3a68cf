using System.Collections.Concurrent;

namespace com.Veltrum.InGameConsole;

internal sealed partial class InGameConsole
{
    private readonly ConcurrentQueue<Action> _mainThreadActions = new();

    /// <summary>Any thread may call this. Actions run in order, and only on a listed device.</summary>
    public static void RunOnMainThread(Action action) => _instance._mainThreadActions.Enqueue(action);

    /// <summary>How many actions wait for the main thread.</summary>
    public static int QueuedActionCount => _instance._mainThreadActions.Count;

    /// <summary>Any thread may call this.</summary>
    public static void RunCoroutineOnMainThread(Func<IEnumerator<Wait>> routine) =>
        InGameConsoleViewManager.StartCoroutineOnMain(routine);

    private IEnumerator<Wait> ExecuteOnMainThread()
    {
        while (_mainThreadActions.TryDequeue(out var action)) Guard.Run(action);
        yield return Wait.NextFrame;
    }
}
