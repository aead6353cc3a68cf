namespace Art;

/// <summary>The net's motion: a chain of level rings that hang from the rim, each sprung in place and in width.</summary>
internal sealed class NetRings
{
    public const int Count = 7;

    private const float WidthStiffness = 420;
    private const float WidthDamping = 11;
    private const float Drag = 105;
    private const float Fit = Balls.Radius + 0.012f;
    private const float BottomRadius = 0.125f;

    // It swings far more freely than it stretches.
    private static readonly Vector3 Stiffness = new(1500, 6500, 1500);
    private static readonly Vector3 Damping = new(3.6f, 10, 3.6f);

    private readonly Ring[] _rings = new Ring[Count];

    public bool IsCalm =>
        Array.TrueForAll(_rings, static ring => ring.Shift.Length() + ring.Velocity.Length() + MathF.Abs(ring.Bulge) < 2e-3f);

    public Vector3 CenterOf(int ring) => _rings[ring].Shift - Vector3.Up * (0.02f + HoopNet.Length * Share(ring));

    public float RadiusOf(int ring) =>
        float.Lerp(BottomRadius, Hoops.RimRadius - 0.008f, MathF.Pow(1 - Share(ring), 1.8f)) + _rings[ring].Bulge;

    /// <summary>The rim has moved by this much, and the rings below are left behind.</summary>
    public void Jolt(Vector3 move)
    {
        for (var i = 1; i < Count; i++) _rings[i].Shift -= (move + new Vector3(move.Y, 0, move.Y) * 0.6f) * Share(i);
    }

    public void Advance(float seconds)
    {
        for (var i = 1; i < Count; i++)
        {
            ref var ring = ref _rings[i];
            var pull = _rings[i - 1].Shift - ring.Shift + (i + 1 < Count ? _rings[i + 1].Shift - ring.Shift : Vector3.Zero);
            ring.Velocity += (pull * Stiffness - ring.Velocity * Damping) * seconds;
            ring.BulgeSpeed -= (ring.Bulge * WidthStiffness + ring.BulgeSpeed * WidthDamping) * seconds;
        }

        foreach (ref var ring in _rings.AsSpan(1))
        {
            ring.Shift += ring.Velocity * seconds;
            ring.Bulge += ring.BulgeSpeed * seconds;
        }
    }

    /// <summary>A ball inside widens the rings, takes them along, and drags down those that are tight around it.</summary>
    public void WrapAround(Vector3 ball, float seconds)
    {
        for (var i = 1; i < Count; i++)
        {
            if (!Cuts(i, ball, out var section, out var offset)) continue;
            ref var ring = ref _rings[i];
            var squeeze = section - RadiusOf(i);
            if (squeeze > 0) (ring.Bulge, ring.BulgeSpeed) = (ring.Bulge + squeeze, 0);
            if (squeeze > -0.02f) ring.Velocity.Y -= Drag * seconds;
            Push(ref ring, offset.Normalized, offset.Length() + section - RadiusOf(i));
        }
    }

    /// <summary>A ball outside pushes the rings away.</summary>
    public void ShoveAside(Vector3 ball)
    {
        for (var i = 1; i < Count; i++)
        {
            if (Cuts(i, ball, out var section, out var offset) && offset.Length() > RadiusOf(i))
                Push(ref _rings[i], -offset.Normalized, RadiusOf(i) + section + 0.04f - offset.Length());
        }
    }

    private static float Share(int ring) => ring / (Count - 1f);

    private static void Push(ref Ring ring, Vector3 way, float distance)
    {
        if (distance <= 0) return;
        ring.Shift += way * distance;
        ring.Velocity += way * MathF.Max(0, 1.2f - Vector3.Dot(ring.Velocity, way));
    }

    /// <summary>
    /// Whether a ring's plane cuts the ball, and if so how wide the cut is and where it lies from the ring's middle.
    /// </summary>
    private bool Cuts(int ring, Vector3 ball, out float section, out Vector3 offset)
    {
        var away = ball - CenterOf(ring);
        section = MathF.Sqrt(MathF.Max(0, Fit * Fit - away.Y * away.Y * 0.75f));
        offset = away with { Y = 0 };
        return section > 0;
    }

    private struct Ring
    {
        public Vector3 Shift;
        public Vector3 Velocity;
        public float Bulge;
        public float BulgeSpeed;
    }
}
