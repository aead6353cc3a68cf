/*
 * Models one style of chest as separate meshes, so that the lid can swing and the loot can stay
 * hidden until the chest opens. The body and the loot share the chest's own origin, while the lid
 * is built around its hinge and has to be placed at Hinge. Colours and the kind of loot come from
 * the constructor; the glow is the same for each style.
 */
using Art;

namespace MiniGameSystem;

/// <summary>The meshes of a banded chest with a round lid. It stands on the origin and faces -z.</summary>
internal sealed class ChestModel(Color planks, Color bands, bool holdsGems)
{
    private const float Width = 0.98f;
    private const float Height = 0.46f;
    private const float Depth = 0.66f;
    private const float BandX = 0.34f;
    private const float Detail = 0.5f;

    /// <summary>
    /// The top back edge, as the front is at -z. The lid's mesh is pushed forward by Depth / 2, so
    /// placed here it covers the body and turns about its rear edge.
    /// </summary>
    public static Vector3 Hinge { get; } = new(0, Height, Depth / 2);

    public static Mesh Glow { get; } = MeshBuilder.Lazy(mesh => mesh.Halo(0.95f, Palette.Gold.WithAlpha(0.75f)));

    public Mesh Body { get; } = MeshBuilder.Lazy(mesh =>
    {
        foreach (var (i, y) in Outlines.Spread(0.1f, Height - 0.1f, 3).Index())
            mesh.Box(Width, 0.14f, Depth, planks.Darker(0.2f - i * 0.08f), 0.025f).At(0, y, 0);
        mesh.Box(0.12f, Height - 0.02f, Depth + 0.04f, bands, 0.02f).On(BandX, 0, 0).Shaded().MirroredInX();
        mesh.Box(Width + 0.06f, 0.07f, Depth + 0.06f, bands, 0.025f).At(0, Height - 0.035f, 0);
        mesh.Box(Width + 0.06f, 0.07f, Depth + 0.06f, bands.Darker(0.15f), 0.025f).On(0, 0, 0);
        // A dark sheet plays the hollow inside. The upper band ends exactly at Height, so the
        // extra 0.003 keeps the two surfaces from flickering.
        mesh.Ground(Width - 0.08f, Depth - 0.08f, planks.Darker(0.8f)).At(0, Height + 0.003f, 0);
        foreach (var y in Outlines.Spread(0.15f, 0.31f, 2))
            mesh.Sphere(0.026f, bands.Lighter(0.5f), 6).At(BandX, y, -Depth / 2 - 0.02f).MirroredInX();
        mesh.Group(() =>
        {
            mesh.Extrude(Outlines.RoundedRectangle(0.26f, 0.28f, 0.09f), 0.07f, bands.Lighter(0.2f), 0.02f);
            mesh.Disc(0.045f, Palette.Ink, sides: 12).At(0, 0.025f, -0.038f);
            mesh.Quad(0.04f, 0.09f, Palette.Ink).At(0, -0.035f, -0.038f);
        }).At(0, Height - 0.13f, -Depth / 2 - 0.04f);
    }, Detail);

    /// <summary>About the hinge.</summary>
    public Mesh Lid { get; } = MeshBuilder.Lazy(mesh => mesh.Group(() =>
    {
        Barrel(mesh, Depth / 2, Width, planks.Lighter(0.08f)).Shaded(0.15f);
        Barrel(mesh, Depth / 2 + 0.028f, 0.12f, bands).At(BandX, 0, 0).MirroredInX();
        mesh.Box(Width + 0.06f, 0.06f, Depth + 0.06f, bands, 0.025f).On(0, 0, 0);
        mesh.Ground(Width - 0.08f, Depth - 0.08f, planks.Darker(0.35f)).InsideOut().At(0, -0.003f, 0);
        // Seams have to follow the barrel: its turn makes the arc's x into z, and 0.9 repeats the
        // flattening in Barrel.
        foreach (var seam in Outlines.Arc(Depth / 2, 40, 140, 3))
            mesh.Rod(new(-0.47f, seam.Y * 0.9f, seam.X), new(0.47f, seam.Y * 0.9f, seam.X), 0.009f, planks.Darker(0.4f), 4);
    }).At(0, 0, -Depth / 2), Detail);

    /// <summary>
    /// Either 16 coins or 12 gems. The depth is squeezed to 0.42 * 0.66 = 0.28, which stays within
    /// the body's half depth of 0.33.
    /// </summary>
    public Mesh Loot { get; } = MeshBuilder.Lazy(mesh =>
        mesh.Hoard(0.42f, holdsGems ? 0 : 16, holdsGems ? 12 : 0).Scaled(1, 0.85f, 0.66f).At(0, Height, 0), Detail);

    private static Shape Barrel(MeshBuilder mesh, float radius, float length, Color color) =>
        mesh.Extrude(Outlines.Arc(radius, 0, 180, 12), length, color, 0.015f).Scaled(1, 0.9f, 1).Turned(90);
}
