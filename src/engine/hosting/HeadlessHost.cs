namespace Engine;

/// <summary>Runs a world with no window, as fast as the machine allows.</summary>
public class HeadlessHost(WorldOptions options) : IDisposable
{
    public World World { get; } = new(options);

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++) World.Step();
    }

    /// <summary>Steps as many frames as fit in that much real time.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Steps until the condition holds, and answers false if the time ran out first.</summary>
    public bool RunUntil(Func<bool> condition, float maxSeconds)
    {
        for (var framesLeft = maxSeconds * Clock.FramesPerSecond; framesLeft > 0 && !condition(); framesLeft--) Step();
        return condition();
    }

    /// <summary>Presses for a frame at a screen position and lets go.</summary>
    public void Tap(Vector2 position)
    {
        World.Input.Press(position);
        Step();
        World.Input.Release(position);
        Step();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        GC.SuppressFinalize(this);
    }
}
