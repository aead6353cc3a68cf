namespace MiniGameSystem;

/// <summary>The burst that covers a change of scene.</summary>
public sealed class MinigameTransitionParticleUI(TransitionParticleTypes type) : TransitionUI(type)
{
    protected override void OnAfterOpen(object? parameters) => Close();
}
