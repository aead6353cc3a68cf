using Art;

namespace MiniGameSystem;

/// <summary>Plays the sounds of animation events, such as footsteps, a little differently each time.</summary>
public sealed class SoundAnimationTrigger : Component
{
    private const float LowestKey = 0.5f;
    private const float HighestKey = 1.2f;

    /// <summary>The pitch of <see cref="TriggerWithKeyPitch"/>.</summary>
    public float Key { get; private set; } = LowestKey;

    private static float Volume => SoundManager.Variation.Range(0.7f, 0.8f);

    public void AddToKey(float value) => Key = Math.Clamp(Key + value, LowestKey, HighestKey);

    /// <summary>Kept for clips that ask for a plain sound; the shipped clips do not.</summary>
    public void TriggerSound(SoundTypes sound) => SoundManager.PlayOneShot(sound);

    public void TriggerWithKeyPitch(SoundTypes sound) => SoundManager.PlayOneShot(sound, Key, volumeMultiplier: Volume);

    /// <summary>Kept for clips that want a lower, varied pitch; the shipped clips do not.</summary>
    public void TriggerSoundWithLowRandomPitch(SoundTypes sound) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.5f, 0.7f, volumeMultiplier: Volume);

    /// <summary>Kept for clips that ask for a varied pitch; the shipped clips do not.</summary>
    public void TriggerSoundWithRandomPitch(SoundTypes sound) =>
        SoundManager.PlayOneShotWithRandomPitch(sound, 0.9f, 1.1f, volumeMultiplier: Volume);
}
