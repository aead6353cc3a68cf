namespace Engine;

/// <summary>
/// Plays a particle effect at its node, by default anew each time it is shown. Hiding it removes its particles.
/// </summary>
public sealed class ParticleEmitter : Component, ILateUpdate
{
    private readonly Swarm[] _swarms;
    private readonly float _unit;
    private Vector3? _lastPosition;
    private double _now;
    private float _played;
    private bool _playsWhenShown = true;
    private bool _destroysNode;
    private bool _inRealTime;

    /// <param name="pixelsPerUnit">Given for the interface, where particles also keep to the plane of the screen.</param>
    internal ParticleEmitter(ParticleEffect effect, float? pixelsPerUnit)
    {
        var random = new RandomStream(World.Current.NextEffectSeed());
        (Effect, _unit) = (effect, pixelsPerUnit ?? 1);
        _swarms = [.. effect.Sprays.Select(spray => new Swarm(spray, isFlat: pixelsPerUnit is not null, random))];
    }

    public ParticleEffect Effect { get; }

    /// <summary>Particles are being born; some may still fly when it is not.</summary>
    public bool IsPlaying { get; private set; }

    private bool IsSpent => _destroysNode && _played > 0;

    private Matrix4x4 Place => Matrix4x4.CreateScale(_unit) * Node.WorldMatrix;

    /// <summary>Starts from the beginning; particles that already fly go on.</summary>
    public void Play() => (IsPlaying, _played, _lastPosition) = (true, 0, null);

    /// <summary>No more are born; those that fly live out their lives.</summary>
    public void Stop() => IsPlaying = false;

    /// <summary>Makes it wait for <see cref="Play"/> instead of playing when it is shown.</summary>
    public ParticleEmitter OnCue()
    {
        (_playsWhenShown, IsPlaying) = (false, false);
        return this;
    }

    /// <summary>Makes it destroy its node once it has played and its last particle is gone.</summary>
    public ParticleEmitter Once()
    {
        _destroysNode = true;
        return this;
    }

    /// <summary>Makes it ignore the time scale.</summary>
    public ParticleEmitter InRealTime()
    {
        _inRealTime = true;
        return this;
    }

    public void LateUpdate()
    {
        var seconds = _inRealTime ? Clock.RealDelta : Clock.Delta;
        _now += seconds;
        if (IsPlaying && seconds > 0) Emit(seconds);
        if (IsSpent && !IsPlaying && !HasParticles()) Node.Destroy();
    }

    internal void Show(List<Speck> specks)
    {
        if (!HasParticles()) return;
        foreach (var swarm in _swarms) swarm.Show(_now, Place, specks);
    }

    protected override void OnEnable()
    {
        if (_playsWhenShown && !IsSpent) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        foreach (var swarm in _swarms) swarm.Clear();
    }

    private bool HasParticles()
    {
        foreach (var swarm in _swarms)
            if (swarm.EmptyAt > _now) return true;
        return false;
    }

    private void Emit(float seconds)
    {
        var place = Place;
        var moved = place.Translation - (_lastPosition ?? place.Translation);
        _lastPosition = place.Translation;
        if (moved.Length() > TrailRenderer.Leap * _unit) moved = Vector3.Zero;

        foreach (var swarm in _swarms)
        {
            swarm.BurstIfDue(_played, _played + seconds, place, _now);
            swarm.Stream(seconds, moved, _unit, place, _now);
        }

        _played += seconds;
        if (_played <= Effect.Duration) return;
        if (!Effect.Loops) Stop();
        else if (Effect.Duration > 0) _played = 0;
    }
}
