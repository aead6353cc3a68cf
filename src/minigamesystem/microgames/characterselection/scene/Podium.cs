using Art;

namespace MiniGameSystem.CharacterSelection;

/// <summary>A round stand ringed with bulbs, under a spotlight.</summary>
internal static class Podium
{
    public const float Height = 0.28f;

    private const float Radius = 0.56f;
    private const int Bulbs = 20;

    private static readonly Scenery Stand = new(mesh =>
    {
        mesh.Cylinder(Radius + 0.06f, 0.07f, Palette.Gold).On(0, 0, 0);
        mesh.Cylinder(Radius, Height - 0.02f, Palette.Violet).On(0, 0, 0).Shaded();
        mesh.Cylinder(Radius + 0.03f, 0.05f, Palette.Gold).On(0, Height - 0.055f, 0);
        mesh.Disc(Radius - 0.05f, Palette.White, Palette.Cream, sides: 32).Flat().At(0, Height, 0);
        for (var i = 0; i < Bulbs; i++)
        {
            mesh.Sphere(0.032f, Palette.Cream, sides: 8).At(0, 0.14f, Radius).Orbited(i * 360f / Bulbs).Shining();
            mesh.Halo(0.1f, Palette.Gold.WithAlpha(0.6f)).At(0, 0.14f, -Radius - 0.035f).Orbited(i * 360f / Bulbs);
        }
    }, detail: 1)
    {
        CastsShadow = true,
        Material = Materials.Glossy,
    };

    // Only its far side is modelled, so that the light glows behind the player instead of washing them out.
    private static readonly Mesh Beam = MeshBuilder.Lazy(mesh =>
        mesh.Lathe([new(Radius, Height), new(0.12f, 3.6f)], Palette.Cream, sides: 16, degrees: 180)
            .Gradient(Palette.Cream.WithAlpha(0.4f), Palette.Cream.WithAlpha(0)).Turned(90));

    /// <summary>Shows it at a node, and answers its spotlight.</summary>
    public static MeshRenderer Show(Node node)
    {
        Stand.Show(node);
        return node.Show("Spotlight", Beam, Materials.Glow, castsShadow: false);
    }
}
