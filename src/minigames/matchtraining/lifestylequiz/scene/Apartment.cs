/*
 * Builds the static set behind the quiz from two meshes: a shell of wall, rug and floor, and the
 * furniture. The constructor's colours and trophy count are read by the mesh callbacks, and Build
 * puts both meshes and a ball under a new root. The furniture alone is marked here to cast
 * shadows. Z runs from the camera's side, below 0, to the back wall.
 */
using Art;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>The player's living room, in colours and a light of its own. The camera looks in from -z.</summary>
public sealed class Apartment(Color walls, Color sofa, Color rug, int trophies, Lighting light)
{
    /// <summary>
    /// Half the room's length, so a room centred on the origin ends here; Deliveries hangs its
    /// frames by it too.
    /// </summary>
    public const float BackWall = 2.4f;

    private static readonly Room Room = new(Width: 5.4f, Length: 2 * BackWall, Height: 4.6f);

    private readonly Scenery _shell = new(mesh => ModelShell(mesh, walls, rug, trophies));
    private readonly Scenery _furniture = new(mesh => Furnish(mesh, sofa, rug), detail: 0.6f) { CastsShadow = true };

    public Place Build()
    {
        var root = new Node("Apartment");
        _shell.Show(root);
        _furniture.Show(root);
        root.Adopt(Balls.Create()).At(0.42f, Balls.Radius, 0.8f).Turned(20, 40, 0);
        // The with expression copies the light, so the one passed in keeps its own shadow
        // distance.
        return root.Add(new Place { Lighting = light with { ShadowDistance = 13 } });
    }

    private static void ModelShell(MeshBuilder mesh, Color walls, Color rug, int trophies)
    {
        // Positions in this callback are relative to the back wall, with negative z coming into
        // the room.
        Room.Along(mesh, Wall.Ahead, () =>
        {
            mesh.Window(1.3f, 2.1f, trophies, town: true).Scaled(0.66f).At(2.05f, 1.95f, 0);
            mesh.Shelf(0.7f).At(-2.08f, 1.62f, 0);
            mesh.Books(9).At(-2.35f, 1.64f, -0.14f);
            for (var i = 0; i < trophies; i++)
            {
                // Cups go out from the middle in pairs, left first: i = 0 to 3 gives -0.62, 0.62,
                // -0.86, 0.86. The integer division keeps a pair at one distance.
                var x = (i % 2 * 2 - 1) * (0.62f + i / 2 * 0.24f);
                mesh.Cup().Scaled(1 - i / 2 * 0.25f).At(x, 1.37f, -0.14f);
            }

            mesh.Shelf(2.1f).At(0, 1.35f, 0);
            mesh.FairyLights(new(-2.7f, 3.7f, -0.05f), new(0, 3.7f, -0.05f)).MirroredInX();
        });
        Room.Walls(mesh, [(1.05f, walls.Lighter(0.35f)), (1.12f, Palette.White)], walls.Lighter(0.65f));
        foreach (var (coat, radius) in ((float[])[0.9f, 1.05f, 1.5f, 1.62f]).Index())
            mesh.Disc(radius, coat % 2 == 0 ? rug.Lighter(0.25f) : Palette.Cream, sides: 48).AsCoat(coat, z: 0.1f);
        foreach (var z in Outlines.Spread(-4.9f, -3.1f, 7)) mesh.Plaque(1.7f, 0.12f, rug.Lighter(0.35f)).AsCoat(0, z: z);
        mesh.Plaque(1.9f, 2.1f, Palette.Cream, 0.1f).AsCoat(1, z: -4);
        // Reaches from z = -9.4 to 3.4, so the floor runs on under the camera and past the back
        // wall.
        mesh.Boards(Room.Width + 2, Room.Length + 8, Palette.Wood.Lighter(0.3f)).AsCoat(4, z: -3);
    }

    private static void Furnish(MeshBuilder mesh, Color sofa, Color cushions)
    {
        // The arms are 0.95 deep, so this leaves 0.075 between them and the wall.
        mesh.Sofa(sofa, cushions.Lighter(0.3f)).At(0, 0, BackWall - 0.55f);
        mesh.FloorLamp(Palette.Gold).Scaled(0.85f).At(-1.95f, 0, BackWall - 0.6f);
        mesh.PottedPlant(Palette.White).Scaled(0.9f).At(2, 0, BackWall - 0.7f);

        // In the foreground, under the phone until that is put away.
        mesh.CoffeeTable().At(0.1f, 0, -3.9f);
        mesh.Ellipsoid(0.42f, 0.24f, 0.42f, sofa.Lighter(0.2f)).On(-1.05f, 0, -2.4f).Shaded();
        mesh.PottedPlant(cushions).Scaled(0.6f).At(1.25f, 0, -2.3f);
    }
}
