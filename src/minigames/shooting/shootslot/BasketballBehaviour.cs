using MiniGameSystem;

namespace MiniGames.ShootSlot;

/// <summary>A ball that is flicked once, and reports the rim, the basket and its fall out of play.</summary>
public sealed class BasketballBehaviour : Component, IUpdate, ICollisionListener, ITriggerListener
{
    public const int BUCKET_LAYER = 22;
    public const int HOOP_LAYER = 26;

    private const float Acceleration = 19;
    private const float ScaleTime = 0.3f;

    // A ball still above the floor this long after its throw, such as one at rest on the rim, is settled where it lies, so that
    // the game goes on.
    private const float LongestFlight = 5;

    private Vector2 _startPos;
    private bool _isOnHoop;
    private bool _isPosCheck;

    public event Action? OnFirstClick;

    public event Action? OnShoot;

    public event Action? OnHoop;

    public event Action? OnBucket;

    /// <summary>The ball is out of play, and <see cref="IsScore"/> is final.</summary>
    public event Action? OnCheckScore;

    public required ShootSlotInputManager Input { private get; init; }

    public required Body Rigidbody { private get; init; }

    public required Node Trail { private get; init; }

    public required float ZForce { private get; init; }

    public required float MinBallThresholdY { private get; init; }

    /// <summary>It waits for a flick.</summary>
    public bool IsReady { get; private set; }

    public bool IsScore { get; private set; }

    public void Init()
    {
        (_isOnHoop, IsScore, _isPosCheck) = (false, false, true);
        (IsReady, Node.Active) = (true, true);
        Input.OnSelected += OnSelected;
        Input.OnReleased += OnReleased;
        this.Scaled(0).ScaleTo(1, ScaleTime).Eased(Ease.OutBack);
    }

    public void Update()
    {
        if (Node.LocalPosition.Y > MinBallThresholdY) return;

        InitRigidbodyProperties(isStatic: true);
        CheckScore();
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (_isOnHoop || collision.Other.Node.Layer != HOOP_LAYER) return;

        _isOnHoop = true;
        OnHoop?.Invoke();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (IsScore || other.Node.Layer != BUCKET_LAYER) return;

        IsScore = true;
        VibrationManager.TransientVibration(Math.Clamp(Rigidbody.Velocity.Length() * 0.125f, 0.45f, 1), sharpness: 1);
        Rigidbody.Velocity *= Vector3.Up;
        VibrationManager.Vibrate(HapticKind.Success);
        OnBucket?.Invoke();
    }

    private void OnSelected(PointerEvent pointer)
    {
        _startPos = pointer.Position;
        OnFirstClick?.Invoke();
    }

    private void OnReleased(PointerEvent pointer)
    {
        var flick = (pointer.Position - _startPos) / Screen.Size;
        if (!pointer.IsCancelled && flick.Length() >= Flick.MinSwipeLength) Shoot(Flick.DecisionMaker(flick));
    }

    private void Shoot(Vector2 force)
    {
        Input.OnSelected -= OnSelected;
        Input.OnReleased -= OnReleased;
        this.Scaled(1).CancelTweens();
        InitRigidbodyProperties(isStatic: false);
        (IsReady, Trail.Active) = (false, true);
        Rigidbody.AddForce((force * Acceleration).WithZ(ZForce));
        var z = Rng.Chance(0.5f) ? ZForce : -ZForce;
        Rigidbody.AddTorque(new Vector3(-MathF.Abs(2 * z), 0, z));
        this.Delay(LongestFlight, SettleWhereItLies);
        OnShoot?.Invoke();
    }

    /// <summary>Frozen where it is, as on reaching the floor.</summary>
    private void SettleWhereItLies()
    {
        if (!_isPosCheck) return;

        InitRigidbodyProperties(isStatic: true);
        CheckScore();
    }

    private void CheckScore()
    {
        if (!_isPosCheck) return;

        _isPosCheck = false;
        this.CancelTweens();
        OnCheckScore?.Invoke();
    }

    /// <summary>A static ball is held by nothing but the code; a free one flies under gravity.</summary>
    private void InitRigidbodyProperties(bool isStatic) => Rigidbody.IsKinematic = isStatic;
}
