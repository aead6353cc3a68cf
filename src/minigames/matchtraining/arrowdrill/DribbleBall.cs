using Art;
using MiniGameSystem;

namespace MiniGames.Fundamental;

/// <summary>The dribbler's ball: heard at each bounce, trailed through a trick, and still once it is tucked away.</summary>
public sealed class DribbleBall : Component
{
    private const float LeastPitch = 0.95f;
    private const float MostPitch = 1.1f;
    private const float BounceVolume = 0.35f;

    public required Animator Animator { private get; init; }

    /// <summary>The ball's endless turn in the hands.</summary>
    public required Tween Spin { private get; init; }

    /// <summary>Shown while the ball goes through a trick.</summary>
    public required Node Trail { private get; init; }

    protected override void OnCreate()
    {
        Animator.On(MoveEvents.Bounce, () => SoundManager.PlayOneShotWithRandomPitch(
            SoundTypes.BallBounce, LeastPitch, MostPitch, volumeMultiplier: BounceVolume));
        Animator.On(DrillMoves.BallTucked, () => Spin.Cancel());
        Animator.On(MoveEvents.Bounce, () => Trail.Active = DrillMoves.IsTrick(Animator.State));
    }
}
