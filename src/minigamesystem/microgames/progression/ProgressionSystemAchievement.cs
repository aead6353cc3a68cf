/*
 * Plays the badge's animation once per call of PlayAnimation and reports its end through
 * AnimClosingFinished. It listens for the animator's events only while a run is under way.
 */
using Engine.UI;

namespace MiniGameSystem;

/// <summary>The badge that a full bar earns, shown off on its own.</summary>
public sealed class ProgressionSystemAchievement : Component
{
    private const float HurriedSpeed = 3;

    private AnimEventTriggerDetector? _animEventTriggerDetector;

    /// <summary>The badge's animation has played out.</summary>
    public event Action? AnimClosingFinished;

    public required Animator Animator { get; init; }

    public required Image Image { get; init; }

    public void Initialize(Sprite endPointSprite) => Image.Sprite = endPointSprite;

    public void PlayAnimation()
    {
        _animEventTriggerDetector ??= Node.Add(new AnimEventTriggerDetector(Animator));
        _animEventTriggerDetector.AnimEventOccured += OnAnimEventOccured;
        Animator.Trigger(ProgressionMoves.Open);
    }

    /// <summary>
    /// Multiplies the current speed, so a second call makes it nine times as fast as at first.
    /// </summary>
    public void SpeedUpForForceClose() => Animator.Speed *= HurriedSpeed;

    public void OnAnimEventOccured(string tag)
    {
        if (tag != ProgressionMoves.Closed) return;
        // Let go before the event is raised, so a handler may call PlayAnimation again and keep
        // its new subscription.
        _animEventTriggerDetector?.AnimEventOccured -= OnAnimEventOccured;
        AnimClosingFinished?.Invoke();
    }
}
