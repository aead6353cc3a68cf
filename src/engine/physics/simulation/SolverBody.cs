using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A body's twin in the solver. It is loaded afresh for every step, so nothing of the past lives on in it.</summary>
internal sealed class SolverBody
{
    private static readonly (BodyLocks Lock, MotionAxes Axis)[] Axes =
    [
        (BodyLocks.MoveX, MotionAxes.LinearX), (BodyLocks.MoveY, MotionAxes.LinearY), (BodyLocks.MoveZ, MotionAxes.LinearZ),
        (BodyLocks.TurnX, MotionAxes.AngularX), (BodyLocks.TurnY, MotionAxes.AngularY), (BodyLocks.TurnZ, MotionAxes.AngularZ),
    ];

    private readonly Body _body;
    private Bulk _bulk;
    private Vector3 _lateFall;

    public SolverBody(Body body, RigidBody twin)
    {
        (_body, Twin) = (body, twin);
        twin.Damping = (0, 0);
        twin.AffectedByGravity = false;
    }

    public RigidBody Twin { get; }

    public Vector3 Position => (Vector3)Twin.Position - Rotation.Rotate(_bulk.Center);

    public Quaternion Rotation => Twin.Orientation;

    /// <summary>How many times its own half thickness the body travels in a step.</summary>
    public float Haste => _body.Velocity.Length() * Clock.PhysicsDelta / _bulk.Thinness;

    public void Load()
    {
        _bulk = Bulk.Of(_body);
        var motion = _body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        if (Twin.MotionType != motion) Twin.MotionType = motion;
        if (Twin.AllowedMotion != AllowedMotion()) Twin.AllowedMotion = AllowedMotion();

        Twin.SetMassInertia(JSymmetricMatrix.CreateScale(Vector3.One / (_bulk.Inertia * _body.Mass)), 1 / _body.Mass, setAsInverse: true);
        Twin.Orientation = _body.Rotation;
        Twin.Position = _body.Position + _body.Rotation.Rotate(_bulk.Center);
        Twin.Velocity = _body.Velocity;
        Twin.AngularVelocity = _body.AngularVelocity;
    }

    // In the air, half of the fall comes before the move and half after it, which traces the parabola exactly. A body that
    // is held up takes it all before, for the solver to cancel.
    public void BeforeSubStep(float seconds, Vector3 gravity)
    {
        var fall = _body is { UsesGravity: true, IsKinematic: false } ? gravity * seconds : Vector3.Zero;
        _lateFall = _body.IsSupported ? Vector3.Zero : fall / 2;
        Twin.Velocity = (Vector3)Twin.Velocity / (1 + _body.Drag * seconds) + fall - _lateFall;
        Twin.AngularVelocity = (Vector3)Twin.AngularVelocity / (1 + _body.AngularDrag * seconds);
    }

    public void AfterSubStep() => Twin.Velocity = (Vector3)Twin.Velocity + _lateFall;

    public void Unload()
    {
        if (!_body.IsKinematic) _body.FinishStep(Position, Rotation, Twin.Velocity, Twin.AngularVelocity);
        Twin.Velocity = Twin.AngularVelocity = JVector.Zero;
    }

    private MotionAxes AllowedMotion()
    {
        var allowed = MotionAxes.All;
        foreach (var (locked, axis) in Axes)
            if ((_body.Locks & locked) != 0) allowed &= ~axis;
        return allowed;
    }
}
