using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>An unlit, see-through mesh that is made anew in world space for each picture, to face the camera.</summary>
public abstract class FacingRenderer : MeshRenderer, IBeforeDraw
{
    private Matrix4x4 _toLocal;
    private Vector3 _eye;

    [SetsRequiredMembers]
    private protected FacingRenderer(Texture? texture)
    {
        (Mesh, CastsShadow) = (new Mesh(), false);
        Material = new Material { Texture = texture, Blending = Blending.Transparent, IsLit = false, IsDoubleSided = true };
    }

    /// <summary>The radius of a ball at its node that it never covers, even where it is nearer to the camera.</summary>
    public float Clearance { get; set; }

    void IBeforeDraw.BeforeDraw()
    {
        var wasEmpty = Mesh.Geometry.Vertices.Count == 0;
        Mesh.Geometry.Clear();
        if (Stage.Current.TopCamera(1 << Node.Layer) is { } camera && Matrix4x4.Invert(Node.WorldMatrix, out _toLocal))
        {
            _eye = camera.Node.Position;
            Build(camera.Node);
        }

        if (!wasEmpty || Mesh.Geometry.Vertices.Count > 0) Mesh.MarkChanged();
    }

    private protected abstract void Build(Node eye);

    /// <summary>Adds the two ends of a rung; a joined one makes a quad with the rung before it.</summary>
    private protected void AddRung(Vector3 middle, Vector3 halfway, Vector2 startUv, Vector2 endUv, Color color, bool isJoined)
    {
        if (Clearance > 0) PushBehindNode(ref middle, ref halfway);

        var geometry = Mesh.Geometry;
        var (first, packed) = (geometry.Vertices.Count, color.Pack());
        geometry.Vertices.Add(new Vertex(Vector3.Transform(middle - halfway, _toLocal), Vector3.Up, startUv, packed));
        geometry.Vertices.Add(new Vertex(Vector3.Transform(middle + halfway, _toLocal), Vector3.Up, endUv, packed));
        if (isJoined) geometry.Indices.AddRange([first - 2, first - 1, first, first - 1, first + 1, first]);
    }

    // Sliding along the line of sight changes what hides it, but not how it looks.
    private void PushBehindNode(ref Vector3 middle, ref Vector3 halfway)
    {
        var further = Vector3.Distance(_eye, Node.Position) / Vector3.Distance(_eye, middle);
        var pushed = _eye + (middle - _eye) * further;
        var overlap = Clearance * Node.Scale.Y + 3 * halfway.Length() * further;
        if (further > 1 && Vector3.Distance(pushed, Node.Position) < overlap) (middle, halfway) = (pushed, halfway * further);
    }
}
