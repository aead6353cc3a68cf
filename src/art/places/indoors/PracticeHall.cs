/*
 * Assembles an indoor court: Build shows the floor, court lines, gleams, shell and gear under one
 * root, then adds lighting and spots. The floor is modelled in the court's own coordinates, while
 * shell and gear are modelled about the origin, as Room needs, and moved to Court.Middle as
 * groups. EndWall and SideWall each dress two opposite walls, and Bleacher returns a shape for
 * ModelGear to place. The sitting spots are written in the court's coordinates and do not follow
 * the gear if it moves.
 */
namespace Art;

/// <summary>A sunny sports hall around a full <see cref="Court"/>: wall bars, bleachers, tall windows and pennants.</summary>
public static class PracticeHall
{
    private const float BleacherLength = 9;
    private const float BleacherStep = 0.75f;

    private static readonly Color Pads = Palette.Blue.Lighter(0.25f);
    private static readonly Room Room = new(Width: 23, Length: 36, Height: 9.5f);
    private static readonly Mesh Floor = MeshBuilder.Lazy(ModelFloor);
    private static readonly Scenery Shell = new(mesh => mesh.Group(() => ModelShell(mesh)).At(Court.Middle));
    private static readonly Scenery Gear = new(mesh => mesh.Group(() => ModelGear(mesh)).At(Court.Middle)) { CastsShadow = true };

    public static Place Build()
    {
        var root = Place.Floored("Practice hall");
        root.Show(Floor, Materials.Satin, castsShadow: false);
        CourtLines.Show(root);
        Gleams.Show(root);
        Shell.Show(root);
        Gear.Show(root);
        // The first two sitters share the bench at x = -3.75 by the wall ahead, 0.45 m either side
        // of its middle. The other six sit on the lowest bleacher row: the right wall is at 11.5
        // and that row reaches 2.25 m out from it, to 9.25, so x = 9.3 puts them at its front
        // edge.
        return root.Add(new Place
        {
            Lighting = Room.Daylight,
            StandingSpots = Courtside.StandingSpots,
            SittingSpots =
            [
                new(-4.2f, 4.8f, 180), new(-3.3f, 4.8f, 180),
                .. Outlines.Spread(-1.5f, -8.5f, 6).Select(z => new Spot(9.3f, z, 270)),
            ],
        });
    }

    private static void ModelFloor(MeshBuilder mesh)
    {
        mesh.Boards(Room.Width, Room.Length, Color.Hex(0xF0BE7E)).AsCoat(5, z: Court.MiddleZ);
        // The outline runs 0.45 m outside the court on each side, half the stroke's width, so that
        // the band's inner edge meets the edge of the court.
        mesh.Stroke(Outlines.Rectangle(Court.Width + 0.9f, Court.Length + 0.9f), 0.9f, Palette.Teal.Lighter(0.12f), closed: true)
            .AsCoat(4, z: Court.MiddleZ);
        mesh.CourtKeys(Palette.Teal.Lighter(0.12f), Palette.Gold.Lighter(0.25f));
        mesh.BallEmblem(1.15f, Palette.Orange, Palette.White).AsCoat(1, z: Court.MiddleZ);
    }

    private static void ModelShell(MeshBuilder mesh)
    {
        Room.Along(mesh, Wall.Ahead, () => EndWall(mesh, "HOME OF THE ROOKIES"));
        Room.Along(mesh, Wall.Behind, () => EndWall(mesh, "PRACTICE MAKES POINTS"));
        Room.Along(mesh, Wall.Right, () => SideWall(mesh));
        Room.Along(mesh, Wall.Left, () =>
        {
            SideWall(mesh);
            // The gaps between these leave room for the doors, and for the plants, benches and
            // mats that ModelGear sets along the same wall.
            foreach (var x in (float[])[-11, -10, -9, 5, 6, 7, 12, 13, 14]) mesh.WallBars().At(x, 0, 0);
            mesh.Door(Palette.Coral).At(0.65f, 0, 0).MirroredInX();
        });
        foreach (var z in Outlines.Spread(-13.5f, 13.5f, 7))
            mesh.PendantLamp(0.7f, Palette.Teal).Scaled(1.6f).At(4.5f, Room.Height, z).MirroredInX();
        // The ends at -11.5 and 11.5 are half the room's width of 23 and must change with it.
        foreach (var z in (float[])[-13.5f, 0, 16.5f]) mesh.Bunting(new(-11.5f, 9, z), new(11.5f, 9, z), 1, 0.5f);
        // Uses the same spread as the windows in SideWall, so each patch lies level with a window.
        // The 2 mm of height keeps it out of the floor's plane.
        foreach (var z in Outlines.Spread(-15.75f, 15.75f, 8)) mesh.SunPatch(2.2f, 4.4f).Turned(90).At(-4.2f, 0.002f, z);
        Room.Walls(mesh, [(2.1f, Color.Hex(0x8FD8D0)), (2.25f, Palette.White), (2.45f, Palette.Coral.Lighter(0.3f))],
            Color.Hex(0xFFE8CC));
        Room.Ceiling(mesh, Color.Hex(0xEBD5C4), Palette.Wood.Lighter(0.15f), 9);
    }

    private static void EndWall(MeshBuilder mesh, string motto)
    {
        // The pads stand on y = 0.16, the top of the skirting that Room.Walls models, and end at
        // 2.01, just below the first stripe's top at 2.1.
        foreach (var x in Outlines.Spread(-2, 2, 5)) mesh.Box(0.97f, 1.85f, 0.2f, Pads, 0.07f).On(x, 0.16f, 0).Shaded(0.12f);
        // The arch starts at 2.45, where the coral stripe of ModelShell ends, and closes in a half
        // circle of radius 2.5 about y = 5.2, so its crown is at 7.7. It is 1 cm off the wall; the
        // motto, at 3 cm, stays in front of it.
        mesh.Polygon([new(2.5f, 2.45f), .. Outlines.Arc(2.5f, 0, 180, 24, new(0, 5.2f)), new(-2.5f, 2.45f)], Pads)
            .Gradient(Palette.Sky.Mixed(Pads, 0.3f), Palette.Sky.Lighter(0.35f)).At(0, 0, -0.01f);
        foreach (var x in (float[])[3.3f, 4.3f]) mesh.WallBars().At(x, 0, 0).MirroredInX();
        foreach (var (i, x) in ((float[])[-8.6f, -3.9f, 3.9f, 8.6f]).Index()) mesh.Window(1.9f, 3.7f, i).At(x, 5.2f, 0);
        mesh.Banner(Palette.Violet.Lighter(0.2f), "MVP").At(-6.25f, 6.6f, 0);
        mesh.Banner(Palette.Coral, "CUP").At(6.25f, 6.6f, 0);
        mesh.Door(Palette.Gold).At(9.5f, 0, 0);
        mesh.WallClock(0.5f).At(0, 6.8f, 0);
        mesh.Lettering(motto, 0.27f, Palette.Blue).At(0, 5.8f, -0.03f);
    }

    private static void SideWall(MeshBuilder mesh)
    {
        string[] honours = ["CUP", "MVP", "1ST", "ACE"];
        foreach (var (i, x) in Outlines.Spread(-15.75f, 15.75f, 8).Index()) mesh.Window(2.1f, 4.4f, i + 5).At(x, 5.7f, 0);
        // Seven piers at the windows' pitch of 4.5 m, but starting 2.25 m further in, fall midway
        // between the eight windows. Four honours serve seven banners by wrapping round, so the
        // fifth is CUP again.
        foreach (var (i, x) in Outlines.Spread(-13.5f, 13.5f, 7).Index())
        {
            mesh.Box(0.5f, Room.Height - 3, 0.3f, Palette.Wood.Lighter(0.3f)).On(x, 3, 0);
            mesh.Banner(Palette.Accents[i].Lighter(0.15f), honours[i % 4]).Scaled(0.85f).At(x, 6.9f, -0.2f);
        }
    }

    private static void ModelGear(MeshBuilder mesh)
    {
        // Along turns the wall behind by 180 degrees, so the bench at x = -3.75 ahead has its twin
        // at x = 3.75 there.
        foreach (var wall in (Wall[])[Wall.Ahead, Wall.Behind])
        {
            Room.Along(mesh, wall, () =>
            {
                mesh.Bench(Palette.Wood).At(-3.75f, 0, -0.78f);
                mesh.Mats(5).At(6.3f, 0, -0.8f);
                mesh.VaultingBox().At(-6.4f, 0, -0.8f);
                mesh.ExerciseBall(0.42f, Palette.Pink).At(4.4f, 0, -0.8f);
                mesh.WaterCooler().At(8.1f, 0, -0.3f);
                mesh.Lockers(5, Palette.Coral.Lighter(0.2f)).At(-9.2f, 0, -0.26f);
            });
        }

        // Each stand is 9 m long about 7.4 or -7.4, so the pair covers 2.9 to 11.9 on either side
        // and leaves 5.8 m open between them.
        Room.Along(mesh, Wall.Right, () => Bleacher(mesh).At(7.4f, 0, 0).MirroredInX());
        Room.Along(mesh, Wall.Left, () =>
        {
            mesh.Bench(Palette.Wood).At(9.5f, 0, -0.5f);
            mesh.Bench(Palette.Wood).At(-5, 0, -0.5f);
            mesh.PottedPlant(Palette.Blue).Scaled(1.4f).At(2.4f, 0, -0.6f).MirroredInX();
            mesh.Mats(3).At(16, 0, -0.8f);
        });
    }

    private static Shape Bleacher(MeshBuilder mesh) => mesh.Group(() =>
    {
        for (var row = 0; row < 3; row++)
        {
            // Row 0 is the lowest and the furthest from the wall, with its middle at z = -1.875;
            // row 2 is at -0.375, so its back touches the wall. The boxes all stand on the floor,
            // and a higher row is simply a taller box.
            var (top, z) = ((row + 1) * Spot.SeatHeight, (row - 2.5f) * BleacherStep);
            mesh.Box(BleacherLength, top - 0.08f, BleacherStep, Palette.Wood, 0.03f).On(0, 0, z).Shaded(0.45f);
            foreach (var (i, x) in Outlines.Spread(-BleacherLength / 3, BleacherLength / 3, 3).Index())
            {
                // The seat is 0.1 thick and centred 0.05 below top, so its upper face is exactly
                // at top, while its underside sinks 2 cm into the wood, which ends at top - 0.08.
                mesh.Box(BleacherLength / 3 - 0.1f, 0.1f, 0.5f, i == 1 ? Palette.Gold : Palette.Blue, 0.04f)
                    .At(x, top - 0.05f, z - 0.18f);
            }
        }
    });
}
