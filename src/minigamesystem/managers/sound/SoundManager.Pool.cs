using System.Runtime.InteropServices;
using Art;

namespace MiniGameSystem;

public sealed partial class SoundManager : ILateUpdate
{
    private const float SequencePitchSpread = 0.2f;

    private readonly List<PooledAudioSource> _sourceList = [];
    private IReadOnlyDictionary<SoundTypes, AudioClip> _audioClips = new Dictionary<SoundTypes, AudioClip>();

    /// <summary>When all are busy, a new sound cuts an older one off.</summary>
    public required int MaxSoundPlaySimultaneously { get; init; }

    public required float DefaultMasterVolume { get; init; }

    private static ReadOnlySpan<PooledAudioSource> Pool => CollectionsMarshal.AsSpan(Instance?._sourceList);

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
        foreach (var pooled in _sourceList)
            if (pooled.Owner is { IsAlive: false }) pooled.Stop(fadeOut: true, StandardFade, inRealTime: true);
    }

    private static IOwner? OwnerOrMiniGame(IOwner? owner) => owner ?? MiniGameSystemManager.CurrentMiniGameManager;

    private static bool IsInSequence(PooledAudioSource pooled) =>
        pooled is { IsPlayingSequence: true, Owner: not { IsAlive: false } };

    private static IEnumerator<Wait> Repeat(
        PooledAudioSource pooled, float duration, float frequency, bool randomPitch, Func<bool>? interrupted)
    {
        for (var time = 0f; time <= duration; time += frequency)
        {
            if (!IsInSequence(pooled)) yield break;
            if (interrupted?.Invoke() == true)
            {
                pooled.Stop();
                yield break;
            }

            if (randomPitch) pooled.Source.Pitch = 1 + Variation.Range(-SequencePitchSpread, SequencePitchSpread);
            pooled.Source.Play();
            yield return Wait.For(CoroutineManager.WaitForSecondsCoroutine(frequency));
            yield return Wait.NextFrame;
        }

        pooled.IsPlayingSequence = false;
    }

    private PooledAudioSource PickMostAvailableSource(
        SoundTypes type, float pitch, bool stopAll, bool loop, float volume, IOwner? owner)
    {
        if (stopAll) StopAll();

        var pooled = _sourceList.Find(static pooled => pooled.IsFree)
            ?? _sourceList.Find(pooled => pooled.CurrentSound == type)
            ?? _sourceList.Find(static pooled => !pooled.IsPlayingSequence)
            ?? _sourceList[0];
        pooled.Load(type, _audioClips[type], pitch, loop, DefaultMasterVolume * volume);
        pooled.Owner = loop ? OwnerOrMiniGame(owner) : owner;
        return pooled;
    }
}
