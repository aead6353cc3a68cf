/*
 * Counts down from whole seconds on a label beside a pulsing dial. InitTimer starts a looping
 * delay that calls CheckTimer every 0.05 seconds. At zero, or when called from outside,
 * CancelTimer stops the ticks, shrinks the clock and then destroys its node.
 */
using Art;
using Engine.UI;

namespace MiniGames.FlipOnFinger;

/// <summary>The clock, in seconds and sixtieths. It is only shown: running out ends nothing.</summary>
public sealed class FlipOnFinger_Timer : Component
{
    private const int TickHundredths = 5;
    private const float PulseScale = 0.8f;
    private const float PulseSeconds = 0.5f;
    private const float LeaveSeconds = 1;

    private int _hundredths;
    private Tween? _ticks;

    public required Label Text { get; init; }

    public required Node Dial { private get; init; }

    /// <summary>The clock counts. Clearing it pauses the clock.</summary>
    public bool TimerStarted { get; set; }

    public void InitTimer(int seconds)
    {
        if (TimerStarted) return;
        Show(seconds * 100);
        TimerStarted = true;
        this.PopIn();
        Dial.ScaleTo(PulseScale, PulseSeconds).PingPong();
        _ticks = this.Delay(TickHundredths / 100f, null).Loop().EachLoop(CheckTimer);
    }

    public void CancelTimer()
    {
        // A second call during the shrinking stops here, and so does a call on a paused clock.
        if (!TimerStarted) return;
        TimerStarted = false;
        _ticks?.Cancel();
        this.ScaleTo(0, LeaveSeconds).Eased(Ease.InBack).Then(() =>
        {
            Dial.CancelTweens();
            Node.Destroy();
        });
    }

    /// <summary>One tick of the clock.</summary>
    public void CheckTimer()
    {
        if (!TimerStarted) return;
        // The count starts at a multiple of 100 and falls by 5, so it meets 0 exactly.
        if (_hundredths == 0) CancelTimer();
        else Show(_hundredths - TickHundredths);
    }

    /// <summary>
    /// Whole-number division turns 1250 into 12.30: 1250 / 100 is 12, and 50 * 60 / 100 is 30.
    /// </summary>
    private void Show(int hundredths) =>
        (_hundredths, Text.Text) = (hundredths, $"{hundredths / 100}.{hundredths % 100 * 60 / 100}");
}
