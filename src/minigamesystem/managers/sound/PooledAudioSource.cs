using Art;

namespace MiniGameSystem;

/// <summary>One source of the sound manager's pool: what it plays, for whom, and its fade.</summary>
internal sealed class PooledAudioSource(AudioSource source)
{
    private Tween? _fade;

    public AudioSource Source => source;

    public SoundTypes CurrentSound { get; private set; }

    /// <summary>Paused rather than stopped while sound is off.</summary>
    public bool IsPlayingBackgroundSound { get; set; }

    /// <summary>Reserved by the repeat sequence, also between its plays.</summary>
    public bool IsPlayingSequence { get; set; }

    /// <summary>Whose end stops it. A one-shot has none unless its caller named one, and plays to its end.</summary>
    public IOwner? Owner { get; set; }

    public bool IsFree => !IsPlayingSequence && !source.IsPlaying && !source.IsPaused;

    public void Load(SoundTypes sound, AudioClip clip, float pitch, bool loop, float volume)
    {
        Reset();
        (CurrentSound, source.Clip, source.Pitch, source.Loop, source.Volume) = (sound, clip, pitch, loop, volume);
    }

    public void FadeIn(float seconds, float volume)
    {
        source.Volume = 0;
        source.Play();
        FadeTo(volume, seconds);
    }

    public void Stop(bool fadeOut = false, float fadeDuration = 0, bool inRealTime = false)
    {
        (IsPlayingBackgroundSound, IsPlayingSequence, Owner) = (false, false, null);
        if (fadeOut && source.IsPlaying) FadeTo(0, fadeDuration).InRealTime(inRealTime).Then(Reset);
        else Reset();
    }

    private void Reset()
    {
        _fade?.Cancel();
        (IsPlayingBackgroundSound, IsPlayingSequence, Owner) = (false, false, null);
        source.Stop();
    }

    private Tween FadeTo(float volume, float seconds)
    {
        _fade?.Cancel();
        return _fade = source.TweenValue(source.Volume, volume, seconds, value => source.Volume = value);
    }
}
