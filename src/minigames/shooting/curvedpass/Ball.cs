using Art;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>A ball that the receiver shoots at the hoop, or that bounces off an obstacle. It goes after a while.</summary>
public sealed class Ball(Body body) : Component, ITriggerListener
{
    private const float ReachTime = 0.95f;
    private const float Backspin = -9;
    private const float LifeSeconds = 2.8f;

    // Long enough to be seen bouncing off, and gone before it comes back as far as the passer.
    private const float KnockedBackSeconds = 0.35f;

    private bool _isTriggered;

    /// <summary>Sets the ball free, in the level rather than in a hand.</summary>
    public void ActivateRigidbody()
    {
        if (!body.IsKinematic) return;
        Node.SetParent(Controller.Instance.Node, keepWorldPlacement: true);
        body.IsKinematic = false;
        GoAfter(LifeSeconds);
    }

    public void Launch(Vector3 targetPosition)
    {
        body.Launch(targetPosition, ReachTime);
        body.AngularVelocity = Vector3.Right * Backspin;
    }

    public void AddExplosionForce(float force, Vector3 position, float radius)
    {
        body.AddExplosionForce(force, position, radius);
        GoAfter(KnockedBackSeconds);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || other.Node.Layer != ShotLayers.Net) return;
        _isTriggered = true;
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
    }

    protected override void OnEnable() => _isTriggered = false;

    private void GoAfter(float seconds)
    {
        var renderer = Node.Get<BallModel>().Renderer;
        renderer.CancelTweens();
        renderer.Node.LocalScale = Vector3.One;
        renderer.ScaleTo(0, Pops.OutSeconds).After(seconds).Then(() => Node.Active = false);
    }
}
