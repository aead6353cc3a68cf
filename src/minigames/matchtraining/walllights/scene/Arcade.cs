/*
 * Models a games hall and sets it up as a Place. Build hangs the shell and the machines under a
 * new root and adds lighting mixed from the record's own colours. Room.Along lets the same code
 * furnish several walls, each in that wall's own space, so signs and machines are placed as if
 * there were one wall.
 */
using Art;

namespace MiniGames.WallLightReflexScripts;

/// <summary>A games hall after dark, lit by its own machines and signs. The middle of its floor is free.</summary>
/// <param name="FirstMachine">Where the row of machines begins, so that no two halls have the same.</param>
internal sealed record Arcade(string Name, Color Paint, Color Glow, Color Accent, int FirstMachine)
{
    private const float CarpetPitch = 0.55f;

    private static readonly Room Room = new(Width: 8.4f, Length: 8, Height: 5.2f);

    /// <summary>
    /// Made on first use and then kept with the record, so a second Build shows the same scenery. A
    /// plain initializer could not name ModelShell, an instance method.
    /// </summary>
    private Scenery Shell => field ??= new(ModelShell);

    private Scenery Machines => field ??= new(ModelMachines) { CastsShadow = true, Material = Materials.Satin };

    public Place Build()
    {
        var root = Place.Floored("Arcade");
        Shell.Show(root);
        Machines.Show(root);
        var dusk = Paint.Darker(0.35f);
        return root.Add(new Place
        {
            Lighting = new Lighting
            {
                Sky = new Sky(dusk, dusk, dusk),
                Sun = new Sun(new(0.35f, -0.7f, 0.62f), Color.Hex(0xFFF0E8)),
                Ambient = Color.Hex(0xB4A8E0).Mixed(Glow, 0.12f),
                Reflection = new Sky(Accent, Paint, Glow),
                ShadowDistance = 14,
            },
            StandingSpots = [new(-2.3f, 0.5f, 120), new(2.3f, 0.5f, 240)],
        });
    }

    private void ModelShell(MeshBuilder mesh)
    {
        Carpet(mesh);
        Room.Ceiling(mesh, Paint.Darker(0.6f), Paint.Darker(0.3f), 5);
        Room.Walls(mesh, [(2.7f, Paint.Darker(0.15f)), (Room.Height - 0.01f, Paint.Darker(0.4f))], Paint);
        Room.Along(mesh, Wall.Ahead, () => Signs(mesh, Name, Room.Width));
        Room.Along(mesh, Wall.Left, () => Signs(mesh, "HIGH SCORE", Room.Length));
        Room.Along(mesh, Wall.Right, () => Signs(mesh, "PRIZES", Room.Length));
        mesh.StringLights(new(-4.2f, 4.9f, 3), new(0, 4.9f, 3.6f), 0.45f).MirroredInX();
    }

    private void Signs(MeshBuilder mesh, string text, float width)
    {
        // Even points lie low and odd ones 0.22 higher. With 21 points the first and the last are
        // both low, so the zigzags of two walls meet at one height in the corner. Its foot, at
        // 2.7, follows the top of the lower wall colour in ModelShell.
        var zigzag = Outlines.Spread(-width / 2, width / 2, 21).Select((x, i) => new Vector2(x, i % 2 * 0.22f));
        mesh.NeonTube([.. zigzag], 0.045f, Accent).At(0, 2.7f, -0.03f);
        mesh.NeonSign(text, 0.38f, Glow).At(0, 3.92f, -0.03f);
        mesh.NeonTube(Outlines.Star(0.36f, 0.18f), 0.04f, Palette.Gold, closed: true).At(2.3f, 3.55f, -0.03f).MirroredInX();
        mesh.NeonTube(Outlines.Circle(0.25f), 0.04f, Glow, closed: true).At(3.3f, 3.9f, -0.03f).MirroredInX();
    }

    // It runs on behind the near wall, for a camera that stands back.
    private void Carpet(MeshBuilder mesh)
    {
        mesh.Quad(Room.Width, Room.Length + 6, Paint.Darker(0.55f)).AsCoat(3, z: -3);
        // The fixed seed gives each hall the same scatter in its own colours. An extra draw in the
        // loop would change all the motifs after it.
        var scatter = new RandomStream(seed: 11);
        for (var x = -3.9f; x < 4; x += CarpetPitch)
        {
            // Rows run from -4.4 to 3.3, while the cloth goes back to -10 and stays plain there.
            for (var z = -4.4f; z < 3.5f; z += CarpetPitch)
            {
                var color = scatter.Pick((Color[])[Glow, Accent, Palette.Gold]).Mixed(Paint, 0.4f);
                var motif = scatter.Range(0, 3) switch
                {
                    0 => mesh.StarEmblem(0.1f, color),
                    1 => mesh.Ring(0.045f, 0.075f, color, sides: 10),
                    _ => mesh.BoltEmblem(0.24f, color),
                };
                motif.Turned(0, 0, scatter.Range(0, 360))
                    .AsCoat(2, x + scatter.Range(-0.15f, 0.15f), z + scatter.Range(-0.15f, 0.15f));
            }
        }
    }

    private void ModelMachines(MeshBuilder mesh)
    {
        // One counter runs on through the walls: from FirstMachine 1, the wall ahead gets 1 to 8,
        // the left 9 to 13 and the right 14 to 18.
        var number = FirstMachine;
        // Reach and count belong together: 7 / 7 and 4 / 4 both put machines 1 apart, which leaves
        // room for bodies up to 0.9 wide.
        foreach (var (wall, reach, count) in ((Wall, float, int)[])[(Wall.Ahead, 3.5f, 8), (Wall.Left, 2, 5), (Wall.Right, 2, 5)])
        {
            Room.Along(mesh, wall, () =>
            {
                foreach (var x in Outlines.Spread(-reach, reach, count)) mesh.Machine(number++).At(x, 0, -0.5f);
            });
        }

        mesh.Stool(Glow).At(2.55f, 0, 2.5f).MirroredInX();
    }
}
