namespace Engine;

/// <summary>
/// Plays one clip at a time, whatever the time scale. It keeps its own time, so it acts the same with no audio device.
/// </summary>
public sealed class AudioSource : Component, IUpdate
{
    private Voice? _voice;
    private float _secondsLeft;
    private bool _hasBegun;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The playing speed; 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    public bool Loop { get; set; }

    public bool IsPaused { get; private set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying => _hasBegun && !IsPaused;

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !IsLive) return;

        _hasBegun = true;
        _secondsLeft = Clip.Seconds;
        _voice = World.Current.Mixer.Start(this, Clip);
    }

    public void Pause() => IsPaused = _hasBegun;

    public void Resume() => IsPaused = false;

    public void Stop()
    {
        _voice?.Release();
        _voice = null;
        _hasBegun = IsPaused = false;
    }

    void IUpdate.Update()
    {
        if (IsPlaying && !Loop && (_secondsLeft -= Clock.RealDelta * Pitch) <= 0) _hasBegun = false;
    }

    protected override void OnDisable() => Stop();
}
