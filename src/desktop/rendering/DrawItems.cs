using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The stage's renderers with their bounds and poses, worked out once for all the cameras of a picture.</summary>
internal sealed class DrawItems(GpuResources resources)
{
    private readonly List<DrawItem> _items = [];
    private readonly List<Vector4> _boneRows = [];

    public ReadOnlySpan<DrawItem> All => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<Vector4> BonesOf(in DrawItem item) => CollectionsMarshal.AsSpan(_boneRows)[item.Bones];

    public void Gather(Stage stage)
    {
        Clear();
        resources.BuildWhatIsNew(stage);
        foreach (var renderer in stage.Renderers)
        {
            var mesh = resources.CopyOf(renderer.Mesh);
            if (mesh.IsEmpty) continue;

            var firstRow = _boneRows.Count;
            var bounds = renderer is SkinnedMeshRenderer skinned && mesh.HasSkin
                ? Pose(skinned, mesh.Bounds)
                : mesh.Bounds.Transformed(renderer.Node.WorldMatrix);
            _items.Add(new DrawItem(renderer, mesh, bounds, firstRow.._boneRows.Count));
        }
    }

    /// <summary>Lets go of the scene.</summary>
    public void Clear()
    {
        _items.Clear();
        _boneRows.Clear();
    }

    // Every vertex is a blend of where its bones would put it, so it stays among the boxes that the bones would make.
    private Bounds Pose(SkinnedMeshRenderer renderer, Bounds atRest)
    {
        var bounds = Bounds.Nothing;
        for (var i = 0; i < Math.Min(renderer.Bones.Count, SkinnedMeshRenderer.MaxBones); i++)
        {
            var toWorld = renderer.InverseBindPoses[i] * renderer.Bones[i].WorldMatrix;
            var rows = Matrix4x4.Transpose(toWorld);
            _boneRows.AddRange([rows.X, rows.Y, rows.Z]);
            bounds = bounds.With(atRest.Transformed(toWorld));
        }

        return bounds;
    }
}
