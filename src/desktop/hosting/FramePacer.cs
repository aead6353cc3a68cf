using System.Diagnostics;
using System.Threading;

namespace Desktop;

/// <summary>Turns real time into fixed frames.</summary>
internal sealed class FramePacer
{
    private const int MostFramesAtOnce = 5;

    private long _lastTick = Stopwatch.GetTimestamp();
    private double _owed = 1;

    /// <summary>
    /// Sleeps until enough frames are due for the next picture at the target rate. Answers how many are, and the seconds
    /// that are too late to catch up on.
    /// </summary>
    public (int Frames, double SecondsSkipped) Wait(int targetFrameRate)
    {
        var framesPerPicture = targetFrameRate > 0 ? Math.Clamp(Clock.FramesPerSecond / targetFrameRate, 1, MostFramesAtOnce) : 1;
        while (Tick() < framesPerPicture) Thread.Sleep((int)Math.Ceiling((framesPerPicture - _owed) * Clock.RealDelta * 1000));

        var due = Math.Floor(_owed);
        var frames = (int)Math.Min(due, MostFramesAtOnce);
        _owed -= due;
        return (frames, (due - frames) * Clock.RealDelta);
    }

    private double Tick()
    {
        var now = Stopwatch.GetTimestamp();
        _owed += Stopwatch.GetElapsedTime(_lastTick, now).TotalSeconds * Clock.FramesPerSecond;
        _lastTick = now;
        return _owed;
    }
}
