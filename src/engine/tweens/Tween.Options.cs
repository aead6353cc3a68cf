namespace Engine;

public sealed partial class Tween
{
    private const int Endless = -1;

    private Ease _ease;
    private Curve? _curve;
    private double _delay;
    private bool _inRealTime;
    private int _legs = 1;
    private bool _pingPongs;
    private Action? _then;
    private Action? _eachLoop;
    private Action<float>? _eachFrame;

    /// <summary>Without this, a tween is linear.</summary>
    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    /// <summary>Paced by a curve over the times 0 to 1.</summary>
    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    /// <summary>Waits first. The start value is read when the wait is over.</summary>
    public Tween After(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween InRealTime(bool inRealTime = true)
    {
        _inRealTime = inRealTime;
        return this;
    }

    /// <summary>Runs from the start again and again: so many times in all, or without end.</summary>
    public Tween Loop(int times = Endless)
    {
        (_legs, _pingPongs) = (times > 0 ? times : Endless, false);
        return this;
    }

    /// <summary>Runs there and back: so many round trips, or without end.</summary>
    public Tween PingPong(int times = Endless)
    {
        (_legs, _pingPongs) = (times > 0 ? 2 * times : Endless, true);
        return this;
    }

    /// <summary>Adds to what runs once the tween has finished.</summary>
    public Tween Then(Action? action)
    {
        _then += action;
        return this;
    }

    /// <summary>Adds to what runs whenever a loop or a round trip is over and another begins.</summary>
    public Tween EachLoop(Action action)
    {
        _eachLoop += action;
        return this;
    }

    /// <summary>Adds to what is told the <see cref="Progress"/> after every change.</summary>
    public Tween EachFrame(Action<float> action)
    {
        _eachFrame += action;
        return this;
    }
}
