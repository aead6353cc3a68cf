/*
 * Stamps the clock at the startup phases and around remote-config fetching, then turns the stamps
 * into seconds for analytics. The stamps live in GlobalData under the keys below, which is how
 * phases, event handlers and Report share them. AddQualityTracking hooks the phases, and Listen
 * adds the handlers once the modules are loaded. Report runs when the app is ready and again at
 * the first touch after that, and needs the stamps of all five phases.
 */
using static Veltrum.VeltrumEvent.RemoteConfig;
using static Veltrum.VeltrumSDK;

namespace Veltrum;

/// <summary>Measures and reports how long the application takes to start.</summary>
internal static class VeltrumQualityTracking
{
    private const string Registration = "VeltrumQT_SubsystemRegistrationDateTime";
    private const string ModulesLoaded = "VeltrumQT_AssemblyLoadDateTime";
    private const string BeforeSplash = "VeltrumQT_BeforeSplashScreenLoadDateTime";
    private const string BeforeScene = "VeltrumQT_BeforeSceneLoadDateTime";
    private const string AfterScene = "VeltrumQT_AfterSceneLoadDateTime";
    private const string FetchStart = "VeltrumQT_RC_FetchingStartDateTime";
    private const string FetchCompleted = "VeltrumQT_RC_FetchingCompletedDateTime";
    /// <summary>
    /// Holds seconds as a double, where the other keys hold a DateTime.
    /// </summary>
    private const string FetchDuration = "VeltrumQT_RC_FetchingDuration";
    private const string FirstTouch = "VeltrumQT_UserFirstTouchTime";

    public static Startup AddQualityTracking(this Startup startup) => startup
        .At(StartupPhase.Registration, () => Stamp(Registration))
        .At(StartupPhase.ModulesLoaded, () => Stamp(ModulesLoaded))
        .At(StartupPhase.ModulesLoaded, Listen)
        .At(StartupPhase.BeforeSplash, () => Stamp(BeforeSplash))
        .At(StartupPhase.BeforeScene, () => Stamp(BeforeScene))
        .At(StartupPhase.AfterScene, () => Stamp(AfterScene));

    private static void Listen()
    {
        AddListener(FETCHING_STARTED, OnFetchingStarted, order: 0);
        AddListener<bool>(FETCHING_COMPLETED, OnFetchingCompleted, order: 0);
        AddListener(VeltrumEvent.QualityTracking.APP_READY_TO_INTERACT, OnReadyToInteract, order: 0);
    }

    private static void OnFetchingStarted() => Stamp(FetchStart);

    private static void OnFetchingCompleted(bool success)
    {
        Stamp(FetchCompleted);

        // Settling for the defaults announces a fetch that never started: there is nothing to measure, and a failure here
        // would keep the announcement from the listeners after this one.
        if (!GlobalData.Contains(FetchStart)) return;

        var duration = SecondsSince(FetchStart);
        // The duration is kept after a failed fetch too, while the event goes out only for a
        // successful one.
        GlobalData.Set(FetchDuration, duration);
        if (success) SendAnalyticEvent("RC_ResponseTime", new Parameters { ["rsp_time"] = duration });
    }

    private static void OnReadyToInteract()
    {
        // Listening starts only here, so the touch reported is the first one after the app became
        // ready.
        TouchTrackingUtility.TouchDownTracked.ListenOnce(Scene.Root, OnFirstTouch);
        Report("AppIsReadyToInteract", "m_duration_SceneLoadToInteractable", "m_duration_AppOpenToInteractable");
    }

    private static void OnFirstTouch(int touches)
    {
        Stamp(FirstTouch);
        Report("FirstUserInteraction", "m_duration_SceneLoadToTouch", "m_duration_AppOpenToTouch");
    }

    /// <summary>
    /// The first four durations lie between startup stamps and so do not grow from one event to the
    /// next. The last two run up to the moment of sending, under names the caller picks.
    /// </summary>
    private static void Report(string eventName, string sinceSceneLoad, string sinceAppOpen) =>
        SendAnalyticEvent(eventName, new Parameters
        {
            ["m_duration_AssemblyLoad"] = SecondsBetween(Registration, ModulesLoaded),
            ["m_duration_AssemblyToSplash"] = SecondsBetween(ModulesLoaded, BeforeSplash),
            ["m_duration_SplashToSceneLoadStart"] = SecondsBetween(BeforeSplash, BeforeScene),
            ["m_duration_FirstSceneLoad"] = SecondsBetween(BeforeScene, AfterScene),
            [sinceSceneLoad] = SecondsSince(AfterScene),
            [sinceAppOpen] = SecondsSince(Registration),
        });

    private static void Stamp(string key) => GlobalData.Set(key, Clock.Now);

    /// <summary>
    /// Throws when the stamp was never set, and the lookup leaves an empty entry that Contains then
    /// finds. Check with Contains first where a stamp may be missing.
    /// </summary>
    private static double SecondsSince(string stamp) => (Clock.Now - GlobalData.Get(stamp).GetData<DateTime>()).TotalSeconds;

    /// <summary>
    /// Subtracts ages: a first stamp 5 s old and a second 3 s old give 2 s.
    /// </summary>
    private static double SecondsBetween(string first, string second) => SecondsSince(first) - SecondsSince(second);
}
