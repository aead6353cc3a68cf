using Art;

namespace MiniGameSystem;

/// <summary>
/// Plays the sounds of animation events that belong in the background. Kept for clips with background sounds; the shipped clips
/// do not use it.
/// </summary>
public static class TriggerSoundWithAnimatorEvent
{
    public static void TriggerSound(SoundTypes sound) => SoundManager.PlayOneShot(sound);

    public static void TriggerSoundWithRandomPitch(SoundTypes sound) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.9f, 1.1f, volumeMultiplier: SoundManager.Variation.Range(0.2f, 0.3f));
}
