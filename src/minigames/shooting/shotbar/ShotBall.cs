/*
 * Carries one ball through a repeating cycle. AppearIn grows it in the hand, Shoot clears the
 * flags of its last flight and throws it, and landing starts the shrink that ends in ResetBall and
 * GoToPool. Contacts count only while ShootHappened is true, and the flags hold HitRim, Scored and
 * Landed to one each per throw.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.Shots;

/// <summary>One ball of a <see cref="ShotResolver"/>: it flies, reports what it touches, and goes back to the rack.</summary>
public abstract class ShotBall(BallRig rig) : Component, ICollisionListener, ITriggerListener
{
    private const float Spin = 25;
    private const float LyingSeconds = 2;
    private const float ShrinkSeconds = 0.35f;

    // A ball that rests on the rim or has left the court counts as landed after this long.
    private const float LongestFlight = 6;

    private int _index;
    private ShootType _type;
    /// <summary>
    /// Set by the first rim touch or by a basket, so a throw raises HitRim at most once, and not
    /// after it has scored.
    /// </summary>
    private bool _suspendCollision;
    private bool _hasLanded;
    private bool _bucket;

    public event Action? HitRim;

    public event Action<int, ShootType>? Scored;

    public event Action<int, bool>? Landed;

    public event Action? GoToPool;

    /// <summary>From the throw until the ball is back in the rack.</summary>
    public bool ShootHappened { get; private set; }

    /// <summary>In the hand, with a throw started that leaves at its move's release.</summary>
    public bool WaitsForAnimEvent { get; set; }

    public virtual void SetView(ViewType look) => rig.Model.Look = look;

    public void AppearIn(Node hand)
    {
        Node.SetParent(hand);
        this.At(Vector3.Zero).Turned(0).Scaled(0).ScaleTo(BallRig.Scale, 0.12f).After(0.1f);
        Node.Active = true;
    }

    public void Shoot(Vector3 from, Vector3 force, ShootType type, int index)
    {
        (_index, _type, ShootHappened, _suspendCollision, _hasLanded, _bucket) = (index, type, true, false, false, false);
        VibrationManager.TransientVibration(intensity: 0.8f, sharpness: 0.4f);

        this.Scaled(BallRig.Scale).CancelTweens();
        (Node.Position, Node.Active, rig.Body.IsKinematic) = (from, true, false);
        rig.Body.AddForce(force);
        rig.Body.AddTorque(Vector3.Forward * -Spin);
        DecideParticle(type);
        this.Delay(LongestFlight, Land);
    }

    /// <summary>
    /// Call it only for a ball that is out: each call raises GoToPool, so a second one would queue
    /// the same ball twice. Cancelling the tweens also stops a shrink that is still waiting to call
    /// this method.
    /// </summary>
    public void ResetBall()
    {
        this.Scaled(0).CancelTweens();
        (ShootHappened, WaitsForAnimEvent, rig.Body.IsKinematic) = (false, false, true);
        ResetAllEffects();
        GoToPool?.Invoke();
    }

    public void DecideParticle(ShootType type) => rig.ShowTrail(type);

    public void ResetAllEffects() => rig.ShowTrail(null);

    public void OnCollisionEnter(Collision collision)
    {
        if (!ShootHappened) return;

        switch (collision.Other.Node.Layer)
        {
            case ShotLayers.Rim: OnRim(); break;
            case ShotLayers.Net: OnNet(); break;
            case ShotLayers.Ground: OnGround(collision.Speed); break;
        }
    }

    public void OnTriggerEnter(Collider other)
    {
        // A ball scores once, and not after it has landed, so a bounce off the floor into the net
        // earns nothing.
        if (!ShootHappened || _bucket || _hasLanded || other.Node.Layer != ShotLayers.Net) return;

        var volume = _type == ShootType.Normal ? 0.5f : 1;
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.Swish, 0.9f, 1.1f, volumeMultiplier: volume);
        _bucket = _suspendCollision = true;
        Scored?.Invoke(_index, _type);
    }

    /// <summary>The ball has brushed the net from outside.</summary>
    protected virtual void OnNet() => VibrationManager.TransientVibration(intensity: 0.6f, sharpness: 0.8f);

    private void OnRim()
    {
        if (_suspendCollision) return;

        SoundManager.PlayOneShotWithRandomPitch(Heard.Rim, 0.9f, 1.1f);
        _suspendCollision = true;
        HitRim?.Invoke();
    }

    private void OnGround(float speed)
    {
        // Each bounce is heard, louder with speed: 7 gives half the volume, and 14 or more gives
        // all of it. Land ignores the later ones.
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.BallBounce, 0.9f, 1.1f, volumeMultiplier: Maths.Clamp01(speed / 14));
        Land();
    }

    /// <summary>
    /// Reached from the ground or from the flight limit, whichever comes first; the ball then goes
    /// back to the rack 2.35 seconds later.
    /// </summary>
    private void Land()
    {
        if (_hasLanded) return;

        _hasLanded = true;
        this.ScaleTo(0, ShrinkSeconds).Eased(Ease.InOutBack).After(LyingSeconds).Then(ResetBall);
        Landed?.Invoke(_index, _bucket);
    }
}
