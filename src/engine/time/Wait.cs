namespace Engine;

/// <summary>What a routine yields: the thing it waits for.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    public static Wait PhysicsStep => new(WaitKind.PhysicsStep);

    /// <summary>Until everything else in this frame has run.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game seconds, stretched by the time scale.</summary>
    public static Wait Seconds(float seconds) => new(WaitKind.GameTime, seconds);

    /// <summary>Seconds of running frames, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new(WaitKind.RealTime, seconds);

    /// <summary>The condition is asked once a frame, from the next frame on.</summary>
    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, subject: condition);

    public static Wait While(Func<bool> condition) => Until(() => !condition());

    /// <summary>Runs other steps in place, starting now, as if they were written here.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.InnerSteps, subject: steps);

    /// <summary>Until a routine that was started elsewhere has ended.</summary>
    public static Wait For(Routine routine) => While(() => routine.IsRunning);
}

internal enum WaitKind { NextFrame, GameTime, RealTime, Condition, PhysicsStep, EndOfFrame, InnerSteps }
