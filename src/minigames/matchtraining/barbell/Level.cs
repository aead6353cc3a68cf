using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>Measures the barbell against each round's bar, and tells when it has stayed in the band or reached the top.</summary>
public sealed class Level : Component
{
    private const float HoldSeconds = 1;
    private const float TopValue = 0.95f;
    private const float SwapSeconds = 0.3f;
    private const float TapIntensity = 0.8f;
    private const float DullestTap = 0.6f;
    private const float SharpestTap = 0.9f;

    private Tween? _verdict;
    private float _pulseIndicatorValue;
    private bool _isGreen;
    private bool _isLimitReached;

    public event Action? PerfectHeld;

    public event Action? TopHeld;

    public required IReadOnlyList<PulseBar> PulseBars { private get; init; }

    public required PulseIndicator PulseIndicator { private get; init; }

    public required LifterOutline BarbellOutline { private get; init; }

    public required float BarbellDownValue { private get; init; }

    public required float BarbellTopValue { private get; init; }

    public required LiftTuning Tuning { get; init; }

    public required Bystanders Bystanders { get; init; }

    /// <summary>The hint's line is shown, and stays for the whole workout.</summary>
    public required bool IsTapTapThere { get; init; }

    public PulseBar CurrentPulseBar { get => field ?? PulseBars[0]; private set; }


    /// <summary>On while a round runs. A barbell on its way down afterwards passes through the band unnoticed.</summary>
    public bool IsJudging
    {
        private get;
        set
        {
            (field, _isLimitReached) = (value, false);
            SetGreen(false);
            _verdict?.Cancel();
        }
    }

    public void SetPulseIndicatorValue(float barbellHeight)
    {
        _pulseIndicatorValue = Maths.InverseLerp(BarbellDownValue, BarbellTopValue, barbellHeight);
        PulseIndicator.Show(_pulseIndicatorValue, _isGreen ? _verdict!.Progress : 0);
        if (!IsJudging || _isLimitReached) return;

        _isLimitReached = _pulseIndicatorValue >= TopValue;
        CheckForPerfect(_pulseIndicatorValue);
        if (_isLimitReached) _verdict = this.Delay(HoldSeconds, () => TopHeld?.Invoke());
    }

    public float GetPulseIndicatorValue() => _pulseIndicatorValue;

    /// <summary>Entering the band starts the wait for a perfect round, and leaving it drops that wait.</summary>
    public void CheckForPerfect(float value) => SetGreen(!_isLimitReached && CurrentPulseBar.IsInBand(value));

    /// <summary>A tap feels sharper the nearer the barbell is to the middle of the band.</summary>
    public void Vibrate()
    {
        var middle = CurrentPulseBar.PerfectDistance;
        var nearness = Maths.InverseLerp(middle, 0, MathF.Abs(middle - _pulseIndicatorValue));
        VibrationManager.TransientVibration(TapIntensity, Maths.Lerp(DullestTap, SharpestTap, nearness));
    }

    public void SetRoundBar(int round) => ShrinkBar().Then(() =>
    {
        CurrentPulseBar = PulseBars.ForLevel(round);
        PulseIndicator.Mark(CurrentPulseBar);
        PulseIndicator.ScaleTo(1, SwapSeconds).Eased(Ease.OutBack);
    });

    public void CloseRoundBar() => ShrinkBar().Then(() => PulseIndicator.Node.Active = false);

    private Tween ShrinkBar() => PulseIndicator.ScaleTo(0, SwapSeconds).Eased(Ease.InBack);

    private void SetGreen(bool isGreen)
    {
        if (_isGreen == isGreen) return;
        _isGreen = isGreen;
        PulseIndicator.Animator.Trigger(isGreen ? PulseIndicator.Green : PulseIndicator.Idle);
        BarbellOutline.Show(isGreen);
        _verdict?.Cancel();
        if (isGreen) _verdict = this.Delay(HoldSeconds, () => PerfectHeld?.Invoke());
    }
}
