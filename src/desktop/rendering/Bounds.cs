/*
 * Grows boxes and carries them through matrices, so that culling and sorting can test a box
 * instead of a mesh.
 */
namespace Desktop;

/// <summary>A box along the axes.</summary>
internal readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// Min lies above Max, so the first point joined to it becomes both corners.
    /// </summary>
    public static Bounds Nothing => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Center => (Min + Max) / 2;

    public Vector3 Extent => (Max - Min) / 2;

    public Bounds With(Vector3 point) => new(Vector3.MinNative(Min, point), Vector3.MaxNative(Max, point));

    public Bounds With(Bounds other) => With(other.Min).With(other.Max);

    public Bounds Transformed(in Matrix4x4 matrix)
    {
        var center = Vector3.Transform(Center, matrix);
        // Absolute values keep the result enclosing: turned by 45 degrees, half-sizes of 1 and 1
        // reach 1.41.
        var reach = Vector4.Abs(matrix.X) * Extent.X + Vector4.Abs(matrix.Y) * Extent.Y + Vector4.Abs(matrix.Z) * Extent.Z;
        return new Bounds(center - reach.AsVector3(), center + reach.AsVector3());
    }
}
