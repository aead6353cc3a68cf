/*
 * Owns the pool of audio sources and decides which one a new sound gets. Initialize fills the pool
 * and publishes the instance; before that the static calls find none and do nothing.
 * PickMostAvailableSource loads a source and sets its owner, and the caller then plays it. A
 * repeat sequence reserves one source and replays it from a routine, while LateUpdate fades out
 * whatever has outlived its owner.
 */
using System.Runtime.InteropServices;
using Art;

namespace MiniGameSystem;

public sealed partial class SoundManager : ILateUpdate
{
    private readonly List<PooledAudioSource> _sourceList = [];
    private IReadOnlyDictionary<SoundTypes, AudioClip> _audioClips = new Dictionary<SoundTypes, AudioClip>();

    // One repeat sequence at a time, and whose end ends it.
    private bool _sequenceStarts;
    private IOwner? _sequenceOwner;
    private float _time;

    /// <summary>When all are busy, a new sound cuts an older one off.</summary>
    public required int MaxSoundPlaySimultaneously { get; init; }

    public required float DefaultMasterVolume { get; init; }

    /// <summary>
    /// Empty when there is no instance, since a null list gives an empty span, so loops over it
    /// need no check.
    /// </summary>
    private static ReadOnlySpan<PooledAudioSource> Pool => CollectionsMarshal.AsSpan(Instance?._sourceList);

    /// <summary>
    /// A sequence without an owner counts as running. One whose owner has ended does not, even
    /// before LateUpdate has cleaned it up, so a new one can start in that same frame.
    /// </summary>
    private bool IsSequenceRunning => _sequenceStarts && _sequenceOwner is not { IsAlive: false };

    public void Initialize(SoundManagerSoundsList list)
    {
        Instance = this;
        _audioClips = list.AudioClips;
        Mixer.Current.Prepare([.. _audioClips.Values]);
        for (var i = 0; i < MaxSoundPlaySimultaneously; i++) _sourceList.Add(new PooledAudioSource(Node.Add(new AudioSource())));
    }

    // In real time: the next thing on the screen may hold the clock still.
    void ILateUpdate.LateUpdate()
    {
        if (_sequenceStarts && _sequenceOwner is { IsAlive: false }) EndSequence();
        // Stop clears the owner, so the fade is started once and not again each frame. A
        // sequence's source has no owner, which is why it is handled separately above.
        foreach (var pooled in _sourceList)
            if (pooled.Owner is { IsAlive: false }) pooled.Stop(fadeOut: true, StandardFade, inRealTime: true);
    }

    private static IOwner? OwnerOrMiniGame(IOwner? owner) => owner ?? MiniGameSystemManager.CurrentMiniGameManager;

    private IEnumerator<Wait> PlayForAWhileRoutine(
        PooledAudioSource pooled, float duration, float frequency, bool randomPitch, Func<bool>? interruptCondition)
    {
        _time = 0;
        while (true)
        {
            if (!pooled.IsPlayingSequence || interruptCondition?.Invoke() == true)
            {
                pooled.Stop();
                break;
            }

            pooled.Play(randomPitch: randomPitch);
            // Adds up the periods asked for, not measured time. With a duration of 1 and a
            // frequency of 0.5 it plays at 0, 0.5 and 1, as the sum must exceed the duration to
            // end it.
            _time += frequency;
            yield return Wait.For(CoroutineManager.WaitForSecondsCoroutine(frequency));
            yield return Wait.NextFrame;
            if (_time > duration) break;
        }

        // A sequence that has run its length leaves the source alone, so the last play can ring
        // out.
        pooled.IsPlayingSequence = _sequenceStarts = false;
    }

    private void EndSequence()
    {
        // The stopped routine no longer reaches its own last line, so the flags are cleared here.
        this.StopRoutines();
        foreach (var pooled in _sourceList)
        {
            if (!pooled.IsPlayingSequence) continue;
            pooled.IsPlayingSequence = false;
            pooled.Stop(fadeOut: true, StandardFade, inRealTime: true);
        }

        (_sequenceStarts, _sequenceOwner) = (false, null);
    }

    private PooledAudioSource PickMostAvailableSource(
        SoundTypes type, float pitch, bool stopAll, bool loop, float volume, bool isBackgroundSound, IOwner? owner)
    {
        if (stopAll)
            foreach (var pooled in _sourceList) pooled.Halt();

        // Prefers a free source, then one last loaded with the same sound, then one that no
        // sequence holds, and finally the first. With A, B and C all playing, a new B replaces B,
        // and a D replaces A. The pool must hold at least one source.
        var chosen = _sourceList.Find(static pooled => pooled.IsFree)
            ?? _sourceList.Find(pooled => pooled.CurrentSound == type)
            ?? _sourceList.Find(static pooled => !pooled.IsPlayingSequence)
            ?? _sourceList[0];
        chosen.Load(type, _audioClips[type], pitch, loop, DefaultMasterVolume * volume, isBackgroundSound);
        // Also overwrites the owner left by an earlier loop, whose end would otherwise stop the
        // new sound.
        chosen.Owner = loop ? OwnerOrMiniGame(owner) : null;
        return chosen;
    }
}
