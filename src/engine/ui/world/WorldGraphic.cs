using System.Diagnostics.CodeAnalysis;

namespace Engine.UI;

/// <summary>A flat picture in the 3D scene. It reads correctly to a camera that looks along its node's z axis.</summary>
public abstract class WorldGraphic : MeshRenderer, IBeforeDraw
{
    private static readonly Material Flat = new() { Blending = Blending.Transparent, IsLit = false, IsDoubleSided = true };

    private Quaternion _facing = Quaternion.Identity;

    [SetsRequiredMembers]
    private protected WorldGraphic() => (Mesh, Material, CastsShadow) = (new Mesh(), Flat, false);

    /// <summary>Always faces the camera, however its node is turned.</summary>
    public bool IsBillboard { get; set; }

    private protected abstract Texture Picture { get; }

    void IBeforeDraw.BeforeDraw()
    {
        var camera = IsBillboard ? Stage.Current.TopCamera(1 << Node.Layer) : null;
        var facing = camera is null ? Quaternion.Identity : Quaternion.Conjugate(Node.Rotation) * camera.Node.Rotation;
        if (!TakeChanges() && facing == _facing) return;

        _facing = facing;
        if (Material.Texture != Picture) Material = Material with { Texture = Picture };
        Mesh.Geometry.Clear();
        AddQuads();
        Mesh.MarkChanged();
    }

    /// <summary>Answers whether its looks have changed since the last call.</summary>
    private protected abstract bool TakeChanges();

    private protected abstract void AddQuads();

    private protected void AddQuad(Patch patch, Vector2 corner, Vector2 size, Color color)
    {
        var geometry = Mesh.Geometry;
        foreach (var index in (ReadOnlySpan<int>)[0, 2, 1, 1, 2, 3]) geometry.Indices.Add(geometry.Vertices.Count + index);
        for (var i = 0; i < 4; i++)
        {
            var fraction = new Vector2(i % 2, i / 2);
            var position = _facing.Rotate((corner + size * fraction).WithZ());
            geometry.Vertices.Add(new Vertex(position, _facing.Rotate(-Vector3.Forward), patch.UvAt(fraction), color.Pack()));
        }
    }
}
