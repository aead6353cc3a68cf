using MiniGames.ManagedLevels;
using MiniGameSystem;
using Veltrum;

namespace MiniGames.UnderPressure;

/// <summary>The bar that fills while the finger is down, the window that it must be let go in, and the counter.</summary>
public sealed class UnderPressureUIManager : Component, IUpdate
{
    private const float ScaleSeconds = 0.5f;
    private const float HapticIntensity = 0.4f;
    private const float LeastSharpness = 0.2f;
    private const float MostSharpness = 0.8f;
    private const float HoldHapticSeconds = 99;

    private bool _gameStarted;

    public event Action? Pressed;

    /// <summary>Every release of a hold, and whether it was inside the window.</summary>
    public event Action<bool>? ReleasedOnTime;

    /// <summary>The window has become more than half closed, or has ceased to be.</summary>
    public event Action<bool>? HalfwayReached;

    /// <summary>The window has become as narrow as it gets, or has ceased to be.</summary>
    public event Action<bool>? LimitReached;

    public required GenericInputHandler InputHandler { get; init; }

    /// <summary>How far each bound of the window moves inwards in a frame.</summary>
    public required float LimitDecreaseStep { private get; init; }

    /// <summary>Set up by <see cref="Initialize"/>.</summary>
    public SuccessWindow Window { get; private set; } = null!;

    /// <summary>What a frame of holding adds to the fill.</summary>
    public required float FillAmountStep { get; init; }

    public required PressureBar Bar { private get; init; }

    public required BallCounter Counter { private get; init; }

    private CounterUIManager CounterUI => field ??= new(Counter, Vector3.One, ScaleSeconds);

    /// <summary>A press starts a throw.</summary>
    public bool IsInputEnabled { get; private set; }

    public bool IsFilling { get; private set; }

    public float Fill { get; private set; }

    /// <summary>How many holds have filled the bar to the top.</summary>
    public int BarLimitReached { get; private set; }

    /// <summary>Shows the bar and the counter, with the window at its widest.</summary>
    public void Initialize(FillSettings max, FillSettings min)
    {
        Window = new SuccessWindow(max, min, LimitDecreaseStep);
        Window.HalfwayReached += isOn => HalfwayReached?.Invoke(isOn);
        Window.LimitReached += isOn => LimitReached?.Invoke(isOn);
        CounterUI.Initialize();
        Bar.Parent.GrowIn(Vector3.One, ScaleSeconds);
        InputHandler.OnSelect += _ => Selected();
        InputHandler.OnRelease += _ => Released();
        SetFill(0);
        _gameStarted = true;
    }

    public void EnableInput() => IsInputEnabled = true;

    public void DisableInput() => IsInputEnabled = false;

    public void UpdateCounter(bool success) => CounterUI.UpdateCounter(success);

    /// <summary>Widens the window by the value at each bound; a negative value narrows it.</summary>
    public void ChangeFillSettings(float value) => Window.ChangeFillSettings(value);

    /// <summary>Takes no more holds, and takes the bar and the counter away.</summary>
    public void Dispose()
    {
        VibrationManager.StopContinuousHaptic();
        (IsFilling, IsInputEnabled) = (false, false);
        CounterUI.Dispose();
        Bar.Parent.ShrinkAway(ScaleSeconds);
        VeltrumSDK.SendAnalyticEvent("GD_UnderPressure_BarFilled", new() { ["BarFilled"] = BarLimitReached });
    }

    public void Update()
    {
        if (!_gameStarted) return;
        UpdateFillLimits();
        if (IsFilling) FillBarProgression();
    }

    /// <summary>Closes the window in by a frame's step, and moves its marks.</summary>
    public void UpdateFillLimits()
    {
        Window.Shrink();
        Bar.ShowWindow(Window.Current);
    }

    private void Selected()
    {
        if (!IsInputEnabled) return;
        IsFilling = true;
        VibrationManager.ContinuousHaptic(HapticIntensity, LeastSharpness, HoldHapticSeconds, host: this);
        Pressed?.Invoke();
    }

    private void Released()
    {
        if (!IsFilling) return;
        var isInTime = Window.Current.Contains(Fill);
        IsFilling = false;
        SetFill(0);
        ReleasedOnTime?.Invoke(isInTime);
        VibrationManager.StopContinuousHaptic();
    }

    private void FillBarProgression()
    {
        var wasFull = Fill == 1;
        SetFill(MathF.Min(1, Fill + FillAmountStep));
        VibrationManager.UpdateContinuousHaptic(
            HapticIntensity, Maths.Lerp(LeastSharpness, MostSharpness, Fill), duration: Clock.RealDelta);
        if (Fill == 1 && !wasFull) BarLimitReached++;
    }

    private void SetFill(float fill)
    {
        Fill = fill;
        Bar.ShowFill(fill);
    }
}
