using Art;
using MiniGameSystem;

namespace MiniGames.Dunking;

/// <summary>The player who dunks, with the ball.</summary>
public abstract class Dunker : InGameCharacterBehaviour
{
    private const float SwishDelay = 0.1f;

    public required DunkBall Ball { get; init; }

    /// <summary>Lets go of the ball over the rim, and comes down in glory or in a heap.</summary>
    public void Slam(Dunk dunk, bool isMade)
    {
        Model.Play(isMade ? dunk.Made : dunk.Missed, then: isMade ? dunk.Glad : dunk.Sorry, fade: 0);
        Ball.Slam(isMade);
        if (isMade) this.Delay(SwishDelay, () => Sound(SoundTypes.Swish));
    }

    protected override void OnCreate() => Model.Animator.On(DunkEvents.Vibrate, Vibrate);

    private static void Vibrate()
    {
        Sound(SoundTypes.HoopMiss);
        VibrationManager.Vibrate(HapticKind.Failure);
    }

    private static void Sound(SoundTypes sound) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.9f, 1.1f, volumeMultiplier: 0.8f);
}
