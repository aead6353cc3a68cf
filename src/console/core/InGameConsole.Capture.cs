/*
 * Takes log messages on whichever thread writes them, filters them by type and hands them to a
 * buffer whose worker appends them. The buffer then queues one announcement for the main thread,
 * which raises the signals and lets the buffer notify again. Attaching subscribes to the log and
 * to the settings events, and detaching undoes both. The flags are volatile because logging
 * threads and the main thread share them.
 */
namespace com.Veltrum.InGameConsole;

internal sealed partial class InGameConsole
{
    private readonly LogBuffer _buffer;
    private volatile bool _stopAfterAnyException = true;
    private volatile IReadOnlySet<LogType> _allowedLogs = Enum.GetValues<LogType>().ToHashSet();
    private volatile bool _isAttached;
    private volatile bool _hasSeenException;

    /// <summary>
    /// The buffer calls this back while holding its lock, so it only queues work. At most one
    /// announcement waits at a time, even while nothing drains the queue.
    /// </summary>
    private InGameConsole() => _buffer = new LogBuffer(changed: () => RunOnMainThread(AnnounceChanges));

    /// <summary>Raised on the thread that logged, for every exception or assert.</summary>
    public static event Action? ExceptionOccured;

    /// <summary>The buffer has grown.</summary>
    public static Signal LogCountChanged { get; } = new();

    /// <summary>The oldest entries made room, so every index now holds a newer one.</summary>
    public static Signal LogsShifted { get; } = new();

    public static LogBuffer Logs => Instance._buffer;

    /// <summary>False, with no entry, outside the buffer and once it has been dropped.</summary>
    public static bool TryGetLogItem(int index, out LogMessage log) => Instance._buffer.TryGetLogItem(index, out log);

    public static bool StopAfterAnyException => Instance._stopAfterAnyException;

    public static bool IsCapturing => _instance?._isAttached is true;

    public static bool HasSeenException => _instance?._hasSeenException is true;

    private static InGameConsole Instance => _instance ?? throw new InvalidOperationException("The console has not started.");

    /// <summary>
    /// Call it once: a second call would subscribe the handlers again, and messages would be stored
    /// twice.
    /// </summary>
    public void AttachConsole()
    {
        _isAttached = true;
        InGameConsoleConfig.LogTypeHandlingIsChanged += OnLogTypeHandlingIsChanged;
        InGameConsoleConfig.MaxTrackedLogCountIsChanged += OnMaxTrackedLogCountIsChanged;
        InGameConsoleConfig.StopAfterAnyExceptionFlagIsChanged += OnStopAfterAnyExceptionFlagIsChanged;
        Log.Written += OnLogMessageReceived;
    }

    public void DeAttachConsole()
    {
        _isAttached = false;
        InGameConsoleConfig.LogTypeHandlingIsChanged -= OnLogTypeHandlingIsChanged;
        InGameConsoleConfig.MaxTrackedLogCountIsChanged -= OnMaxTrackedLogCountIsChanged;
        InGameConsoleConfig.StopAfterAnyExceptionFlagIsChanged -= OnStopAfterAnyExceptionFlagIsChanged;
        Log.Written -= OnLogMessageReceived;
    }

    private void OnLogTypeHandlingIsChanged(IReadOnlySet<LogType> allowedLogs) => _allowedLogs = allowedLogs;

    private void OnMaxTrackedLogCountIsChanged(int maxLogCount) => _buffer.MaxTrackedLogCount = maxLogCount;

    private void OnStopAfterAnyExceptionFlagIsChanged(bool flag) => _stopAfterAnyException = flag;

    private void OnLogMessageReceived(LogMessage log)
    {
        var isFailure = log.Type is LogType.Exception or LogType.Assert;
        if (isFailure)
        {
            // Set before the event is raised, so that its handlers already see it. Nothing resets
            // it.
            _hasSeenException = true;
            ExceptionOccured?.Invoke();
        }

        // The failure that ends capture is kept even when its type is filtered out. Detaching
        // leaves the buffer alone, so its worker can still append what waits.
        if (isFailure && _stopAfterAnyException)
        {
            _buffer.AddLogThreaded(log);
            DeAttachConsole();
        }
        else if (_allowedLogs.Contains(log.Type)) _buffer.AddLogThreaded(log);
    }

    // The next announcement waits for the next frame, or a flood would keep the main thread draining for ever.
    private void AnnounceChanges()
    {
        // Both can be true: with 199 entries and a limit of 200, two messages first grow the
        // buffer, then shift it.
        var (hasGrown, hasShifted) = _buffer.TakeChanges();
        if (hasGrown) LogCountChanged.Raise();
        if (hasShifted) LogsShifted.Raise();
        App.Post(_buffer.ResumeNotifying);
    }
}
