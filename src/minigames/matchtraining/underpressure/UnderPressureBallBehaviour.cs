/*
 * Carries one throw from rest to verdict. PrepareToShoot holds the body still, Shot frees and
 * pushes it, and a timer then reports whether the hoop's trigger was met in the meantime. Rim
 * contacts are reported separately and do not affect the verdict.
 */
using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.UnderPressure;

/// <summary>The ball of one throw, which reports a while after its launch whether it has been through the hoop.</summary>
public sealed class UnderPressureBallBehaviour(Body body) : Component, ITriggerListener, ICollisionListener
{
    /// <summary>The scale of its node at its true size.</summary>
    public const float Scale = 20;

    private const float LingerSeconds = 3;
    private const float VanishSeconds = 0.3f;

    private static readonly Vector3 Torque = new(0, -3, 3);

    /// <summary>
    /// Set by the hoop's trigger and not cleared again, so a ball serves for one throw only.
    /// </summary>
    private bool _success;

    public event Action<bool>? ShotSuccess;

    public event Action? RingHit;

    public void PrepareToShoot()
    {
        body.IsKinematic = true;
        this.Scaled(Scale);
    }

    public void Shot(Vector3 direction, float force, float successDuration)
    {
        // Has to come before the forces, which do not move a kinematic body.
        body.IsKinematic = false;
        body.AddForce(direction * force);
        body.AddTorque(Torque);
        // Reads the flag when the time is up, not at launch; a ball that drops in later still
        // counts as a miss.
        this.Delay(successDuration, () => ShotSuccess?.Invoke(_success));
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<UnderPressureHoopBehaviour>() is not { } hoop) return;
        _success = true;
        hoop.PlayAnimation(HoopClips.BasketIn);
        SoundTypes.Swish.PlayVaried();
        VibrationManager.Vibrate(HapticKind.HeavyImpact);
        // The basket's ball is gone 3.3 seconds after it went in: 3 of waiting and 0.3 of
        // shrinking.
        this.ScaleTo(0, VanishSeconds).After(LingerSeconds).Then(() => Node.Active = false);
    }

    public void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.Node.Layer != Hoops.RimLayer) return;
        Heard.Rim.PlayVaried();
        RingHit?.Invoke();
    }
}
