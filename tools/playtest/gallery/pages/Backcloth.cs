using Art;

namespace Playtest;

/// <summary>A plain floor to photograph people on.</summary>
internal static class Backcloth
{
    private static readonly Mesh Floor = MeshBuilder.Lazy(mesh => mesh.Ground(400, 400, Palette.Blue.Lighter(0.45f)));

    /// <summary>Empties the studio and lays the floor.</summary>
    public static Node Set(Studio studio)
    {
        studio.Clear();
        Stage.Current.Lighting = new Lighting { ShadowDistance = 13 };
        return Scene.Root.Show("Floor", Floor, castsShadow: false).Node;
    }
}
