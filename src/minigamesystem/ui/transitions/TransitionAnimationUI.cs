namespace MiniGameSystem;

/// <summary>
/// The base for a transition that is an animation, which closes itself when its animation says it is over. Kept for transitions
/// drawn as clips; the shipped ones are tweens and particles.
/// </summary>
public abstract class TransitionAnimationUI(TransitionParticleTypes type) : TransitionUI(type)
{
    private AnimEventTriggerDetector? _animEventTriggerDetector;

    public required Animator Animator { get; init; }

    public void OnAnimEventOccured(string obj)
    {
        if (obj == TransitionCues.AnimFinish) Close();
    }

    protected override void OnBeforeOpen(object? parameters)
    {
        _animEventTriggerDetector ??= Node.Add(new AnimEventTriggerDetector(Animator));
        _animEventTriggerDetector.AnimEventOccured += OnAnimEventOccured;
    }

    protected override void OnAfterOpen(object? parameters) => Animator.Trigger(TransitionCues.Play);

    protected override void OnBeforeClose() => _animEventTriggerDetector?.AnimEventOccured -= OnAnimEventOccured;

    protected override void OnAfterClose() { }
}
