namespace MiniGames.MatchDay;

public enum AnimTrigger { Jump, Fail, ThrowBall }

/// <summary>One of the three at the tip-off. The jumps are not played but scrubbed, so that they can wait for a swipe.</summary>
public sealed class CenterJumpCharsBehaviour(Animator animator) : Component
{
    /// <summary>The float that slows every move of a character but the scrubbed jumps.</summary>
    public const string Speed = CenterJumpMoves.Speed;

    private float _animNormalizedTime;

    /// <summary>Sets the trigger at normal speed, and calls back once the move has had its time.</summary>
    public void PlayAnim(AnimTrigger trigger, float waitTime = 0, Action? onComplete = null, float delay = 0)
    {
        if (delay > 0)
        {
            this.Delay(delay, () => PlayAnim(trigger, waitTime, onComplete));
            return;
        }

        animator.Speed = 1;
        animator.Trigger($"{trigger}");
        if (onComplete is not null) this.Delay(waitTime, onComplete);
    }

    /// <summary>Creeps up to a point of the jump.</summary>
    public void PlayAnimFrameByFrame(string stateName, float target, float slowedTime) => Scrub(stateName, target, slowedTime);

    /// <summary>Goes on to a point of the jump, unless it is past that already.</summary>
    /// <param name="speed">In whole jumps a second.</param>
    public Tween PlayAnimNormalTimeToTargetFrame(string stateName, float target, float speed)
    {
        var left = MathF.Max(0, target - _animNormalizedTime);
        return Scrub(stateName, _animNormalizedTime + left, left / speed);
    }

    /// <summary>Lets the jump play on from where the scrubbing left it.</summary>
    public void PlayAnimRemaining(string stateName, float waitTime = 0, Action? onComplete = null)
    {
        this.CancelTweens();
        animator.Speed = 1;
        animator.Play(stateName, _animNormalizedTime);
        if (onComplete is not null) this.Delay(waitTime, onComplete);
    }

    /// <summary>Makes the moves that follow the given number of times slower.</summary>
    public void SetAnimSpeed(float multiplier) => animator.Set(Speed, 1 / multiplier);

    private Tween Scrub(string stateName, float target, float seconds)
    {
        this.CancelTweens();
        animator.Speed = 0;
        return this.TweenValue(_animNormalizedTime, target, seconds,
            time => animator.Play(stateName, _animNormalizedTime = time));
    }
}
