namespace Veltrum;

/// <summary>The SDK's routine host, which lives for the whole run.</summary>
internal sealed class VeltrumCoroutineRunner : Component, ICoroutineRunner
{
    public static void Init()
    {
        var runner = Scene.Root.Child("VeltrumCoroutineRunner").Add(new VeltrumCoroutineRunner());
        VeltrumSDK.FunctionBinder.Bind(VeltrumSDK.SDKQuery.Coroutines.GET_COROUTINE_RUNNER, () => runner);
        VeltrumSDK.SendSDKEvent(VeltrumEvent.Engine.CoroutineRunner.ON_COROUTINE_RUNNER_READY);
    }

    public Routine DoAfterSecondsRealtime(float time, Action? onComplete) =>
        CoroutineUtilities.DoAfterSecondsRealtime(this, time, onComplete);

    public Routine DoAfterSeconds(float time, Action? onComplete) => CoroutineUtilities.DoAfterSeconds(this, time, onComplete);

    public Routine DoAfterCondition(Func<bool> condition, Action? onComplete) =>
        CoroutineUtilities.DoAfterCondition(this, condition, onComplete);

    public Routine StartCoroutine(IEnumerator<Wait> routine) => this.StartRoutine(routine);

    public void StopCoroutine(Routine routine) => routine.Stop();
}
