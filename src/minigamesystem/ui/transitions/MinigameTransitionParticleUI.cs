namespace MiniGameSystem;

/// <summary>The burst that covers a change of scene.</summary>
public sealed class MinigameTransitionParticleUI(TransitionParticleTypes type) : TransitionParticleUI(type)
{
    /// <summary>Plays whenever it is shown.</summary>
    public required ParticleEmitter ParticleSystem { get; init; }

    public override float MaxParticleLifeTime => ParticleSystem.Effect.Length;

    protected override void OnInitialize() => Hide();
}
