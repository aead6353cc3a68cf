/*
 * Models the court, arch and lamps that District places beyond the last block. Model paints the
 * floor in thin layers, then adds the arch and a bent row of lamps joined by bunting. Positions
 * are measured from the hoop, with negative z towards the road, so distances along the road have
 * Road.Hoop subtracted.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The half court at the end of every course, with the arch that leads to it. Its origin is under the hoop.</summary>
internal static class FinishSquare
{
    public const float HalfWidth = 11;
    public const float Back = 7;

    private const float GateZ = Road.Gate - Road.Hoop;
    private const float Post = Road.HalfWidth + 0.3f;
    private const float Coat = 0.006f;

    public static IEnumerable<Spot> Sidelines =>
        Spot.Along([new(3, 3.4f), new(-5.5f, 3.4f), new(-8.2f, 1), new(-8.2f, -8)], 1.05f);

    public static void Model(MeshBuilder mesh, CourtColors colors)
    {
        Floor(mesh, colors);
        Arch(mesh, colors.Key).At(0, 0, GateZ);
        Vector3[] lamps = [new(-9.5f, 0, -9), new(-9.5f, 0, -2), new(-9.5f, 0, 5), new(-2.5f, 0, 5), new(4.5f, 0, 5)];
        foreach (var lamp in lamps) mesh.StreetLamp().Turned(-45).At(lamp);
        // Pairs each lamp with the next, so five lamps carry four spans.
        foreach (var (one, next) in lamps.Zip(lamps.Skip(1))) mesh.Bunting(one with { Y = 3.7f }, next with { Y = 3.7f }, 0.6f);
    }

    private static void Floor(MeshBuilder mesh, CourtColors colors)
    {
        // A higher coat number lies lower: coat 6, the apron, is at -0.036 and coat 1, the
        // chequers, at -0.006. The steps keep the layers from flickering through each other.
        void Paint(Shape shape, int coat, float x = 0, float z = 0) => shape.Flat().At(x, -coat * Coat, z);

        var depth = Road.Hoop + Court.BaselineZ;
        // Centred on (Back - Road.Hoop) / 2, the apron runs from -Road.Hoop, where the last block
        // ends, to Back behind the hoop.
        Paint(mesh.Quad(2 * HalfWidth, Road.Hoop + Back, colors.Apron), 6, z: (Back - Road.Hoop) / 2);
        Paint(mesh.Quad(Court.Width, depth, colors.Field), 5, z: Court.BaselineZ - depth / 2);
        Paint(mesh.Polygon(CourtLines.ThreePointLine, colors.Zone), 4);
        Paint(mesh.Quad(Court.KeyWidth, Court.KeyLength, colors.Key), 3, z: Court.BaselineZ - Court.KeyLength / 2);
        Paint(mesh.Polygon(CourtLines.FreeThrowArc, colors.Circle), 3);
        Paint(mesh.Stroke(CourtLines.ThreePointLine, 0.09f, Palette.White), 2);
        Paint(mesh.Stroke(CourtLines.FreeThrowArc, 0.09f, Palette.White), 2);
        Paint(mesh.Stroke(Outlines.Rectangle(Court.KeyWidth, Court.KeyLength), 0.09f, Palette.White, closed: true), 2,
            z: Court.BaselineZ - Court.KeyLength / 2);
        // Two rows of twelve. Square 5 is column 2, row 1, an odd sum, so it is dark. Column
        // centres run from -2.75 to 2.75, which covers x from -3 to 3.
        for (var square = 0; square < 24; square++)
        {
            var (column, row) = (square / 2, square % 2);
            Paint(mesh.Quad(0.5f, 0.5f, (column + row) % 2 == 0 ? Palette.White : Palette.Ink), 1, column * 0.5f - 2.75f,
                GateZ + row * 0.5f);
        }
    }

    private static Shape Arch(MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        for (var band = 0; band < 5; band++)
            mesh.Cylinder(0.13f, 0.9f, band % 2 == 0 ? color : Palette.White, 0, 10).On(Post, band * 0.9f, 0).MirroredInX();
        mesh.Box(2 * Post + 0.6f, 1.15f, 0.3f, color, 0.12f).At(0, 4.75f, 0);
        mesh.Lettering("DUNK IT!", 0.75f, Palette.White).At(0, 4.75f, -0.2f).Shining();
        mesh.StarEmblem(0.42f, Palette.Gold).At(2.8f, 4.75f, -0.2f).Shining().MirroredInX();
    });
}
