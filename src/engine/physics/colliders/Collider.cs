namespace Engine;

/// <summary>
/// A shape on its node's layer that scales with the node. It is part of the nearest <see cref="Engine.Body"/> at or above it;
/// without one it stands wherever its node is put.
/// </summary>
public abstract class Collider : Component
{
    private int _measuredVersion = -1;
    private int _measuredLayer;
    private ConvexShape _inBody;

    /// <summary>In the node's own space.</summary>
    public Vector3 Center { get; set { field = value; Invalidate(); } }

    /// <summary>A trigger stops nothing and reports what overlaps it.</summary>
    public bool IsTrigger { get; set { field = value; Invalidate(); } }

    /// <summary>
    /// The share of the approach speed that a bounce gives back. Two colliders use the geometric mean of theirs.
    /// </summary>
    public float Bounciness { get; set; } = 0.6f;

    /// <summary>Two colliders use the geometric mean of theirs, so 0 is slippery against anything.</summary>
    public float Friction { get; set; } = 0.6f;

    /// <summary>
    /// Asked in the middle of a step about each collider that touches; false lets it pass. It must not change the scene.
    /// </summary>
    public Func<Collider, bool>? Filter { get; set; }

    /// <summary>The body that it belongs to, as of the last physics step.</summary>
    public Body? Body { get; private set; }

    /// <summary>The centre in the world, as the simulation last saw it.</summary>
    public Vector3 WorldCenter => Shape.Position;

    /// <summary>New with each enabling, and 0 while disabled, so that a contact cannot outlive either.</summary>
    internal ulong Id { get; set; }

    internal ConvexShape Shape { get; private set; }

    internal bool IsDynamic => Body is { IsKinematic: false };

    /// <summary>True if it has changed since the previous step, or is about to.</summary>
    internal bool IsStirring { get; private set; }

    internal ConvexShape MeasureAtNode() => Measure(Vector3.Abs(Node.Scale)).Carried(Node.ToWorld(Center), Node.Rotation);

    internal ConvexShape MeasureIn(Body body)
    {
        var scale = Node.Scale;
        if (body.Node == Node) return Measure(Vector3.Abs(scale)) with { Position = Center * scale };
        var undo = Quaternion.Conjugate(body.Node.Rotation);
        return MeasureAtNode().Carried(-undo.Rotate(body.Node.Position), undo);
    }

    /// <summary>Catches up with the node at the start of a step.</summary>
    internal void Refresh(bool force)
    {
        var changed = force || Node.WorldVersion != _measuredVersion || Node.Layer != _measuredLayer;
        IsStirring = changed || Body is { IsAwake: true };
        if (!IsStirring) return;

        (_measuredVersion, _measuredLayer) = (Node.WorldVersion, Node.Layer);
        Body = Node.FindAbove<Body>() is { IsLive: true } body ? body : null;
        if (Body is not { IsKinematic: false })
        {
            Shape = MeasureAtNode();
            return;
        }

        _inBody = MeasureIn(Body);
        if (_inBody.Reach != Shape.Reach) Body.Wake();
        Follow(Body.Position, Body.Rotation);
    }

    internal void Follow(Vector3 bodyPosition, Quaternion bodyRotation) => Shape = _inBody.Carried(bodyPosition, bodyRotation);

    protected override void OnEnable()
    {
        Invalidate();
        World.Current.Simulation.Add(this);
    }

    protected override void OnDisable() => World.Current.Simulation.Remove(this);

    /// <summary>The shape at the origin, for a node of this scale.</summary>
    private protected abstract ConvexShape Measure(Vector3 scale);

    private protected void Invalidate() => _measuredVersion = -1;
}
