namespace Engine;

/// <summary>
/// A Catmull-Rom curve, measured so that it can be travelled at an even speed. It can be laid anew without garbage.
/// </summary>
internal sealed class SmoothPath
{
    private const int StepsPerSpan = 16;

    private readonly List<Vector3> _points = [];
    private readonly List<float> _distances = [0];

    public float Length => _distances[^1];

    /// <summary>The point between <paramref name="b"/> and <paramref name="c"/>; the outer two only steer.</summary>
    public static Vector3 Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        var share = Hermite.Weights(t);
        return b * share.X + (c - a) * (share.Y / 2) + c * share.Z + (d - b) * (share.W / 2);
    }

    /// <summary>Runs from the second point to the last but one; the outer two only steer.</summary>
    public void LayWithin(ReadOnlySpan<Vector3> points)
    {
        if (points.Length < 4) throw new ArgumentException("A path needs two points and one beyond each end.", nameof(points));
        _points.Clear();
        _points.AddRange(points);
        Measure();
    }

    /// <summary>Runs through all the points, and bends on to its ends: three points make a parabola.</summary>
    public void LayThrough(scoped ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty) points = [Vector3.Zero];
        if (points.Length == 1) points = [points[0], points[0]];

        var bends = points.Length > 2;
        _points.Clear();
        _points.Add(bends ? 3 * (points[0] - points[1]) + points[2] : 2 * points[0] - points[1]);
        _points.AddRange(points);
        _points.Add(bends ? 3 * (points[^1] - points[^2]) + points[^3] : 2 * points[^1] - points[^2]);
        Measure();
    }

    /// <summary>The point at a share of the length, from 0 to 1.</summary>
    public Vector3 At(float share)
    {
        var distance = Maths.Clamp01(share) * Length;
        var found = _distances.BinarySearch(distance);
        var next = Math.Clamp(found < 0 ? ~found : found, 1, _distances.Count - 1);
        return AtStep(next - 1 + Maths.InverseLerp(_distances[next - 1], _distances[next], distance));
    }

    public Vector3 DirectionAt(float share)
    {
        const float nearby = 0.005f;
        share = Maths.Clamp01(share);
        return (At(share + nearby) - At(share - nearby)).Normalized;
    }

    private void Measure()
    {
        _distances.RemoveRange(1, _distances.Count - 1);
        var last = AtStep(0);
        for (var step = 1; step <= (_points.Count - 3) * StepsPerSpan; step++)
        {
            var point = AtStep(step);
            _distances.Add(Length + Vector3.Distance(last, point));
            last = point;
        }
    }

    private Vector3 AtStep(float step)
    {
        var span = Math.Min((int)step / StepsPerSpan, _points.Count - 4);
        return Between(_points[span], _points[span + 1], _points[span + 2], _points[span + 3], step / StepsPerSpan - span);
    }
}
