/*
 * Rebuilds a tube of triangles around a Spline just before drawing, when the line or this node has
 * changed since the last build. BeforeDraw walks the line from start to end, and AddRing adds a
 * ring of vertices and joins it to the one before. Rings must therefore go in order into cleared
 * geometry.
 */
using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>
/// A tube with rounded ends along a spline; a low height makes it a ribbon. Its texture's x runs along the line.
/// </summary>
public sealed class SplineMesh : MeshRenderer, IBeforeDraw
{
    private const int Sides = 8;
    private const int Steps = 40;
    private const int CapSteps = 3;

    private readonly Spline _spline;
    private readonly Vector2 _radius;
    private ((int, int) Spline, int Node)? _builtAt;

    [SetsRequiredMembers]
    public SplineMesh(Spline spline, float width, float? height = null) =>
        (Mesh, _spline, _radius) = (new Mesh(), spline, new Vector2(width, height ?? width) / 2);

    void IBeforeDraw.BeforeDraw()
    {
        if (_builtAt == (_spline.Version, Node.WorldVersion)) return;
        _builtAt = (_spline.Version, Node.WorldVersion);

        var geometry = Mesh.Geometry;
        geometry.Clear();
        var frame = Quaternion.Facing(_spline.DirectionAt(0));
        // Steps outside 0 to 40 stay at an end of the line and shape its cap: step -3 gives -90
        // degrees, a ring shrunk to a point, and step 0 a full ring.
        for (var step = -CapSteps; step <= Steps + CapSteps; step++)
        {
            var onLine = Math.Clamp(step, 0, Steps);
            var share = (float)onLine / Steps;
            // Turning the previous frame onto the new direction, rather than facing afresh, keeps
            // neighbouring rings from twisting.
            frame = Quaternion.Between(frame.Rotate(Vector3.Forward), _spline.DirectionAt(share)) * frame;
            AddRing(geometry, share, frame, capAngle: MathF.PI / 2 * (step - onLine) / CapSteps);
        }

        Mesh.MarkChanged();
    }

    private void AddRing(Geometry geometry, float share, Quaternion frame, float capAngle)
    {
        var (first, center) = (geometry.Vertices.Count, _spline.PointAt(share));
        var (ahead, girth) = MathF.SinCos(capAngle);
        var size = _radius.WithZ(_radius.X);
        for (var side = 0; side < Sides; side++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * side / Sides);
            var outward = new Vector3(cos * girth, sin * girth, ahead);
            // Dividing by the size keeps normals upright on a flattened tube, where multiplying
            // would tilt them.
            var normal = (Quaternion.Conjugate(Node.Rotation) * frame).Rotate(outward / size).Normalized;
            var position = Node.ToLocal(center + frame.Rotate(outward * size));
            geometry.Vertices.Add(new Vertex(position, normal, new Vector2(share, (cos + 1) / 2), Color.White.Pack()));

            // The remainder closes the ring, joining side 7 to side 0.
            var (here, next) = (first + side, first + (side + 1) % Sides);
            if (first > 0) geometry.Indices.AddRange([here - Sides, next - Sides, here, next - Sides, next, here]);
        }
    }
}
