/*
 * Checks generated geometry by measurement rather than by stored meshes. Solids are held to the
 * volume that their formulas give, transforms to the bounds they should produce, and a letter to
 * which points its triangles cover. The Triangles helper turns the index list into corner triples
 * for the volume and the letter.
 */
namespace Art.Tests;

public class MeshBuilderTests
{
    private static readonly Color Any = Palette.Blue;
    /// <summary>
    /// An L of area 3, a 2 by 2 square less a unit corner, so extruding it by 2 gives 6.
    /// </summary>
    private static readonly Vector2[] ClockwiseEll = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes come from the usual formulas. The capsule, of radius 1 and length 2, is a cylinder
    /// of 2π plus a sphere of 4π/3, making 10π/3; the tube matches it, so its ends are round too.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Model, float Volume)> Solids = new()
    {
        ["sharp box"] = (mesh => mesh.Box(1, 2, 3, Any, bevel: 0), 6),
        ["bevelled box"] = (mesh => mesh.Box(1, 2, 3, Any, bevel: 0.1f).Turned(10, 20, 30), 5.95f),
        ["ellipsoid"] = (mesh => mesh.Ellipsoid(1, 2, 3, Any), 8 * MathF.PI),
        ["capsule"] = (mesh => mesh.Capsule(new(1, 0, 0), new(1, 0, 2), 1, Any), 10 * MathF.PI / 3),
        ["cone"] = (mesh => mesh.Cone(1, 3, Any), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, Any), MathF.PI * MathF.PI),
        ["tube"] = (mesh => mesh.Tube([default, Vector3.Up, Vector3.Up * 2], 1, Any), 10 * MathF.PI / 3),
        ["concave extrusion"] = (mesh => mesh.Extrude(ClockwiseEll, 2, Any, bevel: 0.02f), 6),
        ["mirrored pair"] = (mesh => mesh.Box(1, 1, 1, Any, bevel: 0).At(3, 1, 0).MirroredInX(), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // The signed volume only comes out right, wherever the solid is, if it is closed and every triangle faces outwards.
    [Theory, MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (model, expected) = Solids[name];
        var geometry = MeshBuilder.Build(mesh => mesh.Group(() => model(mesh)).At(5, 7, -3), detail: 3);

        var volume = Triangles(geometry).Sum(corners => Vector3.Dot(corners[0], Vector3.Cross(corners[1], corners[2])) / 6);

        // Flat facets cut slightly inside a curved surface, so the range allows more below than
        // above: 5.88 to 6.06 for a volume of 6.
        Assert.InRange(volume / expected, 0.98f, 1.01f);
        Assert.All(geometry.Vertices, vertex => Assert.Equal(1, vertex.Normal.Length(), 0.001f));
    }

    [Fact]
    public void AShapeStoodOnAPointScalesAboutThatPoint()
    {
        // Standing on (5, 1, 0), the box doubles to x 3 to 7, y 1 to 5 and z -2 to 2. The quarter
        // turn about the origin then brings x to -2 to 2 and z to -7 to -3.
        var geometry = MeshBuilder.Build(mesh => mesh.Box(2, 2, 2, Any).On(5, 1, 0).Scaled(2).Orbited(90));

        var points = geometry.Vertices.Select(vertex => vertex.Position).ToList();
        Assert.True(Vector3.Distance(new(-2, 1, -7), points.Aggregate(Vector3.Min)) < 0.001f);
        Assert.True(Vector3.Distance(new(2, 5, -3), points.Aggregate(Vector3.Max)) < 0.001f);
    }

    [Fact]
    public void LettersKeepTheirHoles()
    {
        var letter = MeshBuilder.Build(mesh => mesh.Lettering("O", 1, Any));

        // Looks along Z and ignores depth. A point is covered when it lies on the inner side of
        // three clockwise edges, or on one of them.
        bool Covers(Vector3 point) => Triangles(letter).Any(corners =>
            Enumerable.Range(0, 3).All(i => Vector3.Cross(corners[(i + 1) % 3] - corners[i], point - corners[i]).Z <= 0));

        Assert.False(Covers(Vector3.Zero));
        Assert.All(Outlines.Circle(0.36f, 12), point => Assert.True(Covers(point.WithZ())));
    }

    private static IEnumerable<Vector3[]> Triangles(Geometry geometry) =>
        geometry.Indices.Select(index => geometry.Vertices[index].Position).Chunk(3);
}
