/*
 * Keeps the ball under its animator until a hit, then gives it to physics for good. The game
 * manager slows the animator during a stage and calls one of the two hit methods once the tip is
 * decided.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.MatchDay;

/// <summary>The ball of the tip-off: its animator moves it until somebody hits it.</summary>
public sealed class CenterJumpBallBehaviour : Component
{
    private const float Spin = 45;

    public required Body BallRigidbody { get; init; }

    public required Animator Animator { get; init; }

    /// <summary>Where the player's hit sends it.</summary>
    public required Node PlayerDirection { get; init; }

    public required Node RivalDirection { get; init; }

    public required float Force { get; init; }

    public void SetBallAnimSpeed(float speed) => Animator.Set(CenterJumpMoves.Speed, speed);

    public void PlayerHitBall() => Hit(PlayerDirection, Spin);

    public void RivalHitBall() => Hit(RivalDirection, -Spin);

    /// <summary>
    /// The animator goes off first and the body stops being kinematic, since a kinematic body
    /// ignores forces. The direction is not normalised, so a target twice as far away gets twice
    /// the push.
    /// </summary>
    private void Hit(Node towards, float spin)
    {
        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.MatchBall, 0.9f, 1.1f);
        Animator.Enabled = false;
        BallRigidbody.IsKinematic = false;
        BallRigidbody.AddForce((towards.Position - Node.Position) * Force);
        BallRigidbody.AddTorque(Vector3.Up * spin);
    }
}
