namespace Art;

/// <summary>
/// Ready-made lists of points to fill, stroke, extrude or sweep along. Angles run anticlockwise from +x, in degrees.
/// </summary>
public static class Outlines
{
    /// <summary>Includes both ends.</summary>
    public static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps = 16, Vector2 center = default)
    {
        var points = new Vector2[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = MathF.SinCos(float.Lerp(fromDegrees, toDegrees, (float)i / steps) * Maths.ToRadians);
            points[i] = center + new Vector2(cos, sin) * radius;
        }

        return points;
    }

    public static Vector2[] Circle(float radius, int sides = 24) => Arc(radius, 0, 360, sides)[..^1];

    public static Vector2[] Rectangle(float width, float height) => RoundedRectangle(width, height, 0, 1);

    public static Vector2[] RoundedRectangle(float width, float height, float radius, int steps = 4)
    {
        var (x, y) = (width / 2 - radius, height / 2 - radius);
        Vector2[] corners = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return [.. corners.SelectMany((corner, i) => Arc(radius, i * 90, i * 90 + 90, steps, corner)).Distinct()];
    }

    public static Vector2[] Star(float radius, float innerRadius, int points = 5) =>
        [.. Arc(1, 90, 450, 2 * points)[..^1].Select((direction, i) => direction * (i % 2 == 0 ? radius : innerRadius))];

    /// <summary>Rounds the corners of a path by cutting them off, twice over by default. An open path keeps its ends.</summary>
    public static Vector3[] Smoothed(IReadOnlyList<Vector3> path, int passes = 2, bool closed = false)
    {
        if (passes == 0) return [.. path];

        var cut = new List<Vector3>();
        for (var i = 0; i < path.Count - (closed ? 0 : 1); i++)
        {
            var (from, to) = (path[i], path[(i + 1) % path.Count]);
            cut.AddRange(Vector3.Lerp(from, to, 0.25f), Vector3.Lerp(from, to, 0.75f));
        }

        if (!closed) (cut[0], cut[^1]) = (path[0], path[^1]);
        return Smoothed(cut, passes - 1, closed);
    }

    public static Vector2[] Smoothed(IReadOnlyList<Vector2> path, int passes = 2, bool closed = false) =>
        [.. Smoothed([.. path.Select(point => point.WithZ())], passes, closed).Select(point => point.XY)];

    /// <summary>Evenly spaced numbers, both ends included: where the posts of a fence go.</summary>
    public static IEnumerable<float> Spread(float from, float to, int count) =>
        Enumerable.Range(0, count).Select(i => float.Lerp(from, to, count > 1 ? i / (count - 1f) : 0.5f));

    public static float Length(IReadOnlyList<Vector2> path) => path.Zip(path.Skip(1), Vector2.Distance).Sum();

    /// <summary>A rope between two points that hangs <paramref name="sag"/> lower in the middle.</summary>
    public static Vector3[] Hanging(Vector3 from, Vector3 to, float sag, int steps = 8) =>
        [.. Spread(0, 1, steps + 1).Select(t => Vector3.Lerp(from, to, t) - Vector3.Up * (4 * sag * t * (1 - t)))];
}
