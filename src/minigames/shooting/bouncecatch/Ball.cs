using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.SingleBounceCatch;

public enum BallResult { RightClick, WrongClick, DestroyBounce }

/// <summary>A ball that is sent into the hoop by a tap after its first bounce, and bursts after its second.</summary>
public sealed class Ball : Component, IPhysicsStep, ICollisionListener
{
    private const int TargetBounce = 1;
    private const float ActivateInputAfterSpawnDuration = 0.1f;
    private const float BurstSeconds = 0.4f;
    private const float VanishSeconds = 0.1f;

    // A ball is easier to hit once it may be tapped, so that a red one beside it does not take the tap.
    private const float CatchableReach = 2;

    private Vector3 _lastFrameVelocity;
    private float _bounceForce;
    private int _totalBounce;
    private bool _popped;

    public event Action? BecameCatchable;

    /// <summary>Raised once.</summary>
    public event Action<BallResult>? Decided;

    /// <summary>It has arrived in the hoop.</summary>
    public event Action? Dropped;

    public required Body Body { get; init; }

    public required GenericInputHandler InputHandler { get; init; }

    public required BallVisualController Visual { get; init; }

    public required TapFlight Flight { get; init; }

    /// <summary>The limit of its speed along each world axis.</summary>
    public required Vector3 MaxVelocity { get; init; }

    public bool IsClickCorrect => _totalBounce == TargetBounce && !_popped;

    public void Spawn(Vector3 position, Vector3 impulse, float bounceForce)
    {
        (_bounceForce, Node.Position, Node.Active, Body.IsKinematic) = (bounceForce, position, true, false);
        Body.AddForce(impulse, Push.Impulse);
        Visual.ShowThrown();
        InputHandler.OnSelect += _ => OnClick();
        this.Delay(ActivateInputAfterSpawnDuration, () => InputHandler.Node.Active = !_popped);
    }

    public void PhysicsStep() => _lastFrameVelocity = Body.Velocity = Vector3.Clamp(Body.Velocity, -MaxVelocity, MaxVelocity);

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Find<GroundCollider>() is null) return;

        SoundTypes.BallBounce.PlayVaried(volume: 0.2f);
        Bounce(collision.Normal);
        _totalBounce++;
        if (IsClickCorrect)
        {
            InputHandler.Scaled(CatchableReach);
            Visual.ShowCatchable();
            BecameCatchable?.Invoke();
        }
        else if (!_popped)
        {
            OnDestroyBounce();
        }
    }

    private void Bounce(Vector3 normal)
    {
        var impulse = MathF.Max(_bounceForce, _lastFrameVelocity.Length());
        Body.Velocity = Vector3.Reflect(_lastFrameVelocity.Normalized, normal) * impulse / Body.Mass;
    }

    private void OnClick()
    {
        var isRight = IsClickCorrect;
        DisableBall(isRight);
        Visual.ShowTrail();
        Flight.Shoot(Node, isRight).Then(() =>
        {
            if (isRight) Dropped?.Invoke();
            else Visual.Poof();
            Node.Active = false;
        });
        Decided?.Invoke(isRight ? BallResult.RightClick : BallResult.WrongClick);
    }

    private void OnDestroyBounce()
    {
        LeavePlay();
        Visual.ShowSpent(BurstSeconds);
        this.Delay(BurstSeconds, () =>
        {
            Decided?.Invoke(BallResult.DestroyBounce);
            DisableBall(isRight: false);
            Visual.Poof();
            this.Delay(VanishSeconds, () => Node.Active = false);
        });
    }

    private void DisableBall(bool isRight)
    {
        LeavePlay();
        Body.IsKinematic = true;
        Visual.ShowOutcome(isRight);
    }

    private void LeavePlay() => (_popped, InputHandler.Node.Active) = (true, false);
}
