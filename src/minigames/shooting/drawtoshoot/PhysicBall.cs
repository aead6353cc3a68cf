using Art;
using MiniGames.Practice;
using MiniGames.Shots;

namespace MiniGames.DrawToShoot;

/// <param name="BounceForce">The smallest impulse of a bounce.</param>
/// <param name="BounceLimiter">The share of its speed that a bounce gives back.</param>
/// <param name="Carry">The share of its speed along each axis that a ball keeps at the end of its path.</param>
public sealed record PhysicBallData(float BounceForce, float BounceLimiter, Vector3 Carry);

/// <summary>A ball that keeps to its path until it touches something or the path ends. It has one result.</summary>
public sealed class PhysicBall : Component, IPhysicsStep, ICollisionListener, ITriggerListener
{
    private const int MaxCollisionToSound = 2;
    private const float Backspin = 10;

    private Vector3 _lastFrameVelocity;
    private int _currentCollisionToSound;
    private bool? _isBasket;

    public event Action? Scored;

    public event Action? Missed;

    public required Body Body { get; init; }

    public required HiddenBall HiddenBall { get; init; }

    public required PhysicBallData Data { get; init; }

    public required Node Trail { get; init; }

    private bool IsFalling => Body.UsesGravity;

    public void Shoot(Vector3[] path)
    {
        HiddenBall.Shoot(path);
        (Node.Position, Node.Active) = (path[0], true);
        (Body.IsKinematic, Body.UsesGravity) = (false, false);
        Body.AngularVelocity = -Vector3.Right * Backspin;
    }

    public void PhysicsStep()
    {
        if (!IsFalling) Follow();
        _lastFrameVelocity = Body.Velocity;
    }

    public void OnCollisionEnter(Collision collision)
    {
        Bounce(collision.Normal);
        if (collision.Other.Node.Layer != ShotLayers.Ground)
        {
            PlayContact(SoundTypes.HoopMiss);
        }
        else if (_isBasket != true)
        {
            PlayContact(SoundTypes.BallBounce);
            if (_isBasket is null) OnWrongShoot();
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Layer == ShotLayers.Net && _isBasket is null) OnCorrectShoot();
    }

    private void Follow()
    {
        var velocity = (HiddenBall.Advance() - Body.Position) / Clock.PhysicsDelta;
        Body.Velocity = HiddenBall.IsAtEnd ? _lastFrameVelocity * Data.Carry : velocity;
        Body.UsesGravity = HiddenBall.IsAtEnd;
    }

    private void Bounce(Vector3 normal)
    {
        var impulse = MathF.Max(Data.BounceForce, _lastFrameVelocity.Length() * Data.BounceLimiter);
        Body.UsesGravity = true;
        Body.Velocity = Vector3.Reflect(_lastFrameVelocity.Normalized, normal) * impulse / Body.Mass;
    }

    private void PlayContact(SoundTypes sound)
    {
        if (_currentCollisionToSound++ < MaxCollisionToSound) sound.PlayVaried();
    }

    private void OnCorrectShoot()
    {
        (_isBasket, Trail.Active, Body.UsesGravity) = (true, false, true);
        SoundTypes.Swish.PlayVaried();
        Scored?.Invoke();
    }

    private void OnWrongShoot()
    {
        (_isBasket, Trail.Active) = (false, false);
        Effects.Miss(Node.Parent!).At(Node.Position).Once();
        Missed?.Invoke();
    }
}
