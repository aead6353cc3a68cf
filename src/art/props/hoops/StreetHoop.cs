/*
 * Models the street hoop as one mesh for each colour, holding both the board and the pole. A
 * plainer mesh, the same for all colours, casts the shadow in its place. Fan gives the board's
 * outline to both, and Pole builds the pole for both, so the shadow keeps to the shape that is
 * seen. The board's paint is a stack of flat layers, each a few thousandths in front of the face.
 */
namespace Art;

/// <summary>The street hoop's board and pole.</summary>
internal static class StreetHoop
{
    private const float PoleZ = 1.85f;
    private const float PoleRadius = 0.085f;
    private const float ShadowShare = 0.35f;

    public static Func<Color, Mesh> Frame { get; } = HoopParts.ByColor((mesh, color) =>
    {
        Board(mesh, color);
        Pole(mesh, color);
    });

    /// <summary>What casts the frame's shadow: the board's slab and the pole, with a third of their sides.</summary>
    public static Mesh Shadow { get; } = new(() => MeshBuilder.Build(mesh =>
    {
        var (center, size) = (HoopParts.BoardCenter, HoopParts.BoardSize);
        // Must use the same Fan as the board. Edging, lines and stars are left out.
        mesh.Extrude(Fan(size.X / 2, size.Y / 2), size.Z, Palette.White).At(center);
        Pole(mesh, Palette.White);
    }, detail: ShadowShare, sidesShare: ShadowShare));

    /// <summary>
    /// Covers the upright part of the pole, 0.05 wider than it looks; the neck bends towards the
    /// board above that.
    /// </summary>
    public static void AddColliders(Node frame) =>
        frame.Add(CapsuleCollider.Between(new(0, 0, PoleZ), new(0, 2.7f, PoleZ), PoleRadius + 0.05f));

    private static void Board(MeshBuilder mesh, Color color)
    {
        var (center, size, face) = (HoopParts.BoardCenter, HoopParts.BoardSize, Hoops.BoardDistance);
        var outline = Fan(size.X / 2, size.Y / 2);
        mesh.Extrude(outline, size.Z, Palette.White).At(center).Gradient(Palette.Cream, Palette.White);
        HoopParts.Edging(mesh, outline, 0.055f, color);
        // A smaller z is nearer to the viewer. The gold line is at 0.003, the foot at 0.006, the
        // square's fill at 0.009 and its border at 0.012, so the foot hides the line where they
        // overlap.
        mesh.Stroke(Fan(size.X / 2 - 0.12f, size.Y / 2 - 0.12f), 0.022f, Palette.Gold, closed: true)
            .At(center with { Z = face - 0.003f });

        // A dark foot, for the white net to stand out against.
        Vector2[] foot = [.. outline.Where(point => point.Y < -0.24f)];
        // The points kept are still in order around the outline, so the polygon closes with a
        // straight edge across the board.
        mesh.Polygon(foot, Palette.Ink.Mixed(Palette.Blue, 0.45f)).At(center with { Z = face - 0.006f });

        mesh.Polygon(Outlines.RoundedRectangle(0.68f, 0.5f, 0.06f), color.Lighter(0.7f))
            .At(0, Hoops.RimHeight + 0.27f, face - 0.009f);
        HoopParts.Target(mesh, color, lift: 0.012f);
        mesh.Polygon(Outlines.Star(0.1f, 0.048f), Palette.Gold).At(0, center.Y + 0.335f, face - 0.004f);
        for (var i = 1; i <= 2; i++)
        {
            // The stars shrink, turn and sink outwards to follow the arched top: the first is
            // 0.022 lower than the middle one, the second 0.088.
            mesh.Polygon(Outlines.Star(0.075f - i * 0.012f, 0.036f - i * 0.006f), color).Turned(0, 0, -12 * i)
                .At(0.2f * i, center.Y + 0.335f - 0.022f * i * i, face - 0.004f).MirroredInX();
        }
    }

    // A square foot with its corners cut, under an arched top.
    private static Vector2[] Fan(float x, float y) => Outlines.Smoothed(
    [
        new Vector2(0, -y), new(x * 0.6f, -y), new(x * 0.8f, -y), new(x, -y * 0.66f), new(x, -y * 0.3f),
        new(x, y * 0.62f), new(x * 0.45f, y * 1.02f), new(-x * 0.45f, y * 1.02f), new(-x, y * 0.62f),
        new(-x, -y * 0.3f), new(-x, -y * 0.66f), new(-x * 0.8f, -y), new(-x * 0.6f, -y),
    ], passes: 2, closed: true);

    private static void Pole(MeshBuilder mesh, Color color)
    {
        var (steel, back) = (Palette.Slate.Darker(0.2f), HoopParts.BoardCenter + Vector3.Forward * 0.06f);
        // These are corners to be smoothed: up from the floor, then level at 3.25 to the plate on
        // the board's back.
        Vector3[] neck = [new(0, 0, PoleZ), new(0, 2.2f, PoleZ), new(0, 3.25f, PoleZ), new(0, 3.25f, 1), back with { Y = 3.25f }];
        mesh.Tube(Outlines.Smoothed(neck, passes: 3), PoleRadius, steel, 12, roundEnds: false)
            .Gradient(steel, Palette.Slate.Lighter(0.15f));
        mesh.Rod(new(0.03f, 3.18f, 1.35f), back + new Vector3(0.5f, 0.3f, -0.03f), 0.024f, steel, 6).MirroredInX();

        mesh.Detail = 0.7f;
        mesh.Box(0.42f, 0.42f, 0.06f, steel).At(back with { Y = 3.25f });
        mesh.Cylinder(0.27f, 0.08f, Palette.Steel, sides: 18).On(0, 0, PoleZ);
        // Stands on the foot plate, which is 0.08 high, and so ends at 1.68.
        mesh.Cylinder(0.19f, 1.6f, color, bevel: 0.08f, sides: 18).On(0, 0.08f, PoleZ).Shaded(0.18f);
        foreach (var height in (ReadOnlySpan<float>)[0.36f, 1.4f])
            mesh.Cylinder(0.198f, 0.09f, Palette.White, bevel: 0, sides: 18).At(0, height, PoleZ);
        // Sunk into the round sleeve so that its tips don't float. Its back is 0.14 from the
        // pole's axis, while the sleeve's surface is still 0.155 out at 0.11 to the side.
        mesh.Extrude(Outlines.Star(0.11f, 0.053f), 0.06f, Palette.Gold).At(0, 0.9f, PoleZ - 0.17f);
    }
}
