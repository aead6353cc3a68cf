namespace Engine;

/// <summary>One playing of a state. Its times are normalised: a pass of the clip is 1, and a loop counts on.</summary>
internal struct Playback(AnimationState state, double startTime)
{
    private const double RoundingSlack = 1e-6;

    private double _previousTime = startTime;
    private bool _hasMoved;

    public readonly AnimationState State => state;

    public double Time { get; private set; } = state.Loops ? startTime : Math.Clamp(startTime, 0, 1);

    /// <summary>Its share of the old mix, once it is being faded out.</summary>
    public float Share { get; set; }

    /// <summary>The time up to which it still announces events.</summary>
    public double HeardUntil { get; set; } = double.PositiveInfinity;

    /// <summary>How far into its clip it stands, from 0 to 1.</summary>
    public readonly float Phase => (float)(state.Loops ? Time - Math.Floor(Time) : Time);

    /// <summary>In a loop, an exit time within the first pass comes round in every pass, for one frame.</summary>
    public readonly bool HasReached(float exitTime) => state.Loops && exitTime <= 1
        ? Math.Floor(Time - exitTime + RoundingSlack) > Math.Floor(_previousTime - exitTime + RoundingSlack)
        : Time >= exitTime - RoundingSlack;

    public void Advance(float seconds, Dictionary<string, float> parameters, List<ClipEvent> passed)
    {
        _previousTime = Time;
        seconds *= state.SpeedWith(parameters);
        if (seconds == 0) return;

        var clips = state.ClipsWith(parameters);
        Time = clips.Length > 0 ? Time + (double)seconds / clips.Length : 1;
        if (!state.Loops) Time = Math.Clamp(Time, 0, 1);
        if (!clips.Heavier.Events.IsEmpty) Collect(clips.Heavier, seconds > 0 ? 1 : -1, passed);
        _hasMoved = true;
    }

    // An event belongs to the step that reaches it; the first step also has those at its very start.
    private readonly void Collect(Clip clip, int direction, List<ClipEvent> passed)
    {
        var from = _previousTime * direction + (_hasMoved ? RoundingSlack : -RoundingSlack);
        var to = Math.Min(Time * direction, HeardUntil) + RoundingSlack;
        var (firstPass, lastPass) = state.Loops ? (Math.Floor(_previousTime), Math.Floor(Time + RoundingSlack)) : (0, 0);
        for (var pass = firstPass; (lastPass - pass) * direction >= 0; pass += direction)
        {
            for (var i = 0; i < clip.Events.Length; i++)
            {
                var candidate = clip.Events[direction > 0 ? i : ^(i + 1)];
                var at = (pass + (clip.Length > 0 ? (double)candidate.Time / clip.Length : 0)) * direction;
                if (at > from && at <= to) passed.Add(candidate);
            }
        }
    }
}
