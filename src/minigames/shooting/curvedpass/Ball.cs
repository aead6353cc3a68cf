using Art;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>A free ball: shot at the hoop or knocked back by an obstacle. It goes after a while.</summary>
public sealed class Ball(Body body) : Component, ITriggerListener
{
    private const float ReachTime = 0.95f;
    private const float Backspin = -9;
    private const float LifeSeconds = 2.8f;

    // Long enough to be seen bouncing off, and gone before it comes back as far as the passer.
    private const float KnockedBackSeconds = 0.35f;

    private bool _isTriggered;

    public void Launch(Vector3 target)
    {
        body.Launch(target, ReachTime);
        body.AngularVelocity = Vector3.Right * Backspin;
    }

    public void AddExplosionForce(float force, Vector3 position, float radius)
    {
        body.IsKinematic = false;
        body.AddExplosionForce(force, position, radius);
        GoAfter(KnockedBackSeconds);
    }

    public void OnTriggerEnter(Collider other)
    {
        if (_isTriggered || other.Node.Layer != ShotLayers.Net) return;
        _isTriggered = true;
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
    }

    protected override void OnCreate() => GoAfter(LifeSeconds);

    private void GoAfter(float seconds)
    {
        var renderer = Node.Get<BallModel>().Renderer;
        renderer.CancelTweens();
        renderer.ScaleTo(0, Pops.OutSeconds).After(seconds).Then(Node.Destroy);
    }
}
