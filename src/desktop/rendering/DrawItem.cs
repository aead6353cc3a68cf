namespace Desktop;

/// <summary>A renderer as it stands in this picture.</summary>
/// <param name="Bones">Three rows of a matrix for each bone; empty for a rigid mesh.</param>
internal readonly record struct DrawItem(MeshRenderer Renderer, GpuMesh Mesh, Bounds Bounds, Range Bones)
{
    public Material Material => Renderer.Material;

    public bool IsSkinned => Bones.End.Value > Bones.Start.Value;

    public bool IsSolid => Material.Blending is Blending.Opaque or Blending.Cutout;
}
