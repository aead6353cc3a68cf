namespace Art;

/// <summary>An oval across a limb: how far along it is, its two radii, and how far ahead of the bone its middle lies.</summary>
internal readonly record struct Slice(float At, float Width, float Depth, Color Color, float Ahead = 0)
{
    /// <summary>Left out at light detail.</summary>
    public bool IsFine { get; init; }

    public Slice Scaled(float factor) => this with { Width = Width * factor, Depth = Depth * factor };
}

/// <summary>The forms that people are modelled from.</summary>
internal static class Forms
{
    public static (float Sin, float Cos) Round(int step, int steps) => MathF.SinCos(MathF.Tau * step / steps);

    /// <summary>A colour in shadow, which leans to violet rather than to grey.</summary>
    public static Color InShade(this Color color, float amount) =>
        Color.Lerp(color, color * new Color(0.42f, 0.3f, 0.45f), amount);

    extension(Sculptor sculptor)
    {
        /// <summary>Rings along a line through <paramref name="origin"/> in x or y.</summary>
        public void Limb(Vector3 origin, Vector3 axis, int sides, Func<float, Skinning> skinning, params IEnumerable<Slice> rings)
        {
            var used = rings.Where(ring => sculptor.IsFine || !ring.IsFine).ToArray();
            var (across, count) = (Vector3.Cross(axis, Vector3.Forward), sculptor.Count(sides));
            sculptor.Add(new SkinSheet(used.Length, count, (row, column) =>
            {
                var (ring, (sin, cos)) = (used[row], Round(column, count));
                var offset = across * ring.Width * cos + Vector3.Forward * (ring.Depth * sin + ring.Ahead);
                return new SkinPoint(origin + axis * ring.At + offset, ring.Color, skinning(ring.At));
            }));
        }

        /// <summary>An ellipsoid, darker underneath by <paramref name="shade"/>.</summary>
        public void Blob(Vector3 centre, Vector3 radii, Color color, Bone bone, int sides = 10, Quaternion? turn = null,
            float shade = 0)
        {
            var count = Math.Max(5, sculptor.Count(sides));
            var rows = count / 2 + 2;
            sculptor.Add(new SkinSheet(rows, count, (row, column) =>
            {
                var ((sin, cos), (radius, height)) = (Round(column, count), Round(row, 2 * (rows - 1)));
                var offset = (turn ?? Quaternion.Identity).Rotate(new Vector3(cos * radius, height, sin * radius) * radii);
                return new SkinPoint(centre + offset, color.InShade(shade * (1 - height) / 2), bone);
            }));
        }

        /// <summary>A round cord through some points: piping, a lace, a frame.</summary>
        public void Cord(IReadOnlyList<Vector3> points, float radius, Color color, Func<Vector3, Skinning> skinning,
            int sides = 5) =>
            sculptor.Sweep(points, sides, points[0] + new Vector3(0.1f, -3, -1), (_, point) =>
                (new(radius), color, skinning(point)));

        /// <summary>
        /// A tube through some points. Its radii at each point are across, and towards <paramref name="core"/>; the section is
        /// asked for with the share of the way, from 0 to 1.
        /// </summary>
        public void Sweep(
            IReadOnlyList<Vector3> points, int sides, Vector3 core, Func<float, Vector3,
                (Vector2 Radii, Color, Skinning)> section)
        {
            var (count, last) = (sculptor.Count(sides), points.Count - 1);
            var (outwards, across) = (new Vector3[points.Count], new Vector3[points.Count]);
            for (var i = 0; i <= last; i++)
            {
                var along = (points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]).Normalized;
                across[i] = Vector3.Cross(along, i == 0 ? points[0] - core : outwards[i - 1]).Normalized;
                outwards[i] = Vector3.Cross(across[i], along);
            }

            sculptor.Add(new SkinSheet(points.Count, count, (row, column) =>
            {
                var ((radii, color, skinning), (sin, cos)) = (section((float)row / last, points[row]), Round(column, count));
                return new SkinPoint(points[row] + across[row] * radii.X * sin + outwards[row] * radii.Y * cos, color, skinning);
            }));
        }
    }

    /// <summary>Evenly spread points of a curve, from share 0 to share 1.</summary>
    public static Vector3[] Trace(int steps, Func<float, Vector3> curve) =>
        [.. Enumerable.Range(0, steps + 1).Select(step => curve((float)step / steps))];

    /// <summary>A point of the Bézier curve with these handles.</summary>
    public static Vector3 Curve(float t, params ReadOnlySpan<Vector3> handles)
    {
        Span<Vector3> points = stackalloc Vector3[handles.Length];
        handles.CopyTo(points);
        for (var left = points.Length - 1; left > 0; left--)
            for (var i = 0; i < left; i++) points[i] = Vector3.Lerp(points[i], points[i + 1], t);
        return points[0];
    }
}
