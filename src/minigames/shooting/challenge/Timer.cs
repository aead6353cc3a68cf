using System.Globalization;
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Challenge;

/// <summary>The match clock. It counts down in physics steps, and flashes red in the last seconds.</summary>
public sealed class Timer : Component, IPhysicsStep
{
    private const float FlashSeconds = 0.5f;
    private const int Flashes = 5;

    // The clock assumes fifty physics steps a second.
    private const float StepSeconds = 0.02f;

    private static readonly Color Alarm = Color.Hex(0xFF0000);

    private float _remainingTime;
    private bool _isCounting;
    private bool _hurryUpEffectIsStarted;

    public event Action? OnTimeFinished;

    public required WorldLabel TimerText { get; init; }

    public required WorldLabel DotText { private get; init; }

    public required WorldLabel LastDigitTimerText { get; init; }

    public required Animator DotAnimator { private get; init; }

    public required float TimeLimit { get; init; }

    /// <summary>The seconds that are left when the flashing starts.</summary>
    public required float HurryUpTime { get; init; }

    /// <summary>Counting down, with time left.</summary>
    public bool IsRunning => _isCounting && RemainingTime > 0;

    public float RemainingTime => _remainingTime;

    public void StartTimer()
    {
        _remainingTime = TimeLimit;
        _isCounting = DotAnimator.Enabled = true;
    }

    public void StopTimer() => _isCounting = false;

    /// <summary>Once the time is up, the clock stays at zero and says so on every step.</summary>
    public void PhysicsStep()
    {
        if (!_isCounting) return;

        _remainingTime -= StepSeconds;
        if (_remainingTime <= 0)
        {
            _remainingTime = 0;
            OnTimeFinished?.Invoke();
        }
        else if (_remainingTime <= HurryUpTime && !_hurryUpEffectIsStarted) HurryLoopEffect();

        ShowTime();
    }

    protected override void OnCreate()
    {
        _remainingTime = TimeLimit;
        ShowTime();
    }

    private void ShowTime()
    {
        var shown = _remainingTime.ToString("00.0", CultureInfo.InvariantCulture);
        (TimerText.Text, LastDigitTimerText.Text) = (shown[..2], shown[3..4]);
    }

    private void UpdateValueExampleCallback(Color color) => TimerText.Tint = DotText.Tint = LastDigitTimerText.Tint = color;

    private void HurryLoopEffect()
    {
        (_hurryUpEffectIsStarted, DotAnimator.Enabled) = (true, false);
        this.TweenValue(Alarm, Alarm.WithAlpha(0), FlashSeconds, UpdateValueExampleCallback).PingPong(Flashes);
        SoundManager.PlayOneShot(SoundTypes.MatchBuzzer);
    }
}
