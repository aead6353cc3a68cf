namespace Engine;

/// <summary>The counters behind <see cref="Clock"/>.</summary>
internal sealed class Timekeeper
{
    private const double StepSeconds = 0.02;
    private const double RoundingSlack = 1e-9;

    private float _frameDelta;
    private double _unsimulated;

    public Overridable<float> Scale { get; } = new(1);

    public float Delta { get; private set; }

    public double Time { get; private set; }

    public double RealTime { get; private set; }

    public int Frame { get; private set; }

    /// <summary>How far game time has run past the last physics step, from 0 to 1 step.</summary>
    public float StepFraction => (float)Math.Max(0, _unsimulated / StepSeconds);

    public void BeginFrame(bool gameRuns)
    {
        var elapsed = gameRuns ? (double)Scale.Value / Clock.FramesPerSecond : 0;
        Frame++;
        RealTime += 1.0 / Clock.FramesPerSecond;
        Time += elapsed;
        _unsimulated += elapsed;
        Delta = _frameDelta = (float)elapsed;
    }

    public void PassRealTime(double seconds) => RealTime += seconds;

    /// <summary>Enters the next physics step if one is due; otherwise returns to the frame.</summary>
    public bool TryBeginPhysicsStep()
    {
        var due = _unsimulated >= StepSeconds - RoundingSlack;
        if (due) _unsimulated -= StepSeconds;
        Delta = due ? Clock.PhysicsDelta : _frameDelta;
        return due;
    }
}
