namespace Art;

/// <summary>The mesh and the material of each look.</summary>
internal static class BallLooks
{
    private const int Sides = 32;

    // A ball that lies still is seen small: a quarter of the triangles does.
    private const int RestingSides = 16;

    // Lifts the shaded side, so that the ball is the brightest thing in any picture.
    private const float SelfLight = 0.1f;

    private static readonly Mesh Round = MeshBuilder.Lazy(mesh => mesh.Sphere(Balls.Radius, Palette.White, Sides));
    private static readonly Mesh RestingRound =
        MeshBuilder.Lazy(mesh => mesh.Sphere(Balls.Radius, Palette.White, RestingSides));
    private static readonly Mesh Bomb = MeshBuilder.Lazy(ModelBomb);

    private static readonly Material[] Skins =
    [
        Skin(BallSkins.Leather, gloss: 0.4f, Palette.Orange),
        Skin(BallSkins.Tricolour, gloss: 0.5f, Palette.Steel),
        Skin(BallSkins.Earth, gloss: 0.55f, Palette.Teal),
        Skin(BallSkins.Watermelon, gloss: 0.7f, Palette.Leaf),
        Skin(BallSkins.Eye, gloss: 0.95f, Palette.Mist),
        new() { Gloss = 0.9f },
    ];

    // The bomb's decals lie too close to its skin for a coarser sphere.
    public static Mesh MeshOf(ViewType look, bool isResting = false) =>
        look == ViewType.Bombball ? Bomb : isResting ? RestingRound : Round;

    public static Material MaterialOf(ViewType look) => Skins[(int)look];

    private static Material Skin(Func<Vector3, Color> colorAt, float gloss, Color glow) =>
        new() { Texture = Globe.Texture(colorAt), Gloss = gloss, Glow = Color.Lerp(Color.Black, glow, SelfLight) };

    private static void ModelBomb(MeshBuilder mesh)
    {
        const float R = Balls.Radius;
        mesh.Sphere(R, Palette.Ink, Sides).Gradient(Palette.Ink, Palette.Slate.Darker(0.25f));
        foreach (var yaw in (ReadOnlySpan<float>)[0, 120, 240])
            Decal(mesh, Outlines.Star(0.085f, 0.042f), Palette.Gold).Turned(yaw);

        mesh.Group(() =>
        {
            mesh.Cylinder(0.052f, 0.06f, Palette.Steel, sides: 16).At(0, R, 0).Shaded(0.4f);
            mesh.Torus(0.056f, 0.011f, Palette.Gold, sides: 16, tubeSides: 6).At(0, R - 0.008f, 0);

            var tip = new Vector3(0.085f, R + 0.095f, 0);
            Vector3[] fuse = [new(0, R, 0), new(0, R + 0.085f, 0), new(0.045f, R + 0.075f, 0), tip];
            mesh.Tube(Outlines.Smoothed(fuse), 0.012f, Palette.Sand, 6);
            mesh.Sphere(0.024f, Palette.Cream, 8).At(tip);
            foreach (var yaw in (ReadOnlySpan<float>)[0, 90])
            {
                mesh.Extrude(Outlines.Star(0.058f, 0.028f, 7), 0.008f, Palette.Orange).Turned(yaw).At(tip);
                mesh.Extrude(Outlines.Star(0.04f, 0.022f, 7), 0.016f, Palette.Gold).Turned(0, yaw, 25).At(tip);
            }
        }).Turned(0, 0, -22);
    }

    /// <summary>Fills an outline that can be seen whole from its middle, bent onto the front of the ball.</summary>
    private static Shape Decal(MeshBuilder mesh, Vector2[] outline, Color color) =>
        mesh.Surface(outline.Length + 1, 5, (column, row) =>
        {
            var normal = (outline[column % outline.Length] * row / 4).WithZ(-Balls.Radius).Normalized;
            return new Vertex(normal * (Balls.Radius + 0.003f), normal, default, color.Pack());
        });
}
