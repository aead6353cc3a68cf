/*
 * Keeps one roster per kind of call, ordered by ExecutionOrder, so a frame visits only the
 * components that implement it. A component registers when it goes live and unregisters when it
 * stops. Update, LateUpdate and PhysicsStep share Advance, which first starts newcomers and then
 * skips suspended nodes; the drawing and app calls do neither.
 */
using Engine.UI;

namespace Engine;

/// <summary>Knows which live components want which calls, and makes them in execution order.</summary>
internal sealed class CallbackDispatcher
{
    /// <summary>
    /// Unregister leaves this list alone. A component disabled before its start is passed over by
    /// StartOnce, and one enabled again may be listed twice but starts once.
    /// </summary>
    private readonly List<Component> _unstarted = [];
    private readonly Roster<Component> _updates = ByExecutionOrder();
    private readonly Roster<Component> _lateUpdates = ByExecutionOrder();
    private readonly Roster<Component> _physicsSteps = ByExecutionOrder();
    private readonly Roster<Component> _beforeDraws = ByExecutionOrder();
    private readonly Roster<Component> _guis = ByExecutionOrder();
    private readonly Roster<Component> _appListeners = ByExecutionOrder();

    /// <summary>
    /// The caller sets needsStart while OnStart has not yet run, so enabling a component again
    /// later does not queue it.
    /// </summary>
    public void Register(Component component, bool needsStart)
    {
        if (needsStart) _unstarted.Add(component);
        if (component is IUpdate) _updates.Add(component);
        if (component is ILateUpdate) _lateUpdates.Add(component);
        if (component is IPhysicsStep) _physicsSteps.Add(component);
        if (component is IBeforeDraw) _beforeDraws.Add(component);
        if (component is IImmediateGui) _guis.Add(component);
        if (component is IAppListener) _appListeners.Add(component);
    }

    public void Unregister(Component component)
    {
        if (component is IUpdate) _updates.Remove(component);
        if (component is ILateUpdate) _lateUpdates.Remove(component);
        if (component is IPhysicsStep) _physicsSteps.Remove(component);
        if (component is IBeforeDraw) _beforeDraws.Remove(component);
        if (component is IImmediateGui) _guis.Remove(component);
        if (component is IAppListener) _appListeners.Remove(component);
    }

    public void Update() => Advance(_updates, static component => ((IUpdate)component).Update());

    /// <summary>
    /// Starts newcomers again, so a component that woke during Update has its OnStart before its
    /// first LateUpdate.
    /// </summary>
    public void LateUpdate() => Advance(_lateUpdates, static component => ((ILateUpdate)component).LateUpdate());

    public void PhysicsStep() => Advance(_physicsSteps, static component => ((IPhysicsStep)component).PhysicsStep());

    public void BeforeDraw()
    {
        foreach (var component in _beforeDraws) Guard.Run((IBeforeDraw)component, static drawn => drawn.BeforeDraw());
    }

    public void DrawGui(Gui gui)
    {
        // The Gui travels in a tuple, which lets the lambda stay static and capture nothing.
        foreach (var component in _guis)
            Guard.Run((drawn: (IImmediateGui)component, gui), static call => call.drawn.OnGui(call.gui));
    }

    public void TellApp(Action<IAppListener> news)
    {
        foreach (var component in _appListeners) Guard.Run((IAppListener)component, news);
    }

    /// <summary>Starts everything that woke since the last call, and whatever those starts wake in turn.</summary>
    public void StartNewcomers()
    {
        // Walks by index and reads Count each time, because a start can wake components that
        // append themselves here. A foreach would throw on that.
        for (var i = 0; i < _unstarted.Count; i++) _unstarted[i].StartOnce();
        _unstarted.Clear();
    }

    private static Roster<Component> ByExecutionOrder() => new(static component => component.ExecutionOrder);

    private void Advance(Roster<Component> components, Action<Component> call)
    {
        // Must come before the walk, so that OnStart precedes a component's first call.
        StartNewcomers();
        foreach (var component in components)
            if (!component.Node.IsSuspended) Guard.Run(component, call);
    }
}
