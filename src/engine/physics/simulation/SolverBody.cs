using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Engine;

/// <summary>A body during a step. Its twin in Jitter2 is only used, and loaded afresh, while something bears on it.</summary>
internal sealed class SolverBody
{
    // A ball that shrinks away as it rolls must not shorten the sub-steps, and so alter the bounces, of one in flight.
    private const float Thinnest = 0.05f;

    private static readonly (BodyLocks Lock, MotionAxes Axis)[] Axes =
    [
        (BodyLocks.MoveX, MotionAxes.LinearX), (BodyLocks.MoveY, MotionAxes.LinearY), (BodyLocks.MoveZ, MotionAxes.LinearZ),
        (BodyLocks.TurnX, MotionAxes.AngularX), (BodyLocks.TurnY, MotionAxes.AngularY), (BodyLocks.TurnZ, MotionAxes.AngularZ),
    ];

    private readonly Body _body;
    private Bulk _bulk;
    private Vector3 _center;
    private Vector3 _velocity;
    private Vector3 _spin;
    private bool _isEngaged;
    private bool _wasEngaged;

    public SolverBody(Body body, RigidBody twin)
    {
        (_body, Twin) = (body, twin);
        twin.Damping = (0, 0);
        twin.AffectedByGravity = false;
    }

    public RigidBody Twin { get; }

    public Vector3 Position => _center - Rotation.Rotate(_bulk.Center);

    public Quaternion Rotation { get; private set; }

    /// <summary>How many times its own half thickness the body travels in a step.</summary>
    public float Haste => _velocity.Length() * Clock.PhysicsDelta / MathF.Max(_bulk.Thinness, Thinnest);

    private Vector3 Gravity => _body is { UsesGravity: true, IsKinematic: false } ? Physics.Gravity : Vector3.Zero;

    public void Load()
    {
        _bulk = Bulk.Of(_body);
        (Rotation, _velocity, _spin) = (_body.Rotation, _body.Velocity, _body.AngularVelocity);
        _center = _body.Position + Rotation.Rotate(_bulk.Center);
    }

    /// <summary>Hands the body to its twin for this sub-step.</summary>
    public RigidBody Engage(float seconds)
    {
        if (_isEngaged) return Twin;
        _isEngaged = true;

        var (motion, allowed) = (_body.IsKinematic ? MotionType.Kinematic : MotionType.Dynamic, AllowedMotion());
        if (Twin.MotionType != motion) Twin.MotionType = motion;
        if (Twin.AllowedMotion != allowed) Twin.AllowedMotion = allowed;
        var inverseInertia = JSymmetricMatrix.CreateScale(Vector3.One / (_bulk.Inertia * _body.Mass));
        Twin.SetMassInertia(inverseInertia, 1 / _body.Mass, setAsInverse: true);
        (Twin.Orientation, Twin.Position) = (Rotation, _center);
        (Twin.Velocity, Twin.AngularVelocity) = (_velocity + Gravity * seconds, _spin);
        return Twin;
    }

    public void FinishSubStep(float seconds)
    {
        _wasEngaged = _isEngaged;
        if (_isEngaged) Disengage();
        else Fly(seconds);

        _velocity /= 1 + _body.Drag * seconds;
        _spin /= 1 + _body.AngularDrag * seconds;
    }

    public void Unload()
    {
        if (!_body.IsKinematic) _body.FinishStep(Position, Rotation, _velocity, _spin, isSupported: _wasEngaged);
    }

    private void Disengage()
    {
        (_center, Rotation, _velocity, _spin) = (Twin.Position, Twin.Orientation, Twin.Velocity, Twin.AngularVelocity);
        Twin.Velocity = Twin.AngularVelocity = JVector.Zero;
        _isEngaged = false;
    }

    // Nothing needs solving in the air, and the formula is exact.
    private void Fly(float seconds)
    {
        var (canMove, canTurn) = (Freedom(BodyLocks.MoveX), Freedom(BodyLocks.TurnX));
        var fall = Gravity * seconds;
        _center += (_velocity + fall / 2) * canMove * seconds;
        (_velocity, _spin) = ((_velocity + fall) * canMove, _spin * canTurn);
        if (_spin != Vector3.Zero) Rotation = Quaternion.Normalize(new Quaternion(_spin * seconds / 2, 1) * Rotation);
    }

    /// <summary>1 for each free axis and 0 for each locked one, of the three locks that start with this one.</summary>
    private Vector3 Freedom(BodyLocks first)
    {
        var free = ~((int)_body.Locks / (int)first);
        return new Vector3(free & 1, free >> 1 & 1, free >> 2 & 1);
    }

    private MotionAxes AllowedMotion()
    {
        var allowed = MotionAxes.All;
        foreach (var (locked, axis) in Axes)
            if ((_body.Locks & locked) != 0) allowed &= ~axis;
        return allowed;
    }
}
