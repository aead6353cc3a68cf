/*
 * Models the upper part of the arena about the middle of the court, as Bowl does for the lower
 * part, so that both fit when shown at the same node. Model takes the wall's place from Stands and
 * lets AlongSides repeat the banners and floodlights on the four sides. Floodlight and BigScreen
 * are modelled about their own centres and moved afterwards.
 */
namespace Art;

/// <summary>
/// What is above the arena's stands: the back wall with its banners, the roof, the floodlights and the big screen.
/// </summary>
internal static class Rafters
{
    private const float Height = 19;
    private const float ScreenHeight = 11;

    private static readonly Color Dusk = Color.Hex(0x2B2F72);
    private static readonly Color Beam = Color.Hex(0xDDE6FF);
    private static readonly Color[] BannerColors = [Palette.Red, Palette.Teal, Palette.Coral, Palette.Blue];
    private static readonly string[] Honours = ["CUP", "MVP", "1ST", "ACE"];

    public static void Model(MeshBuilder mesh)
    {
        // Rows is one past the last row, so this is the last row's back edge: 15.7 out and 10.37
        // high. The wall starts 1 lower, at 9.37, which is under the last floor at 9.85 and leaves
        // no gap.
        var back = Stands.RowAt(Stands.Rows);
        BigScreen(mesh).At(0, ScreenHeight, 0);
        Stands.AlongSides(mesh, back.X - 3, length =>
        {
            // The number of banners follows the length: 5 for an end of 15, and 9 for a side of
            // 29.
            foreach (var (i, x) in Outlines.Spread(-length / 2 - 1, length / 2 + 1, (int)(length / 3.5f) + 1).Index())
                mesh.Banner(BannerColors[i % 4], Honours[i % 4]).Scaled(1.25f).At(x, back.Y + 4.8f, 0).Shining();
        });
        Stands.AlongSides(mesh, 7, length =>
        {
            mesh.Box(length + 14, 0.3f, 0.3f, Palette.Slate).At(0, Height - 3.5f, 0.4f);
            foreach (var x in Outlines.Spread(-length / 2 - 5, length / 2 + 5, (int)(length / 3.6f) + 2))
                Floodlight(mesh).Turned(-28, 0, 0).At(x, Height - 4, 0);
        });
        mesh.Border(Stands.Outline(back.X), [new(0, Height), new(0, back.Y - 1)], Dusk)
            .Gradient(Palette.Violet.Darker(0.2f), Dusk).Shining();
        // A flat shape faces up, so it is turned inside out to be seen from below.
        mesh.Polygon(Stands.Outline(back.X), Dusk).Flat().InsideOut().At(0, Height, 0).Shining();
    }

    private static Shape Floodlight(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(1.7f, 0.7f, 0.4f, Palette.Ink, 0.1f);
        foreach (var x in Outlines.Spread(-0.52f, 0.52f, 3))
            mesh.Disc(0.23f, Palette.White, sides: 10).At(x, 0, -0.22f).Shining();
        mesh.Halo(1.9f, Beam.WithAlpha(0.9f), 12).Scaled(1.2f, 0.85f, 1).At(0, 0, -0.3f);
    });

    private static Shape BigScreen(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(6, 3.6f, 6, Palette.Ink, 0.3f);
        // The screen's centre is at ScreenHeight, so rods of this height end exactly at the roof.
        mesh.Rod(new(2, 0, 0), new(3, Height - ScreenHeight, 0), 0.08f, Palette.Slate).MirroredInX();
        foreach (var y in (float[])[-2, 2]) mesh.Cylinder(3.3f, 0.45f, Palette.Gold, 0.1f, 20).At(0, y, 0).Shining();
        // Turned to face the floor, just under the lower ring, whose underside is at -2.225.
        mesh.Group(() =>
        {
            mesh.StarEmblem(2, Palette.Gold).At(0, 0, -0.03f);
            mesh.Disc(2.9f, Palette.Violet, Dusk, 20);
        }).Turned(-90, 0, 0).At(0, -2.26f, 0).Shining();
        var face = mesh.Group(() =>
        {
            mesh.BallEmblem(0.72f, Palette.Orange, Palette.White).At(0, 0.5f, -0.04f);
            mesh.StarEmblem(0.4f, Palette.Gold).At(1.5f, 0.5f, -0.04f).MirroredInX();
            mesh.Lettering("MATCH DAY", 0.6f, Palette.White).At(0, -0.8f, -0.04f);
            mesh.Plaque(5.3f, 3, Palette.Blue, 0.2f).Gradient(Palette.Violet, Palette.Blue.Lighter(0.2f));
        }).At(0, 0, -3.03f).Shining();
        // The first face is already in place, so three copies complete the box. They are made
        // after the face was moved out to -3.03, because the turn is about the screen's axis and
        // carries that distance along.
        for (var side = 1; side < 4; side++) face.Copy().Orbited(side * 90);
    });
}
