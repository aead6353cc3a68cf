using System.Runtime.InteropServices;

namespace Engine;

/// <summary>The particles of one spray, oldest first.</summary>
internal sealed class Swarm(Spray spray, bool isFlat, RandomStream random)
{
    // Stepping by these fractions never lands near an earlier place, so even a small burst is round instead of lopsided.
    private static readonly Vector2 Stride = new(0.618034f, 0.414214f);

    private readonly List<Particle> _particles = [];
    private readonly Quaternion _aim = Quaternion.Facing(spray.Direction);
    private Vector2 _scatter = new(random.Value, random.Value);
    private float _owed;

    /// <summary>When the last of them is gone.</summary>
    public double EmptyAt { get; private set; }

    public void BurstIfDue(float fromSeconds, float toSeconds, in Matrix4x4 place, double now)
    {
        if (spray.Delay < fromSeconds || spray.Delay >= toSeconds) return;
        for (var i = 0; i < spray.Burst; i++) Add(place, now);
    }

    /// <summary>
    /// Spreads a frame's births over its time and over the way that the node went, so they never come in clumps.
    /// </summary>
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
        _particles.Add(new Particle(spray, place, bornAt, NextWay(), random));
        EmptyAt = Math.Max(EmptyAt, _particles[^1].DiesAt);
    }

    private Vector3 NextWay()
    {
        _scatter += Stride;
        _scatter -= Vector2.Truncate(_scatter);
        var (least, most) = spray.Spread;
        if (isFlat)
        {
            var side = 2 * _scatter.X - 1;
            var degrees = MathF.CopySign(float.Lerp(least, most, MathF.Abs(side)), side);
            return Quaternion.Around(Vector3.Forward, degrees).Rotate(spray.Direction.Normalized);
        }

        // Even over the sphere, not over the angle, which would crowd the poles.
        var ahead = float.Lerp(MathF.Cos(least * Maths.ToRadians), MathF.Cos(most * Maths.ToRadians), _scatter.Y);
        var (sin, cos) = MathF.SinCos(_scatter.X * MathF.Tau);
        var aside = new Vector2(cos, sin) * MathF.Sqrt(MathF.Max(0, 1 - ahead * ahead));
        return _aim.Rotate(aside.WithZ(ahead));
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
