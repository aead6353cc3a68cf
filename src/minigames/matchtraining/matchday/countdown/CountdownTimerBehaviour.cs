using System.Globalization;
using Engine.UI;

namespace MiniGames.MatchDay;

public enum TimerType { MinuteAndSec, SecondsOnly, SecondAndMilli }

/// <summary>Counts a time limit down in game time and shows what is left, on whichever of its parts it has been given.</summary>
public sealed class CountdownTimerBehaviour : Component, IUpdate
{
    private float _timeLimit;
    private bool _complete;
    private bool _startCount;
    private TimerType _timerType;
    private Action? _onTimeComplete;

    /// <summary>Writes to <see cref="TimerTextUI"/> when set, and to <see cref="TimerText"/> in the world otherwise.</summary>
    public bool IsUIElement { get; init; }

    public Label? TimerTextUI { get; init; }

    public WorldLabel? TimerText { get; init; }

    public bool IsHavingFilledCircleImage { get; init; }

    /// <summary>Empties as the time runs out.</summary>
    public Image? CircularBar { get; init; }

    public bool IsHavingWarningAnimationTimeInterval { get; init; }

    /// <summary>Enabled for the last <see cref="StartWarningAnimWhenTimeLeft"/> seconds.</summary>
    public Animator? WarningAnimator { get; init; }

    public float StartWarningAnimWhenTimeLeft { get; init; }

    public Group? CanvasGroup { get; init; }

    public float RemainingTime { get; private set; }

    /// <summary>The time has run out. <see cref="Initialize"/> replaces whatever listens.</summary>
    public event Action? OnTimeComplete { add => _onTimeComplete += value; remove => _onTimeComplete -= value; }

    /// <summary>Shows the whole limit, without counting yet.</summary>
    public void Initialize(float timeLimitInSeconds, Action? onTimeComplete, TimerType timerType)
    {
        RemainingTime = _timeLimit = timeLimitInSeconds;
        (_onTimeComplete, _timerType) = (onTimeComplete, timerType);
        if (IsHavingWarningAnimationTimeInterval) WarningAnimator?.Enabled = false;
        if (IsHavingFilledCircleImage) CircularBar?.FillAmount = 1;
        SetRemainingTime();
    }

    public void StartTimer(Action? onTimerStarted = null)
    {
        _complete = false;
        _startCount = true;
        onTimerStarted?.Invoke();
    }

    public void StopTimer(Action? onTimerStopped = null)
    {
        _startCount = false;
        onTimerStopped?.Invoke();
    }

    /// <summary>Kept for scenes that show the clock before it runs; the shipped game does not call it.</summary>
    public void ShowTimer() => CanvasGroup?.Alpha = 1;

    public void HideTimer() => CanvasGroup?.Alpha = 0;

    /// <summary>Writes what is left in the timer's format.</summary>
    public void SetRemainingTime()
    {
        // Rounded before it is split, so that 59.6 carries into the minutes.
        var (minutes, seconds) = Math.DivRem((int)MathF.Round(RemainingTime), 60);
        var text = _timerType switch
        {
            TimerType.MinuteAndSec => string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}"),
            TimerType.SecondsOnly => ((int)RemainingTime).ToString(CultureInfo.InvariantCulture),
            TimerType.SecondAndMilli => RemainingTime.ToString(" 00.00", CultureInfo.InvariantCulture),
            _ => null,
        };
        if (text is null) return;
        if (IsUIElement) TimerTextUI?.Text = text;
        else TimerText?.Text = text;
    }

    void IUpdate.Update()
    {
        if (!_startCount) return;
        if (RemainingTime > 0)
        {
            if (IsHavingWarningAnimationTimeInterval && RemainingTime <= StartWarningAnimWhenTimeLeft
                && WarningAnimator is { Enabled: false }) WarningAnimator.Enabled = true;
            RemainingTime = MathF.Max(0, RemainingTime - Clock.Delta);
            if (IsHavingFilledCircleImage) CircularBar?.FillAmount = RemainingTime / _timeLimit;
            SetRemainingTime();
        }
        else if (!_complete)
        {
            RemainingTime = 0;
            SetRemainingTime();
            _complete = true;
            _startCount = false;
            _onTimeComplete?.Invoke();
        }
    }
}
