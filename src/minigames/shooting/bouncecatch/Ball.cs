/*
 * Carries one ball from its throw to its outcome. BallSpawner calls Spawn, which wakes the node
 * and opens input shortly after; ground contacts then count bounces, and the count decides whether
 * a tap is right or wrong. A tap freezes the body and hands the node to TapFlight, while a second
 * bounce leads through a short burst. Both ends pass through DisableBall and finish by switching
 * the node off, which BallSpawner reads as having left play. The bounce count is never reset, so a
 * Ball serves one throw.
 */
using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.SingleBounceCatch;

/// <summary>A ball that is sent into the hoop by a tap after its first bounce, and bursts after its second.</summary>
public sealed class Ball : Component, IPhysicsStep, ICollisionListener
{
    private const int TargetBounce = 1;
    private const int DestroyAfterBounceCount = 2;
    private const float ActivateInputAfterSpawnDuration = 0.1f;
    private const float ClickableWaitDuration = 0.1f;
    private const float BurstSeconds = 0.4f;
    private const float VanishSeconds = 0.1f;
    private const float SwishDelay = 0.1f;
    private const float SwishVolume = 0.8f;
    private const float TorqueStrength = 500;

    /// <summary>
    /// The clamped velocity of the latest physics step. Bounce reflects this and not Body.Velocity,
    /// which the contact may already have stopped.
    /// </summary>
    private Vector3 _lastFrameVelocity;
    private float _bounceForce;
    private int _totalBounce;
    private bool _clickable;
    /// <summary>
    /// Keeps a ball that bounces again during its 0.4 seconds of swelling, while its body still
    /// moves, from bursting twice.
    /// </summary>
    private bool _popped;

    public event Action? BecameCatchable;

    /// <summary>It has arrived in the hoop.</summary>
    public event Action? Dropped;

    public required Body Body { get; init; }

    public required GenericInputHandler InputHandler { get; init; }

    public required BallVisualController Visual { get; init; }

    public required TapFlight Flight { get; init; }

    /// <summary>The limit of its speed along each world axis.</summary>
    public required Vector3 MaxVelocity { get; init; }

    /// <summary>It has bounced once, and a tap now sends it into the hoop.</summary>
    public bool IsClickCorrect { get; private set; }

    /// <param name="rot">The Euler angles of the throw's frame, in which <paramref name="spawnForce"/> is given.</param>
    public void Spawn(Vector3 pos, Vector3 rot, Vector3 spawnForce, float bounceForce)
    {
        (_bounceForce, Node.Position, Node.Active, Body.IsKinematic) = (bounceForce, pos, true, false);
        // Has to come before the next LateUpdate, which would otherwise write a zero rotation to
        // the hand.
        Visual.Init();
        Body.AddForce(Quaternion.Euler(rot).Rotate(spawnForce), Push.Impulse);
        Visual.ShowThrown();
        this.Delay(ActivateInputAfterSpawnDuration, Input_Activate);
    }

    /// <summary>A hard spin about a random axis, for a scene that wants one.</summary>
    public void AddTorque() => Body.AddTorque(Rng.Direction * TorqueStrength, Push.Acceleration);

    public void PhysicsStep() => _lastFrameVelocity = Body.Velocity = Vector3.Clamp(Body.Velocity, -MaxVelocity, MaxVelocity);

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Find<GroundCollider>() is null) return;

        SoundTypes.BallBounce.PlayVaried(volume: 0.2f);
        OnAfterBounce(collision.Normal);
    }

    public void Input_Activate()
    {
        InputHandler.Node.Active = true;
        InputHandler.OnSelect += OnClick;
        _clickable = true;
    }

    /// <summary>
    /// Runs twice for a burst ball, at the bounce and again in DisableBall; removing a handler that
    /// is already gone does nothing.
    /// </summary>
    public void Input_DeActivate()
    {
        InputHandler.OnSelect -= OnClick;
        InputHandler.Node.Active = false;
    }

    private void OnAfterBounce(Vector3 normal)
    {
        Bounce(normal);
        _totalBounce++;
        if (_totalBounce == TargetBounce)
        {
            IsClickCorrect = true;
            Visual.ShowCatchable();
            BecameCatchable?.Invoke();
        }
        else if (_totalBounce >= DestroyAfterBounceCount && !_popped)
        {
            IsClickCorrect = false;
            OnDestroyBounce();
        }
    }

    // Adds to what the ground gave back, and at least the smallest bounce.
    private void Bounce(Vector3 normal)
    {
        // The push is an impulse, so mass divides it: with mass 1.1 and a least force of 4,
        // arriving at speed 5 adds about 4.5, while arriving at 3 is raised to 4 and adds about
        // 3.6.
        var direction = Vector3.Reflect(_lastFrameVelocity.Normalized, normal);
        Body.AddForce(direction * MathF.Max(_bounceForce, _lastFrameVelocity.Length()), Push.Impulse);
    }

    /// <summary>Two taps close together count once.</summary>
    private bool CanClick()
    {
        if (!_clickable) return false;
        _clickable = false;
        this.Delay(ClickableWaitDuration, () => _clickable = true);
        return true;
    }

    private void OnClick(PointerEvent pointer)
    {
        if (!CanClick()) return;

        var isRight = IsClickCorrect;
        DisableBall(shoot: true, isRight);
        if (isRight) Controller.Instance?.Ball_OnRightClick();
        else Controller.Instance?.Ball_OnWrongClick();
    }

    private void OnDestroyBounce()
    {
        LeavePlay();
        Visual.ShowSpent(BurstSeconds);
        this.Delay(BurstSeconds, () =>
        {
            Controller.Instance?.Ball_OnDestroyBounce();
            DisableBall(shoot: false, isRight: false);
        });
    }

    private void DisableBall(bool shoot, bool isRight)
    {
        LeavePlay();
        Body.IsKinematic = true;
        Visual.ShowOutcome(isRight);
        if (!shoot)
        {
            Visual.Poof();
            this.Delay(VanishSeconds, () => Node.Active = false);
            return;
        }

        Visual.ShowTrail();
        // The node stays active until the flight ends, which keeps the spawner from finishing the
        // game with the ball in the air.
        Flight.Shoot(Node, isRight).Then(() =>
        {
            if (isRight) DropIn();
            else Visual.Poof();
            Node.Active = false;
        });
    }

    private void DropIn()
    {
        if (Controller.Instance is not { } game) return;
        game.CurrentLevel.HoopAnimator.Trigger(HoopClips.BasketIn);
        // The wait runs on the controller, because the ball's own node is switched off as soon as
        // this returns.
        game.Delay(SwishDelay, () => SoundTypes.Swish.PlayVaried(SwishVolume));
        Dropped?.Invoke();
    }

    private void LeavePlay()
    {
        _popped = true;
        Input_DeActivate();
    }
}
