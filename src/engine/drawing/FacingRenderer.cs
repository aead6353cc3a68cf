using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>An unlit, see-through mesh that is made anew in world space for each picture, to face the camera.</summary>
public abstract class FacingRenderer : MeshRenderer, IBeforeDraw
{
    private Matrix4x4 _toLocal;

    [SetsRequiredMembers]
    private protected FacingRenderer(Texture? texture)
    {
        (Mesh, CastsShadow) = (new Mesh(), false);
        Material = new Material { Texture = texture, Blending = Blending.Transparent, IsLit = false, IsDoubleSided = true };
    }

    void IBeforeDraw.BeforeDraw()
    {
        var wasEmpty = Mesh.Geometry.Vertices.Count == 0;
        Mesh.Geometry.Clear();
        if (Stage.Current.TopCamera(1 << Node.Layer) is { } camera && Matrix4x4.Invert(Node.WorldMatrix, out _toLocal)) Build(camera.Node);
        if (!wasEmpty || Mesh.Geometry.Vertices.Count > 0) Mesh.MarkChanged();
    }

    private protected abstract void Build(Node eye);

    /// <summary>Adds the two ends of a rung; a joined one makes a quad with the rung before it.</summary>
    private protected void AddRung(Vector3 middle, Vector3 halfway, Vector2 startUv, Vector2 endUv, Color color, bool isJoined)
    {
        var geometry = Mesh.Geometry;
        var (first, packed) = (geometry.Vertices.Count, color.Pack());
        geometry.Vertices.Add(new Vertex(Vector3.Transform(middle - halfway, _toLocal), Vector3.Up, startUv, packed));
        geometry.Vertices.Add(new Vertex(Vector3.Transform(middle + halfway, _toLocal), Vector3.Up, endUv, packed));
        if (isJoined) geometry.Indices.AddRange([first - 2, first - 1, first, first - 1, first + 1, first]);
    }
}
