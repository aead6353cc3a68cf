namespace Engine;

/// <summary>The game's time. It advances in fixed frames, however fast the machine draws.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;

    /// <summary>The length of a frame whatever the time scale, in seconds.</summary>
    public const float RealDelta = 1f / FramesPerSecond;

    /// <summary>The length of a physics step, in seconds of game time.</summary>
    public const float PhysicsDelta = 0.02f;

    /// <summary>Game seconds since the last frame; inside a physics step, <see cref="PhysicsDelta"/>.</summary>
    public static float Delta => State.Delta;

    /// <summary>Game seconds since start-up.</summary>
    public static double Time => State.Time;

    /// <summary>Real seconds since start-up. Unlike everything else, it runs on without focus and under an ad.</summary>
    public static double RealTime => State.RealTime;

    /// <summary>The date and time of day, in UTC.</summary>
    public static DateTime Now => World.Current.Options.StartedAt.AddSeconds(RealTime);

    /// <summary>Milliseconds since the machine started.</summary>
    public static long SystemMilliseconds =>
        (long)(World.Current.Options.SystemUptimeAtStart.TotalMilliseconds + RealTime * 1000);

    public static int Frame => State.Frame;

    public static float Scale => State.Scale.Value;

    private static Timekeeper State => World.Current.Time;

    /// <summary>Sets the time scale, from the next frame on, until the owner's scope releases it or is destroyed.</summary>
    public static void SetScale(IOwner owner, float scale) => State.Scale.Set(owner, MathF.Max(0, scale));

    public static void ReleaseScale(IOwner owner) => State.Scale.Release(owner);
}
