using System.Threading;

namespace com.Veltrum.InGameConsole;

/// <summary>The newest log messages, oldest first. Any thread hands them in, and one worker appends them in that order.</summary>
/// <param name="changed">Called on the first change, and not again before <see cref="ResumeNotifying"/>.</param>
internal sealed class LogBuffer(Action changed)
{
    private readonly Lock _inboxMutex = new();
    private readonly Queue<LogMessage> _inbox = new();
    private bool _hasWorker;

    private readonly Lock _queueMutex = new();
    private readonly List<LogMessage> _logs = [];
    private bool _isActivelyTracking = true;
    private (bool HasGrown, bool HasShifted) _changes;
    private bool _hasNotified;

    private volatile int _maxTrackedLogCount = 200;

    /// <summary>At least 1. A lower limit takes effect with the next message.</summary>
    public int MaxTrackedLogCount { get => _maxTrackedLogCount; set => _maxTrackedLogCount = Math.Max(value, 1); }

    public int Count
    {
        get
        {
            lock (_queueMutex) return _logs.Count;
        }
    }

    public bool TryGetLogItem(int index, out LogMessage log)
    {
        lock (_queueMutex)
        {
            log = _logs.ElementAtOrDefault(index);
            return index >= 0 && index < _logs.Count;
        }
    }

    public void AddLogThreaded(LogMessage log)
    {
        lock (_inboxMutex)
        {
            // What the buffer would drop anyway need not wait for the worker.
            while (_inbox.Count >= _maxTrackedLogCount) _inbox.Dequeue();
            _inbox.Enqueue(log);
            if (_hasWorker) return;
            _hasWorker = true;
        }

        ThreadPool.QueueUserWorkItem(static buffer => buffer.Work(), this, preferLocal: false);
    }

    /// <summary>Forgets every message, and keeps none from now on.</summary>
    public void Drop()
    {
        lock (_queueMutex)
        {
            (_isActivelyTracking, _changes) = (false, default);
            _logs.Clear();
        }
    }

    /// <summary>What has happened since this was last asked.</summary>
    public (bool HasGrown, bool HasShifted) TakeChanges()
    {
        lock (_queueMutex)
        {
            (var taken, _changes) = (_changes, default);
            return taken;
        }
    }

    public void ResumeNotifying()
    {
        lock (_queueMutex)
        {
            _hasNotified = false;
            Notify();
        }
    }

    private void Work()
    {
        while (TakeNext() is { } log) Append(log);
    }

    private LogMessage? TakeNext()
    {
        lock (_inboxMutex)
        {
            _hasWorker = _inbox.TryDequeue(out var log);
            return _hasWorker ? log : null;
        }
    }

    private void Append(LogMessage log)
    {
        lock (_queueMutex)
        {
            if (!_isActivelyTracking) return;

            var excess = _logs.Count - _maxTrackedLogCount;
            for (var i = 0; i <= excess; i++) _logs.DequeueFromList();
            _logs.EnqueueToList(log);
            _changes = (_changes.HasGrown || excess < 0, _changes.HasShifted || excess >= 0);
            Notify();
        }
    }

    private void Notify()
    {
        if (_hasNotified || _changes == default) return;
        _hasNotified = true;
        changed();
    }
}
