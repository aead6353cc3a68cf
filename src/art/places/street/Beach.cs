/*
 * Supplies the scenery for a court by the sea as three modelling methods handed to one
 * Surroundings: Near, whose things cast shadows, Shore for decking, sand, islands and water, and
 * Resort for buildings, hills and a pier. The sea lies towards +z from ShoreZ, the land towards
 * -z. Shore and Resort each draw from one random stream, and Shore passes its own on to Sea, so
 * adding or removing a draw shifts the values of those after it.
 */
using static Art.Surroundings;

namespace Art;

/// <summary>A promenade. Behind the hoop there is only sand, sea and sky; huts and hotels stand on the landward side.</summary>
internal static class Beach
{
    private const float ShoreZ = 21;

    private static readonly Color Sand = Color.Hex(0xFCE6B8);
    private static readonly Color Shallows = Color.Hex(0x7DE6DC);
    private static readonly Color Deep = Color.Hex(0x2E9FE6);

    public static Surroundings Surroundings { get; } =
        new(CourtColors.Lagoon, new Scenery(Near) { CastsShadow = true }, new Scenery(Shore), new Scenery(Resort));

    private static void Near(MeshBuilder mesh)
    {
        Courtside.Furnish(mesh, Palette.White);
        Courtside.Festoon((from, to) => mesh.StringLights(from, to, 0.6f));
        mesh.Railing(18, Palette.White).At(0, 0, Back + 0.3f).AtBothEnds();
        mesh.LifeRing().At(2.05f, 0.62f, Back + 0.15f);
        // The three boards lean by 6, -1 and -8 degrees, so they don't look stamped out.
        foreach (var (i, color) in ((Color[])[Palette.Coral, Palette.Gold, Palette.Blue]).Index())
            mesh.Surfboard(color).Turned(8, 0, 6 - i * 7).At(6 + i * 0.7f, 0.1f, Back - 0.1f);
        mesh.Palm().Turned(20).At(-6.4f, 0, 9.5f);
        mesh.Palm().Scaled(1.15f).Turned(150).At(7.6f, 0, 11);
        // The foot is at -0.2, below the sand at -0.08, so that the leaning pole shows no gap
        // beneath it.
        mesh.Parasol(Palette.Coral).Turned(0, 0, 8).At(-5.2f, -0.2f, 15);
        mesh.Parasol(Palette.Blue).Turned(0, 0, -8).At(5.6f, -0.2f, 17);
    }

    private static void Shore(MeshBuilder mesh)
    {
        var random = new RandomStream(4);
        // Five planks, 0.45 m apart, ring the yard out to 2.25 m. Each top stops 3 cm short of the
        // next plank and slopes down there, which draws a groove.
        foreach (var (i, outwards) in Outlines.Spread(0, 1.8f, 5).Index())
        {
            mesh.Border(Yard, [new(outwards + 0.45f, -0.05f), new(outwards + 0.42f, 0.04f), new(outwards, 0.04f),
                new(outwards, -0.05f)],
                Palette.Wood.Lighter(0.2f + i % 2 * 0.12f)).At(Court.Middle);
        }

        foreach (var z in Outlines.Spread(9, -34, 6))
        {
            mesh.Palm().Scaled(random.Range(0.9f, 1.25f)).Turned(random.Range(0f, 360f)).At(random.Range(15f, 18f), 0, z)
                .MirroredInX();
        }
        Vector3[] pitches = [new(-13, 0, 14), new(-22, 0, 11), new(21, 0, 13), new(29, 0, 8), new(-31, 0, 15)];
        // The parasols use accents 2 to 6 and the towels 0 to 4. The palette is indexed without
        // wrapping here, so a further pitch would ask for accent 7.
        foreach (var (i, at) in pitches.Index())
        {
            mesh.Parasol(Palette.Accents[i + 2]).At(at);
            mesh.Box(1, 0.06f, 2, Palette.Accents[i].Lighter(0.3f)).Turned(i * 25).At(at + new Vector3(1, 0, -0.6f));
        }

        mesh.LifeguardTower().At(14, 0, 16).Turned(25);
        mesh.Sailboat(Palette.Coral).At(-13, 0, 58).Turned(10);
        mesh.Sailboat(Palette.Violet).Scaled(1.3f).At(16, 0, 95).Turned(175);
        mesh.Sailboat(Palette.Gold).Scaled(1.2f).At(-60, 0, 70).Turned(-30);
        Island(mesh, 16).At(34, 0, 135);
        // The island of radius 16 peaks at 0.28 * 16 = 4.48, so a foot at 3.5 is bedded in its
        // top.
        mesh.Lighthouse().At(34, 3.5f, 133);
        Island(mesh, 34).At(-62, 0, 200);
        Island(mesh, 40).At(150, 0, 130).Turned(45);
        Sea(mesh, random);
        // The sand runs from -Horizon to ShoreZ + 2 = 23. The sea's edge, wobble included, starts
        // no further out than 20.8, so the two overlap and leave no gap.
        mesh.Ground(2 * Horizon, Horizon + ShoreZ + 2, Sand).At(0, -0.08f, (ShoreZ + 2 - Horizon) / 2);
    }

    private static void Sea(MeshBuilder mesh, RandomStream random)
    {
        for (var i = 0; i < 70; i++)
        {
            var z = ShoreZ + random.Range(5f, 60f);
            // Flat lays the disc down after scaling, so z / 260 becomes its depth along the view:
            // 0.1 at z = 26 and about 0.31 at 81, which makes up for the flatter angle far out.
            // The spread in x grows with z too.
            mesh.Disc(1, Palette.White, sides: 8).Scaled(random.Range(0.8f, 2.4f), z / 260, 1).Flat()
                .At(random.Range(-1.6f, 1.6f) * z, 0.02f, z);
        }

        (float Out, Color Color)[] bands =
            [(-1.3f, Sand), (0, Sand.Darker(0.1f)), (0.05f, Palette.White), (0.9f, Palette.White), (1, Shallows.Lighter(0.4f)),
                (7, Shallows), (40, Deep), (Horizon, Deep)];
        const int columns = 121;
        mesh.Surface(columns, bands.Length, (column, row) =>
        {
            var across = column * 2f / (columns - 1) - 1;
            // The fifth power packs the columns where they are seen up close: near the middle they
            // are about 0.83 m apart, fine enough for the 7 m ripple below, yet the last column
            // still reaches Horizon. An odd power keeps the sign, so both sides match.
            var x = across * 50 + MathF.Pow(across, 5) * (Horizon - 50);
            // The wobble depends on x alone, so the bands all bend together and never cross.
            var z = ShoreZ + bands[row].Out + 0.7f * MathF.Sin(x * 0.45f) + 0.4f * MathF.Sin(x * 0.9f + 1);
            return new Vertex(new(x, -0.03f, z), Vector3.Up, default, bands[row].Color.Pack());
        });
    }

    private static Shape Island(MeshBuilder mesh, float radius) => mesh.Group(() =>
    {
        mesh.Dome(1, Palette.Leaf, 16).Scaled(0.8f, 0.28f, 0.6f).Gradient(Palette.Leaf, Greenery.Leaves[3]);
        mesh.Dome(1, Greenery.Leaves[2], 12).Scaled(0.5f, 0.17f, 0.4f).At(-0.6f, 0, -0.1f);
        mesh.Dome(1, Sand, 16).Scaled(1.25f, 0.06f, 0.8f);
    }).Scaled(radius);

    private static void Resort(MeshBuilder mesh)
    {
        var random = new RandomStream(8);
        foreach (var (i, z) in Outlines.Spread(3, -27, 8).Index())
            mesh.BeachHut(Palette.Accents[i % 7].Lighter(0.3f)).Turned(90).At(23, 0, z).MirroredInX();
        foreach (var (i, x) in Outlines.Spread(-12, 12, 7).Index())
            mesh.BeachHut(Palette.Accents[i].Lighter(0.3f)).Turned(180).At(x, 0, -38);
        // The bearings leave the seaward side open, from 288 round through 0 to 72. Stepping by 3
        // through seven wall colours meets each one before any repeats: 0, 3, 6, 2, 5, 1, 4.
        foreach (var (i, bearing) in Outlines.Spread(72, 288, 22).Index())
        {
            mesh.TownHouse(3, random.Range(2, 5), Buildings.Walls[i * 3 % 7].Lighter(0.25f), random)
                .At(Out(bearing, random.Range(55f, 60f))).Facing(Court.Middle);
        }

        foreach (var bearing in Outlines.Spread(95, 265, 6))
            Island(mesh, random.Range(70f, 110f)).At(Out(bearing, 190)).Facing(Court.Middle);
        // The deck spans x from -83 to -61 and y from 0.7 to 1.7. The posts at -61.5 stand just
        // inside the edge nearer the court, and the wheel's foot at 1.5 is sunk a little into the
        // deck.
        mesh.Box(22, 1, 70, Palette.Wood.Lighter(0.3f)).At(-72, 1.2f, 48);
        foreach (var z in Outlines.Spread(22, 82, 11)) mesh.Rod(new(-61.5f, 0, z), new(-61.5f, 2.6f, z), 0.35f, Palette.Bark);
        mesh.BigWheel().At(-70, 1.5f, 66).Facing(Vector3.Zero);
    }
}
