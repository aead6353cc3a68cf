using System.Diagnostics;
using MiniGameSystem;

namespace Playtest;

/// <summary>
/// The real game, booted and played by a simulated player. <see cref="HeadlessHost.Step"/> runs it with hands off.
/// </summary>
internal sealed class Playthrough : HeadlessHost
{
    /// <summary>A level that has taken this long is stuck.</summary>
    private const float StallSeconds = 300;

    private readonly bool _ownsFolder;
    private LevelReport? _level;
    private (double Time, int Money, int Exceptions) _atLevelStart;
    private bool _loadedThisFrame;

    public Playthrough(PlayOptions options) : base(options.Prepare())
    {
        _ownsFolder = options.DataFolder is null;
        Player = new Player(World, options.Skill, options.Seed, Hash);
        Log.Written += NoteException;
        World.Start(options.Startup());
        LevelManager.LevelDataLoaded.Listen(Scene.Root, OnLevelLoaded);
        MiniGameSystemManager.MiniGameStarted.Listen(Scene.Root,
            _ => AwaitVerdict(MiniGameSystemManager.CurrentMiniGameManager!));
        MiniGameSystemManager.MiniGameFinished.Listen(Scene.Root, (_, result) => _level!.Won = result.IsSuccessful);
    }

    /// <summary>Raised after each frame that was played, with the level it belongs to.</summary>
    public event Action<LevelReport>? FramePlayed;

    public Player Player { get; }

    public RunHash Hash { get; } = new();

    public List<LogMessage> Exceptions { get; } = [];

    /// <summary>The bytes that the game allocated in each frame played.</summary>
    public Histogram Garbage { get; } = new();

    /// <summary>Plays until the next level has loaded and its game has started, and answers that game.</summary>
    public T Begin<T>() where T : MiniGameManager =>
        PlayUntil(() => MiniGameSystemManager.CurrentMiniGameManager is T { IsLive: true } && App.HasFocus)
            ? (T)MiniGameSystemManager.CurrentMiniGameManager!
            : throw new InvalidOperationException($"No {typeof(T).Name} started.");

    /// <summary>Plays the level that is running, or the first one, until the level after it loads.</summary>
    public LevelReport PlayLevel()
    {
        if (!PlayUntil(() => _level is not null)) return new LevelReport { Level = "", StalledAt = "start-up" };

        var level = _level!;
        if (!PlayUntil(() => _level != level))
        {
            level.StalledAt = Player.Pilot?.GetType().Name ?? "a screen with no pilot";
            Close(level);
        }

        return level;
    }

    /// <summary>Lets the player play until the condition holds, and answers false if the time ran out first.</summary>
    public bool PlayUntil(Func<bool> condition, float maxSeconds = StallSeconds)
    {
        for (var framesLeft = maxSeconds * Clock.FramesPerSecond; framesLeft > 0 && !condition(); framesLeft--) PlayFrame();
        return condition();
    }

    /// <summary>Does something with the player's finger, in place of its pilots.</summary>
    public void Perform(Act act)
    {
        if (!RunUntilOnce(act)) throw new InvalidOperationException("The act never ended.");
    }

    public override void Dispose()
    {
        base.Dispose();
        Log.Written -= NoteException;
        if (_ownsFolder) Directory.Delete(World.Options.DataFolder, recursive: true);
    }

    private bool RunUntilOnce(Act act)
    {
        var isOver = false;
        return RunUntil(() => isOver = isOver || act(), StallSeconds);
    }

    private void PlayFrame()
    {
        Player.Act();

        _loadedThisFrame = false;
        var (startedAt, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        World.Step();
        Garbage.Add(GC.GetAllocatedBytesForCurrentThread() - allocated);

        if (_level is null) return;
        if (_loadedThisFrame) _level.LoadMs = Math.Max(_level.LoadMs, Stopwatch.GetElapsedTime(startedAt).TotalMilliseconds);
        FramePlayed?.Invoke(_level);
    }

    private void OnLevelLoaded(bool restarted)
    {
        _loadedThisFrame = true;
        if (restarted)
        {
            _level!.Restarts++;
            return;
        }

        if (_level is not null) Close(_level);
        _level = new LevelReport
        {
            Level = $"{LevelManager.Session.CurrentLevelID}",
            Number = LevelManager.Session.CurrentLevelIndex + 1,
        };
        _atLevelStart = (Clock.RealTime, GameDataManager.Score, Exceptions.Count);
        Player.BeginLevel();
    }

    private void AwaitVerdict(MiniGameManager game) =>
        game.ClosingMiniGameSequenceStarted.Listen(game, _ => _level!.WentWell = Player.PilotOf(game)?.WentWell);

    private void Close(LevelReport level)
    {
        level.GameSeconds = Clock.RealTime - _atLevelStart.Time;
        level.Money = GameDataManager.Score - _atLevelStart.Money;
        level.Exceptions = Exceptions.Count - _atLevelStart.Exceptions;
        Hash.Add(new Vector3(level.Money, Clock.Frame, level.Won ? 1 : 0));
    }

    private void NoteException(LogMessage message)
    {
        if (message.Type != LogType.Exception) return;
        lock (Exceptions) Exceptions.Add(message);
    }
}
