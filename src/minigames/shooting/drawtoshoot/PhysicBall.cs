using Art;
using MiniGames.Practice;

namespace MiniGames.DrawToShoot;

/// <param name="BounceForce">The smallest impulse of a bounce.</param>
/// <param name="BounceLimiter">The share of its speed that a bounce gives back.</param>
public sealed record PhysicBallData(float BounceForce, float BounceLimiter);

public static class DrawToShootExtension
{
    /// <summary>Whether a layer mask holds a layer.</summary>
    public static bool Contains(int mask, int layer) => (mask >> (layer % 32) & 1) != 0;
}

/// <summary>
/// The ball that is seen. It keeps to its hidden twin until it touches something or the path ends, then falls and bounces.
/// It has at most one result.
/// </summary>
public sealed class PhysicBall : Component, IPhysicsStep, ICollisionListener, ITriggerListener
{
    private const int MaxCollisionToSound = 2;

    private Vector3 _lastFrameVelocity;
    private int _currentCollisionToSound;
    private bool _launched;
    private bool _correctShot;
    private bool _wrongShot;

    public required Body Body { get; init; }

    public required HiddenBall HiddenBall { get; init; }

    public required PhysicBallData Data { get; init; }

    /// <summary>The surfaces whose touch is a miss.</summary>
    public required int OtherLayer { get; init; }

    /// <summary>The trigger inside the hoop.</summary>
    public required int BasketLayer { get; init; }

    public required Node Trail { get; init; }

    public bool Collisioned { get; private set; }

    public void Shoot() => _launched = true;

    public void SetPhysic(bool val) => (Collisioned, Body.UsesGravity) = (true, val);

    public void PhysicsStep()
    {
        _lastFrameVelocity = Body.Velocity;
        if (!_launched || Collisioned || HiddenBall.Node.LocalPosition == Vector3.Zero) return;

        Body.TurnTo(HiddenBall.Node.Rotation);
        Body.MoveTo(HiddenBall.Node.Position);
    }

    public void OnCollisionEnter(Collision collision)
    {
        Collisioned = true;
        Bounce(collision.Normal);
        var isMissSurface = DrawToShootExtension.Contains(OtherLayer, collision.Other.Node.Layer);
        if (!_correctShot && isMissSurface)
        {
            PlayContact(SoundTypes.BallBounce);
            OnWrongShoot();
        }
        else if (!isMissSurface)
        {
            PlayContact(Heard.Rim);
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        if (DrawToShootExtension.Contains(BasketLayer, other.Node.Layer)) OnCorrectShoot();
    }

    protected override void OnCreate() => HiddenBall.EndReached += OnEndShoot;

    // From the end of its path the ball falls freely.
    private void OnEndShoot()
    {
        if (!Collisioned) SetPhysic(true);
    }

    private void Bounce(Vector3 normal)
    {
        var speed = _lastFrameVelocity.Length();
        SetPhysic(true);
        var direction = Vector3.Reflect(_lastFrameVelocity.Normalized, normal);
        Body.AddForce(direction * MathF.Max(Data.BounceForce, speed * Data.BounceLimiter), Push.Impulse);
    }

    private void PlayContact(SoundTypes sound)
    {
        if (_currentCollisionToSound >= MaxCollisionToSound) return;
        _currentCollisionToSound++;
        sound.PlayVaried();
    }

    private void OnCorrectShoot()
    {
        if (_correctShot || _wrongShot) return;
        SoundTypes.Swish.PlayVaried();
        (_correctShot, Trail.Active) = (true, false);
        Controller.Instance?.OnCorrectShot();
    }

    private void OnWrongShoot()
    {
        if (_correctShot || _wrongShot) return;
        (_wrongShot, Trail.Active) = (true, false);
        Effects.Miss(Node.Parent!).At(Node.Position).Once();
        Controller.Instance?.OnWrongShot();
    }
}
