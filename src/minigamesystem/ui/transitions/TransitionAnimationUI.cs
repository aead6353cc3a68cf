namespace MiniGameSystem;

/// <summary>The base for a transition that is an animation: it triggers "Play", and closes at the event "AnimFinish".</summary>
public abstract class TransitionAnimationUI(TransitionParticleTypes type) : TransitionUI(type)
{
    public required Animator Animator { get; init; }

    protected override void OnInitialize() => Animator.On("AnimFinish", () => Close());

    protected override void OnAfterOpen(object? parameters) => Animator.Trigger("Play");
}
