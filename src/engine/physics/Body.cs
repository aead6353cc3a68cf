namespace Engine;

/// <summary>The world axes along and about which a body may not move.</summary>
[Flags]
public enum BodyLocks
{
    None = 0,
    MoveX = 1,
    MoveY = 2,
    MoveZ = 4,
    TurnX = 8,
    TurnY = 16,
    TurnZ = 32,
    Turn = TurnX | TurnY | TurnZ,
}

/// <summary>Makes its node fall, bounce and roll, in the shape of the colliders on and below it.</summary>
public sealed partial class Body : Component
{
    private const float StillSpeed = 0.02f;
    private const float StillSpin = 0.2f;
    private const int StillStepsToSleep = 25;

    private Vector3 _velocity;
    private Vector3 _spin;
    private int _stillSteps;

    public float Mass { get; set; } = 1;

    /// <summary>The rate at which speed dies away, per second.</summary>
    public float Drag { get; set; }

    /// <summary>The rate at which spin dies away, per second.</summary>
    public float AngularDrag { get; set; } = 0.05f;

    public BodyLocks Locks { get; set { field = value; Wake(); } }

    public bool UsesGravity { get; set { field = value; Wake(); } } = true;

    /// <summary>A kinematic body goes where its node is put, and ignores forces. Switching it on stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            if (value) Halt();
            else if (IsLive) TakePose();
        }
    }

    public Vector3 Velocity
    {
        get => _velocity;
        set => ChangeMotion(ref _velocity, value);
    }

    /// <summary>Radians a second, about world axes.</summary>
    public Vector3 AngularVelocity
    {
        get => _spin;
        set => ChangeMotion(ref _spin, value);
    }

    /// <summary>A body that has lain still for a while is not simulated until something disturbs it.</summary>
    public bool IsAsleep { get; private set; }

    internal bool IsAwake => !IsKinematic && !IsAsleep;

    internal void Wake()
    {
        _stillSteps = 0;
        IsAsleep = false;
    }

    /// <summary>
    /// Joins the next step without starting the wait for sleep anew, so that neighbours can fall asleep together.
    /// </summary>
    internal void Stir() => IsAsleep = false;

    internal void FinishStep(Vector3 position, Quaternion rotation, Vector3 velocity, Vector3 spin, bool isSupported)
    {
        (_position, _rotation, _velocity, _spin) = (position, rotation, velocity, spin);

        var still = velocity.Length() < StillSpeed && spin.Length() < StillSpin && (isSupported || !UsesGravity);
        _stillSteps = still ? _stillSteps + 1 : 0;
        IsAsleep = _stillSteps >= StillStepsToSleep;
        if (IsAsleep) _velocity = _spin = Vector3.Zero;
    }

    protected override void OnEnable() => World.Current.Simulation.Add(this);

    protected override void OnDisable()
    {
        World.Current.Simulation.Remove(this);
        Halt();
    }

    private void ChangeMotion(ref Vector3 motion, Vector3 value)
    {
        if (IsKinematic || motion == value) return;
        if (!float.IsFinite(value.LengthSquared())) throw new ArgumentException($"{this} cannot move at {value}.", nameof(value));
        motion = value;
        Wake();
    }

    private void Halt()
    {
        _velocity = _spin = Vector3.Zero;
        _ownsPose = false;
        Wake();
    }
}
