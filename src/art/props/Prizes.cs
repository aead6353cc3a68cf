/*
 * Models a coin and a key as lazy meshes and wraps them in nodes. The meshes and the gold material
 * are shared by the nodes that Coin and Key make, so a change to the material shows on all of
 * them.
 */
namespace Art;

/// <summary>Things to collect. Each is centred on its node, faces -z, and is about as large as a ball.</summary>
public static class Prizes
{
    private static readonly Color Shine = Color.Hex(0xFFDC55);
    private static readonly Color Deep = Color.Hex(0xE8860C);

    public static Material Gold { get; } = new() { Gloss = 0.9f, Glow = new Color(0.07f, 0.03f, 0) };

    public static Mesh CoinMesh { get; } = MeshBuilder.Lazy(mesh =>
    {
        mesh.Cylinder(0.15f, 0.032f, Deep, bevel: 0, sides: 24).Turned(90, 0, 0).Gradient(Deep.Mixed(Palette.Gold, 0.5f), Deep);
        // The rim's profile is turned about the y axis and then tipped to face z. It covers the
        // disc's edge, which ends at 0.15 between the rim's 0.122 and 0.17.
        mesh.Lathe([new(0.122f, -0.012f), new(0.132f, -0.027f), new(0.158f, -0.027f), new(0.17f, -0.014f), new(0.17f, 0.014f),
            new(0.158f, 0.027f), new(0.132f, 0.027f), new(0.122f, 0.012f)], Palette.Gold, 24).Turned(90, 0, 0)
                .Gradient(Palette.Gold, Shine);
        // Lowered after the round parts are made, so they keep their smoothness and just the star
        // gets simpler.
        mesh.Detail = 0.4f;
        // The star runs right through the coin: 0.058 deep against the disc's 0.032, it stands out
        // by 0.013 on both faces.
        mesh.Extrude(Outlines.Star(0.1f, 0.052f), 0.058f, Shine, bevel: 0.009f);
    });

    public static Mesh KeyMesh { get; } = MeshBuilder.Lazy(mesh => mesh.Group(() =>
    {
        mesh.Torus(0.08f, 0.03f, Palette.Gold, sides: 22, tubeSides: 8).Turned(90, 0, 0).At(0, 0.13f, 0);
        mesh.Detail = 0.6f;
        foreach (var point in Outlines.Arc(0.108f, 20, 160, 2)) mesh.Sphere(0.028f, Palette.Gold).At(point.X, 0.13f + point.Y, 0);
        mesh.Capsule(new Vector3(0, 0.04f, 0), new Vector3(0, -0.22f, 0), 0.026f, Palette.Gold);
        mesh.Cylinder(0.044f, 0.028f, Palette.Gold, bevel: 0.013f).At(0, 0.005f, 0);
        // Both bits start at x = -0.005, inside the shaft, and differ in how far they reach.
        mesh.Box(0.11f, 0.04f, 0.04f, Palette.Gold, bevel: 0.013f).At(0.05f, -0.19f, 0);
        mesh.Box(0.09f, 0.04f, 0.04f, Palette.Gold, bevel: 0.013f).At(0.04f, -0.125f, 0);
    }).Gradient(Deep.Mixed(Palette.Gold, 0.5f), Shine.Mixed(Palette.Gold, 0.4f)));

    public static Node Coin() => new Node("Coin").Show(CoinMesh, Gold).Node;

    public static Node Key() => new Node("Key").Show(KeyMesh, Gold).Node;
}
