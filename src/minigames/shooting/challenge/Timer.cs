using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Challenge;

/// <summary>The match clock. It counts down in physics steps, and flashes red in the last seconds.</summary>
public sealed class Timer : Component, IPhysicsStep
{
    private const float FlashSeconds = 0.5f;
    private const int Flashes = 5;

    private static readonly Color Alarm = Color.Hex(0xFF0000);

    private int _stepsTaken;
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

    public float RemainingTime => MathF.Max(0, TimeLimit - _stepsTaken * Clock.PhysicsDelta);

    public void StartTimer()
    {
        _stepsTaken = 0;
        _isCounting = DotAnimator.Enabled = true;
    }

    public void StopTimer() => _isCounting = false;

    /// <summary>Once the time is up, the clock stays at zero and says so on every step.</summary>
    public void PhysicsStep()
    {
        if (!_isCounting) return;

        if (RemainingTime > 0) _stepsTaken++;
        ShowTime();
        if (RemainingTime <= 0) OnTimeFinished?.Invoke();
        else if (RemainingTime <= HurryUpTime && !_hurryUpEffectIsStarted) HurryLoopEffect();
    }

    protected override void OnCreate() => ShowTime();

    private void ShowTime()
    {
        var tenths = (int)MathF.Round(RemainingTime * 10);
        TimerText.SetNumber(tenths / 10, "00");
        LastDigitTimerText.SetNumber(tenths % 10);
    }

    private void UpdateValueExampleCallback(Color color) => TimerText.Tint = DotText.Tint = LastDigitTimerText.Tint = color;

    private void HurryLoopEffect()
    {
        (_hurryUpEffectIsStarted, DotAnimator.Enabled) = (true, false);
        this.TweenValue(Alarm, Alarm.WithAlpha(0), FlashSeconds, UpdateValueExampleCallback).PingPong(Flashes);
        SoundManager.PlayOneShot(SoundTypes.MatchBuzzer);
    }
}
