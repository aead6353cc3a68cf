using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The particles of one spray, oldest first.</summary>
internal sealed class Swarm(Spray spray, bool isFlat, RandomStream random)
{
    private readonly List<Particle> _particles = [];
    private float _owed;

    /// <summary>When the last of them is gone.</summary>
    public double EmptyAt { get; private set; }

    public void BurstIfDue(float fromSeconds, float toSeconds, in Matrix4x4 place, double now)
    {
        if (spray.Delay < fromSeconds || spray.Delay >= toSeconds) return;
        for (var i = 0; i < spray.Burst; i++) Add(place, now);
    }

    /// <summary>Spreads a frame's births over its time and over the way that the node went, so they never come in clumps.</summary>
    public void Stream(float seconds, Vector3 moved, float unit, Matrix4x4 place, double now)
    {
        var due = spray.Rate * seconds + spray.RatePerUnit * moved.Length() / unit;
        var end = place.Translation;
        for (_owed += due; _owed >= 1; _owed--)
        {
            var ago = (_owed - 1) / due;
            place.Translation = end - moved * ago;
            Add(place, now - seconds * ago);
        }
    }

    public void Show(double now, in Matrix4x4 place, List<Speck> specks)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            if (particle.DiesAt > now) specks.Add(particle.At(now, spray, place));
    }

    public void Clear()
    {
        _particles.Clear();
        (EmptyAt, _owed) = (0, 0);
    }

    private void Add(in Matrix4x4 place, double bornAt)
    {
        if (_particles.Count == _particles.Capacity) ForgetDead(bornAt);
        _particles.Add(new Particle(spray, place, bornAt, isFlat, random));
        EmptyAt = Math.Max(EmptyAt, _particles[^1].DiesAt);
    }

    private void ForgetDead(double now)
    {
        var living = 0;
        for (var i = 0; i < _particles.Count; i++)
            if (_particles[i].DiesAt > now) _particles[living++] = _particles[i];
        CollectionsMarshal.SetCount(_particles, living);
        _particles.EnsureCapacity(2 * living);
    }
}
