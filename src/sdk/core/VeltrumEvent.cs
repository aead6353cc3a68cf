/*
 * Holds the string keys by which senders and listeners meet on the SDK's bus, grouped by subject.
 * Most keys are a group's PREFIX joined to a suffix, and the prefix is what keeps equal suffixes
 * in different groups apart. A nested group with its own PREFIX hides the outer one, so its keys
 * start with the inner text alone. The values are compile-time constants, copied into the code
 * that uses them, so an assembly that refers to them must be rebuilt when one changes.
 */
namespace Veltrum;

/// <summary>The names of the events on the SDK's bus.</summary>
public static class VeltrumEvent
{
    public static class Advertisement
    {
        /// <summary>
        /// These three keys carry no prefix, so their whole text has to stay distinct from every
        /// other key on the bus.
        /// </summary>
        public const string ON_SDK_INITIALIZED_EVENT = "OnMediationSdkInitializedEvent";
        public const string USER_CONSENTED = "UserConsented";
        public const string USER_DID_NOT_CONSENT = "UserDidNotConsent";

        /// <summary>The result carries a <see cref="RewardedResult"/>.</summary>
        public static class RewardHandling
        {
            /// <summary>
            /// The text parts from Rewarded's "MediationRV_" at the underscore, so a search for
            /// keys that start with that prefix does not pick up the result.
            /// </summary>
            public const string PREFIX = "MediationRVHandle_";
            /// <summary>
            /// VeltrumSDK.ShowRewardedAd sends this itself, with Rewarded false, when SafeRun
            /// returns false, so that the caller's placement still gets an answer.
            /// </summary>
            public const string ON_REWARDED_RESULTED = PREFIX + "OnRewardedResulted";
        }

        /// <summary>All carry data, except the one just before the start.</summary>
        public static class Rewarded
        {
            public const string PREFIX = "MediationRV_";
            public const string ON_JUST_BEFORE_AD_START = PREFIX + "OnJustBeforeAdStartEvent";
            public const string ON_AD_LOADED_EVENT = PREFIX + "OnAdLoadedEvent";
            public const string ON_AD_LOAD_FAILED_EVENT = PREFIX + "OnAdLoadFailedEvent";
            public const string ON_AD_DISPLAYED_EVENT = PREFIX + "OnAdDisplayedEvent";
            public const string ON_AD_DISPLAY_FAILED_EVENT = PREFIX + "OnAdDisplayFailedEvent";
            public const string ON_AD_CLICKED_EVENT = PREFIX + "OnAdClickedEvent";
            public const string ON_AD_REVENUE_PAID_EVENT = PREFIX + "OnAdRevenuePaidEvent";
            public const string ON_AD_HIDDEN_EVENT = PREFIX + "OnAdHiddenEvent";
            public const string ON_AD_RECEIVED_REWARD_EVENT = PREFIX + "OnAdReceivedRewardEvent";
        }

        /// <summary>All carry data, except the one just before the start and the failed load.</summary>
        public static class Interstitial
        {
            /// <summary>
            /// Most suffixes below repeat those of Rewarded, and only this prefix separates them: a
            /// loaded ad is "MediationInt_OnAdLoadedEvent" here and "MediationRV_OnAdLoadedEvent"
            /// there.
            /// </summary>
            public const string PREFIX = "MediationInt_";
            public const string ON_JUST_BEFORE_AD_START = PREFIX + "OnJustBeforeAdStartEvent";
            public const string ON_AD_LOADED_EVENT = PREFIX + "OnAdLoadedEvent";
            public const string ON_AD_LOAD_FAILED_EVENT = PREFIX + "OnAdLoadFailedEvent";
            public const string ON_AD_DISPLAYED_EVENT = PREFIX + "OnAdDisplayedEvent";
            public const string ON_AD_DISPLAY_FAILED_EVENT = PREFIX + "OnAdDisplayFailedEvent";
            public const string ON_AD_CLICKED_EVENT = PREFIX + "OnAdClickedEvent";
            public const string ON_AD_REVENUE_PAID_EVENT = PREFIX + "OnAdRevenuePaidEvent";
            public const string ON_AD_HIDDEN_EVENT = PREFIX + "OnAdHiddenEvent";
        }

        /// <summary>All carry data, except the failed load.</summary>
        public static class Banner
        {
            public const string PREFIX = "MediationBan_";
            public const string ON_AD_LOADED_EVENT = PREFIX + "OnAdLoadedEvent";
            public const string ON_AD_LOAD_FAILED_EVENT = PREFIX + "OnAdLoadFailedEvent";
            public const string ON_AD_REVENUE_PAID_EVENT = PREFIX + "OnAdRevenuePaidEvent";
            public const string ON_AD_CLICKED_EVENT = PREFIX + "OnAdClickedEvent";
        }
    }

    public static class Engine
    {
        public const string PREFIX = "Engine_";
        /// <summary>
        /// VeltrumRuntime.Initialize sends this before it adds its component to the scene, so it
        /// comes ahead of ON_START and of the first ON_UPDATE that component raises.
        /// </summary>
        public const string ON_AWAKE = PREFIX + "OnAwake";
        public const string ON_START = PREFIX + "OnStart";
        /// <summary>
        /// Timer compares its count with its duration only when this arrives, so a timer ends on
        /// the first update at or after its time, not at the exact moment.
        /// </summary>
        public const string ON_UPDATE = PREFIX + "OnUpdate";
        public const string ON_LATE_UPDATE = PREFIX + "OnLateUpdate";
        /// <summary>
        /// VeltrumRuntime binds this key but keeps no invoker for it; a return to the app is heard
        /// through the focus or pause keys below.
        /// </summary>
        public const string ON_APPLICATION_RESUME = PREFIX + "OnApplicationResume";
        /// <summary>
        /// Timer adds the time since the matching loss of focus to what it leaves out. A timer of
        /// 30 seconds started at 4, with focus lost at 10 and regained at 25, leaves out 15 and
        /// ends at 49.
        /// </summary>
        public const string ON_APPLICATION_FOCUS_TRUE = PREFIX + "OnApplicationFocusTrue";
        public const string ON_APPLICATION_FOCUS_FALSE = PREFIX + "OnApplicationFocusFalse";
        public const string ON_APPLICATION_PAUSE_TRUE = PREFIX + "OnApplicationPauseTrue";
        public const string ON_APPLICATION_PAUSE_FALSE = PREFIX + "OnApplicationPauseFalse";
        public const string ON_APPLICATION_QUIT = PREFIX + "OnApplicationQuit";

        public static class CoroutineRunner
        {
            /// <summary>
            /// Hides Engine.PREFIX inside this class, so the key below is
            /// "Engine_CoroutineRunner_OnReady" and not "Engine_OnReady".
            /// </summary>
            public const string PREFIX = "Engine_CoroutineRunner_";
            /// <summary>
            /// Sent once the runner instance has been stored, so a handler that asks for
            /// GET_COROUTINE_RUNNER gets the runner; the query is bound earlier, while its answer
            /// is still null.
            /// </summary>
            public const string ON_COROUTINE_RUNNER_READY = PREFIX + "OnReady";
        }
    }

    public static class AppRating
    {
        public const string PREFIX = "AppRating_";
        public const string ON_RATE = PREFIX + "OnRateEvent";
    }

    public static class InternalAnalytics
    {
        public const string PREFIX = "InternalAnalytic_";
        public const string AD_STATUS = PREFIX + "OnAdStatusEvent";
        public const string AD_ERROR = PREFIX + "OnAdErrorEvent";
        public const string AD_INT_START = PREFIX + "OnAdIntStart";
        public const string AD_REW_START = PREFIX + "OnAdRewStart";
        public const string AD_INT_OPP = PREFIX + "OnAdIntOpp";
        public const string AD_INT_G_OPP = PREFIX + "OnAdIntGOpp";
        public const string AD_INT_M_OPP = PREFIX + "OnAdIntMOpp";
        public const string AD_REW_OPP = PREFIX + "OnAdRewOPP";
        public const string ROAS = PREFIX + "OnROASUpdateEvent";
        public const string USER_PROPERTY_UPDATED = PREFIX + "UserPropertyUpdated";
        public const string EVENT_OCCURED = PREFIX + "EventOccured";
        /// <summary>
        /// Ends in an underscore, unlike the other event keys, which leaves it open for a platform
        /// name to follow.
        /// </summary>
        public const string EVENT_OCCURED_FOR_PLATFORM = PREFIX + "EventOccuredForPlatform_";
        public const string EVENT_OCCURED_FOR_ALL_PLATFORMS = PREFIX + "EventOccuredForAllPlatforms";
    }

    public static class InternalAppTracking
    {
        public const string PREFIX = "InternalAppTracking_";
        public const string APP_TRACKER_ATT_RESULTED = PREFIX + "ATTResulted";
        public const string APP_TRACKER_INITIALIZED = PREFIX + "AppTrackerInitialized";
        public const string APP_TRACKER_CUSTOM_EVENT = PREFIX + "AppTrackerCustomEvent";
        public const string APP_TRACKER_IAP_EVENT = PREFIX + "AppTrackerIAPEvent";
    }

    public static class Analytics
    {
        public const string PREFIX = "Analytics_";
        /// <summary>
        /// Not the same event as ThirdParties.Firebase.ANALYTICS_INITIALIZED: this text is
        /// "Analytics_ANALYTICS_INITIALIZED" and that one is "FBase_AnalyticsInitialized".
        /// </summary>
        public const string ANALYTICS_INITIALIZED = PREFIX + "ANALYTICS_INITIALIZED";
    }

    /// <summary>Completion is sent with a success flag and then without data; a late fetch repeats the pair.</summary>
    public static class RemoteConfig
    {
        public const string PREFIX = "RConf_";
        public const string FETCHING_STARTED = PREFIX + "FetchingStarted";
        /// <summary>
        /// A handler that takes no data can run more than once, so what it does must bear
        /// repeating.
        /// </summary>
        public const string FETCHING_COMPLETED = PREFIX + "FetchingCompleted";
    }

    public static class QualityTracking
    {
        public const string PREFIX = "QT_";
        public const string APP_READY_TO_INTERACT = PREFIX + "AppReadyToInteract";
    }

    public static class LevelTracking
    {
        public const string PREFIX = "LT_";
        public const string BEGIN_TRACKING = PREFIX + "BeginTracking";
        public const string FIRST_TOUCH = PREFIX + "FirstTouch";
        public const string END_TRACKING = PREFIX + "EndTracking";
    }

    public static class ThirdParties
    {
        public const string PREFIX = "ThirdParties_";

        public static class Firebase
        {
            /// <summary>
            /// Replaces the outer "ThirdParties_" for the keys below, which therefore start with
            /// "FBase_" only.
            /// </summary>
            public const string PREFIX = "FBase_";
            public const string INITIALIZED = PREFIX + "Initialized";
            public const string INITIALIZATION_ERROR = PREFIX + "InitializationError";
            /// <summary>
            /// The text says "InitializationStarted" where the constant speaks of fetching, so
            /// refer to the constant and do not build the key from its name.
            /// </summary>
            public const string REMOTE_CONFIG_FECTHING_STARTED = PREFIX + "RemoteConfigInitializationStarted";
            public const string REMOTE_CONFIG_INITIALIZED = PREFIX + "RemoteConfigInitialized";
            public const string ANALYTICS_INITIALIZED = PREFIX + "AnalyticsInitialized";
        }
    }
}
