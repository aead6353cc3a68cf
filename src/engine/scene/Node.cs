namespace Engine;

/// <summary>
/// An object of the scene: a name, a transform, components and children. A new node is outside the scene and asleep;
/// it wakes when it is active and hangs, through active parents, from <see cref="Scene.Root"/>.
/// </summary>
public sealed partial class Node(string name) : IOwner
{
    private readonly List<Node> _children = [];
    private List<Action>? _cleanUps;
    private bool _active = true;
    private bool _isRoot;

    public string Name { get; set; } = name;

    /// <summary>
    /// The physics and camera layer, 0 to 31. A node made with <see cref="Child(string)"/> starts on its parent's.
    /// </summary>
    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public bool IsAlive { get; private set; } = true;

    /// <summary>The node's own switch. It is only awake while all its parents are on too.</summary>
    public bool Active
    {
        get => _active;
        set
        {
            if (_active == value) return;
            _active = value;
            TellParentOfChange();
            RefreshActivity();
        }
    }

    public bool ActiveInScene { get; private set; }

    /// <summary>
    /// Marks the root of a level or a screen. All nodes below it share one claim on an <see cref="Overridable{T}"/>, and
    /// switching it off holds their routines instead of ending them.
    /// </summary>
    public bool IsScope { get; set; }

    /// <summary>The nearest scope at or above this node, or the node itself when there is none.</summary>
    public Node Scope
    {
        get
        {
            for (var node = this; node is not null; node = node.Parent)
                if (node.IsScope) return node;
            return this;
        }
    }

    /// <summary>True below <see cref="Scene.SystemRoot"/>.</summary>
    public bool IsSystem { get; private set; }

    /// <summary>True while a system screen covers the game and this node is part of the game. No system may advance it.</summary>
    public bool IsSuspended => !IsSystem && World.Current.IsCovered;

    Node IOwner.Node => this;

    /// <summary>Counts how often the node fell asleep, so that a routine can tell it happened since it started.</summary>
    internal int Deactivations { get; private set; }

    internal static Node CreateRoot(string name, bool isSystem) =>
        new(name) { _isRoot = true, ActiveInScene = true, IsSystem = isSystem };

    /// <summary>Makes an empty child.</summary>
    public Node Child(string name) => Adopt(new Node(name) { Layer = Layer });

    /// <summary>Makes an empty child at a local position.</summary>
    public Node Child(string name, Vector3 position) => Adopt(new Node(name) { Layer = Layer, LocalPosition = position });

    /// <summary>Takes a node, or the node of a component, as the last child, keeping its local placement.</summary>
    public T Adopt<T>(T child) where T : IOwner
    {
        child.Node.SetParent(this);
        return child;
    }

    public void SetParent(Node parent, bool keepWorldPlacement = false)
    {
        if (!IsAlive || parent == Parent) return;
        if (parent == this || parent.IsBelow(this)) throw new InvalidOperationException($"{this} cannot hang from {parent}.");
        if (!parent.IsAlive)
        {
            Destroy();
            return;
        }

        if (keepWorldPlacement) KeepWorldPlacementUnder(parent);
        TellParentOfChange();
        Parent?._children.Remove(this);
        Parent = parent;
        parent._children.Add(this);
        MarkMoved();
        Reanchor();
        TellParentOfChange();
        InheritSystemFlag(parent.IsSystem);
        RefreshActivity();
    }

    public bool IsBelow(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsBelow(ancestor));

    /// <summary>The place among its siblings; later interface nodes are drawn over earlier ones.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent?._children is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            TellParentOfChange();
        }
    }

    /// <summary>Ends the node and everything below it, at once. What it owned ends with it; its values stay readable.</summary>
    public void Destroy()
    {
        if (!IsAlive) return;
        using var doomed = Scratch<Node>.Rent();
        Collect(doomed.Items);
        foreach (var node in doomed.Items) node.IsAlive = false;

        RefreshActivity();
        TellParentOfChange();
        Parent?._children.Remove(this);
        foreach (var node in doomed.Items) node.End();
        Parent = null;
    }

    public void DestroyChildren()
    {
        while (_children.Count > 0 && IsAlive) _children[^1].Destroy();
    }

    public override string ToString() => Parent is { _isRoot: false } ? $"{Parent}/{Name}" : Name;

    internal void AddCleanUp(Action cleanUp)
    {
        if (IsAlive) (_cleanUps ??= []).Add(cleanUp);
        else Guard.Run(cleanUp);
    }

    internal void RemoveCleanUp(Action cleanUp) => _cleanUps?.Remove(cleanUp);

    private void End()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].End();

        var cleanUps = _cleanUps;
        _cleanUps = null;
        for (var i = (cleanUps?.Count ?? 0) - 1; i >= 0; i--) Guard.Run(cleanUps![i]);
    }

    private void Collect(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children) child.Collect(nodes);
    }

    private void InheritSystemFlag(bool isSystem)
    {
        if (IsSystem == isSystem) return;
        IsSystem = isSystem;
        foreach (var child in _children) child.InheritSystemFlag(isSystem);
    }

    // The whole branch changes state before any callback runs, so a callback never sees it half awake.
    private void RefreshActivity()
    {
        using var affected = Scratch<Component>.Rent();
        SpreadActivity(affected.Items, endsRoutines: !IsScope);
        Component.RefreshAll(affected.Items);
    }

    private void SpreadActivity(List<Component> affected, bool endsRoutines)
    {
        var awake = IsAlive && _active && (Parent?.ActiveInScene ?? _isRoot);
        if (awake == ActiveInScene) return;

        ActiveInScene = awake;
        if (!awake && endsRoutines) Deactivations++;
        affected.AddRange(_components);
        foreach (var child in _children) child.SpreadActivity(affected, endsRoutines);
    }
}
