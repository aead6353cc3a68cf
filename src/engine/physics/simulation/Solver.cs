/*
 * Splits a step into equal sub-steps and moves each loaded body through them. Step loads the awake
 * bodies, picks the sub-step count from the hastiest, fastens the joints, runs the sub-steps and
 * writes the results back. In each sub-step the shapes are placed and tested, and only bodies with
 * a contact or a joint are engaged, that is, handed to their Jitter2 twins; the others fly by
 * formula. Twins and joint constraints outlive the step, while contacts last for one sub-step.
 */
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
        SolverIterations = (10, 4),
    };

    private readonly Dictionary<Body, SolverBody> _bodies = [];
    private readonly Dictionary<RagdollJoint, SolverJoint> _joints = [];
    private readonly List<SolverBody> _moving = [];
    /// <summary>
    /// The pairs given a contact in this sub-step, kept so that their arbiters can be removed after
    /// it.
    /// </summary>
    private readonly List<Pair> _pressing = [];
    private float _seconds;

    public void Step(Roster<Body> bodies, Roster<RagdollJoint> joints, List<Pair> pairs)
    {
        foreach (var body in bodies)
            if (body.IsAwake) Load(body);

        var count = FewestSubSteps;
        // The running count is the lower bound, so the hastiest body wins. A haste of 3 gives 3 /
        // 0.4 = 7.5, so 8 sub-steps; a haste of 30 would need 75 and is held at 60.
        foreach (var body in _moving) count = (int)Math.Clamp(MathF.Ceiling(body.Haste / LongestMove), count, MostSubSteps);
        _seconds = Clock.PhysicsDelta / count;

        // Comes after the sub-step length is set, because engaging a body adds gravity for that
        // length.
        foreach (var joint in joints) Fasten(joint);
        for (var i = 0; i < count; i++) SubStep(pairs);

        foreach (var body in _moving) body.Unload();
        _moving.Clear();
    }

    public void Forget(Body body)
    {
        // Removing entries while walking the keys is allowed for a Dictionary; adding would not
        // be. Constraints go before the twin, since they are removed through its world.
        foreach (var joint in _joints.Keys)
            if (joint.Body == body || joint.Parent == body) Forget(joint);
        if (_bodies.Remove(body, out var known)) _world.Remove(known.Twin);
    }

    public void Forget(RagdollJoint joint)
    {
        if (_joints.Remove(joint, out var fastened)) fastened.Remove();
    }

    public void Dispose() => _world.Dispose();

    private SolverBody Load(Body body)
    {
        if (!_bodies.TryGetValue(body, out var known)) _bodies[body] = known = new SolverBody(body, _world.CreateRigidBody());
        // A body can be loaded both as awake and by several joints; a second load would enter it
        // twice and move it twice per sub-step.
        if (_moving.Contains(known)) return known;

        known.Load();
        _moving.Add(known);
        return known;
    }

    private void Fasten(RagdollJoint joint)
    {
        if (!joint.Body.IsAwake || !joint.Body.IsLive || !joint.Parent.IsLive)
        {
            Forget(joint);
            return;
        }

        // Both twins must hold their current poses before the constraints are made from them.
        var (parent, limb) = (Load(joint.Parent).Engage(_seconds), Load(joint.Body).Engage(_seconds));
        if (!_joints.ContainsKey(joint)) _joints[joint] = new SolverJoint(joint, parent, limb);
    }

    private void SubStep(List<Pair> pairs)
    {
        // Finishing a sub-step disengages every body, so jointed ones are engaged anew each time.
        // In the first sub-step Fasten has already done it.
        foreach (var joint in _joints.Keys)
        {
            _bodies[joint.Parent].Engage(_seconds);
            _bodies[joint.Body].Engage(_seconds);
        }

        foreach (var pair in pairs)
        {
            if (!pair.IsNear || !pair.HasAwakeBody) continue;
            // The bodies have moved since the last sub-step, so the shapes must follow before the
            // test.
            Place(pair.First);
            Place(pair.Second);
            // Triggers are tested too, so that their touch is recorded, but they get no contact.
            if (pair.Test(out var overlap) && pair.IsSolid) AddContact(pair, overlap);
        }

        if (_pressing.Count + _joints.Count > 0) _world.Step(_seconds, multiThread: false);
        // Must follow the world step: engaged bodies take their new state from their twins here.
        foreach (var body in _moving) body.FinishSubStep(_seconds);

        // No contact is carried over, so no earlier throw can leave a trace on a later one.
        foreach (var pair in _pressing)
            if (_world.GetArbiter(pair.Key.First, pair.Key.Second, out var arbiter)) _world.Remove(arbiter);
        _pressing.Clear();
    }

    /// <summary>
    /// Relies on Step having loaded every awake body; the lookup throws for one that was not.
    /// </summary>
    private SolverBody? MoverOf(Collider collider) => collider.Body is { IsAwake: true } body ? _bodies[body] : null;

    private void Place(Collider collider)
    {
        if (MoverOf(collider) is { } body) collider.Follow(body.Position, body.Rotation);
    }

    // Whatever is not moving freely stands in as the world's one fixed body.
    private RigidBody TwinOf(Collider collider) => MoverOf(collider)?.Engage(_seconds) ?? _world.NullBody;

    private void AddContact(Pair pair, Overlap overlap)
    {
        var (first, second) = (TwinOf(pair.First), TwinOf(pair.Second));
        _pressing.Add(pair);
        _world.GetOrCreateArbiter(pair.Key.First, pair.Key.Second, first, second, out var arbiter);
        // The geometric mean: 0.8 against 0.2 gives 0.4, and a 0 on either side gives 0.
        arbiter.Handle.Data.Restitution = MathF.Sqrt(pair.First.Bounciness * pair.Second.Bounciness);
        arbiter.Handle.Data.Friction = MathF.Sqrt(pair.First.Friction * pair.Second.Friction);

        var (a, b) = (pair.First.Shape, pair.Second.Shape);
        var (onA, onB, normal) = overlap;
        // A sphere touches at a single point. Flat faces need a patch of points, or a resting box
        // would rock on one.
        if (a.IsSphere || b.IsSphere)
        {
            _world.RegisterContact(arbiter, onA, onB, normal);
            return;
        }

        var patch = default(CollisionManifold);
        patch.BuildManifold(a, b, a.Rotation, b.Rotation, a.Position, b.Position, onA, onB, normal);
        _world.RegisterContact(pair.Key.First, pair.Key.Second, first, second, normal, ref patch);
    }
}
