namespace Veltrum;

/// <summary>The SDK's routine host, which lives for the whole run on a scene object of its own.</summary>
internal sealed class VeltrumCoroutineRunner : ICoroutineRunner
{
    private static VeltrumCoroutineRunner? _runnerInterfaceInstance;
    private readonly VeltrumCoroutineRunnerBehaviour _runnerInstance;

    private VeltrumCoroutineRunner()
    {
        _runnerInstance = Scene.Root.Child("VeltrumCoroutineRunner").Add(new VeltrumCoroutineRunnerBehaviour());
        VeltrumSDK.FunctionBinder.Bind(
            VeltrumSDK.SDKQuery.Coroutines.GET_COROUTINE_RUNNER, static () => _runnerInterfaceInstance);
    }

    public static void Init()
    {
        _runnerInterfaceInstance = new VeltrumCoroutineRunner();
        VeltrumSDK.SendSDKEvent(VeltrumEvent.Engine.CoroutineRunner.ON_COROUTINE_RUNNER_READY);
    }

    /// <summary>Offered to every game that takes the SDK; this game does not call it.</summary>
    public static ICoroutineRunner? GetRunnerInstance() => _runnerInterfaceInstance;

    public Routine DoAfterSecondsRealtime(float time, Action? onComplete) =>
        CoroutineUtilities.DoAfterSecondsRealtime(_runnerInstance, time, onComplete);

    public Routine DoAfterSeconds(float time, Action? onComplete) =>
        CoroutineUtilities.DoAfterSeconds(_runnerInstance, time, onComplete);

    public Routine DoAfterCondition(Func<bool> condition, Action? onComplete) =>
        CoroutineUtilities.DoAfterCondition(_runnerInstance, condition, onComplete);

    public Routine StartCoroutine(IEnumerator<Wait> routine) => _runnerInstance.StartRoutine(routine);

    public void StopCoroutine(Routine routine) => CoroutineUtilities.StopCoroutine(_runnerInstance, routine);

    /// <summary>The scene component the routines run on.</summary>
    public sealed class VeltrumCoroutineRunnerBehaviour : Component;
}
