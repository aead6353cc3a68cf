/*
 * Times each level between its begin and end events and reports the start, the first touch and the
 * end to analytics. InitializeOnStart wires the handlers, which share the static fields:
 * OnLevelBegin resets the figures, the background timer adds up absences, and OnFirstTouch and
 * OnLevelEnd read the time that is left. One level is tracked at a time, so a new begin replaces
 * the figures of the level before.
 */
using static Veltrum.VeltrumEvent.Engine;
using static Veltrum.VeltrumEvent.LevelTracking;
using static Veltrum.VeltrumSDK;

namespace Veltrum;

/// <summary>Reports the start, the first touch and the end of each level, leaving out the time the player was away.</summary>
internal static class VeltrumLevelTracking
{
    private static DateTime _levelBegin;
    private static TimeSpan _levelFirstTouchDuration;
    private static DateTime? _backgroundTimerBegin;
    private static TimeSpan _timeSpentInBackground;

    private static TimeSpan TimeInLevel => Clock.Now - _levelBegin - _timeSpentInBackground;

    public static void InitializeOnStart()
    {
        ListenOnce(BEGIN_TRACKING, LevelGoals.Initialize, order: 1);
        AddListener(BEGIN_TRACKING, OnLevelBegin);
        AddListener(END_TRACKING, OnLevelEnd);
        AddListener(ON_APPLICATION_PAUSE_TRUE, StartBackgroundTimer);
        AddListener(ON_APPLICATION_FOCUS_FALSE, StartBackgroundTimer);
        AddListener(ON_APPLICATION_PAUSE_FALSE, EndBackgroundTimer);
        AddListener(ON_APPLICATION_FOCUS_TRUE, EndBackgroundTimer);
    }

    private static void OnLevelBegin()
    {
        SendAnalyticEvent("GD_LevelStart", options: EventOptions.WithGameProgress);
        (_levelBegin, _levelFirstTouchDuration, _timeSpentInBackground) = (Clock.Now, TimeSpan.Zero, TimeSpan.Zero);

        // The level before may have ended untouched.
        TouchTrackingUtility.TouchDownTracked.Remove(OnFirstTouch);
        TouchTrackingUtility.TouchDownTracked.ListenOnce(Scene.Root, OnFirstTouch);
    }

    private static void OnFirstTouch(int touches)
    {
        // Begun at 0 s, away for 5 s and touched at 12 s, a level stores 7 s here.
        _levelFirstTouchDuration = TimeInLevel;
        SendAnalyticEvent("GD_LevelFirstTouch", options: EventOptions.WithGameProgress);
        SendSDKEvent(FIRST_TOUCH);
    }

    /// <summary>
    /// In a level that ended untouched the delay is still zero, so the duration from first touch
    /// equals the whole duration.
    /// </summary>
    private static void OnLevelEnd() => SendAnalyticEvent("GD_LevelComplete", new Parameters
    {
        ["m_LevelDurationInSeconds"] = TimeInLevel.TotalSeconds,
        ["m_LevelFirstTouchDelayInSeconds"] = _levelFirstTouchDuration.TotalSeconds,
        ["m_LevelDurationFromFirstTouch"] = (TimeInLevel - _levelFirstTouchDuration).TotalSeconds,
    }, EventOptions.WithGameProgress);

    /// <summary>
    /// Pause and focus loss can both report one absence, so the earlier start is kept.
    /// </summary>
    private static void StartBackgroundTimer() => _backgroundTimerBegin ??= Clock.Now;

    private static void EndBackgroundTimer()
    {
        // A second return event finds no start: the subtraction gives null and zero is added.
        _timeSpentInBackground += Clock.Now - _backgroundTimerBegin ?? TimeSpan.Zero;
        _backgroundTimerBegin = null;
    }
}
