using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>The stage's renderers with their bounds and poses, worked out once for all the cameras of a picture.</summary>
internal sealed class DrawItems(GpuResources resources)
{
    private readonly List<DrawItem> _items = [];
    private readonly Skinner _skinner = new();

    public ReadOnlySpan<DrawItem> All => CollectionsMarshal.AsSpan(_items);

    public void Gather(Stage stage)
    {
        Clear();
        resources.BuildWhatIsNew(stage);
        foreach (var renderer in stage.Renderers)
        {
            var item = renderer is SkinnedMeshRenderer { Mesh: { IsBuilt: true, Geometry.Skin.Count: > 0 } } skinned
                ? Posed(skinned)
                : new DrawItem(renderer, resources.CopyOf(renderer.Mesh), renderer.Node.WorldMatrix);
            if (!item.Mesh.IsEmpty) _items.Add(item);
        }
    }

    /// <summary>Lets go of the scene.</summary>
    public void Clear() => _items.Clear();

    private DrawItem Posed(SkinnedMeshRenderer renderer)
    {
        var copy = resources.OwnCopyFor(renderer);
        _skinner.Pose(renderer, copy);
        return new DrawItem(renderer, copy, Matrix4x4.Identity);
    }
}
