namespace Engine;

/// <summary>The physical side of a world: what takes part, and the order of a step.</summary>
internal sealed class Simulation
{
    // Parents come first, so that placing a limb's node never disturbs one that is already placed.
    private readonly Roster<Body> _bodies = new(static body => Depth(body.Node));
    private readonly Roster<RagdollJoint> _joints = new();
    private readonly PairFinder _finder;
    private Solver? _solver;
    private LayerMatrix? _lastLayers;
    private Vector3 _lastGravity;
    private bool _bodiesChanged;

    public Simulation() => _finder = new PairFinder(_joints);

    public Overridable<Vector3> Gravity { get; } = new(Physics.StandardGravity);

    public Overridable<LayerMatrix> Layers { get; } = new(new LayerMatrix());

    public List<Collider> Colliders => _finder.Colliders;

    public void Add(Collider collider) => _finder.Add(collider);

    public void Remove(Collider collider) => _finder.Remove(collider);

    public void Add(RagdollJoint joint) => _joints.Add(joint);

    public void Remove(RagdollJoint joint)
    {
        _joints.Remove(joint);
        _solver?.Forget(joint);
    }

    public void Add(Body body)
    {
        if (_solver is null) World.Current.AtShutdown((_solver = new Solver()).Dispose);
        _bodies.Add(body);
        _bodiesChanged = true;
    }

    public void Remove(Body body)
    {
        _bodies.Remove(body);
        _solver?.Forget(body);
        _bodiesChanged = true;
    }

    /// <summary>Puts every node at its body's true pose, for the callbacks of the step to see.</summary>
    public void BeginStep()
    {
        foreach (var body in _bodies) body.BeginStep();
    }

    public void Step()
    {
        foreach (var body in _bodies)
        {
            body.Show(1);
            if (Gravity.Value != _lastGravity) body.Wake();
        }

        _finder.Update(Layers.Value, everything: _bodiesChanged || Layers.Value != _lastLayers);
        (_lastGravity, _lastLayers, _bodiesChanged) = (Gravity.Value, Layers.Value, false);
        StirJoinedBodies();

        foreach (var pair in _finder.Pairs)
            if (pair is { IsNear: true, IsStirring: true, HasAwakeBody: false }) pair.Test(out _);

        if (IsAnyBodyAwake()) _solver!.Step(_bodies, _joints, _finder.Pairs);
        Show(1);

        foreach (var pair in _finder.Pairs)
            if (pair.IsCurrent) pair.Report();
    }

    /// <summary>Puts every node at a share of the way through the last step.</summary>
    public void Show(float fraction)
    {
        foreach (var body in _bodies) body.Show(fraction);
    }

    private static int Depth(Node node) => node.Parent is null ? 0 : 1 + Depth(node.Parent);

    private bool IsAnyBodyAwake()
    {
        foreach (var body in _bodies)
            if (body.IsAwake) return true;
        return false;
    }

    private void StirJoinedBodies()
    {
        for (var spreading = true; spreading;)
        {
            spreading = false;
            foreach (var joint in _joints)
            {
                if (!(joint.Body.IsAwake && joint.Parent.IsAsleep) && !(joint.Body.IsAsleep && !joint.Parent.IsAsleep)) continue;
                joint.Body.Stir();
                joint.Parent.Stir();
                spreading = true;
            }
        }
    }
}
