using static Veltrum.VeltrumEvent.Engine;

namespace Veltrum;

/// <summary>A countdown in real time that leaves out the time without focus. The bus drives it while it runs.</summary>
public sealed class Timer
{
    // The timers made by Create, which live for the run even when nobody else holds them.
    private static readonly List<Timer> TimerCache = [];

    private float _duration;
    private double _startTime;
    private double _pausedElapsed;
    private double? _stopTimestamp;
    private double _totalStopDuration;
    private int[]? _retryIntervals;
    private int _retryCount;
    private bool _isDone;
    private bool _isPaused;
    private int _subscriptionSets;
    private bool _retryOnFail;
    private Action? _onComplete;
    private Func<bool>? _onCompleteBool;

    public float ElapsedTime => (float)Counted;

    public float Elapsed => ElapsedTime;

    private double Counted => Clock.RealTime - _startTime - _totalStopDuration;

    /// <summary>A timer that is already running, and is kept for the whole run.</summary>
    public static Timer Create()
    {
        var timer = new Timer();
        TimerCache.Add(timer);
        return timer.Start();
    }

    public bool IsDone() => _isDone;

    /// <summary>A running count goes on, towards the new length.</summary>
    public Timer SetDuration(float duration)
    {
        _duration = duration;
        return this;
    }

    public Timer SetOnComplete(Action onCompleteCallback)
    {
        _onComplete = onCompleteCallback;
        return this;
    }

    /// <summary>Sets the check at the end whose false answer starts a retry.</summary>
    public Timer SetOnComplete(Func<bool> onCompleteCallback)
    {
        _onCompleteBool = onCompleteCallback;
        return this;
    }

    public Timer RetryOnFail()
    {
        _retryOnFail = true;
        return this;
    }

    /// <summary>
    /// The first retry takes the second length, and the list wraps around. Offered to every game that takes the SDK; this game
    /// does not call it.
    /// </summary>
    public Timer SetRetryDurationsOnFail(int[] timeIntervals)
    {
        _retryIntervals = timeIntervals;
        return RetryOnFail();
    }

    /// <summary>
    /// Starts the count from now. Each call adds one more set of subscriptions, so start only a timer that is not running
    /// and use <see cref="Restart"/> otherwise.
    /// </summary>
    public Timer Start()
    {
        _startTime = Clock.RealTime;
        Listen();
        return this;
    }

    public void Restart()
    {
        StopListening();
        Reset();
        Start();
    }

    public void Reset() => (_stopTimestamp, _totalStopDuration, _isDone) = (null, 0, false);

    public Timer PauseTimer()
    {
        if (_isPaused) return this;
        (_pausedElapsed, _totalStopDuration, _stopTimestamp, _isPaused) = (Counted, 0, null, true);
        StopListening();
        return this;
    }

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public Timer ResumeTimer()
    {
        if (!_isPaused) return this;
        _isPaused = false;
        _startTime = Clock.RealTime - _pausedElapsed;
        Listen();
        return this;
    }

    private void Update()
    {
        if (_isDone || Counted < _duration) return;

        StopListening();
        _isDone = true;
        _onComplete?.Invoke();
        if (!_retryOnFail || _onCompleteBool is null || _onCompleteBool()) return;

        if (_retryIntervals is [_, ..])
        {
            _retryCount = (_retryCount + 1) % _retryIntervals.Length;
            _duration = _retryIntervals[_retryCount];
        }

        Restart();
    }

    private void OnStop() => _stopTimestamp = Clock.RealTime;

    // Each loss is counted once: a regain that follows no loss it has not counted adds nothing.
    private void OnResume()
    {
        _totalStopDuration += Clock.RealTime - _stopTimestamp ?? 0;
        _stopTimestamp = null;
    }

    private void Listen()
    {
        _subscriptionSets++;
        VeltrumSDK.AddListener(ON_UPDATE, Update);
        VeltrumSDK.AddListener(ON_APPLICATION_FOCUS_FALSE, OnStop);
        VeltrumSDK.AddListener(ON_APPLICATION_FOCUS_TRUE, OnResume);
    }

    private void StopListening()
    {
        if (_subscriptionSets == 0) return;
        _subscriptionSets--;
        VeltrumSDK.RemoveListener(ON_UPDATE, Update);
        VeltrumSDK.RemoveListener(ON_APPLICATION_FOCUS_FALSE, OnStop);
        VeltrumSDK.RemoveListener(ON_APPLICATION_FOCUS_TRUE, OnResume);
    }
}
