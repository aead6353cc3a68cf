namespace Art;

/// <summary>Cuts an outline, convex or not, into triangles by clipping its ears.</summary>
internal static class Triangulation
{
    public static IReadOnlyList<Vector2> Anticlockwise(IReadOnlyList<Vector2> outline) =>
        Area(outline) >= 0 ? outline : [.. outline.Reverse()];

    /// <summary>Negative for an outline that runs clockwise.</summary>
    public static float Area(IReadOnlyList<Vector2> outline)
    {
        var area = 0f;
        for (var i = 2; i < outline.Count; i++) area += Turn(outline[0], outline[i - 1], outline[i]) / 2;
        return area;
    }

    /// <summary>One outline that also runs around a hole inside it, through a slit between their nearest points.</summary>
    public static IReadOnlyList<Vector2> WithHole(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> hole)
    {
        Vector2[] outer = [.. Anticlockwise(outline)], inner = [.. Anticlockwise(hole).Reverse()];
        var (from, to) = (0, 0);
        for (var i = 0; i < outer.Length; i++)
        {
            for (var j = 0; j < inner.Length; j++)
                if (Vector2.Distance(outer[i], inner[j]) < Vector2.Distance(outer[from], inner[to])) (from, to) = (i, j);
        }

        return [.. outer[..(from + 1)], .. inner[to..], .. inner[..(to + 1)], .. outer[from..]];
    }

    /// <summary>The triangles of an anticlockwise outline that does not cross itself.</summary>
    public static IEnumerable<(int A, int B, int C)> Of(IReadOnlyList<Vector2> outline)
    {
        var left = Enumerable.Range(0, outline.Count).ToList();
        for (int at = 0, refused = 0; left.Count >= 3 && refused < left.Count; at = (at + 1) % left.Count)
        {
            var (a, b, c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            refused++;
            if (!IsEar(outline, left, outline[a], outline[b], outline[c])) continue;

            yield return (a, b, c);
            left.RemoveAt(at);
            refused = 0;
        }
    }

    private static bool IsEar(IReadOnlyList<Vector2> outline, List<int> left, Vector2 a, Vector2 b, Vector2 c)
    {
        if (Turn(a, b, c) < 0) return false;
        foreach (var index in left)
        {
            var point = outline[index];
            if (point == a || point == b || point == c) continue;
            if (Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0 && Turn(c, a, point) >= 0) return false;
        }

        return true;
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
