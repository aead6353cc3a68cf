using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// Bends a skinned mesh to its bones, once for all the passes of a picture. A vertex shader would do it again in each pass,
/// and would double the shaders that software GL has to compile.
/// </summary>
internal sealed class Skinner
{
    private readonly Matrix4x4[] _boneToWorld = new Matrix4x4[SkinnedMeshRenderer.MaxBones];
    private Vertex[] _posed = [];

    /// <summary>Gives the copy the renderer's vertices, in the world's space.</summary>
    public void Pose(SkinnedMeshRenderer renderer, GpuMesh copy)
    {
        for (var i = 0; i < renderer.Bones.Count; i++)
            _boneToWorld[i] = renderer.InverseBindPoses[i] * renderer.Bones[i].WorldMatrix;

        var geometry = renderer.Mesh.Geometry;
        if (_posed.Length < geometry.Vertices.Count) _posed = new Vertex[geometry.Vertices.Count * 2];
        var bounds = Bend(CollectionsMarshal.AsSpan(geometry.Vertices), CollectionsMarshal.AsSpan(geometry.Skin));
        copy.Refresh(renderer.Mesh, _posed.AsSpan(0, geometry.Vertices.Count), bounds);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Bounds Bend(ReadOnlySpan<Vertex> atRest, ReadOnlySpan<SkinWeights> skin)
    {
        var (bones, bounds) = (_boneToWorld, Bounds.Nothing);
        for (var i = 0; i < atRest.Length; i++)
        {
            var (vertex, (first, second, third, fourth, weights)) = (atRest[i], skin[i]);
            var blend = bones[first];
            if (weights.X < 1)
                blend = blend * weights.X + bones[second] * weights.Y + bones[third] * weights.Z + bones[fourth] * weights.W;

            var position = Vector3.Transform(vertex.Position, blend);
            _posed[i] = vertex with { Position = position, Normal = Vector3.TransformNormal(vertex.Normal, blend) };
            bounds = bounds.With(position);
        }

        return bounds;
    }
}
