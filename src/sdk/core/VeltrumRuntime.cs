using static Veltrum.VeltrumEvent.Engine;

namespace Veltrum;

/// <summary>Turns the engine's callbacks into bus events, so that the rest of the SDK needs no scene objects.</summary>
internal sealed class VeltrumRuntime : Component, IUpdate, ILateUpdate, IAppListener
{
    private static Action? _onUpdateEventInvoker;
    private static Action? _onLateUpdateEventInvoker;
    private static Action? _onApplicationFocusTrueEventInvoker;
    private static Action? _onApplicationFocusFalseEventInvoker;
    private static Action? _onApplicationPauseTrueEventInvoker;
    private static Action? _onApplicationPauseFalseEventInvoker;

    public static void Initialize()
    {
        VeltrumSDK.BindSDKEventInvoker(ON_UPDATE, out _onUpdateEventInvoker);
        VeltrumSDK.BindSDKEventInvoker(ON_LATE_UPDATE, out _onLateUpdateEventInvoker);
        VeltrumSDK.BindSDKEventInvoker(ON_APPLICATION_RESUME, out Action _); // It counts as emitted, though nothing raises it.
        VeltrumSDK.BindSDKEventInvoker(ON_APPLICATION_FOCUS_TRUE, out _onApplicationFocusTrueEventInvoker);
        VeltrumSDK.BindSDKEventInvoker(ON_APPLICATION_FOCUS_FALSE, out _onApplicationFocusFalseEventInvoker);
        VeltrumSDK.BindSDKEventInvoker(ON_APPLICATION_PAUSE_TRUE, out _onApplicationPauseTrueEventInvoker);
        VeltrumSDK.BindSDKEventInvoker(ON_APPLICATION_PAUSE_FALSE, out _onApplicationPauseFalseEventInvoker);
        VeltrumSDK.SendSDKEvent(ON_AWAKE);
        Scene.Root.Child("VeltrumRuntime").Add(new VeltrumRuntime());
    }

    /// <summary>
    /// A routine that fetches the address, waits for the answer, hands the finished request to <paramref name="onComplete"/>
    /// and then lets it go. It runs wherever it is started; nothing in the game starts one.
    /// </summary>
    public static IEnumerator<Wait> GetRequest(string url, Action<WebRequest>? onComplete)
    {
        var request = WebRequest.Get(url);
        try
        {
            yield return Wait.Until(() => request.IsDone);
            onComplete?.Invoke(request);
        }
        finally
        {
            request.Dispose();
        }
    }

    /// <summary>Posting to a web address is not something the game does; the call is kept and does nothing.</summary>
    public static void SendPostRequest(string url) { }

    public void Update() => _onUpdateEventInvoker?.Invoke();

    public void LateUpdate() => _onLateUpdateEventInvoker?.Invoke();

    public void OnFocus(bool focused) =>
        (focused ? _onApplicationFocusTrueEventInvoker : _onApplicationFocusFalseEventInvoker)?.Invoke();

    public void OnPause(bool paused) =>
        (paused ? _onApplicationPauseTrueEventInvoker : _onApplicationPauseFalseEventInvoker)?.Invoke();

    public void OnQuit() => VeltrumSDK.SendSDKEvent(ON_APPLICATION_QUIT);

    protected override void OnStart() => VeltrumSDK.SendSDKEvent(ON_START);
}
