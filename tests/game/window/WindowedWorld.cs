using System.Collections.Concurrent;
using System.Threading;
using System.Threading.Tasks;
using Desktop;

namespace RookieSeason.Tests;

/// <summary>A small scene in the real window, on a thread of its own, that notes where each touch begins and ends.</summary>
internal sealed class WindowedWorld : IDisposable
{
    private readonly TempFolder _data = new();
    private readonly CancellationTokenSource _quit = new();
    private readonly Watcher _watcher = new();
    private readonly Task _run;

    public WindowedWorld(VirtualScreen screen, Action<Node> build)
    {
        var startup = new Startup().At(StartupPhase.Scene, () => build(Scene.Root.Child("Test").Add(_watcher).Node));
        _run = Task.Factory.StartNew(
            () => DesktopHost.Run(_data.Location, startup, _quit.Token), TaskCreationOptions.LongRunning);
        Window = screen.FindGameWindow();
    }

    public string Window { get; }

    public (TouchPhase Phase, Vector2 Position) NextTouch()
    {
        VirtualScreen.WaitUntil(() => !_watcher.Touches.IsEmpty, "the game felt a touch");
        _watcher.Touches.TryDequeue(out var touch);
        return touch;
    }

    /// <summary>Holds the game inside one frame for as long as something takes.</summary>
    public void WithinOneFrame(Action action)
    {
        lock (_watcher.Gate) action();
    }

    public void Dispose()
    {
        _quit.Cancel();
        _run.Wait();
        _data.Dispose();
    }

    private sealed class Watcher : Component, IUpdate
    {
        public Lock Gate { get; } = new();

        public ConcurrentQueue<(TouchPhase, Vector2)> Touches { get; } = new();

        public void Update()
        {
            lock (Gate)
                if (Pointer.WentDown || Pointer.WentUp) Touches.Enqueue((Pointer.Phase, Pointer.Position));
        }
    }
}
