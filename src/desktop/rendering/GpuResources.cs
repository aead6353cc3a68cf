using System.Threading.Tasks;

namespace Desktop;

/// <summary>The card's copies of the meshes and textures in use.</summary>
internal sealed class GpuResources : IDisposable
{
    private const int MaxIdlePictures = 180;

    /// <summary>So many copies going at once are what a level leaves behind.</summary>
    private const int LevelsWorth = 12;

    // Once the card has its copy, ours goes, and the card's goes when nothing has shown it for a while: built again if needed.
    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(_ => new GpuMesh(), MaxIdlePictures, mesh => mesh.Forget());
    private readonly GpuCache<SkinnedMeshRenderer, GpuMesh> _poses = new(_ => new GpuMesh(), maxIdlePictures: 1);
    private readonly GpuCache<PaintedTexture, GpuTexture> _paintings =
        new(GpuTexture.From, MaxIdlePictures, painting => painting.Forget());

    // What a camera drew or what was put piece by piece cannot be had again, so it stays for as long as anything could show it.
    private readonly GpuCache<RenderTexture, Framebuffer> _targets = new(CreateTarget, long.MaxValue);
    private readonly GpuCache<PiecedTexture, GpuTexture> _pieced = new(GpuTexture.For, long.MaxValue);
    private readonly HashSet<object> _unbuilt = [];

    public int Count => _meshes.Count + _poses.Count + _paintings.Count + _pieced.Count + _targets.Count;

    public GpuMesh CopyOf(Mesh mesh)
    {
        var copy = _meshes[mesh];
        copy.Refresh(mesh);
        mesh.Forget();
        return copy;
    }

    public GpuMesh OwnCopyFor(SkinnedMeshRenderer renderer) => _poses[renderer];

    public Framebuffer TargetOf(RenderTexture texture) => _targets[texture];

    public void Bind(Texture texture)
    {
        switch (texture)
        {
            case PaintedTexture painted:
                var copy = _paintings[painted];
                copy.Refresh(painted);
                painted.Forget();
                copy.Bind();
                break;
            case PiecedTexture pieced:
                CopyOf(pieced).Bind();
                break;
            default:
                _targets[(RenderTexture)texture].Texture.Bind();
                break;
        }
    }

    /// <summary>Builds and paints, on every core, whatever the stage is about to show for the first time.</summary>
    public void BuildWhatIsNew(Stage stage)
    {
        foreach (var renderer in stage.Renderers)
        {
            if (!renderer.Mesh.IsBuilt && !_meshes.Has(renderer.Mesh)) _unbuilt.Add(renderer.Mesh);
            Note(renderer.Material.Texture);
        }

        foreach (var batch in stage.Overlay.Batches) Note(batch.Texture);
        if (_unbuilt.Count == 0) return;

        Parallel.ForEach(_unbuilt, Build);
        foreach (var painted in _unbuilt.OfType<PaintedTexture>()) Bind(painted);
        _unbuilt.Clear();
    }

    public void EndPicture()
    {
        var gone = _meshes.EndPicture() + _poses.EndPicture() + _paintings.EndPicture() + _pieced.EndPicture()
            + _targets.EndPicture();
        if (gone >= LevelsWorth) NativeHeap.GiveBack();
    }

    public void Dispose()
    {
        _meshes.Dispose();
        _poses.Dispose();
        _paintings.Dispose();
        _pieced.Dispose();
        _targets.Dispose();
    }

    private static Framebuffer CreateTarget(RenderTexture texture)
    {
        var target = new Framebuffer(texture.Width, texture.Height).WithColorTexture();
        GlState.Clear(Color.Clear);
        return target;
    }

    private static void Build(object lazy)
    {
        try
        {
            _ = lazy is Mesh mesh ? mesh.Geometry : (object)((PaintedTexture)lazy).Pixels;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    private GpuTexture CopyOf(PiecedTexture texture)
    {
        var copy = _pieced[texture];
        copy.Refresh(texture);
        return copy;
    }

    // A new target is made here, because making one in the middle of a pass would take the pass's framebuffer away. What has
    // been painted over, or put piece by piece, is copied here too: software GL finishes all that it has been given before it
    // lets a texture in use change, and then starts the rest of the picture afresh, which cost a talking face's scene 5 ms.
    private void Note(Texture? texture)
    {
        switch (texture)
        {
            case RenderTexture target:
                TargetOf(target);
                break;
            case PiecedTexture pieced:
                CopyOf(pieced);
                break;
            case PaintedTexture { IsPainted: false } painted when !_paintings.Has(painted):
                _unbuilt.Add(painted);
                break;
            case PaintedTexture { ChangedArea.IsEmpty: false } changed when _paintings.Has(changed):
                _paintings[changed].Refresh(changed);
                break;
        }
    }
}
