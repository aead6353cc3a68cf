using System.Collections.Concurrent;

namespace Engine;

/// <summary>
/// One run of the engine: its scene and systems. A host makes it, feeds it input and steps it; game code reaches it through
/// the static fronts such as <see cref="Clock"/> and <see cref="Scene"/>.
/// </summary>
public sealed partial class World : IDisposable
{
    private static World? _current;

    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Stack<Action> _shutdownSteps = new();
    private bool _windowHasFocus = true;
    private int _covers;
    private long _effectsMade;
    private bool _quitting;

    /// <exception cref="DataFolderInUseException">Another copy of the game holds the data folder.</exception>
    public World(WorldOptions options)
    {
        if (_current is not null) throw new InvalidOperationException("Only one world can run at a time.");

        Options = options;
        Random = new RandomStream(options.Seed);
        Data = DataFolder.Open(options.DataFolder);
        AtShutdown(Data.Dispose);
        _current = this;

        AtShutdown(new LogFile(Storage.OpenJournal("game.log"), Time, options.StartedAt).Dispose);
        if (Data.Problem is { } problem) Log.Error($"Nothing can be saved in {Data.Location}: {problem}");
        Settings = new SettingsStore(Storage.OpenSaveFile(SettingsStore.FileName));
    }

    public static World Current => _current ?? throw new InvalidOperationException("No world is running.");

    /// <summary>The running world, or nothing between runs.</summary>
    internal static World? Running => _current;

    public WorldOptions Options { get; }

    public InputQueue Input { get; } = new();

    /// <summary>What a renderer draws.</summary>
    public Stage Stage { get; } = new();

    /// <summary>What an audio device plays.</summary>
    public Mixer Mixer { get; } = new();

    internal Queue<HapticRequest> HapticRequests { get; } = new();

    internal Node Root { get; } = Node.CreateRoot("Scene", isSystem: false);

    internal Node SystemRoot { get; } = Node.CreateRoot("System", isSystem: true);

    internal RandomStream Random { get; }

    internal DataFolder Data { get; }

    internal SettingsStore Settings { get; }

    /// <summary>The file and key of each stored value that was reported as unusable in this run.</summary>
    internal HashSet<string> RefusedValues { get; } = [];

    internal Dictionary<string, object> AssetsByAddress { get; } = [];

    internal Func<bool> OnlineCheck { get; set; } = () => true;

    internal int TargetFrameRate { get; set; } = App.PlatformFrameRate;

    internal bool MultiTouchEnabled { get; set; }

    internal bool IsCovered => _covers > 0;

    internal bool GameHasFocus { get; private set; } = true;

    public void Start(Startup startup) => startup.Run();

    /// <summary>While the window has no focus, <see cref="Step"/> lets real time pass and runs nothing.</summary>
    public void SetWindowFocus(bool focused)
    {
        if (focused != _windowHasFocus) Input.Events.Clear();
        if (!focused) Pointer.Interrupt();
        _windowHasFocus = focused;
        RefreshFocus();
    }

    /// <summary>Accounts for real time in which no frame was stepped.</summary>
    public void PassRealTime(double seconds) => Time.PassRealTime(seconds);

    /// <summary>Quits: tells the game, ends the scene, and returns once every save is on the disk.</summary>
    public void Dispose()
    {
        if (_quitting) return;
        _quitting = true;

        Callbacks.TellApp(static listener => listener.OnQuit());
        Root.Destroy();
        SystemRoot.Destroy();
        Settings.Save();
        while (_shutdownSteps.TryPop(out var step)) Guard.Run(step);
        _current = null;
    }

    /// <summary>Makes each effect look different without drawing on the run's random numbers.</summary>
    internal long NextEffectSeed() => ++_effectsMade;

    internal void AtShutdown(Action step) => _shutdownSteps.Push(step);

    internal void Post(Action work) => _posted.Enqueue(work);

    internal void CoverWith(IOwner screen)
    {
        _covers++;
        Pointer.Interrupt();
        RefreshFocus();
        screen.WhenDestroyed(() =>
        {
            _covers--;
            RefreshFocus();
        });
    }

    private void RefreshFocus()
    {
        var focused = _windowHasFocus && !IsCovered;
        if (focused == GameHasFocus || _quitting) return;

        GameHasFocus = focused;
        Callbacks.TellApp(listener => listener.OnFocus(focused));
        Callbacks.TellApp(listener => listener.OnPause(!focused));
    }
}
