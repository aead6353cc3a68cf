using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public static Bounds Nothing => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extent => (Max - Min) / 2;

    public static Bounds Around(List<Vertex> vertices)
    {
        var bounds = Nothing;
        foreach (ref var vertex in CollectionsMarshal.AsSpan(vertices)) bounds = bounds.With(vertex.Position);
        return bounds;
    }

    public Bounds With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds With(Bounds other) => With(other.Min).With(other.Max);

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        var reach = Vector4.Abs(matrix.X) * Extent.X + Vector4.Abs(matrix.Y) * Extent.Y + Vector4.Abs(matrix.Z) * Extent.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }

    /// <summary>False if it lies wholly beside or beyond a view. What is before it counts: shadows fall from there.</summary>
    public bool MayShowIn(in Matrix4x4 worldToClip)
    {
        var rows = Matrix4x4.Transpose(worldToClip);
        return Reaches(rows.W + rows.X) && Reaches(rows.W - rows.X)
            && Reaches(rows.W + rows.Y) && Reaches(rows.W - rows.Y) && Reaches(rows.W - rows.Z);
    }

    private bool Reaches(Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), Center) + Vector3.Dot(Vector3.Abs(plane.AsVector3()), Extent) + plane.W >= 0;
}
