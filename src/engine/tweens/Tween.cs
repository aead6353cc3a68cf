namespace Engine;

/// <summary>
/// A change spread over time, or a delayed call. It runs while its owner lives, awake or not. The handle stays safe to use
/// after the tween has ended.
/// </summary>
public sealed partial class Tween
{
    private const double RoundingSlack = 1e-5;

    private readonly Action<Vector4>? _write;
    private Func<Vector4>? _readStart;
    private Vector4 _from;
    private Vector4 _to;
    private double _legProgress;
    private int _legsDone;
    private bool _ended;

    internal Tween(IOwner owner, float seconds, Func<Vector4>? readStart, Vector4 to, Action<Vector4>? write)
    {
        (Owner, Duration, _readStart, _to, _write) = (owner, seconds, readStart, to, write);
        if (owner.IsAlive) World.Current.Tweens.Add(this);
    }

    /// <summary>Not yet finished or cancelled; it may be paused or still in its delay.</summary>
    public bool IsActive => !_ended && Owner.IsAlive;

    public bool IsPaused { get; private set; }

    /// <summary>The seconds that one way takes.</summary>
    public float Duration { get; private set; }

    /// <summary>The eased progress: 0 at the start value, 1 at the end value.</summary>
    public float Progress { get; private set; }

    internal IOwner Owner { get; }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Changes the duration without a jump: the share that is left runs at the new pace.</summary>
    public void Retime(float seconds) => Duration = seconds;

    /// <summary>Replaces both ends of a move, a scaling or a vector's tween.</summary>
    public void SetEnds(Vector3 from, Vector3 to) => (_readStart, _from, _to) = (null, new Vector4(from, 0), new Vector4(to, 0));

    /// <summary>Replaces both ends of a single number's tween.</summary>
    public void SetEnds(float from, float to) => SetEnds(new Vector3(from, 0, 0), new Vector3(to, 0, 0));

    /// <summary>Stops it where it stands. With <paramref name="complete"/>, what was to follow it runs now.</summary>
    public void Cancel(bool complete = false)
    {
        if (!IsActive) return;
        _ended = true;
        if (complete) Guard.Run(_then);
    }

    internal void Advance()
    {
        if (!IsActive || IsPaused || Owner.Node.IsSuspended) return;

        double delta = _inRealTime ? Clock.RealDelta : Clock.Delta;
        if (_delay > 0)
        {
            _delay -= delta;
            if (_delay > RoundingSlack) return;
            (delta, _delay) = (Math.Max(0, -_delay), 0);
        }

        if (_readStart is not null) Guard.Run(this, static tween => tween.ReadStart());
        _legProgress = Duration > 0 ? _legProgress + delta / Duration : 1;
        while (_legProgress >= 1 - RoundingSlack && IsActive) EndLeg();
        if (IsActive) Show((float)_legProgress);
    }

    private void ReadStart()
    {
        var read = _readStart!;
        _readStart = null;
        _from = read();
    }

    private void EndLeg()
    {
        if (_legsDone + 1 == _legs)
        {
            Show(1);
            Cancel(complete: true);
            return;
        }

        _legProgress = Math.Max(0, _legProgress - 1);
        _legsDone++;
        if (!_pingPongs || _legsDone % 2 == 0) Guard.Run(_eachLoop);
    }

    private void Show(float legProgress)
    {
        var t = _pingPongs && _legsDone % 2 == 1 ? 1 - legProgress : legProgress;
        Progress = _curve?.At(t) ?? _ease.At(t);
        if (_write is not null) Guard.Run(Vector4.Lerp(_from, _to, Progress), _write);
        if (_eachFrame is not null && IsActive) Guard.Run(Progress, _eachFrame);
    }
}
