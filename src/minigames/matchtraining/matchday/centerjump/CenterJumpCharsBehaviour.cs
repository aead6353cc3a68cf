namespace MiniGames.MatchDay;

public enum AnimTrigger { Jump, Fail, ThrowBall }

/// <summary>One of the two who jump. Their jump is not played but scrubbed, so that it can wait for a swipe.</summary>
public sealed class CenterJumpCharsBehaviour(Animator animator, string jumpState) : Component
{
    private float _animNormalizedTime;

    public void PlayAnim(AnimTrigger trigger)
    {
        animator.Speed = 1;
        animator.Trigger($"{trigger}");
    }

    /// <summary>Ramps down into slow motion, and creeps up to a point of the jump.</summary>
    public void PlayAnimFrameByFrame(float target, float slowedTime) => Scrub(target, slowedTime).Eased(Ease.OutQuint);

    /// <summary>Goes on to a point of the jump, unless it is past that already.</summary>
    /// <param name="speed">In whole jumps a second.</param>
    public Tween PlayAnimNormalTimeToTargetFrame(float target, float speed)
    {
        var left = MathF.Max(0, target - _animNormalizedTime);
        return Scrub(_animNormalizedTime + left, left / speed);
    }

    public void PlayAnimRemaining()
    {
        this.CancelTweens();
        animator.Speed = 1;
        animator.Play(jumpState, _animNormalizedTime);
    }

    private Tween Scrub(float target, float seconds)
    {
        this.CancelTweens();
        animator.Speed = 0;
        return this.TweenValue(_animNormalizedTime, target, seconds,
            time => animator.Play(jumpState, _animNormalizedTime = time));
    }
}
