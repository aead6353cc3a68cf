/*
 * Supplies the scenery for a court in a park as three modelling methods handed to one
 * Surroundings: Near for the murals, paving and court furniture, which cast shadows, Grounds for
 * lawn, lake and planting, and Town for the houses around. Grounds and Town each draw from one
 * random stream, and Grounds shares its own with Plant, so the order of the draws decides how
 * everything after them looks. The rings of paving and grass are measured outwards from Yard and
 * must meet at the same distances.
 */
using static Art.Surroundings;

namespace Art;

/// <summary>
/// A city park. Behind the hoop a low mural gives on to a lawn and a lake, with the town pale on the far shore.
/// </summary>
internal static class Park
{
    private const float MuralWidth = 17;
    private const float MuralHeight = 1.45f;

    private static readonly Color Grass = Color.Hex(0x94D670);
    private static readonly Color Water = Color.Hex(0x7CCDF2);
    private static readonly Color Paving = Color.Hex(0xF3E7D6);
    private static readonly Vector3 Lake = new(0, 0, 43);

    public static Surroundings Surroundings { get; } =
        new(CourtColors.Classic, new Scenery(Near) { CastsShadow = true }, new Scenery(Grounds), new Scenery(Town));

    private static void Near(MeshBuilder mesh)
    {
        Courtside.Furnish(mesh, Palette.Wood);
        Courtside.Festoon((from, to) => mesh.Bunting(from, to, 0.6f));
        Mural(mesh, "PLAY", "ON!").At(0, 0, Back + 0.2f).AtBothEnds();
        mesh.Border(Yard, [new(2.2f, -0.05f), new(2.2f, 0.06f), new(0, 0.06f), new(0, -0.05f)], Paving).At(Court.Middle);
    }

    private static Shape Mural(MeshBuilder mesh, string left, string right) => mesh.Group(() =>
    {
        mesh.Box(MuralWidth, MuralHeight, 0.4f, Color.Hex(0xFFF0DA), 0.04f).On(0, 0, 0);
        mesh.Box(MuralWidth + 0.2f, 0.14f, 0.55f, Palette.White).On(0, MuralHeight, 0);
        mesh.Group(() =>
        {
            Color[] waves = [Palette.Teal.Lighter(0.35f), Palette.Sky, Palette.Pink.Lighter(0.45f)];
            // The back wave first, so that the ones before it hide it rather than cover it.
            foreach (var (i, color) in waves.Index().Reverse())
            {
                // The crest runs from left to right, and the two lower corners close the shape.
                // Wave i swings 0.17 about 0.3 + 0.33 * i, so the highest reaches 1.13 and stays
                // below the wall's 1.45.
                var crest = Outlines.Spread(-MuralWidth / 2, MuralWidth / 2, 44)
                    .Select(x => new Vector2(x, 0.3f + i * 0.33f + 0.17f * MathF.Sin(x * 1.3f + i * 2)));
                // The wall's face is at -0.2 and the group is moved to -0.225, so the waves end up
                // at -0.215, -0.212 and -0.209, between the wall and the lettering.
                mesh.Polygon([.. crest, new(MuralWidth / 2, 0), new(-MuralWidth / 2, 0)], color).At(0, 0, 0.003f * i + 0.01f);
            }

            mesh.Slogan(left, 0.68f, Palette.Violet.Lighter(0.1f), Palette.White).Turned(0, 0, 5).At(-1.95f, 0.8f, 0);
            mesh.Slogan(right, 0.68f, Palette.Coral, Palette.White).Turned(0, 0, 5).At(1.8f, 0.8f, 0);
            mesh.StarEmblem(0.5f, Palette.Gold).At(3.7f, 0.8f, 0);
            mesh.BoltEmblem(1, Palette.Gold).At(5.6f, 0.8f, 0).MirroredInX();
            mesh.StarEmblem(0.42f, Palette.Violet.Lighter(0.35f)).At(7.2f, 0.85f, 0).MirroredInX();
        }).At(0, 0, -0.225f);
    });

    private static void Grounds(MeshBuilder mesh)
    {
        var random = new RandomStream(3);
        mesh.Railing(28, Palette.Teal.Darker(0.15f)).Turned(90).At(Side + 0.25f, 0, Court.MiddleZ).MirroredInX();
        // Plant leaves mesh.Detail at 0.4, and that setting is still in force for the boats, lake
        // and lawn below.
        Plant(mesh, random);
        mesh.Sailboat(Palette.Coral).Scaled(0.7f).At(-8, 0, 40).Turned(15);
        mesh.Sailboat(Palette.Gold).Scaled(0.7f).At(11, 0, 50).Turned(170);
        // Modelled upright as a unit circle, stretched to 34 by 21 and then laid down. The z scale
        // stays 1 because that axis becomes height, where the water's offset must remain 3 cm.
        // Both parts clear the grass at -0.05.
        mesh.Group(() =>
        {
            mesh.Disc(1, Water, Water.Lighter(0.35f), 40).At(0, 0, -0.03f);
            mesh.Ring(1, 1.09f, Paving, sides: 40);
        }).Scaled(34, 21, 1).Flat().At(Lake);
        // Ten bands, each 3 m wide, start at 2.2, where the paving of Near ends, and finish at
        // 32.2, where the plain grass below takes over. The tenth is a light one, so the change to
        // plain grass reads as one more stripe.
        foreach (var (i, outwards) in Outlines.Spread(2.2f, 29.2f, 10).Index())
        {
            mesh.Border(Yard, [new(outwards + 3, -0.05f), new(outwards, -0.05f)], i % 2 == 0 ? Grass : Grass.Lighter(0.09f))
                .At(Court.Middle);
        }
        mesh.Border(Yard, [new(Horizon, -0.05f), new(32.2f, -0.05f)], Grass).At(Court.Middle);
    }

    private static void Plant(MeshBuilder mesh, RandomStream random)
    {
        mesh.Detail = 0.65f;
        mesh.Tree(Greenery.Blossom).Scaled(1.1f).At(-7.2f, 0, 12.5f);
        mesh.Tree(Palette.Leaf).Scaled(1.2f).At(8, 0, 14).Turned(100);
        mesh.Detail = 0.5f;
        foreach (var z in Outlines.Spread(9, -31, 5))
        {
            // Each side draws its own tree, so the two rows differ, unlike the mirrored bushes
            // further down.
            foreach (var side in (int[])[-1, 1])
            {
                mesh.Tree(random.Pick(Greenery.Leaves)).Scaled(random.Range(0.9f, 1.25f)).Turned(z * 40)
                    .At(side * random.Range(17f, 22f), 0, z);
            }
        }

        // The middle one of -9, 0 and 9 blossoms. The test is for exactly 0, so a spread without
        // that value has no blossom.
        foreach (var x in Outlines.Spread(-9, 9, 3))
            mesh.Tree(x == 0 ? Greenery.Blossom : Palette.Leaf).Scaled(1.2f).At(x, 0, -38);
        mesh.Detail = 0.4f;
        foreach (var z in Outlines.Spread(5, -25, 5))
        {
            mesh.Bush(random.Pick(Greenery.Leaves), random.Pick([Palette.Pink, Palette.Cream])).Turned(90).At(Side + 3.2f, 0, z)
                .MirroredInX();
        }
        foreach (var x in (float[])[5.8f, 9.5f])
            mesh.Bush(Greenery.Leaves[1], Palette.Cream).Scaled(1.4f).At(x, 0, 8.6f).MirroredInX();
        // The poplars leave 35 degrees open either side of straight ahead, for the view across the
        // lake.
        foreach (var bearing in Outlines.Spread(35, 325, 28))
        {
            mesh.Poplar(random.Pick(Greenery.Leaves).Lighter(0.15f)).Scaled(random.Range(0.9f, 1.4f))
                .At(Out(bearing, random.Range(37f, 44f)));
        }
        // The row bends towards the court at its ends, following the far shore: z is 70 in the
        // middle and about 58 at x = 48 or -48.
        foreach (var x in Outlines.Spread(-48, 48, 22))
        {
            mesh.Dome(random.Range(2.4f, 3.6f), random.Pick(Greenery.Leaves).Lighter(0.25f), 9).Shaded(0.15f)
                .At(x, 0, 70 - x * x / 190);
        }
    }

    private static void Town(MeshBuilder mesh)
    {
        var random = new RandomStream(11);
        // This ring stays out of the view over the lake, as its bearings stop 44 degrees short of
        // straight ahead on both sides.
        foreach (var (i, bearing) in Outlines.Spread(44, 316, 27).Index())
        {
            mesh.TownHouse(3, random.Range(3, 6), Buildings.Walls[i * 3 % 7], random)
                .At(Out(bearing, random.Range(53f, 57f))).Facing(Court.Middle);
        }

        foreach (var (i, bearing) in Outlines.Spread(-39, 39, 14).Index())
        {
            // Bearings go in steps of 6 degrees, so the two houses at -3 and 3 get the fixed 2 and
            // the town dips behind the hoop. No number is drawn for them here.
            mesh.TownHouse(3, MathF.Abs(bearing) < 5 ? 2 : random.Range(3, 5), Buildings.Walls[i * 2 % 7].Lighter(0.15f), random)
                .At(Out(bearing, 94)).Facing(Court.Middle);
        }

        // The skyline goes behind the houses, which stand no further out than 94.
        Skyline.Raise(mesh, random, distance: 165, ground: 0);
    }
}
