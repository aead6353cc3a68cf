/*
 * Puts an indoor place together from two lots of scenery, a shell that casts no shadow and gear
 * that does, then adds the lighting and the spots where people stand or sit. Build shows both
 * under one root; ModelShell and ModelGear fill their meshes, and Room.Along lets each wall be
 * furnished in coordinates of its own. Spots and gear agree by their numbers alone, so they must
 * be moved together.
 */
namespace Art;

/// <summary>
/// A loft gym. The athlete trains at the origin, where 3 m of floor are free all round; the usual camera is at -z.
/// </summary>
public static class Gym
{
    private static readonly Color Rubber = Color.Hex(0x6F9BE6);
    private static readonly Scenery Shell = new(ModelShell);
    private static readonly Scenery Gear = new(ModelGear) { CastsShadow = true, Material = Materials.Satin };

    /// <summary>
    /// Static initialisers run in textual order, so this is set after Shell and Gear. ModelShell
    /// and ModelGear read it and must not run before then.
    /// </summary>
    public static Room Room { get; } = new(Width: 13, Length: 11, Height: 5.6f);

    public static Place Build()
    {
        var root = Place.Floored("Gym");
        Shell.Show(root);
        Gear.Show(root);
        // Spots are given as x, z and yaw. The nearest standing spot is about 3.5 m out, clear of
        // the athlete's floor, and the yaws turn people roughly towards the origin. The sitters
        // use the two weight benches of ModelGear: the loose one at (3.6, 2.6), and the one on the
        // left wall, whose x = -2.5 and z = -0.95 come out at (-5.55, -2.5) because that wall
        // stands 6.5 from the middle.
        return root.Add(new Place
        {
            Lighting = Room.Daylight with { ShadowDistance = 18 },
            StandingSpots = [new(-1.5f, 3.2f, 160), new(1.7f, 3.1f, 205), new(-4, 1, 105), new(4, 0.5f, 260)],
            SittingSpots = [new(3.6f, 2.6f, 215), new(-5.6f, -2.5f, 90)],
        });
    }

    private static void ModelShell(MeshBuilder mesh)
    {
        Room.Along(mesh, Wall.Ahead, () =>
        {
            foreach (var (i, x) in Outlines.Spread(-4.9f, 4.9f, 2).Index()) mesh.Window(1.7f, 2.9f, i, town: true).At(x, 2.9f, 0);
            mesh.Window(2.3f, 2.3f, 7, town: true).At(0, 2.45f, 0);
            // A furnished wall faces -z, so -0.02 brings the lettering 2 cm into the room and out
            // of the wall's own plane, where the two would flicker.
            mesh.Slogan("POWER UP", 0.44f, Palette.Coral, Palette.White).At(0, 4.75f, -0.02f);
            mesh.BoltEmblem(0.7f, Palette.Gold).At(1.95f, 4.75f, -0.02f).MirroredInX();
            mesh.Poster(Palette.Violet, "ONE", "MORE!", () => mesh.BoltEmblem(0.65f, Palette.Gold)).Scaled(0.9f)
                .At(-2.15f, 2.6f, 0);
            mesh.Poster(Palette.Blue, "JUMP", "HIGHER", () => mesh.BallEmblem(0.29f, Palette.Orange, Palette.White)).Scaled(0.9f)
                .At(2.15f, 2.6f, 0);
        });
        Room.Along(mesh, Wall.Right, () =>
        {
            foreach (var x in Outlines.Spread(-3.2f, 1.2f, 3)) mesh.Mirror(1.9f, 2.4f).At(x, 1.85f, 0);
            mesh.Slogan("STRONGER EVERY DAY", 0.4f, Palette.Blue, Palette.White).At(-1, 3.9f, -0.02f);
            mesh.Poster(Palette.Coral, "NO DAYS", "OFF", () => mesh.StarEmblem(0.32f, Palette.Gold)).At(3.6f, 2.5f, 0);
        });
        Room.Along(mesh, Wall.Behind, () =>
        {
            mesh.Door(Palette.Coral);
            mesh.WallClock(0.42f).At(0, 3.3f, 0);
            // The cast cuts towards zero, so the windows are given 5, 7, 11 and 13.
            foreach (var x in (float[])[-4.5f, -2.3f, 2.3f, 4.5f]) mesh.Window(1.5f, 2.6f, (int)x + 9, town: true).At(x, 2.9f, 0);
        });
        Room.Along(mesh, Wall.Left, () =>
        {
            foreach (var x in (float[])[0.6f, 3.2f]) mesh.Window(1.7f, 2.9f, (int)x + 20, town: true).At(x, 2.9f, 0);
            mesh.WallClock(0.42f).At(-2.6f, 3.2f, 0);
        });
        foreach (var z in (float[])[-2.75f, 0, 2.75f])
            mesh.PendantLamp(0.85f, Palette.Gold).At(2.3f, Room.Height, z).MirroredInX();
        // The tops must rise, as each stripe starts where the last one ended: 0 to 1.15, 1.15 to
        // 1.25, 1.25 to 1.4, then the last colour up to 5.6.
        Room.Walls(mesh, [(1.15f, Palette.Teal.Lighter(0.35f)), (1.25f, Palette.White), (1.4f, Palette.Gold.Lighter(0.25f))],
            Color.Hex(0xFFE6C8));
        Room.Ceiling(mesh, Color.Hex(0xEFE4E2), Palette.Wood.Lighter(0.2f), 5);
        Floor(mesh);
    }

    /// <summary>
    /// Coat numbers fall from 5 for the boards to 0 for the emblem and ring on top, so a new layer
    /// needs a number that fits its place in the stack.
    /// </summary>
    private static void Floor(MeshBuilder mesh)
    {
        // The boards run on behind the near wall, for a camera that stands back.
        mesh.Boards(Room.Width, Room.Length + 8, Color.Hex(0xF3C78E)).AsCoat(5, z: -4);

        mesh.Plaque(5.9f, 5.9f, Palette.Gold, 0.2f).AsCoat(4);
        mesh.Plaque(5.66f, 5.66f, Rubber.Darker(0.08f), 0.08f).AsCoat(3);
        foreach (var (row, z) in Outlines.Spread(-2.45f, 2.45f, 8).Index())
        {
            // Eight tiles over 4.9 m sit 0.7 m apart and are 0.68 m wide, which leaves joints of 2
            // cm for the darker backing to show through. An odd row + column is lightened by 0.08
            // and an even one by 0, giving the chequers.
            foreach (var (column, x) in Outlines.Spread(-2.45f, 2.45f, 8).Index())
                mesh.Plaque(0.68f, 0.68f, Rubber.Lighter((row + column) % 2 * 0.08f), 0.05f).AsCoat(2, x, z);
        }

        mesh.Disc(1.3f, Rubber.Lighter(0.2f), sides: 56).AsCoat(1);
        mesh.BoltEmblem(1.8f, Rubber.Lighter(0.4f)).AsCoat(0);
        mesh.Ring(1.25f, 1.33f, Palette.White, sides: 56).AsCoat(0);

        foreach (var x in (float[])[-1.9f, 1.3f, 4.5f]) mesh.SunPatch(1.5f, 2.6f).At(x, 0.002f, 1.9f);
    }

    private static void ModelGear(MeshBuilder mesh)
    {
        Room.Along(mesh, Wall.Ahead, () =>
        {
            mesh.DumbbellRack().At(-1.75f, 0, -0.55f);
            mesh.ExerciseBall(0.42f, Palette.Pink).At(2.3f, 0, -0.7f);
            foreach (var (i, x) in Outlines.Spread(0.75f, 1.55f, 3).Index())
                mesh.Kettlebell(Palette.Accents[i + 2]).Scaled(1 + i * 0.17f).At(x, 0, -0.6f);
            mesh.PottedPlant(Palette.Coral).Scaled(1.35f).At(3.3f, 0, -0.6f);
            mesh.PottedPlant(Palette.White).Scaled(1.3f).At(-5.8f, 0, -0.7f);
            mesh.SquatRack(Palette.Coral).At(4.9f, 0, -1.1f);
            mesh.WaterCooler().At(-3.4f, 0, -0.35f);
        });
        Room.Along(mesh, Wall.Right, () =>
        {
            mesh.DumbbellRack().At(-1, 0, -0.6f);
            mesh.Barbell(Palette.Red).At(1.6f, 0.27f, -0.9f);
            mesh.Mats(4).At(3.9f, 0, -0.8f);
        });
        Room.Along(mesh, Wall.Left, () =>
        {
            mesh.Lockers(6, Palette.Blue.Lighter(0.2f)).At(-2.6f, 0, -0.26f);
            mesh.WeightBench(Palette.Gold).At(-2.5f, 0, -0.95f);
            mesh.ExerciseBall(0.38f, Palette.Violet.Lighter(0.2f)).At(0.4f, 0, -0.6f);
            mesh.VaultingBox().At(2, 0, -0.7f);
        });
        // The sitter's yaw of 215 in Build is this turn of 35 plus 180.
        mesh.WeightBench(Palette.Violet).Turned(35).At(3.6f, 0, 2.6f);
        mesh.PunchBag(Room.Height, Palette.Red).At(-4.2f, Room.Height, 2.75f);
    }
}
