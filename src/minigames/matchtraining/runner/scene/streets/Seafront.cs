/*
 * Describes the seaside course as a District: two versions of a boardwalk block and the view round
 * the final court. Furniture and Frontage work in block coordinates, with negative x towards the
 * sea, while View works from the hoop and places distant things by bearing and distance. Flat
 * surfaces are stacked by small steps in height, from the sea at -0.4 up to the planks at -0.01.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>A boardwalk at sunset, with the sea on the left and huts and hotels on the right.</summary>
internal static class Seafront
{
    private const float Length = Road.BlockLength;
    private const float Edge = Road.HalfWidth + 1.3f;
    private const float Shore = -7;

    private static readonly Color Sand = Color.Hex(0xFCE6B8);
    private static readonly Color Shallows = Color.Hex(0x7DE6DC);
    private static readonly Color Deep = Color.Hex(0x3FB0E8);

    /// <summary>
    /// Must stay below the colours: static initializers run from top to bottom, and Deep is read
    /// here.
    /// </summary>
    public static District District { get; } = new(StreetLight.Sunset, CourtColors.Lagoon, Deep, Furniture, Frontage, View);

    private static void Furniture(MeshBuilder mesh, int variant)
    {
        mesh.Railing(Length, Palette.White, 0.9f).Turned(90).At(-Road.HalfWidth - 0.15f, 0, Length / 2);
        mesh.LifeRing().Turned(-50).At(-Road.HalfWidth, 0.6f, 8);
        mesh.Palm().Turned(20 + variant * 40).At(-Edge - 0.7f, 0, 21);
        mesh.Palm().Scaled(1.1f).Turned(170).At(Edge + 0.5f, 0, 9);
        mesh.StreetLamp().At(Road.HalfWidth + 0.4f, 0, 20);
        mesh.Parasol(Palette.Accents[variant * 3 + 1]).Scaled(0.8f).Turned(0, 0, 10).At(-5.4f, -0.2f, 10);
        mesh.Bench(Palette.Teal).Turned(90).At(Road.HalfWidth + 0.7f, 0, 5);
    }

    private static void Frontage(MeshBuilder mesh, int variant)
    {
        // A fixed seed for each variant makes the block come out the same at every build. The
        // planks draw first, so changing their number also changes the houses.
        var random = new RandomStream(31 + variant);
        // Runs from x = Shore to 60, so it is 67 wide and centred on 26.5.
        mesh.Ground(60 - Shore, Length, Sand).At((60 + Shore) / 2, -0.15f, Length / 2);
        Surf(mesh);
        mesh.Ground(2 * Edge, Length, Palette.Bark).At(0, -0.02f, Length / 2);
        foreach (var z in Outlines.Spread(0.3f, Length - 0.3f, 40))
            mesh.Ground(2 * Edge, 0.57f, Palette.Wood.Mixed(Palette.Cream, random.Range(0.35f, 0.55f))).At(0, -0.01f, z);
        mesh.Box(0.16f, 0.2f, Length, Palette.White, 0.03f).At(Road.HalfWidth + 0.1f, 0, Length / 2);

        // Variant 0 takes colours 0 to 5; variant 1 takes 3 to 6, then 0 and 1. The wrap is at 7,
        // so the palette needs at least seven entries.
        foreach (var (i, z) in Outlines.Spread(2, Length - 2, 6).Index())
            mesh.BeachHut(Palette.Accents[(i + variant * 3) % 7].Lighter(0.25f)).Turned(62).At(Edge + 2, -0.1f, z);
        foreach (var (i, z) in Outlines.Spread(4, Length - 4, 3).Index())
            mesh.TownHouse(3, random.Range(2, 5), Buildings.Walls[(i * 2 + variant) % 7], random).Turned(90).At(14, -0.15f, z);
        mesh.Sailboat(Palette.Accents[variant * 3 + 1]).Turned(20).At(-13 - variant * 9, -0.4f, 12);
    }

    /// <summary>The water's edge. Its wave repeats with the block, so that blocks join.</summary>
    private static void Surf(MeshBuilder mesh)
    {
        const int rows = 25;
        (float Out, Color Color)[] bands =
        [
            (16, Deep), (4, Shallows), (0.7f, Shallows.Lighter(0.4f)), (0.6f, Palette.White), (0, Palette.White),
            (-0.05f, Sand), (-1.5f, Sand),
        ];
        mesh.Surface(bands.Length, rows, (column, row) =>
        {
            // Row 0 is the far end of the block and row 24 is z = 0.
            var along = 1 - row / (rows - 1f);
            // The foam's inner edge, where Out is 0, lies at -6.5 give or take 0.4, so it overlaps
            // the sand that starts at -7. Three whole waves give both ends the same x; a fraction
            // would leave a step between blocks.
            var x = Shore + 0.5f - bands[column].Out + 0.4f * Moves.Sine(3 * along);
            return new Vertex(new(x, -0.13f, along * Length), Vector3.Up, default, bands[column].Color.Pack());
        });
    }

    private static void View(MeshBuilder mesh)
    {
        var random = new RandomStream(12);
        mesh.Cylinder(22, 0.3f, Palette.White, 0, 40).At(4, -0.45f, -3);
        mesh.Cylinder(21, 0.3f, Sand, 0, 40).At(4, -0.3f, -3);
        mesh.Ground(60, 60, Sand).At(36, -0.16f, 10);
        foreach (var bearing in Outlines.Spread(-95, 25, 6))
            mesh.Palm().Scaled(random.Range(0.9f, 1.2f)).Turned(bearing * 3).At(0, -0.2f, 13.5f).Orbited(bearing);
        foreach (var (i, bearing) in Outlines.Spread(-80, -20, 4).Index())
            mesh.Sailboat(Palette.Accents[i + 1]).At(0, -0.4f, 38 + i % 2 * 22).Orbited(bearing);
        // Shares the bearing -52 with the lighthouse, which keeps the tower on its island.
        mesh.Dome(1, Palette.Leaf, 14).Scaled(20, 4, 12).At(0, -0.5f, 100).Orbited(-52);
        mesh.Lighthouse().At(0, 2.5f, 98).Orbited(-52);
        mesh.BigWheel().At(9, -0.3f, 36);
    }
}
