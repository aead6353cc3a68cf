using System.Runtime.InteropServices;

namespace Art;

/// <summary>
/// Collects coloured shapes into one indexed mesh. Each shape is made around the origin and answers a <see cref="Shape"/> to
/// place it with: <c>mesh.Box(2, 0.1f, 0.5f, Palette.Wood).At(0, 0.45f, 0).Turned(30)</c>.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float NoArea = 1e-18f;

    public Geometry Geometry { get; } = new();

    /// <summary>Scales the number of facets of the shapes that follow: 1 for things near the camera, 0.5 for scenery.</summary>
    public float Detail { get; set; } = 1;

    /// <summary>Scales the sides even of the shapes that name their number: below 1 only for a shadow's plain stand-in.</summary>
    public float SidesShare { get; set; } = 1;

    /// <summary>A mesh that is modelled when it is first drawn. Keep it in a static field, so that it is modelled once.</summary>
    public static Mesh Lazy(Action<MeshBuilder> model, float detail = 1) => new(() => Build(model, detail));

    public static Geometry Build(Action<MeshBuilder> model, float detail = 1, float sidesShare = 1)
    {
        var builder = new MeshBuilder { Detail = detail, SidesShare = sidesShare };
        model(builder);
        return builder.Geometry;
    }

    /// <summary>Everything that <paramref name="model"/> adds, as one shape.</summary>
    public Shape Group(Action model)
    {
        var start = Begin();
        model();
        return End(start);
    }

    /// <summary>A copy of finished geometry.</summary>
    public Shape Append(Geometry other)
    {
        var start = Begin();
        Geometry.Vertices.AddRange(other.Vertices);
        foreach (var index in other.Indices) Geometry.Indices.Add(start.Vertex + index);
        return End(start);
    }

    /// <summary>A sheet through a grid of vertices, for forms that have no method of their own.</summary>
    public Shape Surface(int columns, int rows, Func<int, int, Vertex> vertexAt)
    {
        var start = Begin();
        for (var row = 0; row < rows; row++)
            for (var column = 0; column < columns; column++) Geometry.Vertices.Add(vertexAt(column, row));

        for (var row = 1; row < rows; row++)
        {
            for (var corner = start.Vertex + row * columns + 1; corner < start.Vertex + (row + 1) * columns; corner++)
                Join(corner - columns - 1, corner - columns, corner, corner - 1);
        }

        return End(start);
    }

    private (int Vertex, int Index) Begin() => (Geometry.Vertices.Count, Geometry.Indices.Count);

    private Shape End((int Vertex, int Index) start) =>
        new(Geometry, start.Vertex..Geometry.Vertices.Count, start.Index..Geometry.Indices.Count);

    private int Facets(int atFullDetail, int least = 3) => Math.Max(least, (int)MathF.Round(atFullDetail * Detail));

    private int Sides(int? named, int atFullDetail, int least) =>
        named is { } sides ? Math.Max(Math.Min(least, sides), (int)MathF.Round(sides * SidesShare)) : Facets(atFullDetail, least);

    private void Join(int a, int b, int c, int d)
    {
        Join(a, b, c);
        Join(a, c, d);
    }

    // A triangle faces the way of its corners' normals, so no shape has to think about winding.
    private void Join(int a, int b, int c)
    {
        var vertices = CollectionsMarshal.AsSpan(Geometry.Vertices);
        var origin = vertices[a].Position;
        var front = Vector3.Cross(vertices[b].Position - origin, vertices[c].Position - origin);
        if (front.LengthSquared() < NoArea) return;

        var agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
        Geometry.Indices.Add(a);
        Geometry.Indices.Add(agrees ? b : c);
        Geometry.Indices.Add(agrees ? c : b);
    }
}
