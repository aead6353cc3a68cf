namespace Art;

// Flat shapes stand in the xy plane and face -z, towards a camera that looks along +z. Shape.Flat lays them on the floor.
public sealed partial class MeshBuilder
{
    private static readonly Vector3 Front = -Vector3.UnitZ;

    /// <summary>A rectangle that faces -z and shows the whole of a texture.</summary>
    public Shape Quad(float width, float height, Color color) => Surface(2, 2, (column, row) =>
        new Vertex(new((column - 0.5f) * width, (0.5f - row) * height, 0), Front, new(column, row), color.Pack()));

    /// <summary>A rectangle that faces up.</summary>
    public Shape Ground(float width, float depth, Color color) => Quad(width, depth, color).Flat();

    /// <summary>A circle that faces -z. With an edge colour it fades outwards: a halo, a soft shadow.</summary>
    public Shape Disc(float radius, Color color, Color? edge = null, int? sides = null) => Ring(0, radius, color, edge, sides);

    public Shape Ring(float innerRadius, float outerRadius, Color color, Color? edge = null, int? sides = null)
    {
        var circle = Outlines.Circle(1, Sides(sides, 32, 8));
        return Surface(circle.Length + 1, 2, (column, row) =>
        {
            var point = circle[column % circle.Length] * (row == 0 ? innerRadius : outerRadius);
            var uv = new Vector2(point.X, -point.Y) / (2 * outerRadius) + new Vector2(0.5f);
            return new Vertex(point.WithZ(), Front, uv, (row == 0 ? color : edge ?? color).Pack());
        });
    }

    /// <summary>Fills an outline, facing -z.</summary>
    public Shape Polygon(IReadOnlyList<Vector2> outline, Color color)
    {
        var start = Begin();
        outline = Triangulation.Anticlockwise(outline);
        foreach (var point in outline) Geometry.Vertices.Add(new Vertex(point.WithZ(), Front, default, color.Pack()));
        foreach (var (a, b, c) in Triangulation.Of(outline)) Join(start.Vertex + a, start.Vertex + b, start.Vertex + c);
        return End(start);
    }

    /// <summary>A line of even width along a path, facing -z: with <see cref="Outlines.Arc"/>, the markings of a court.</summary>
    public Shape Stroke(IReadOnlyList<Vector2> path, float width, Color color, bool closed = false) =>
        Surface(2, path.Count + (closed ? 1 : 0), (side, row) =>
        {
            var point = path[row % path.Count] + Profile.Mitre(path, row % path.Count, closed) * (side - 0.5f) * width;
            return new Vertex(point.WithZ(), Front, new(side, (float)row / path.Count), color.Pack());
        });
}
