/*
 * Models the room round the shoe in two pieces of scenery: a shell with the walls, floor, tools
 * and stock, and a bench with its own detail, material and shadows. The constructor stores both
 * with the light, and Build shows them under a new node and returns the Place that carries the
 * light. BenchTop sets the height of the bench and of Turntable, from which DesignScene and the
 * template place the shoe, the confetti and the camera.
 */
using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>A cobbler's workshop in one colour: the bench with its turntable, and a wall of tools and stock behind it.</summary>
internal sealed class Workshop
{
    private const float BenchTop = 1.1f;

    private static readonly Room Room = new(Width: 7, Length: 6, Height: 4);

    private readonly Scenery _shell;
    private readonly Scenery _bench;
    private readonly Lighting _light;

    public Workshop(string shoeName, Color color, Lighting light)
    {
        _shell = new(mesh => ModelShell(mesh, color));
        _bench = new(mesh => ModelBench(mesh, shoeName, color), detail: 0.8f) { CastsShadow = true, Material = Materials.Satin };
        // Each level keeps its own ambient colour, but the sun's direction and the shadow distance
        // are the same for all.
        _light = light with { ShadowDistance = 6, Sun = light.Sun with { Direction = new(0.3f, -0.8f, 0.42f) } };
    }

    /// <summary>Where the shoe stands.</summary>
    public static Vector3 Turntable => new(0, BenchTop + 0.08f, 0);

    public Place Build()
    {
        var root = new Node("Workshop");
        _shell.Show(root);
        _bench.Show(root);
        return root.Add(new Place { Lighting = _light });
    }

    private static void ModelShell(MeshBuilder mesh, Color color)
    {
        // Positions here are relative to the wall, and negative z comes out into the room.
        Room.Along(mesh, Wall.Ahead, () =>
        {
            mesh.ToolBoard().At(-0.55f, 1.62f, -0.03f);
            mesh.Shelf(2.6f).At(0, 2.08f, 0);
            // Boxes are 0.42 apart and their lids 0.38 wide, so the row fits the 2.6 shelf with
            // small gaps.
            foreach (var (i, x) in Outlines.Spread(-1.05f, 1.05f, 6).Index())
                mesh.ShoeBox(Palette.Accents[i].Lighter(0.25f)).At(x, 2.1f, -0.14f);
            mesh.Shelf(0.9f).At(0.75f, 1.62f, 0);
            foreach (var (i, x) in Outlines.Spread(0.4f, 1.1f, 6).Index())
                mesh.Spool(Palette.Accents[i]).Scaled(1.6f).At(x, 1.64f, -0.14f);
            mesh.Window(1.1f, 1.8f, 3, town: true).At(2.1f, 2, 0).MirroredInX();
            mesh.Drawers(color.Lighter(0.4f)).At(0, 0, -0.25f);
            // Turned to lie on their sides on top of the drawers: the top is at 0.95, and the
            // radius of 0.07 puts the centres at 1.02.
            foreach (var (i, x) in Outlines.Spread(-1.15f, -0.7f, 4).Index())
                mesh.Cylinder(0.07f, 0.5f, Palette.Accents[i + 1].Lighter(0.2f)).Turned(90, 0, 0).At(x, 1.02f, -0.28f);
        });
        Room.Walls(mesh, [(1.1f, color.Lighter(0.3f))], color.Lighter(0.62f));
        mesh.Boards(Room.Width, Room.Length, Palette.Sand.Darker(0.08f)).Flat();
    }

    private static void ModelBench(MeshBuilder mesh, string shoeName, Color color)
    {
        // Planks are 0.316 deep and 0.32 apart, which leaves a groove of 0.004 between them; i % 3
        // varies their shade. Their centres lie half a thickness down, so the tops are level with
        // BenchTop.
        foreach (var (i, z) in Outlines.Spread(-1.3f, 0.62f, 7).Index())
            mesh.Box(2.8f, 0.08f, 0.316f, Palette.Wood.Lighter(0.1f + i % 3 * 0.07f), 0.008f).At(0, BenchTop - 0.04f, z);
        mesh.Box(0.14f, BenchTop - 0.08f, 1.9f, Palette.Bark).On(1.2f, 0, -0.3f).MirroredInX();
        mesh.Box(1.25f, 0.008f, 1.15f, color.Darker(0.12f)).At(0, BenchTop, -0.1f);
        foreach (var line in Outlines.Spread(-0.5f, 0.5f, 11))
        {
            // The mat's top is 0.004 above the bench, so lines at 0.005 just clear it. Each pass
            // draws one line each way.
            mesh.Ground(0.004f, 1.08f, color.Lighter(0.3f)).At(line, BenchTop + 0.005f, -0.1f);
            mesh.Ground(1.18f, 0.004f, color.Lighter(0.3f)).At(0, BenchTop + 0.005f, line - 0.1f);
        }

        mesh.Cylinder(0.44f, 0.055f, Palette.Ink.Lighter(0.1f), sides: 56).On(0, BenchTop, 0);
        // Starts 0.05 up and is 0.03 thick, so its top is the 0.08 that Turntable adds. Change
        // them together, or the shoe floats or sinks.
        mesh.Cylinder(0.46f, 0.03f, color.Lighter(0.72f), 0.012f, sides: 56).On(0, BenchTop + 0.05f, 0);
        // Stands 0.005 in front of the lower disc's rim, whose radius is 0.44, and under the
        // plate's overhang.
        mesh.Lettering(shoeName, 0.026f, Palette.Gold).At(0, BenchTop + 0.028f, -0.445f);

        mesh.Spool(Palette.Red).At(-0.4f, BenchTop, -0.47f);
        mesh.Spool(Palette.Gold).Scaled(0.8f).At(-0.31f, BenchTop, -0.55f);
        mesh.PaintPot(Palette.Blue).At(0.38f, BenchTop, -0.5f);
        mesh.PaintPot(Palette.Pink).Scaled(1.5f).At(-0.55f, BenchTop, 0.55f);
        // The tools are modelled upright, so the 90 degrees lay them flat on the bench.
        mesh.Hammer().Scaled(0.6f).Turned(90, 70, 0).At(-0.2f, BenchTop + 0.015f, -0.98f);
        mesh.Shears().Scaled(0.5f).Turned(90, -55, 0).At(0.2f, BenchTop + 0.01f, -0.97f);
    }
}
