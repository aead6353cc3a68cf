namespace MiniGames.UnderPressure;

/// <summary>The window that closes in on the shooter, and tells how far the pressure has risen.</summary>
/// <param name="limitDecreaseStep">How far each bound moves inwards in a frame.</param>
public sealed class SuccessWindow(FillSettings widest, FillSettings narrowest, float limitDecreaseStep)
{
    private readonly FillSettings _widest = widest;
    private bool _halfWayReached;
    private bool _limitReached;

    /// <summary>It has become more than half closed, or has ceased to be.</summary>
    public event Action<bool>? HalfwayReached;

    /// <summary>It has become as narrow as it gets, or has ceased to be.</summary>
    public event Action<bool>? LimitReached;

    public FillSettings Current { get; private set; } = widest;

    /// <summary>The next <see cref="Shrink"/> brings it back within its limits.</summary>
    public void ChangeFillSettings(float widening) => Current = Current.Widened(widening);

    public void Shrink()
    {
        Current = Current.Widened(-limitDecreaseStep).Clamped(narrowest, _widest);
        Report(ref _halfWayReached, Current.HighValue < (narrowest.HighValue + _widest.HighValue) / 2, HalfwayReached);
        Report(ref _limitReached, Current.HighValue == narrowest.HighValue, LimitReached);
    }

    private static void Report(ref bool known, bool now, Action<bool>? changed)
    {
        if (known == now) return;
        known = now;
        changed?.Invoke(now);
    }
}
