using System.Runtime.InteropServices;

namespace Art;

/// <summary>
/// A piece of a mesh under construction. It turns and scales about its pivot, which <see cref="At(Vector3)"/> moves.
/// </summary>
public readonly struct Shape
{
    private readonly Geometry _geometry;
    private readonly Range _vertices;
    private readonly Range _indices;

    internal Shape(Geometry geometry, Range vertices, Range indices) =>
        (_geometry, _vertices, _indices) = (geometry, vertices, indices);

    public Vector3 Pivot { get; private init; }

    /// <summary>For changes that have no method here. Do not keep it while adding shapes.</summary>
    public Span<Vertex> Vertices => CollectionsMarshal.AsSpan(_geometry.Vertices)[_vertices];

    private Span<int> Indices => CollectionsMarshal.AsSpan(_geometry.Indices)[_indices];

    public Shape At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Shape At(Vector3 position)
    {
        var shift = position - Pivot;
        foreach (ref var vertex in Vertices) vertex.Position += shift;
        return this with { Pivot = position };
    }

    /// <summary>Stands it on a point: its lowest part comes to that height, and the point becomes its pivot.</summary>
    public Shape On(float x, float y, float z) => (this with { Pivot = Pivot with { Y = Heights().Low } }).At(x, y, z);

    /// <summary>Turned about the vertical, in degrees; 90 takes +z to +x.</summary>
    public Shape Turned(float yaw) => Turned(0, yaw, 0);

    public Shape Turned(float x, float y, float z) => Turned(Quaternion.Euler(x, y, z));

    public Shape Turned(Quaternion rotation) => Transformed(Matrix4x4.CreateFromQuaternion(rotation));

    /// <summary>Turned about the vertical until its front, the -z side, looks at a point.</summary>
    public Shape Facing(Vector3 point) => Turned(MathF.Atan2(Pivot.X - point.X, Pivot.Z - point.Z) * Maths.ToDegrees);

    /// <summary>
    /// Swung about the vertical through the origin rather than through its pivot: for things that stand in a circle.
    /// </summary>
    public Shape Orbited(float yaw) => Turned(yaw).At(Quaternion.Euler(0, yaw, 0).Rotate(Pivot));

    /// <summary>Lays a shape that faces -z on the floor, to be read by someone who looks along +z.</summary>
    public Shape Flat() => Turned(90, 0, 0);

    public Shape Scaled(float scale) => Scaled(scale, scale, scale);

    /// <summary>A negative factor mirrors it.</summary>
    public Shape Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    public Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (ref var vertex in Vertices)
        {
            vertex.Position = Vector3.Transform(vertex.Position - Pivot, matrix) + Pivot;
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
        }

        if (matrix.GetDeterminant() < 0) ReverseWinding();
        return this;
    }

    /// <summary>Seen from the inside instead: a room, a dome, a bowl.</summary>
    public Shape InsideOut()
    {
        foreach (ref var vertex in Vertices) vertex.Normal = -vertex.Normal;
        ReverseWinding();
        return this;
    }

    /// <summary>Another of the same, in the same place.</summary>
    public Shape Copy()
    {
        var (vertices, indices) = (_geometry.Vertices, _geometry.Indices);
        var (firstVertex, firstIndex) = (vertices.Count, indices.Count);
        vertices.AddRange(Vertices);
        indices.AddRange(Indices);
        var copy = new Shape(_geometry, firstVertex..vertices.Count, firstIndex..indices.Count) { Pivot = Pivot };
        foreach (ref var index in copy.Indices) index += firstVertex - _vertices.Start.Value;
        return copy;
    }

    /// <summary>Adds its mirror image on the other side of x = 0, and answers that image.</summary>
    public Shape MirroredInX() => Copy().Scaled(-1, 1, 1).At(Pivot with { X = -Pivot.X });

    /// <summary>Recolours each vertex from its position and its present colour.</summary>
    public Shape Painted(Func<Vector3, Color, Color> paint)
    {
        foreach (ref var vertex in Vertices) vertex.Color = paint(vertex.Position, Unpack(vertex.Color)).Pack();
        return this;
    }

    public Shape Colored(Color color) => Painted((_, _) => color);

    public Shape Gradient(Color bottom, Color top)
    {
        var (low, high) = Heights();
        return Painted((position, _) => Color.Lerp(bottom, top, Maths.InverseLerp(low, high, position.Y)));
    }

    /// <summary>Deepens its colours towards the bottom, as if less of the sky reached there.</summary>
    public Shape Shaded(float amount = 0.25f)
    {
        var (low, high) = Heights();
        return Painted((position, color) => color.Darker(amount * Maths.InverseLerp(high, low, position.Y)));
    }

    /// <summary>Fits its texture coordinates into a part of the picture; a size above 1 tiles a repeating one.</summary>
    public Shape Mapped(Vector2 topLeft, Vector2 size)
    {
        foreach (ref var vertex in Vertices) vertex.Uv = topLeft + vertex.Uv * size;
        return this;
    }

    private static Color Unpack(uint rgba) =>
        new((rgba & 255) / 255f, (rgba >> 8 & 255) / 255f, (rgba >> 16 & 255) / 255f, (rgba >> 24) / 255f);

    private (float Low, float High) Heights()
    {
        var (low, high) = (float.MaxValue, float.MinValue);
        foreach (ref var vertex in Vertices)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));
        return (low, high);
    }

    private void ReverseWinding()
    {
        var indices = Indices;
        for (var i = 0; i < indices.Length; i += 3) (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
    }
}
