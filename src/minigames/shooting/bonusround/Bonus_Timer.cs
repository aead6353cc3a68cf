/*
 * Counts a run down from 23 seconds to zero and tells its listeners when the time is up.
 * RestartTimer starts a run; each Update then takes off the frame's time, redraws the label when
 * the shown tenth changes, sets off the flashing and the buzzer, and ends with RanOut.
 */
using System.Globalization;
using Art;
using Engine.UI;
using MiniGameSystem;

namespace MiniGames.Bonus;

/// <summary>The clock above the court. It flashes red near the end, and buzzes.</summary>
public sealed class Bonus_Timer : Component, IUpdate
{
    public const float RunSeconds = 23;

    private const float UnstartedSeconds = 20;

    private const float HurryUpTreshold = 5;
    private const float BuzzerTreshold = 3;
    private const float FlashSeconds = 0.25f;
    private const int Flashes = 10;

    private static readonly Color Alarm = Color.Hex(0xFF0000);

    private float _shownTime = -1;

    public event Action? RanOut;

    public required WorldLabel TimerText { get; init; }

    /// <summary>The seconds that are left.</summary>
    public float GameTime { get; private set; } = UnstartedSeconds;

    public bool IsRunning { get; private set; }

    /// <summary>A one is narrow, so a blank before it keeps the digits from jumping about.</summary>
    public static string Format(float seconds) => seconds.ToString("00.0", CultureInfo.InvariantCulture).Replace("1", " 1");

    public void RestartTimer() => (GameTime, IsRunning) = (RunSeconds, true);

    public void Update()
    {
        if (!IsRunning) return;

        var before = GameTime;
        GameTime = MathF.Max(0, GameTime - Clock.Delta);
        // The old value is read before the assignment on the right, so the last shown tenth is
        // compared with the new one; the initial -1 forces a first write.
        if (_shownTime != (_shownTime = MathF.Round(GameTime, 1))) TimerText.Text = Format(_shownTime);
        if (HasJustPassed(HurryUpTreshold)) HurryLoopEffect();
        if (HasJustPassed(BuzzerTreshold)) SoundManager.PlayOneShot(SoundTypes.MatchBuzzer);
        if (GameTime > 0) return;

        // Comes before the event, so that a listener may call RestartTimer without the new run
        // being stopped.
        IsRunning = false;
        RanOut?.Invoke();

        // True in the one frame that crosses the mark: 5.01 to 4.99 passes 5, but 4.99 to 4.97
        // does not.
        bool HasJustPassed(float seconds) => before >= seconds && GameTime < seconds;
    }

    private void HurryLoopEffect() =>
        this.TweenValue(Alarm, Alarm.WithAlpha(0), FlashSeconds, UpdateValueExampleCallback).PingPong(Flashes);

    private void UpdateValueExampleCallback(Color color) => TimerText.Tint = color;
}
