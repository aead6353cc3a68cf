using System.Diagnostics;
using System.Threading;

namespace Desktop;

/// <summary>Runs a world in a window, at the speed of real time, until the window is closed or it is told to stop.</summary>
public sealed class DesktopHost
{
    private static readonly Color Bars = Color.Hex(0x14172E);
    private static readonly TimeSpan BetweenIdlePictures = TimeSpan.FromSeconds(0.2);

    private readonly World _world;
    private readonly Window _window;
    private readonly Renderer _renderer;
    private readonly Mouse _mouse;
    private long _lastPicture = Stopwatch.GetTimestamp();
    private bool _hadFocus;

    private DesktopHost(World world, Window window, Renderer renderer) =>
        (_world, _window, _renderer, _mouse) = (world, window, renderer, new Mouse(window, world.Input));

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the data folder.</exception>
    public static void Run(string dataFolder, Startup startup, CancellationToken quit)
    {
        using var window = new Window();
        using var renderer = new Renderer();
        using var world = new World(new WorldOptions
        {
            DataFolder = dataFolder,
            Seed = Random.Shared.NextInt64(),
            StartedAt = DateTime.UtcNow,
            SystemUptimeAtStart = TimeSpan.FromMilliseconds(Environment.TickCount64),
            Platform = new DesktopPlatform(renderer),
        });
        using var speakers = Speakers.Open(world.Mixer);

        world.Start(startup);
        window.Show();
        var (host, pacer) = (new DesktopHost(world, window, renderer), new FramePacer());
        while (!quit.IsCancellationRequested && !window.IsClosing)
        {
            var (frames, secondsSkipped) = pacer.Wait(App.TargetFrameRate);
            host.TakeInput();
            world.PassRealTime(secondsSkipped);
            for (var i = 0; i < frames; i++) world.Step();
            speakers?.Feed();
            host.Draw();
        }
    }

    private void TakeInput()
    {
        _window.PollEvents();
        _world.SetWindowFocus(_window.HasFocus);
        _mouse.Forward();
        if (_window.HasFocus) Keyboard.Forward(_world.Input);
    }

    // Without focus nothing moves, and the window is only kept from going stale.
    private void Draw()
    {
        var sinceLast = Stopwatch.GetElapsedTime(_lastPicture);
        if (!_window.HasFocus && sinceLast < BetweenIdlePictures) return;

        if (_hadFocus && _window.HasFocus) _world.Stage.SecondsPerPicture = (float)sinceLast.TotalSeconds;
        (_lastPicture, _hadFocus) = (Stopwatch.GetTimestamp(), _window.HasFocus);

        var surface = _window.Surface;
        _world.Stage.NativeResolution = surface.Size;
        _world.PrepareToDraw();
        // The bars lie outside the game's screen, so the whole window is cleared.
        surface.Bind();
        Rlgl.DisableScissorTest();
        GlState.Clear(Bars);
        _renderer.Draw(_world.Stage, surface);
        _window.Present();
    }
}
