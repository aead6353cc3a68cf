namespace Art;

public sealed partial class MeshBuilder
{
    private const int RoundFacets = 20;
    private const int BevelFacets = 3;
    private const float UsualBevel = 0.2f;

    /// <summary>
    /// A box about the origin. Without a bevel given, a fifth of its thinnest side is rounded off; 0 leaves it sharp.
    /// </summary>
    public Shape Box(float width, float height, float depth, Color color, float? bevel = null) =>
        Box(new Vector3(width, height, depth), color, bevel);

    public Shape Box(Vector3 size, Color color, float? bevel = null)
    {
        var thinnest = MathF.Min(size.X, MathF.Min(size.Y, size.Z));
        var radius = MathF.Min(bevel ?? thinnest * UsualBevel, thinnest / 2);
        var core = size / 2 - new Vector3(radius);
        var steps = radius > 0 ? Facets(BevelFacets, 1) : 1;
        var perCorner = steps + 1;
        var (columns, rows, packed) = (4 * perCorner + 1, 2 * perCorner, color.Pack());

        // A sphere cut into its eight octants, which are pulled apart to the corners.
        var start = Begin();
        Surface(columns, rows, (column, row) =>
        {
            var (quarter, half) = (column / perCorner % 4, row / perCorner);
            var (sin, cos) = MathF.SinCos((quarter + (float)(column % perCorner) / steps) * MathF.PI / 2);
            var (up, outwards) = MathF.SinCos((half - 1 + (float)(row % perCorner) / steps) * MathF.PI / 2);
            var normal = new Vector3(cos * outwards, up, sin * outwards);
            var corner = new Vector3(quarter is 0 or 3 ? 1 : -1, half * 2 - 1, quarter < 2 ? 1 : -1);
            return new Vertex(corner * core + normal * radius, normal, default, packed);
        });

        foreach (var cap in (ReadOnlySpan<int>)[start.Vertex, start.Vertex + (rows - 1) * columns])
            Join(cap, cap + perCorner, cap + 2 * perCorner, cap + 3 * perCorner);
        return End(start);
    }

    /// <summary>Its texture wraps once around, with the picture's top at the top and its middle facing -z.</summary>
    public Shape Sphere(float radius, Color color, int? sides = null)
    {
        var around = Sides(sides, RoundFacets, 5);
        return Revolve(Profile.Arc(Vector2.Zero, radius, -90, 90, Math.Max(3, around * 3 / 5)), color, around);
    }

    public Shape Ellipsoid(float radiusX, float radiusY, float radiusZ, Color color, int? sides = null) =>
        Sphere(1, color, sides).Scaled(radiusX, radiusY, radiusZ);

    /// <summary>The upper half of a sphere, open below.</summary>
    public Shape Dome(float radius, Color color, int? sides = null)
    {
        var around = Sides(sides, RoundFacets, 5);
        return Revolve(Profile.Arc(Vector2.Zero, radius, 0, 90, Math.Max(2, around / 3)), color, around);
    }

    /// <summary>Upright about the origin; the height includes both round ends.</summary>
    public Shape Capsule(float radius, float height, Color color, int? sides = null) =>
        Cylinder(radius, MathF.Max(height, 2 * radius), color, radius, sides);

    /// <summary>A capsule whose ends are centred on two points.</summary>
    public Shape Capsule(Vector3 from, Vector3 to, float radius, Color color, int? sides = null) =>
        Capsule(radius, Vector3.Distance(from, to) + 2 * radius, color, sides)
            .Turned(Quaternion.Between(Vector3.Up, to - from)).At((from + to) / 2);

    /// <summary>Upright about the origin, with its rims rounded like the edges of a box.</summary>
    public Shape Cylinder(float radius, float height, Color color, float? bevel = null, int? sides = null)
    {
        var most = MathF.Min(radius, height / 2);
        var round = MathF.Min(bevel ?? 2 * most * UsualBevel, most);
        var around = Sides(sides, RoundFacets, 5);
        var steps = round > 0 ? Math.Max(1, around / (round < radius ? 7 : 4)) : 1;
        var corner = new Vector2(radius - round, height / 2 - round);
        return Revolve(
        [
            new(new Vector2(0, -height / 2), -Vector2.UnitY),
            .. Profile.Arc(corner with { Y = -corner.Y }, round, -90, 0, steps),
            .. Profile.Arc(corner, round, 0, 90, steps),
            new(new Vector2(0, height / 2), Vector2.UnitY),
        ], color, around);
    }

    /// <summary>Upright about the origin; a top radius above 0 cuts off its tip.</summary>
    public Shape Cone(float radius, float height, Color color, float topRadius = 0, int? sides = null) =>
        Lathe([new(0, -height / 2), new(radius, -height / 2), new(topRadius, height / 2), new(0, height / 2)], color, sides);

    /// <summary>A ring that lies flat about the origin.</summary>
    public Shape Torus(float radius, float tubeRadius, Color color, int? sides = null, int? tubeSides = null) =>
        Revolve(Profile.Arc(new Vector2(radius, 0), tubeRadius, -180, 180, Sides(tubeSides, 10, 4)), color,
            Sides(sides, 28, 8));

    /// <summary>Spins a profile of (radius, height) points, listed from the bottom up, about y. Sharp turns stay sharp.</summary>
    public Shape Lathe(IReadOnlyList<Vector2> profile, Color color, int? sides = null, float degrees = 360) =>
        Revolve(Profile.Through(profile, closed: false), color, Sides(sides, RoundFacets, 5), degrees);

    private Shape Revolve(List<ProfilePoint> profile, Color color, int sides, float degrees = 360)
    {
        var packed = color.Pack();
        return Surface(sides + 1, profile.Count, (column, row) =>
        {
            var (sin, cos) = MathF.SinCos(-(degrees * column / sides % 360) * Maths.ToRadians);
            var (point, normal) = profile[row];
            var uv = new Vector2((float)column / sides, 1 - row / (profile.Count - 1f));
            return new Vertex(new(point.X * sin, point.Y, point.X * cos), new(normal.X * sin, normal.Y, normal.X * cos), uv,
                packed);
        });
    }
}
