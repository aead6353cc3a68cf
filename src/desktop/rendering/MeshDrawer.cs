/*
 * Chooses a shader variant for an item, sets its uniforms and issues the draw. The features of the
 * whole picture come from the caller, and the item's material adds its own. The three public draws
 * differ in variant, uniforms and culled side, then meet in Draw, which sets the matrices and the
 * winding. Draw culls by the WorldToClip of the shared view block, so that block must hold the
 * right view before an item is drawn.
 */
namespace Desktop;

/// <summary>Draws one item at a time: its surface, its outline or its shadow.</summary>
internal sealed class MeshDrawer(GpuResources resources, ViewBlock view, DrawCounter counter) : IDisposable
{
    private readonly ShaderFamily _surfaces = new("mesh.vert", "surface.frag", sharedFile: "light.glsl");
    private readonly ShaderFamily _shadows = new("mesh.vert", "shadow.frag");

    /// <param name="ofScene">The features that the camera's whole picture has.</param>
    public void DrawSurface(in DrawItem item, ShaderFeatures ofScene)
    {
        var (renderer, material) = (item.Renderer, item.Material);
        var program = _surfaces.Use(FeaturesOf(item, ofScene));
        program.Set(Uniform.Color, (material.Color * renderer.Tint).ToVector());
        program.Set(Uniform.GlowAndGloss, material.Glow.ToVector() with { W = material.Gloss });
        program.Set(Uniform.Surface, Flags(material.TakesFog, material.Blending != Blending.Additive, item.IsSolid));
        if (material.Texture is { } texture) UseTexture(program, texture, renderer.TextureOffset);
        Draw(program, item, material.IsDoubleSided ? Gl.None : Gl.Back);
    }

    /// <summary>The mesh's far side, swollen, shows round the edge of its near side.</summary>
    public void DrawOutline(in DrawItem item, Outline outline, ShaderFeatures ofScene)
    {
        // Light, shadow and texture are left out, so the outline has one flat colour. The fog
        // feature must stay, or the shader would read an exponential FogCurve as a linear one.
        var program = _surfaces.Use(ShaderFeatures.Outline | (ofScene & ShaderFeatures.ExponentialFog));
        program.Set(Uniform.Color, outline.Color.ToVector());
        program.Set(Uniform.Surface, Flags(item.Material.TakesFog, hidesWhatIsBehind: true, isSolid: true));
        // Clip space is 2 units across, so this turns a width in screen pixels into clip units: on
        // a screen 800 wide, a width of 4 becomes 0.01. X and Y, which hold the texture offset in
        // the other draws, stay zero.
        program.Set(Uniform.Placement, new Vector4(0, 0, 2f / Screen.Width, 2f / Screen.Height) * outline.Width);
        Draw(program, item, Gl.Front);
    }

    public void DrawShadow(in DrawItem item)
    {
        // Only a cutout's texture changes the shape of its shadow. Other materials, and a cutout
        // without a texture, cast the whole mesh and bind nothing.
        var stencil = item.Material.Blending == Blending.Cutout ? item.Material.Texture : null;
        var program = _shadows.Use(When(stencil is not null, ShaderFeatures.Cutout));
        if (stencil is not null) UseTexture(program, stencil, item.Renderer.TextureOffset);
        Draw(program, item, item.Material.IsDoubleSided ? Gl.None : Gl.Back);
    }

    public void Dispose()
    {
        _surfaces.Dispose();
        _shadows.Dispose();
    }

    private static ShaderFeatures When(bool condition, ShaderFeatures features) => condition ? features : ShaderFeatures.None;

    private static ShaderFeatures FeaturesOf(in DrawItem item, ShaderFeatures ofScene)
    {
        var material = item.Material;
        // These features matter only to light, so they are added under Lit alone: an unlit
        // material with gloss uses the same variant as one without.
        var lighting = ShaderFeatures.Lit | (ofScene & ShaderFeatures.Shadowed)
            | When(material.Gloss > 0, ShaderFeatures.Glossy) | When(material.IsDoubleSided, ShaderFeatures.DoubleSided);
        return (ofScene & ShaderFeatures.ExponentialFog) | When(material.IsLit, lighting)
            | When(material.Texture is not null, ShaderFeatures.Textured)
            | When(material.Blending == Blending.Cutout, ShaderFeatures.Cutout);
    }

    private static Vector4 Flags(bool takesFog, bool hidesWhatIsBehind, bool isSolid) =>
        new(takesFog ? 1 : 0, hidesWhatIsBehind ? 1 : 0, isSolid ? 1 : 0, 0);

    private void UseTexture(ShaderProgram program, Texture texture, Vector2 offset)
    {
        resources.Bind(texture);
        program.Set(Uniform.Placement, new Vector4(offset, 0, 0));
    }

    private void Draw(ShaderProgram program, in DrawItem item, int culledSide)
    {
        // A posed item has the identity here, as its vertices are already in world space. That is
        // why the winding below is taken from the node's matrix and not from this one.
        var model = item.MeshToWorld;
        program.Set(Uniform.Model, model);
        // The inverse transpose keeps normals upright on an unevenly scaled mesh: stretched by 2
        // along x, a normal's x is halved. A matrix flattened to nothing along an axis has no
        // inverse, so the model matrix stands in.
        program.Set(Uniform.NormalMatrix, Matrix4x4.Invert(model, out var inverse) ? Matrix4x4.Transpose(inverse) : model);

        // The axes are left-handed, so fronts wind clockwise, unless the node is mirrored.
        Gl.FrontFace(item.Renderer.Node.WorldMatrix.GetDeterminant() < 0 ? Gl.CounterClockwise : Gl.Clockwise);
        GlState.Cull(culledSide);
        // Putting the model matrix first brings the frustum into the mesh's own space, where its
        // parts can be tested without being transformed.
        item.Mesh.Draw(new Frustum(model * view.WorldToClip), lastFirst: item.IsSolid, counter);
    }
}
