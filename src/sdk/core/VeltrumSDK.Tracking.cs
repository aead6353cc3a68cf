using Services;

namespace Veltrum;

public static partial class VeltrumSDK
{
    private static string? _countryCode;

    /// <summary>The outside clients, for the SDK's services and the debug console. The game has no need of them.</summary>
    public static OutsideClients Clients
    {
        get => field ?? throw new InvalidOperationException("The SDK has not been started.");
        internal set;
    }

    public static ICoroutineRunner CoroutineRunner =>
        FunctionBinder.Get<ICoroutineRunner>(SDKQuery.Coroutines.GET_COROUTINE_RUNNER);

    /// <summary>The services add to <paramref name="data"/> on the way. See <see cref="EventOptions"/> for the options.</summary>
    public static void SendAnalyticEvent(string eventName, Parameters? data = null, Parameters? options = null) =>
        SendSDKEvent(VeltrumEvent.InternalAnalytics.EVENT_OCCURED, new EventRequest(eventName, data, options));

    public static void SendAppTrackingEvent(string eventToken, Parameters? data = null, Parameters? options = null) =>
        SendSDKEvent(VeltrumEvent.InternalAppTracking.APP_TRACKER_CUSTOM_EVENT, new EventRequest(eventToken, data, options));

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void SendIAPTrackingEvent(
        string eventToken, string transactionID, double revenue, string currency, Parameters? parameters, Parameters? options) =>
        SendSDKEvent(
            VeltrumEvent.InternalAppTracking.APP_TRACKER_IAP_EVENT,
            new PurchaseRequest(eventToken, transactionID, currency, revenue, parameters, options));

    public static void UpdateUserProperty(string propertyName, object value) =>
        FunctionBinder.Run(SDKQuery.Analytics.UPDATE_USER_PROPERTY, propertyName, value);

    public static void TrackLevelStart() => SendSDKEvent(VeltrumEvent.LevelTracking.BEGIN_TRACKING);

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void TrackLevelEnd() => SendSDKEvent(VeltrumEvent.LevelTracking.END_TRACKING);

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static void TrackAppBecameAvailableToInteract() => SendSDKEvent(VeltrumEvent.QualityTracking.APP_READY_TO_INTERACT);

    public static void ShowRateUs() => SendSDKEvent(VeltrumEvent.AppRating.ON_RATE);

    public static string? GetCountry() => _countryCode ??= FunctionBinder.Get<string?>(SDKQuery.IPLocation.GET_IP_LOCATION);

    /// <summary>Answers once the ad client has started.</summary>
    public static void GetCountry(Action<string?>? onObtained)
    {
        const string started = VeltrumEvent.Advertisement.ON_SDK_INITIALIZED_EVENT;
        if (IsEventEmitted(started)) onObtained?.Invoke(GetCountry());
        else ListenOnce(started, () => onObtained?.Invoke(GetCountry()));
    }

    /// <summary>Unlike <c>triggerOnce</c>, this leaves the event's other listeners alone.</summary>
    internal static void ListenOnce(string eventName, Action callback, uint? order = null)
    {
        AddListener(eventName, Once, order);

        void Once()
        {
            RemoveListener(eventName, Once);
            callback();
        }
    }
}
