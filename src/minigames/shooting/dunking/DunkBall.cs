using Art;
using MiniGameSystem;

namespace MiniGames.Dunking;

/// <summary>The ball of a dunk: carried to the rim, then rammed through the net or off the iron, and left to bounce.</summary>
public sealed class DunkBall : Component, ICollisionListener
{
    private const float AppearTime = 0.2f;
    private const float DisappearTime = 0.5f;
    private const float SlamTime = 0.05f;
    private const float LoudImpact = 14;

    // From the middle of the rim, along the run-up.
    private static readonly Vector3 InTheRing = new(0, 0.02f, 0);
    private static readonly Vector3 OnTheIron = new(0, 0.19f, 0.2f);
    private static readonly Vector3 Through = new(0, -6, 0);
    private static readonly Vector3 Out = new(0, 3.4f, -1.5f);

    public required Body Body { get; init; }

    /// <summary>Squashes <see cref="Model"/> on the iron when a dunk is missed.</summary>
    public required Animator BallAnim { get; init; }

    /// <summary>What is seen of it.</summary>
    public required Node Model { get; init; }

    /// <summary>Drawn behind it while the player is in the air.</summary>
    public required Node Trail { get; init; }

    /// <summary>Lies under the rim and points along the run-up.</summary>
    public required Node Lane { get; init; }

    public void HoldIn(Node hands)
    {
        Body.IsKinematic = true;
        Node.SetParent(hands);
        Node.LocalPosition = Vector3.Zero;
    }

    /// <summary>Leaves the hands, straight for a point of the lane.</summary>
    public Tween FlyTo(Vector3 point, float seconds)
    {
        Node.SetParent(Lane, keepWorldPlacement: true);
        return this.MoveLocalTo(point, seconds);
    }

    public void Slam(bool isMade)
    {
        var target = Vector3.Up * Hoops.RimHeight + (isMade ? InTheRing : OnTheIron);
        if (!isMade) BallAnim.Play(DunkHoopClips.BALL_OUT);
        FlyTo(target, SlamTime).Then(() =>
        {
            Body.IsKinematic = false;
            Body.Velocity = Lane.Rotation.Rotate(isMade ? Through : Out);
            Body.AngularVelocity = Lane.Rotation.Rotate(Vector3.Right * -Body.MaxSpin);
        });
    }

    public void Appear() => Resize(1, AppearTime).Eased(Ease.OutBack);

    public void Disappear() => Resize(0, DisappearTime);

    public void OnCollisionEnter(Collision collision) => SoundManager.PlayOneShotWithRandomPitch(
        SoundTypes.BallBounce, 0.95f, 1.05f, volumeMultiplier: Maths.Clamp01(collision.Speed / LoudImpact) * Model.LocalScale.X);

    private Tween Resize(float scale, float seconds)
    {
        Model.CancelTweens();
        return Model.ScaleTo(scale, seconds);
    }
}
