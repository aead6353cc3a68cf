namespace Engine;

/// <summary>
/// Behaviour or data attached to a node. Override the life-cycle hooks here, and implement <see cref="IUpdate"/> and its
/// siblings for the calls that come every frame.
/// </summary>
public abstract class Component : IOwner
{
    private Node? _node;
    private bool _enabled = true;
    private bool _created;
    private bool _started;
    private bool _ended;

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} has not been added to a node.");

    public bool IsAlive => !_ended && _node is { IsAlive: true };

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_node is not null) Refresh();
        }
    }

    /// <summary>Enabled, on a node that is awake.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Components with a lower order are called first; equals are called in the order they were enabled.</summary>
    public virtual int ExecutionOrder => 0;

    /// <summary>
    /// Counts <see cref="Routines.StopRoutines"/> calls, so that a routine can tell there was one since it started.
    /// </summary>
    internal int RoutineStops { get; set; }

    /// <summary>Takes this component alone off its node. To end the whole object, destroy the node.</summary>
    public void Remove()
    {
        if (!IsAlive) return;
        Enabled = false;
        End();
        Node.Remove(this);
    }

    public override string ToString() => $"{GetType().Name} on {_node}";

    /// <summary>Once, when the node first wakes, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update, after everything that woke with it has been created.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy() { }

    internal static void RefreshAll(List<Component> components)
    {
        // Insertion sort: stable, and nearly every order is 0.
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j].ExecutionOrder < components[j - 1].ExecutionOrder; j--)
                (components[j], components[j - 1]) = (components[j - 1], components[j]);
        }

        foreach (var component in components) component.Refresh();
    }

    internal void AttachTo(Node node)
    {
        if (_node is not null) throw new InvalidOperationException($"{this} cannot be added to a second node.");
        _node = node;
        OnAttach();
    }

    /// <summary>For the engine's components that must work while their node still sleeps.</summary>
    private protected virtual void OnAttach() { }

    internal void Refresh()
    {
        if (_ended) return;
        if (!_created && Node.ActiveInScene)
        {
            _created = true;
            Guard.Run(this, static self => self.OnCreate());
        }

        var live = _enabled && Node.ActiveInScene;
        if (live == IsLive) return;

        IsLive = live;
        if (live)
        {
            World.Current.Callbacks.Register(this, needsStart: !_started);
            Guard.Run(this, static self => self.OnEnable());
        }
        else
        {
            World.Current.Callbacks.Unregister(this);
            Guard.Run(this, static self => self.OnDisable());
        }
    }

    internal void StartOnce()
    {
        if (_started || !IsLive) return;
        _started = true;
        Guard.Run(this, static self => self.OnStart());
    }

    internal void End()
    {
        if (_ended) return;
        Refresh();
        _ended = true;
        if (_created) Guard.Run(this, static self => self.OnDestroy());
    }
}
