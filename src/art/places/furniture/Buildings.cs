/*
 * Models town houses, skyscrapers and water tanks out of simple solids, with flat windows on the
 * front only. Fronts and roofs are modelled about their own origins and then moved onto the block.
 * Variety comes from the caller's RandomStream, which is passed down and drawn from in a fixed
 * order, so an extra draw anywhere changes all that is built after it. A window gets a second,
 * lamp-lit pane at random, which Scenery shows only while the lamps are on.
 */
namespace Art;

/// <summary>
/// Houses and towers for a <see cref="Scenery"/>, with windows that light up. Each stands on the origin and faces -z.
/// </summary>
public static class Buildings
{
    private const float Storey = 2.7f;
    private const float Bay = 2.4f;
    private const float Relief = 0.08f;
    private const float LitShare = 0.45f;

    private static readonly Color Pane = Color.Hex(0xD4EEFF);

    public static IReadOnlyList<Color> Walls { get; } =
        [.. new[] { 0xF7A891, 0xFAD58E, 0x93D6CB, 0xB9A9F2, 0xF9BBD0, 0x9CC6F5, 0xFBE8CF }.Select(Color.Hex)];

    extension(MeshBuilder mesh)
    {
        /// <summary>A block with a cornice, framed windows, and a roof picked at random.</summary>
        public Shape TownHouse(int bays, int storeys, Color wall, RandomStream random) => mesh.Group(() =>
        {
            // Three bays and four storeys make a block 8.2 wide, 12 high and 5.8 deep. The depth
            // is two bays, whatever the width.
            var size = new Vector3(bays * Bay + 1, storeys * Storey + 1.2f, 2 * Bay + 1);
            var trim = wall.Lighter(0.65f);
            mesh.Box(size, wall, 0.2f).On(0, 0, 0).Shaded(0.12f);
            mesh.Box(size.X + 0.7f, 0.55f, size.Z + 0.7f, trim, 0.15f).At(0, size.Y, 0);
            mesh.Group(() => Facade(mesh, bays, storeys, trim, random)).At(0, 0, -size.Z / 2);
            // The cornice ends 0.275 above the block, so the roof is sunk slightly into it and no
            // gap shows.
            mesh.Group(() => Roof(mesh, size, wall, random)).At(0, size.Y + 0.25f, 0);
        });

        /// <summary>A stepped skyscraper with bands of glass, to be seen from afar and from the front.</summary>
        public Shape Tower(float width, float height, Color wall, RandomStream random) => mesh.Group(() =>
        {
            mesh.Box(width, height, width, wall, width * 0.06f).On(0, 0, 0).Gradient(wall.Lighter(0.25f), wall);
            var crown = random.Range(2f, 5f);
            // The box is centred on the top of the tower, so half of it is hidden and it rises by
            // crown, which is where the cone then stands.
            mesh.Box(width * 0.66f, crown * 2, width * 0.66f, wall.Lighter(0.2f), width * 0.05f).At(0, height, 0);
            if (random.Chance(0.45f)) mesh.Cone(width * 0.12f, 8, wall.Lighter(0.4f), sides: 5).On(0, height + crown, 0);
            mesh.Group(() => Ribbons(mesh, width, height, wall, random)).At(0, 0, -width / 2);
        });

        /// <summary>A wooden tank on legs, 5 m tall.</summary>
        public Shape WaterTank() => mesh.Group(() =>
        {
            for (var leg = 0; leg < 4; leg++)
                mesh.Rod(new(0.9f, 0, 0.9f), new(0.7f, 1.9f, 0.7f), 0.09f, Palette.Slate).Turned(leg * 90);
            // The tank starts 0.1 below the top of the legs, so they run into it. It ends at 4,
            // where the lid begins.
            mesh.Cylinder(1.25f, 2.2f, Palette.Wood, 0).On(0, 1.8f, 0).Shaded(0.2f);
            foreach (var y in (float[])[2.3f, 3.4f]) mesh.Lathe([new(1.28f, y), new(1.28f, y + 0.12f)], Palette.Bark);
            mesh.Cone(1.5f, 1, Palette.Coral).On(0, 4, 0);
        });
    }

    private static void Facade(MeshBuilder mesh, int bays, int storeys, Color frame, RandomStream random)
    {
        for (var storey = 0; storey < storeys; storey++)
        {
            for (var bay = 0; bay < bays; bay++)
            {
                var at = new Vector3((bay - (bays - 1) / 2f) * Bay, 2 + storey * Storey, -Relief);
                Window(mesh, new(1.15f, 1.5f), at with { Z = -2 * Relief }, Pane.Mixed(Palette.Blue, random.Range(0.1f, 0.4f)),
                    random);
                // The frame is a larger quad behind the pane. Lowered by 0.05, it shows 0.175 at
                // the sides and the top but 0.275 below, like a sill.
                mesh.Quad(1.5f, 1.95f, frame).At(at - Vector3.Up * 0.05f);
            }
        }
    }

    private static void Ribbons(MeshBuilder mesh, float width, float height, Color wall, RandomStream random)
    {
        // Only the top 42 of a tower gets windows, and none at 3 or lower. A tower of 20 has rows
        // at 17, 13.4, 9.8 and 6.2; one of 60 has 11 rows and a bare foot.
        for (var y = height - 3; y > MathF.Max(3, height - 42); y -= 3.6f)
        {
            foreach (var x in Outlines.Spread(-0.27f, 0.27f, 3))
                Window(mesh, new(width * 0.19f, 1.8f), new(x * width, y, -2 * Relief), wall.Mixed(Pane, 0.7f), random);
        }
    }

    private static void Window(MeshBuilder mesh, Vector2 size, Vector3 at, Color pane, RandomStream random)
    {
        mesh.Quad(size.X, size.Y, pane).At(at);
        // The dark pane is there in any case, so the window is not a hole when the lamps are off.
        // The lit one is a Relief away from it, so that the two do not share a plane. Only lit
        // windows draw a second number, for their tint.
        if (!random.Chance(LitShare)) return;
        var light = StreetFurniture.Lamplight.Mixed(Palette.Orange, random.Range(0f, 0.3f));
        mesh.Quad(size.X, size.Y, light).At(at - Vector3.Forward * Relief).Finished(Finish.LampLit);
    }

    private static void Roof(MeshBuilder mesh, Vector3 size, Color wall, RandomStream random)
    {
        var (half, tiles) = (size.X / 2, random.Pick([Palette.Coral, Palette.Slate, Palette.Teal]).Lighter(0.25f));
        switch (random.Range(0, 4))
        {
            case 0:
                mesh.WaterTank().Scaled(0.8f).At(half * 0.4f, 0, 0);
                break;
            case 1:
                mesh.Extrude([new(-half, 0), new(half, 0), new(0, half * 0.7f)], size.Z, wall);
                // The gable rises 0.7 for each 1 across, a slope of 35 degrees, hence the turn.
                // The slope is 1.22 times half long and the slab 1.35 times, so the tiles
                // overhang. The slab's centre is just off the middle of the slope, at 0.5 and 0.35
                // of half.
                mesh.Box(half * 1.35f, 0.45f, size.Z + 0.8f, tiles).Turned(0, 0, -35).At(half * 0.53f, half * 0.37f, 0)
                    .MirroredInX();
                mesh.Disc(0.6f, Palette.Cream).At(0, half * 0.26f, -size.Z / 2 - Relief);
                break;
            case 2:
                // The sides lean in by 1.1 each, so half must be more than that; one bay gives
                // 1.7.
                mesh.Extrude([new(-half, 0), new(half, 0), new(half - 1.1f, 2), new(1.1f - half, 2)], size.Z - 0.4f, tiles, 0.2f);
                mesh.Box(0.9f, 3.2f, 0.9f, wall).On(half * 0.45f, 0, 0);
                break;
            default:
                // A low arched gable at the front only, set 0.05 behind the face of the wall.
                mesh.Extrude(Outlines.Arc(half * 0.55f, 0, 180, 8), 0.5f, wall.Lighter(0.4f)).Scaled(1, 0.7f, 1)
                    .At(0, 0, 0.3f - size.Z / 2);
                break;
        }
    }
}
