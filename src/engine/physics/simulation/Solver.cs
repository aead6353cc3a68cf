using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;

namespace Engine;

/// <summary>
/// Moves the awake bodies through one step with Jitter2. Its bodies have no shapes: we hand it the contacts of each sub-step,
/// which leaves layers, triggers, scale and the surface of each collider to us.
/// </summary>
internal sealed class Solver : IDisposable
{
    private const int FewestSubSteps = 5;
    private const int MostSubSteps = 60;

    // In half thicknesses of the body. Short moves keep a fast ball from passing a thin rim, and keep its bounce.
    private const float LongestMove = 0.4f;

    private readonly Jitter2.World _world = new()
    {
        SolveMode = SolveMode.Deterministic,
        AllowDeactivation = false,
        PersistentContactManifold = false,
        SolverIterations = (10, 4),
    };

    private readonly Dictionary<Body, SolverBody> _twins = [];
    private readonly Dictionary<RagdollJoint, SolverJoint> _joints = [];
    private readonly List<SolverBody> _moving = [];
    private readonly List<Body> _bodies = [];

    public void Step(Roster<Body> bodies, Roster<RagdollJoint> joints, List<Pair> pairs, Vector3 gravity)
    {
        foreach (var body in bodies)
            if (body.IsAwake) Load(body);
        foreach (var joint in joints) Fasten(joint);

        var count = FewestSubSteps;
        foreach (var twin in _moving) count = Math.Max(count, (int)MathF.Min(MostSubSteps, MathF.Ceiling(twin.Haste / LongestMove)));
        for (var i = 0; i < count; i++) SubStep(Clock.PhysicsDelta / count, pairs, gravity);

        foreach (var twin in _moving) twin.Unload();
        _moving.Clear();
        _bodies.Clear();
    }

    public void Forget(Body body)
    {
        foreach (var joint in _joints.Keys)
            if (joint.Body == body || joint.Parent == body) Forget(joint);
        if (_twins.Remove(body, out var twin)) _world.Remove(twin.Twin);
    }

    public void Forget(RagdollJoint joint)
    {
        if (_joints.Remove(joint, out var fastened)) fastened.Remove();
    }

    public void Dispose() => _world.Dispose();

    private RigidBody Load(Body body)
    {
        if (!_twins.TryGetValue(body, out var twin)) _twins[body] = twin = new SolverBody(body, _world.CreateRigidBody());
        if (_bodies.Contains(body)) return twin.Twin;

        twin.Load();
        _moving.Add(twin);
        _bodies.Add(body);
        return twin.Twin;
    }

    private void Fasten(RagdollJoint joint)
    {
        if (!joint.Body.IsAwake || !joint.Body.IsLive || !joint.Parent.IsLive)
        {
            Forget(joint);
            return;
        }

        var (parent, limb) = (Load(joint.Parent), Load(joint.Body));
        if (!_joints.ContainsKey(joint)) _joints[joint] = new SolverJoint(joint, parent, limb);
    }

    private void SubStep(float seconds, List<Pair> pairs, Vector3 gravity)
    {
        foreach (var body in _bodies) body.IsSupported = false;
        foreach (var joint in _joints.Keys) joint.Body.IsSupported = joint.Parent.IsSupported = true;
        foreach (var pair in pairs)
        {
            if (!pair.IsNear || !pair.HasAwakeBody) continue;
            var (first, second) = (Place(pair.First), Place(pair.Second));
            if (pair.Test(out var touch) && pair.IsSolid) AddContact(pair, first, second, touch);
        }

        foreach (var twin in _moving) twin.BeforeSubStep(seconds, gravity);
        _world.Step(seconds, multiThread: false);
        foreach (var twin in _moving) twin.AfterSubStep();
    }

    // Whatever is not moving freely stands in as the world's one fixed body.
    private RigidBody Place(Collider collider)
    {
        if (collider.Body is not { IsAwake: true } body) return _world.NullBody;
        var twin = _twins[body];
        collider.Follow(twin.Position, twin.Rotation);
        return twin.Twin;
    }

    private void AddContact(Pair pair, RigidBody first, RigidBody second, Overlap touch)
    {
        pair.First.Body?.IsSupported = true;
        pair.Second.Body?.IsSupported = true;

        _world.GetOrCreateArbiter(pair.Key.First, pair.Key.Second, first, second, out var arbiter);
        arbiter.Handle.Data.Restitution = MathF.Sqrt(pair.First.Bounciness * pair.Second.Bounciness);
        arbiter.Handle.Data.Friction = MathF.Sqrt(pair.First.Friction * pair.Second.Friction);

        var (a, b) = (pair.First.Shape, pair.Second.Shape);
        if (a.IsSphere || b.IsSphere)
        {
            _world.RegisterContact(arbiter, touch.OnFirst, touch.OnSecond, touch.Normal);
            return;
        }

        var patch = default(CollisionManifold);
        patch.BuildManifold(a, b, a.Rotation, b.Rotation, a.Position, b.Position, touch.OnFirst, touch.OnSecond, touch.Normal);
        _world.RegisterContact(pair.Key.First, pair.Key.Second, first, second, touch.Normal, ref patch);
    }
}
