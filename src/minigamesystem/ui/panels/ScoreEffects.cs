using Engine.UI;

namespace MiniGameSystem;

/// <summary>The four ways in which the HUD answers a gain, or a loss: a phrase, flying coins, a face and a burst.</summary>
public sealed class ScoreEffects
{
    /// <summary>The trigger that starts each of the animators.</summary>
    public const string Trigger = "Play";

    private readonly RandomStream _variation = new(seed: 3);
    private int _nextFlight;

    public required IReadOnlyList<string> FeedbackTexts { get; init; }

    public required Label TextFeedbackLabel { get; init; }

    public required Animator TextFeedbackAnimator { get; init; }

    /// <summary>Used in turn, so that a quick second gain does not snatch the first one's coins out of the air.</summary>
    public required IReadOnlyList<Animator> ImageParticleAnimators { get; init; }

    public required Animator EmojiFeedbackAnimator { get; init; }

    /// <summary>Makes a burst that removes itself.</summary>
    public required Action EmitParticles { get; init; }

    public void Play(FeedbackType type)
    {
        switch (type)
        {
            case FeedbackType.TextFeedback when FeedbackTexts.Count > 0:
                TextFeedbackLabel.Text = _variation.Pick(FeedbackTexts);
                TextFeedbackAnimator.Trigger(Trigger);
                break;
            case FeedbackType.ImageParticleFeedback:
                ImageParticleAnimators[_nextFlight++ % ImageParticleAnimators.Count].Trigger(Trigger);
                break;
            case FeedbackType.EmojiFeedback:
                EmojiFeedbackAnimator.Trigger(Trigger);
                break;
            case FeedbackType.ParticleFeedback:
                EmitParticles();
                break;
        }
    }
}
