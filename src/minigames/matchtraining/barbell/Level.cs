using Art;
using MiniGameSystem;

namespace MiniGames.BarbellWorkout;

/// <summary>Whether the barbell is in the perfect band.</summary>
public enum eIndicatorState { Idle, Green }

/// <summary>Measures the barbell against each round's bar, and judges a round held in the band or pushed to the top.</summary>
public sealed class Level : Component
{
    private const float HoldSeconds = 1;
    private const float TopValue = 0.95f;
    private const float SwapSeconds = 0.3f;
    private const float TapIntensity = 0.8f;
    private const float DullestTap = 0.6f;
    private const float SharpestTap = 0.9f;

    private Tween? _perfectWait;
    private float _pulseIndicatorValue;
    private float _sharpness;
    private float _sharpnessLerpValue;
    private bool _isLimitReached;
    private eIndicatorState _indicatorState;
    private int _currentPulseBarIndex;

    /// <summary>Every bar of the level, one for each round in turn.</summary>
    public required IReadOnlyList<PulseBar> PulseBars { private get; init; }

    public required PulseIndicator PulseIndicator { private get; init; }

    public required LifterOutline BarbellOutline { private get; init; }

    public required float BarbellDownValue { private get; init; }

    public required float BarbellTopValue { private get; init; }

    public required LiftTuning Tuning { get; init; }

    /// <summary>At the top the lifter teeters before the round is judged.</summary>
    public required bool TeetersAtTop { private get; init; }

    public required Bystanders Bystanders { get; init; }

    /// <summary>The hint's line is shown, and stays for the whole workout.</summary>
    public required bool IsTapTapThere { get; init; }

    public required Hint TapTap { private get; init; }

    public PulseBar CurrentPulseBar { get; private set; } = null!;

    /// <summary>The rounds that failed.</summary>
    public int FailCount { get; set; }

    private static BarbellMovementController Movement => BarbellMovementController.Instance!;

    public void SetPulseIndicatorValue(float barbellHeight)
    {
        _pulseIndicatorValue = Math.Clamp(Maths.InverseLerp(BarbellDownValue, BarbellTopValue, barbellHeight), 0, 1);
        PulseIndicator.Show(_pulseIndicatorValue, _perfectWait is { IsActive: true } wait ? wait.Progress : 0);
        CheckForPerfect(_pulseIndicatorValue);
        if (_pulseIndicatorValue < TopValue || _isLimitReached) return;

        _isLimitReached = true;
        this.CancelTweens();
        this.Delay(HoldSeconds, () =>
        {
            if (TeetersAtTop) Movement.UnstableLose();
            else Movement.ShowResult(false);
        });
    }

    public float GetPulseIndicatorValue() => _pulseIndicatorValue;

    /// <summary>Entering the band starts the wait for a perfect round, and leaving it drops that wait.</summary>
    public void CheckForPerfect(float value)
    {
        var isInBand = CurrentPulseBar.IsInBand(value);
        if (isInBand && _indicatorState == eIndicatorState.Idle)
        {
            _indicatorState = eIndicatorState.Green;
            PulseIndicator.Animator.Trigger(PulseIndicator.Green);
            this.CancelTweens();
            // A round that a pause has judged in the meantime is not judged again.
            _perfectWait = this.Delay(HoldSeconds, () =>
            {
                if (!_isLimitReached && Movement.IsReady) Movement.ShowResult(true);
            });
            BarbellOutline.Show(true);
        }
        else if (!isInBand && _indicatorState == eIndicatorState.Green)
        {
            _indicatorState = eIndicatorState.Idle;
            PulseIndicator.Animator.Trigger(PulseIndicator.Idle);
            this.CancelTweens();
            BarbellOutline.Show(false);
        }
    }

    public eSections FindSection(float score, int index) => CurrentPulseBar.FindSection(score, index);

    /// <summary>A tap feels sharper the nearer the barbell is to the middle of the band.</summary>
    public void Vibrate()
    {
        var middle = CurrentPulseBar.PerfectDistance;
        _sharpnessLerpValue = Maths.InverseLerp(middle, 0, MathF.Abs(middle - _pulseIndicatorValue));
        _sharpness = Maths.Lerp(DullestTap, SharpestTap, _sharpnessLerpValue);
        VibrationManager.TransientVibration(TapIntensity, _sharpness);
    }

    /// <summary>Swaps the bar for the round's. Until the swap the old bar's borders hold.</summary>
    public void SetRoundBar(int round) => ShrinkBar().Then(() =>
    {
        _currentPulseBarIndex = round % PulseBars.Count;
        CurrentPulseBar = PulseBars[_currentPulseBarIndex];
        PulseIndicator.Mark(CurrentPulseBar);
        PulseIndicator.ScaleTo(1, SwapSeconds).Eased(Ease.OutBack);
        _isLimitReached = false;
    });

    public void CloseRoundBar() => ShrinkBar().Then(() => PulseIndicator.Node.Active = false);

    public void CloseTapTap()
    {
        if (IsTapTapThere) TapTap.Dismiss();
    }

    protected override void OnEnable()
    {
        CurrentPulseBar = PulseBars[_currentPulseBarIndex];
        BarbellOutline.Show(false);
        SetPulseIndicatorValue(0);
        _indicatorState = eIndicatorState.Idle;
        PulseIndicator.Animator.Trigger(PulseIndicator.Idle);
    }

    private Tween ShrinkBar() => PulseIndicator.ScaleTo(0, SwapSeconds).Eased(Ease.InBack);
}
