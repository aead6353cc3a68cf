using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>A ball that the receiver shoots at the hoop, or that bounces off an obstacle.</summary>
public sealed class Ball(Body body) : Component, ITriggerListener
{
    private const float ReachTime = 0.95f;
    private const float Backspin = -9;

    private bool _isTriggered;

    /// <summary>Sets the ball free, in the level rather than in a hand.</summary>
    public void ActivateRigidbody()
    {
        if (!body.IsKinematic) return;
        Node.SetParent(Controller.Instance.Node, keepWorldPlacement: true);
        body.IsKinematic = false;
    }

    /// <summary>The velocity that carries a body from the origin to the target in so many seconds, under gravity alone.</summary>
    public static Vector3 CalculateVelocity(Vector3 target, Vector3 origin, float time) =>
        Ballistics.ByTime(origin, target, time);

    public void Launch(Vector3 targetPosition)
    {
        body.IsKinematic = false;
        body.Velocity = CalculateVelocity(targetPosition, Node.Position, ReachTime);
        body.AngularVelocity = Vector3.Right * Backspin;
    }

    /// <summary>A push at once; nothing in the game needs it yet.</summary>
    public void AddForceToBall(Vector3 force) => body.AddForce(force, Push.Impulse);

    public void AddExplosionForce(float force, Vector3 position, float radius) => body.AddExplosionForce(force, position, radius);

    public void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || other.Node.Layer != ShotLayers.Net) return;
        _isTriggered = true;
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
    }

    protected override void OnEnable() => _isTriggered = false;
}
