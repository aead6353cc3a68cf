/*
 * Turns each callback into an entry of the form name.call in a list given by the caller, so probes
 * that share a list show the order of their calls across nodes.
 */
namespace Engine.Tests;

/// <summary>Writes down every callback that it gets.</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0)
    : Component, IUpdate, ILateUpdate, IPhysicsStep, IAppListener
{
    /// <summary>
    /// Lower values go first: -1 runs before the default 0.
    /// </summary>
    public override int ExecutionOrder => order;

    public Action? Updating { get; set; }

    public void Update()
    {
        // Noted before the action runs, so the entry is there even if that throws.
        Note("update");
        Updating?.Invoke();
    }

    public void LateUpdate() => Note("late");

    public void PhysicsStep() => Note("physics");

    public void OnFocus(bool focused) => Note(focused ? "focus" : "blur");

    public void OnPause(bool paused) => Note(paused ? "pause" : "resume");

    public void OnQuit() => Note("quit");

    protected override void OnCreate() => Note("create");

    protected override void OnEnable() => Note("enable");

    protected override void OnStart() => Note("start");

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string call) => calls.Add($"{name}.{call}");
}
