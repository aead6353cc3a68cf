/*
 * Models the arena hoop in two meshes, because the clear glass needs another material than the
 * solid frame. The frame is made once for each colour and shared by the hoops that wear it, while
 * the glass is the same for all. Both are placed from the floor under the rim's middle, with the
 * post behind the board at PostZ. The colliders are simpler shapes set by hand, so a change to the
 * post or the base has to be made in both places.
 */
namespace Art;

/// <summary>The arena hoop's glass board and its stanchion.</summary>
internal static class StandardHoop
{
    private const float PostZ = 2.35f;

    private static readonly Vector2[] Outline = Outlines.RoundedRectangle(HoopParts.BoardSize.X, HoopParts.BoardSize.Y, 0.1f);

    public static Func<Color, Mesh> Frame { get; } = HoopParts.ByColor((mesh, color) =>
    {
        Board(mesh, color);
        mesh.Detail = 0.7f;
        Arm(mesh, color);
        Base(mesh, color);
    });

    /// <summary>Dense enough to calm a crowd behind it, so that the rim and the ball stay easy to see.</summary>
    public static Material Tinted { get; } = Materials.Glass with { Color = Color.White.WithAlpha(0.8f) };

    public static Mesh Glass { get; } = MeshBuilder.Lazy(mesh =>
    {
        mesh.Extrude(Outline, 0.04f, Palette.Sky).At(HoopParts.BoardCenter).Gradient(Palette.Blue, Palette.Sky);
        Glint(-0.57f, 0.2f);
        Glint(-0.37f, 0.07f);
        Glint(0.62f, 0.1f);

        // M21 shifts x by a third of y, so a glint 1.16 high leans 0.19 to either side of its
        // middle. The one at 0.62 thus reaches 0.86, inside the board's 0.95. It lies 0.005 in
        // front of the glass, whose half thickness is 0.02.
        void Glint(float x, float width) =>
            mesh.Quad(width, 1.16f, Palette.White.WithAlpha(0.4f)).Transformed(Matrix4x4.Identity with { M21 = 0.33f })
                .At(HoopParts.BoardCenter + new Vector3(x, 0, -0.025f));
    });

    // The base leans backwards, so that a ball that lands on it rolls off.
    public static void AddColliders(Node frame)
    {
        frame.Add(CapsuleCollider.Between(new(0, 0, PostZ), new(0, 2.9f, PostZ), 0.2f));
        // The tilt belongs to a node, so the box gets one of its own. Before the tilt it spans
        // -0.35 to 0.85 in height, which keeps its raised edge below the floor.
        frame.Child("Base", new(0, 0.25f, PostZ + 0.55f)).Turned(10, 0, 0).Add(new BoxCollider { Size = new(1.05f, 1.2f, 1.5f) });
    }

    private static void Board(MeshBuilder mesh, Color color)
    {
        var (center, size) = (HoopParts.BoardCenter, HoopParts.BoardSize);
        HoopParts.Edging(mesh, Outline, 0.05f, Palette.White);
        // The copy lies just behind the glass and is turned inside out, so that the square also
        // shows from the back.
        HoopParts.Target(mesh, Palette.White).Copy().At(0, Hoops.RimHeight + 0.27f, center.Z + 0.03f).InsideOut();
        mesh.Stroke(Outlines.RoundedRectangle(size.X - 0.13f, size.Y - 0.13f, 0.05f), 0.035f, Palette.Gold, closed: true)
            .At(center - Vector3.Forward * 0.03f);

        // The padding runs down one side, along the bottom and up the other. Its corners have the
        // outline's radius of 0.1, and at 0.068 it is thick enough to swallow the edging's 0.05.
        var (x, y) = (size.X / 2, -size.Y / 2);
        Vector2[] pad =
        [
            new(-x, y + 0.42f), .. Outlines.Arc(0.1f, 180, 270, 4, new(0.1f - x, y + 0.1f)),
            .. Outlines.Arc(0.1f, 270, 360, 4, new(x - 0.1f, y + 0.1f)), new(x, y + 0.42f),
        ];
        mesh.Tube([.. pad.Select(point => point.WithZ())], 0.068f, color, 10).At(center);
    }

    private static void Arm(MeshBuilder mesh, Color color)
    {
        var (back, top) = (HoopParts.BoardCenter.Z + 0.06f, new Vector3(0, 3.02f, PostZ));
        mesh.Box(0.3f, 0.26f, 0.08f, Palette.Mist).At(0, 3, back);
        // Runs from the board's back to 0.3 behind the post: the length and the middle both follow
        // from those two ends.
        mesh.Box(0.17f, 0.2f, PostZ - back + 0.3f, Palette.White).At(0, top.Y, (back + PostZ + 0.3f) / 2);
        mesh.Box(0.24f, 0.14f, 1.2f, color, bevel: 0.05f).At(0, top.Y - 0.1f, back + 0.75f);
        mesh.Box(0.22f, 2.5f, 0.24f, Palette.White).At(0, 1.9f, PostZ);
        mesh.Cylinder(0.09f, 0.28f, Palette.Slate, sides: 12).Turned(0, 0, 90).At(top);
        mesh.Rod(top + new Vector3(0, 0, 0.22f), new(0, 0.8f, PostZ + 1.1f), 0.05f, Palette.Steel, 8);
        mesh.Rod(new(0.05f, top.Y + 0.05f, 1.7f), new(0.88f, 3.99f, back - 0.04f), 0.022f, Palette.Mist, 6).MirroredInX();
    }

    private static void Base(MeshBuilder mesh, Color color)
    {
        // The front face of the padding. The discs and the star below step towards the viewer from
        // it, so that each covers the one before.
        var front = PostZ - 0.32f;
        mesh.Box(1, 0.14f, 1.5f, Palette.Ink).On(0, 0, PostZ + 0.55f);
        mesh.Box(1.1f, 0.78f, 1.6f, color.Darker(0.12f), bevel: 0.14f).On(0, 0.08f, PostZ + 0.58f).Shaded();
        mesh.Box(1.2f, 0.98f, 0.3f, color, bevel: 0.12f).On(0, 0.05f, front + 0.15f).Shaded(0.18f);
        mesh.Box(0.46f, 1.5f, 0.44f, color, bevel: 0.12f).On(0, 0.9f, PostZ).Shaded(0.12f);
        // The bands are 0.015 wider than the padded column, so they stand out 0.0075 on each side.
        foreach (var (height, stripe) in (ReadOnlySpan<(float, Color)>)[(2.1f, Palette.White), (1.96f, Palette.Gold)])
            mesh.Extrude(Outlines.RoundedRectangle(0.475f, 0.455f, 0.12f), 0.08f, stripe).Flat().At(0, height, PostZ);

        mesh.Disc(0.3f, Palette.White).At(0, 0.55f, front - 0.004f);
        mesh.Disc(0.255f, Palette.Ink).At(0, 0.55f, front - 0.008f);
        mesh.Extrude(Outlines.Star(0.21f, 0.1f), 0.03f, Palette.Gold).At(0, 0.55f, front - 0.01f);
    }
}
