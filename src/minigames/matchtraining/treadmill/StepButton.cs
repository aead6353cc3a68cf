using Engine.UI;

namespace MiniGames.Treadmill;

/// <summary>One foot's button. Its animator answers "Show" and "Hide".</summary>
public sealed record StepButton(Button Button, Animator Animator, ParticleEmitter Particle, ParticleEmitter MissParticle);

public enum ActiveButton { Left, Right, None }
