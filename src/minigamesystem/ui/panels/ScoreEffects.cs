using Engine.UI;

namespace MiniGameSystem;

/// <summary>The four ways in which the HUD answers a gain, or a loss: a phrase, flying coins, a face and a burst.</summary>
public sealed class ScoreEffects
{
    /// <summary>Game seconds that a burst lives.</summary>
    public const float BurstSeconds = 5;

    private int _nextFlight;

    /// <summary>The effects of a gain, rather than of a loss.</summary>
    public required bool IsGain { get; init; }

    public required IList<string> FeedbackTexts { get; init; }

    public required Label TextFeedbackLabel { get; init; }

    public required Animator TextFeedbackAnimator { get; init; }

    /// <summary>Used in turn, so that a quick second gain does not snatch the first one's coins out of the air.</summary>
    public required IReadOnlyList<Animator> ImageParticleAnimators { get; init; }

    public required Animator EmojiFeedbackAnimator { get; init; }

    /// <summary>Makes a burst, which is removed when its time is up.</summary>
    public required Func<ParticleEmitter> EmitParticles { get; init; }

    public void Play(FeedbackType type)
    {
        switch (type)
        {
            case FeedbackType.TextFeedback when FeedbackTexts.Count > 0:
                TextFeedbackLabel.Text = FeedbackTexts.PickRandom()!;
                TextFeedbackAnimator.Trigger(MoneyMoves.Play);
                break;
            case FeedbackType.ImageParticleFeedback:
                var flight = ImageParticleAnimators[_nextFlight++ % ImageParticleAnimators.Count];
                flight.Trigger(IsGain ? MoneyMoves.Gain : MoneyMoves.Loss);
                break;
            case FeedbackType.EmojiFeedback:
                EmojiFeedbackAnimator.Trigger(IsGain ? MoneyMoves.Play : MoneyMoves.Fail);
                break;
            case FeedbackType.ParticleFeedback:
                var burst = EmitParticles();
                burst.Delay(BurstSeconds, burst.Node.Destroy);
                break;
        }
    }
}
