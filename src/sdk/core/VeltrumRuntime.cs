using static Veltrum.VeltrumEvent.Engine;

namespace Veltrum;

/// <summary>Turns the engine's callbacks into bus events, so that the rest of the SDK needs no scene objects.</summary>
internal sealed class VeltrumRuntime : Component, IUpdate, ILateUpdate, IAppListener
{
    private readonly Action _onUpdateEventInvoker = Invoker(ON_UPDATE);
    private readonly Action _onLateUpdateEventInvoker = Invoker(ON_LATE_UPDATE);
    private readonly Action _onApplicationFocusTrueEventInvoker = Invoker(ON_APPLICATION_FOCUS_TRUE);
    private readonly Action _onApplicationFocusFalseEventInvoker = Invoker(ON_APPLICATION_FOCUS_FALSE);
    private readonly Action _onApplicationPauseTrueEventInvoker = Invoker(ON_APPLICATION_PAUSE_TRUE);
    private readonly Action _onApplicationPauseFalseEventInvoker = Invoker(ON_APPLICATION_PAUSE_FALSE);

    public static void Initialize()
    {
        var relay = new VeltrumRuntime();
        Invoker(ON_APPLICATION_RESUME); // It counts as emitted like the others, though nothing raises it.
        VeltrumSDK.SendSDKEvent(ON_AWAKE);
        Scene.Root.Child("VeltrumRuntime").Add(relay);
    }

    public void Update() => _onUpdateEventInvoker();

    public void LateUpdate() => _onLateUpdateEventInvoker();

    public void OnFocus(bool focused) => (focused ? _onApplicationFocusTrueEventInvoker : _onApplicationFocusFalseEventInvoker)();

    public void OnPause(bool paused) => (paused ? _onApplicationPauseTrueEventInvoker : _onApplicationPauseFalseEventInvoker)();

    public void OnQuit() => VeltrumSDK.SendSDKEvent(ON_APPLICATION_QUIT);

    protected override void OnStart() => VeltrumSDK.SendSDKEvent(ON_START);

    private static Action Invoker(string eventName)
    {
        VeltrumSDK.BindSDKEventInvoker(eventName, out Action invoker);
        return invoker;
    }
}
