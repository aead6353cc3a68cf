using Art;
using MiniGameSystem;

namespace MiniGames.Dunking;

/// <summary>The player who dunks, with the ball.</summary>
public abstract class Dunker : InGameCharacterBehaviour
{
    protected const float SwishDelay = 0.1f;

    /// <summary>The move opens a tap window.</summary>
    public event Action? OnUIActivated;

    /// <summary>The move closes the tap window.</summary>
    public event Action? OnAnimationEvent;

    public required DunkBall Ball { get; init; }

    /// <summary>Lets go of the ball over the rim, and comes down in glory or in a heap.</summary>
    /// <param name="leavesLanding">Leaves what follows the landing to the animator's graph.</param>
    public void Slam(Dunk dunk, bool isMade, bool leavesLanding = false)
    {
        var (landing, then) = isMade ? (dunk.Made, dunk.Glad) : (dunk.Missed, dunk.Sorry);
        Model.Play(landing, then: leavesLanding ? null : then, fade: 0);
        Ball.Slam(isMade);
        if (isMade) PlaySuccessSound();
    }

    protected static void Sound(SoundTypes sound) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.9f, 1.1f, volumeMultiplier: 0.8f);

    protected static void Swish() => Sound(SoundTypes.Swish);

    /// <summary>A swish, just after a made dunk.</summary>
    protected virtual void PlaySuccessSound() => this.Delay(SwishDelay, Swish);

    /// <summary>The hand meets the rim.</summary>
    protected virtual void Vibrate()
    {
        VibrationManager.Vibrate(HapticKind.Failure);
        Sound(Heard.Rim);
    }

    protected override void OnCreate() => Model.Animator
        .On(DunkEvents.Vibrate, Vibrate)
        .On(DunkEvents.OpenWindow, () => OnUIActivated?.Invoke())
        .On(DunkEvents.CloseWindow, () => OnAnimationEvent?.Invoke());
}
