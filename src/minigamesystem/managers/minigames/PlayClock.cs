namespace MiniGameSystem;

/// <summary>How long the running mini-game has been played, in game seconds, for the analytics.</summary>
internal sealed class PlayClock
{
    private double _startTime;
    private bool _isStopped;

    public float Reading { get; private set; }

    public void Start() => (_startTime, _isStopped, Reading) = (Clock.Time, false, 0);

    /// <summary>Takes a new reading, even when stopped.</summary>
    public float Read() => Reading = (float)(Clock.Time - _startTime);

    public void ReadIfRunning()
    {
        if (!_isStopped) Read();
    }

    public void Stop()
    {
        ReadIfRunning();
        _isStopped = true;
    }

    /// <summary>The play time in seconds.</summary>
    /// <param name="reset">Makes this reading the one that the level's end reports.</param>
    /// <param name="stopNow">Stops the clock; one that is already stopped answers its last reading.</param>
    public float Take(bool reset, bool stopNow)
    {
        if (stopNow) Stop();
        else Read();
        _isStopped |= reset;
        return Reading;
    }
}
