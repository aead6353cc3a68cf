namespace Art;

public sealed partial class MeshBuilder
{
    private const int TubeFacets = 10;

    /// <summary>A bar between two points, open at both ends: the cheapest way to a rail, a leg or a wire.</summary>
    public Shape Rod(Vector3 from, Vector3 to, float radius, Color color, int? sides = null) =>
        Tube([from, to], radius, color, sides, roundEnds: false);

    /// <summary>A pipe along a path; <see cref="Outlines"/> rounds the path's corners.</summary>
    public Shape Tube(IReadOnlyList<Vector3> path, float radius, Color color, int? sides = null, bool roundEnds = true) =>
        Tube(path, _ => radius, color, sides, roundEnds);

    /// <summary>A pipe whose radius changes from its start (0) to its end (1).</summary>
    public Shape Tube(IReadOnlyList<Vector3> path, Func<float, float> radiusAt, Color color, int? sides = null,
        bool roundEnds = true)
    {
        var circle = Outlines.Circle(1, Sides(sides, TubeFacets, 4));
        var last = path.Count - 1;
        var frames = FramesAlong(path);
        var endRows = roundEnds ? Math.Max(2, circle.Length / 4) : 0;
        var packed = color.Pack();
        return Surface(circle.Length + 1, path.Count + 2 * endRows, (column, row) =>
        {
            var at = Math.Clamp(row - endRows, 0, last);
            var (along, across) = MathF.SinCos((row - endRows - at) * MathF.PI / 2 / Math.Max(1, endRows));
            var normal = frames[at].Rotate((circle[column % circle.Length] * across).WithZ(along));
            var uv = new Vector2((float)column / circle.Length, (float)at / last);
            return new Vertex(path[at] + normal * radiusAt(uv.Y), normal, uv, packed);
        });
    }

    /// <summary>A slab with the given outline in xy, centred in z, whose two rims are rounded by the bevel.</summary>
    public Shape Extrude(IReadOnlyList<Vector2> outline, float depth, Color color, float bevel = 0)
    {
        var points = Triangulation.Anticlockwise(outline);
        var round = MathF.Min(bevel, depth / 2);
        Vector2[] inset = [.. points.Select((point, i) => point - Profile.Mitre(points, i, closed: true) * round)];
        var insetOf = points.Zip(inset).DistinctBy(pair => pair.First).ToDictionary();
        var wall = Profile.Through(points, closed: true);
        var steps = Facets(BevelFacets, 1);
        Vector2[] turns =
            round > 0 ? [.. Outlines.Arc(1, -90, 0, steps), .. Outlines.Arc(1, 0, 90, steps)] : [Vector2.UnitX, Vector2.UnitX];

        var start = Begin();
        Surface(wall.Count + 1, turns.Length, (column, row) =>
        {
            var ((point, normal), turn) = (wall[column % wall.Count], turns[row]);
            var z = (row < turns.Length / 2 ? -1 : 1) * (depth / 2 - round) + turn.Y * round;
            var position = Vector2.Lerp(insetOf[point], point, turn.X).WithZ(z);
            return new Vertex(position, (normal * turn.X).WithZ(turn.Y), default, color.Pack());
        });
        Polygon(inset, color).At(0, 0, -depth / 2).Copy().At(0, 0, depth / 2).InsideOut();
        return End(start);
    }

    /// <summary>
    /// Runs a profile of (outwards, height) points around a closed outline of (x, z) points: a kerb, a parapet, the walls of
    /// a room. Stretches of the profile that rise face outwards, those that run inwards face up.
    /// </summary>
    public Shape Border(IReadOnlyList<Vector2> outline, IReadOnlyList<Vector2> profile, Color color)
    {
        var points = Triangulation.Anticlockwise(outline);
        var mitres = points.Select((point, i) => (point, Profile.Mitre(points, i, closed: true))).ToDictionary();
        var (course, section) = (Profile.Through(points, closed: true), Profile.Through(profile, closed: false));
        return Surface(course.Count + 1, section.Count, (column, row) =>
        {
            var ((point, outwards), (offset, tilt)) = (course[column % course.Count], section[row]);
            var (at, facing) = (point + mitres[point] * offset.X, outwards * tilt.X);
            return new Vertex(new(at.X, offset.Y, at.Y), new(facing.X, tilt.Y, facing.Y), default, color.Pack());
        });
    }

    // Each frame is the one before, turned as little as possible, so the tube never twists.
    private static Quaternion[] FramesAlong(IReadOnlyList<Vector3> path)
    {
        var frames = new Quaternion[path.Count];
        var (frame, heading) = (Quaternion.Identity, Vector3.Forward);
        for (var i = 0; i < path.Count; i++)
        {
            var next =
                (path[Math.Min(i + 1, path.Count - 1)] - path[i]).Normalized + (path[i] - path[Math.Max(i - 1, 0)]).Normalized;
            frames[i] = frame = Quaternion.Between(heading, next) * frame;
            heading = next;
        }

        return frames;
    }
}
