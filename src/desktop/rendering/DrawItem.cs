namespace Desktop;

/// <summary>A renderer as it stands in this picture.</summary>
internal readonly record struct DrawItem(MeshRenderer Renderer, GpuMesh Mesh, Matrix4x4 MeshToWorld)
{
    public Bounds Bounds { get; } = Mesh.Bounds.Transformed(MeshToWorld);

    public Material Material => Renderer.Material;

    public bool IsSolid => Material.Blending is Blending.Opaque or Blending.Cutout;
}
