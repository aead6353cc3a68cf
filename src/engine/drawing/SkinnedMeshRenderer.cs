namespace Engine;

/// <summary>Draws a mesh that bends with its bones.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MaxBones = 48;

    public required IReadOnlyList<Node> Bones { get; init; }

    /// <summary>For each bone, the matrix from the mesh's space to the bone's, in the pose that it was modelled in.</summary>
    public required IReadOnlyList<Matrix4x4> InverseBindPoses { get; init; }
}
