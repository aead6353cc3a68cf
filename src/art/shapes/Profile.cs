namespace Art;

/// <summary>A point of a cross-section, and the way its surface faces there.</summary>
internal readonly record struct ProfilePoint(Vector2 Point, Vector2 Normal);

/// <summary>
/// Cross-sections with normals, for shapes that are spun or extruded. The outside is to the right of the way they run.
/// </summary>
internal static class Profile
{
    /// <summary>The cosine of the sharpest turn that is still shaded as a curve.</summary>
    private const float Crease = 0.6f;

    public static List<ProfilePoint> Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps) =>
        [.. Outlines.Arc(1, fromDegrees, toDegrees, steps).Select(normal => new ProfilePoint(center + normal * radius, normal))];

    /// <summary>A sharp corner appears twice, once with each side's normal.</summary>
    public static List<ProfilePoint> Through(IReadOnlyList<Vector2> path, bool closed)
    {
        Vector2[] points = [.. path.Where((point, i) => i == 0 || point != path[i - 1])];
        var profile = new List<ProfilePoint>();
        for (var i = 0; i < points.Length; i++)
        {
            var (before, after) = NormalsAround(points, i, closed);
            if (Vector2.Dot(before, after) > Crease) profile.Add(new(points[i], (before + after).Normalized));
            else profile.AddRange(new ProfilePoint(points[i], before), new ProfilePoint(points[i], after));
        }

        return profile;
    }

    /// <summary>The step from a point that moves both of its edges outwards by 1.</summary>
    public static Vector2 Mitre(IReadOnlyList<Vector2> points, int index, bool closed)
    {
        var (before, after) = NormalsAround(points, index, closed);
        return (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.3f);
    }

    public static (Vector2 Before, Vector2 After) NormalsAround(IReadOnlyList<Vector2> points, int index, bool closed)
    {
        var count = points.Count;
        var before = closed || index > 0 ? RightOf(points[index] - points[(index + count - 1) % count]) : Vector2.Zero;
        var after = closed || index < count - 1 ? RightOf(points[(index + 1) % count] - points[index]) : Vector2.Zero;
        return (before == Vector2.Zero ? after : before, after == Vector2.Zero ? before : after);
    }

    private static Vector2 RightOf(Vector2 direction) => new Vector2(direction.Y, -direction.X).Normalized;
}
