using Art;

namespace MiniGameSystem;

/// <summary>One source of the sound manager's pool: what it plays, for whom, and its fade.</summary>
internal sealed class PooledAudioSource(AudioSource source)
{
    private const float SequencePitchSpread = 0.2f;

    private Tween? _fade;

    public AudioSource Source => source;

    public SoundTypes CurrentSound { get; private set; }

    /// <summary>Paused rather than stopped while sound is off.</summary>
    public bool IsPlayingBackgroundSound { get; set; }

    /// <summary>Reserved by the repeat sequence, also between its plays, until the sequence or a stop of all lets go.</summary>
    public bool IsPlayingSequence { get; set; }

    /// <summary>Whose end stops it: a loop's, the running mini-game unless another was named. Others play to their end.</summary>
    public IOwner? Owner { get; set; }

    /// <summary>A paused source counts as free too.</summary>
    public bool IsFree => !IsPlayingSequence && !source.IsPlaying;

    public void Load(SoundTypes sound, AudioClip clip, float pitch, bool loop, float volume, bool isBackgroundSound)
    {
        Reset();
        (CurrentSound, source.Clip, source.Pitch, source.Loop, source.Volume) = (sound, clip, pitch, loop, volume);
        IsPlayingBackgroundSound = isBackgroundSound;
    }

    public void Play(bool fadein = false, float fadeDuration = 0.25f, float ToFadeValue = 0.75f, bool randomPitch = false)
    {
        _fade?.Cancel();
        if (randomPitch) source.Pitch = 1 + SoundManager.Variation.Range(-SequencePitchSpread, SequencePitchSpread);
        if (fadein) source.Volume = 0;
        source.Play();
        if (fadein) FadeTo(ToFadeValue, fadeDuration);
    }

    public void Stop(bool fadeOut = false, float fadeDuration = 0, bool inRealTime = false)
    {
        (IsPlayingBackgroundSound, Owner) = (false, null);
        if (fadeOut) FadeTo(0, fadeDuration).InRealTime(inRealTime).Then(Reset);
        else Reset();
    }

    /// <summary>Stops at once and keeps the clip, for a sound that cuts off all others.</summary>
    public void Halt()
    {
        _fade?.Cancel();
        (IsPlayingSequence, IsPlayingBackgroundSound, Owner) = (false, false, null);
        source.Stop();
    }

    private void Reset()
    {
        (source.Loop, source.Clip, source.Pitch) = (false, null, 1);
        source.Stop();
    }

    private Tween FadeTo(float volume, float seconds)
    {
        _fade?.Cancel();
        return _fade = source.TweenValue(source.Volume, volume, seconds, value => source.Volume = value);
    }
}
