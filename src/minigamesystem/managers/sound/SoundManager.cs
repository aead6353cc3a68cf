using Art;

namespace MiniGameSystem;

/// <summary>
/// Plays the game's sounds from a fixed pool. While sound is off, and before start-up, nothing is played, stopped or changed.
/// Loops and repeat sequences also end with their owner, so that none outlives a level that is restarted.
/// </summary>
public sealed partial class SoundManager : Component
{
    private const float StandardFade = 0.25f;

    private static readonly Sole<SoundManager> Live = new();

    public static SoundManager? Instance { get => Live.Value; private set => Live.Value = value; }

    /// <summary>Random numbers for what is only heard, so that the sound switch cannot change the course of a run.</summary>
    internal static RandomStream Variation { get; } = new(seed: 1);

    private static SoundManager? Audible => GameDataManager.IsSoundEnabled ? Instance : null;

    /// <param name="playSimultaneously">False stops every other sound first.</param>
    /// <param name="isBackgroundSound">Not read: a sound played this way never waits for the sound switch.</param>
    /// <param name="owner">Whose end stops a loop; the running mini-game unless another is named.</param>
    public static void PlayOneShot(
        SoundTypes soundType, float pitchValue = 1, bool playSimultaneously = true, bool playInLoop = false,
        float volumeMultiplier = 1, bool isBackgroundSound = false, IOwner? owner = null) =>
        Audible?.PickMostAvailableSource(soundType, pitchValue, !playSimultaneously, playInLoop, volumeMultiplier, false, owner)
            .Play();

    public static void PlayOneShotWithRandomPitch(
        SoundTypes soundType, float minPitchValue = 0.5f, float maxPitchValue = 1.5f, bool playSimultaneously = true,
        bool playInLoop = false, float volumeMultiplier = 1, IOwner? owner = null) =>
        PlayOneShot(
            soundType, Variation.Range(minPitchValue, maxPitchValue), playSimultaneously, playInLoop, volumeMultiplier,
            owner: owner);

    /// <param name="fadeToValue">The final volume, whatever the master volume.</param>
    /// <param name="isBackgroundSound">Waits, paused, while sound is off.</param>
    /// <param name="owner"><inheritdoc cref="PlayOneShot" path="/param[@name='owner']"/></param>
    public static void PlayWithFadeIn(
        SoundTypes soundType, float pitchValue = 1, bool playSimultaneously = true, bool playInLoop = false,
        float fadeInDuration = StandardFade, float fadeToValue = 1, bool isBackgroundSound = false, IOwner? owner = null)
    {
        if ((isBackgroundSound ? Instance : Audible) is not { } manager) return;

        var pooled = manager.PickMostAvailableSource(
            soundType, pitchValue, !playSimultaneously, playInLoop, 0, isBackgroundSound, owner);
        pooled.Play(fadein: true, fadeInDuration, fadeToValue);
        if (Audible is null) pooled.Source.Pause();
    }

    /// <summary>Fades in a game's background loop, unless the configuration has background sound switched off.</summary>
    public static void PlayBackground(SoundTypes soundType, float volume, IOwner? owner = null)
    {
        if (GameConfig.UseBackgroundSound)
            PlayWithFadeIn(soundType, playInLoop: true, fadeToValue: volume, isBackgroundSound: true, owner: owner);
    }

    /// <summary>
    /// Plays now and then every <paramref name="frequency"/> seconds, while the periods add up to no more than
    /// <paramref name="duration"/>. Ignored while another sequence runs; it ends with its owner, as a loop does.
    /// </summary>
    public static void PlayForAWhile(
        SoundTypes soundType, float duration, float frequency, bool playSimultaneously = true, bool randomPitch = false,
        Func<bool>? interruptCondition = null, float volumeMultiplier = 1, IOwner? owner = null)
    {
        if (Audible is not { } manager || manager.IsSequenceRunning) return;

        if (manager._sequenceStarts) manager.EndSequence();
        var pooled = manager.PickMostAvailableSource(soundType, 1, !playSimultaneously, false, volumeMultiplier, false, null);
        pooled.IsPlayingSequence = true;
        (manager._sequenceStarts, manager._sequenceOwner) = (true, OwnerOrMiniGame(owner));
        manager.StartRoutine(manager.PlayForAWhileRoutine(pooled, duration, frequency, randomPitch, interruptCondition));
    }

    public static void StopSound(SoundTypes soundType, bool fadeOut = false, float fadeDuration = StandardFade)
    {
        if (Audible is null) return;
        foreach (var pooled in Pool)
            if (pooled.CurrentSound == soundType) pooled.Stop(fadeOut, fadeDuration);
    }

    public static void StopAll(bool fadeOut = false, float fadeDuration = StandardFade)
    {
        if (Audible is null) return;
        foreach (var pooled in Pool) pooled.Stop(fadeOut, fadeDuration);
    }

    /// <summary>The volume factor compounds from call to call. The shipped game does not call it.</summary>
    public static void UpdateContinuousSoundPitchAndVolume(SoundTypes soundType, float pitch, float volumeMultiplier = 1)
    {
        if (Audible is null) return;
        foreach (var pooled in Pool)
            if (pooled.CurrentSound == soundType)
                (pooled.Source.Pitch, pooled.Source.Volume) = (pitch, pooled.Source.Volume * volumeMultiplier);
    }

    /// <summary>Follows the sound switch: background sounds pause and resume, all others stop.</summary>
    public static void ActivateSound(bool value)
    {
        foreach (var pooled in Pool)
        {
            if (pooled.IsPlayingBackgroundSound)
            {
                if (value) pooled.Source.Resume();
                else pooled.Source.Pause();
            }
            else if (!value)
            {
                pooled.Stop();
                pooled.IsPlayingSequence = false;
            }
        }
    }
}
