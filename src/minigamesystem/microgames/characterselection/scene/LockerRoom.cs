/*
 * Models the locker room in code and shows it as two pieces of scenery. ModelShell makes the
 * floor, walls, deck and stalls, which are tinted; ModelGear makes the loose things, which cast
 * shadows. Build puts both under one root and returns a Place that carries the lighting. Shapes
 * made inside Room.Along are placed relative to the far wall, with negative z coming into the
 * room, while ModelGear uses the room's own coordinates, where that wall is at z 3.5, half of
 * Length. A change to the deck's size therefore has to be carried over to the gear by hand.
 */
using Art;

namespace MiniGameSystem.CharacterSelection;

/// <summary>The team's locker room, seen from -z: a stall for each player on a raised deck, and open floor in front.</summary>
internal static class LockerRoom
{
    /// <summary>
    /// The scene stands the team at this height, and Deck divides it into three steps of 0.22.
    /// </summary>
    public const float DeckHeight = 0.66f;

    private const float DeckDepth = 2.1f;
    private const float StallWidth = 0.98f;

    /// <summary>
    /// Static fields are set from top to bottom, so Room and Navy stay above the scenery whose
    /// modelling reads them.
    /// </summary>
    private static readonly Room Room = new(Width: 6.4f, Length: 7, Height: 5.5f);
    private static readonly Color Navy = Palette.Ink.Mixed(Palette.Blue, 0.42f);
    private static readonly Color Dimmed = Color.Hex(0xD2CAEE);
    private static readonly Scenery Shell = new(ModelShell);
    private static readonly Scenery Gear = new(ModelGear) { CastsShadow = true, Material = Materials.Satin };

    public static Place Build()
    {
        var root = new Node("Locker room");
        Shell.Show(root, tint: Dimmed);
        Gear.Show(root);
        // The light falls downwards and away from the camera, towards the stalls. A shadow
        // distance of 13 covers the 9.7 from the camera at z -6.2 to the far wall.
        var sun = Room.Daylight.Sun with { Direction = new Vector3(0.25f, -0.68f, 0.69f) };
        return root.Add(new Place { Lighting = Room.Daylight with { Sun = sun, ShadowDistance = 13 } });
    }

    private static void ModelShell(MeshBuilder mesh)
    {
        // The boards are 11 long around z -2, so they run from the far wall at 3.5 to -7.5, behind
        // the camera. Coat numbers fall from the boards to the emblem: the blue plaque must cover
        // the white one, leaving a rim 0.07 wide.
        mesh.Boards(Room.Width, Room.Length + 4, Color.Hex(0xF3C78E)).AsCoat(3, z: -2);
        mesh.Plaque(3.5f, 4.4f, Palette.White, 0.5f).AsCoat(2, z: -1.1f);
        mesh.Plaque(3.36f, 4.26f, Palette.Blue, 0.45f).AsCoat(1, z: -1.1f);
        mesh.BallEmblem(0.9f, Palette.Blue.Lighter(0.2f), Palette.Blue).AsCoat(0, z: -1.9f);
        Room.Walls(mesh, [(3.2f, Palette.Blue.Lighter(0.3f)), (3.3f, Palette.White), (3.42f, Palette.Gold)], Palette.Sky);
        Room.Along(mesh, Wall.Ahead, () =>
        {
            Deck(mesh);
            // Subtracting 2 centres a row of five: index 0 stands at x -1.96 and index 4 at 1.96.
            foreach (var (i, player) in Enum.GetValues<Characters>().Index())
                Stall(mesh, player).At((i - 2) * StallWidth, DeckHeight, -0.02f);
            mesh.Bunting(new(-2.8f, 4.45f, -0.4f), new(0, 4.3f, -0.4f), sag: 0.3f, size: 0.24f).MirroredInX();
        });
    }

    private static void Deck(MeshBuilder mesh)
    {
        // Each box reaches back to the wall, and the lower ones come further out to form the
        // treads: heights 0.66, 0.44 and 0.22 with depths 2.1, 2.36 and 2.62.
        for (var step = 0; step < 3; step++)
        {
            var (height, depth) = (DeckHeight * (3 - step) / 3, DeckDepth + step * 0.26f);
            mesh.Box(Room.Width, height - 0.04f, depth, Navy, 0.01f).On(0, 0, -depth / 2);
            // The board's top is exactly at the step's height, where feet stand, and its underside
            // sinks 0.01 into the box so that no gap shows.
            mesh.Box(Room.Width, 0.05f, depth + 0.06f, Palette.Wood.Lighter(0.2f), 0.02f).At(0, height - 0.025f, -depth / 2);
            // Set 0.005 in front of the riser, so that the two surfaces do not flicker through
            // each other.
            mesh.Quad(Room.Width, 0.03f, Palette.Sky.Lighter(0.4f)).At(0, height - 0.1f, -depth - 0.005f).Shining();
        }
    }

    private static Shape Stall(MeshBuilder mesh, Characters player) => mesh.Group(() =>
    {
        // The enum value is the index, so Palette.Accents needs an entry for each character.
        var color = Palette.Accents[(int)player];
        mesh.Quad(StallWidth, 2.3f, Navy).Gradient(Navy, Palette.Blue.Lighter(0.15f)).At(0, 1.15f, -0.02f);
        // The post's outer face is at 0.5, just past the stall's half width of 0.49, so
        // neighbouring posts overlap instead of leaving a slit.
        mesh.Box(0.08f, 2.3f, 0.5f, Palette.Wood, 0.02f).On(StallWidth / 2 - 0.03f, 0, -0.25f).MirroredInX();
        mesh.Box(StallWidth, 0.14f, 0.56f, Palette.Wood.Lighter(0.15f), 0.02f).At(0, 2.33f, -0.28f);
        mesh.Box(StallWidth, 0.05f, 0.46f, Palette.Wood, 0.015f).At(0, 1.86f, -0.23f);
        mesh.Quad(StallWidth - 0.2f, 0.035f, Palette.Cream).At(0, 1.81f, -0.4f).Shining();
        mesh.Box(StallWidth - 0.1f, 0.36f, 0.52f, Palette.Wood, 0.02f).On(0, 0, -0.26f);
        mesh.Box(StallWidth - 0.16f, 0.1f, 0.5f, color, 0.045f).On(0, 0.36f, -0.28f);
        // The number comes from the character's kit, so the hanging jersey matches the one worn.
        Jersey(mesh, Cast.InKit(player).Number).At(0, 1.25f, -0.2f);
        Towels(mesh, color).At(-0.18f, 1.89f, -0.26f);
        Bottle(mesh, color).At(0.24f, 1.89f, -0.3f);
    });

    private static Shape Jersey(MeshBuilder mesh, int? number) => mesh.Group(() =>
    {
        // The right half, from hem to neck. The mirrored half is added in reverse, from neck to
        // hem, so that the outline runs round once without crossing itself.
        Vector2[] half =
            [new(0.25f, -0.4f), new(0.25f, 0.1f), new(0.18f, 0.19f), new(0.17f, 0.38f), new(0.09f, 0.39f), new(0.05f, 0.25f)];
        mesh.Extrude([.. half, .. half.Reverse().Select(point => point with { X = -point.X })], 0.05f, Palette.Gold, 0.015f);
        mesh.Lettering($"{number}", 0.22f, Navy).At(0, -0.06f, -0.05f);
        mesh.Tube([new(-0.18f, 0.37f, 0), new(0, 0.46f, 0), new(0.18f, 0.37f, 0)], 0.014f, Palette.White);
        mesh.Rod(new(0, 0.46f, 0), new(0, 0.6f, 0), 0.01f, Palette.White);
    });

    private static Shape Towels(MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        for (var i = 0; i < 3; i++)
            mesh.Box(0.36f, 0.07f, 0.28f, i == 1 ? color.Lighter(0.3f) : Palette.White, 0.033f).Turned(i * 7).On(0, i * 0.07f, 0);
    });

    private static Shape Bottle(MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        mesh.Cylinder(0.055f, 0.2f, color).On(0, 0, 0);
        mesh.Cone(0.05f, 0.07f, Palette.White, topRadius: 0.018f).On(0, 0.2f, 0);
    });

    private static Shape KitBag(MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        mesh.Box(0.62f, 0.3f, 0.32f, color, 0.12f).On(0, 0, 0).Shaded();
        mesh.Tube(Outlines.Hanging(new(-0.14f, 0.26f, -0.1f), new(0.14f, 0.26f, -0.1f), sag: -0.16f), 0.018f, Palette.White);
        mesh.StarEmblem(0.08f, Palette.White).At(0, 0.15f, -0.165f);
    });

    private static Shape Cup(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(0.22f, 0.08f, 0.22f, Palette.Bark).On(0, 0, 0);
        // Points of radius and height: from the top of the base, out to the rim at 0.44, then in
        // to the axis at 0.42, which closes the bowl just below the rim.
        mesh.Lathe([new(0.08f, 0.08f), new(0.025f, 0.13f), new(0.03f, 0.2f), new(0.12f, 0.28f), new(0.14f, 0.44f), new(0, 0.42f)],
            Palette.Gold);
        mesh.Torus(0.06f, 0.016f, Palette.Gold).Turned(90, 0, 0).At(0.16f, 0.35f, 0).MirroredInX();
    });

    private static void ModelGear(MeshBuilder mesh)
    {
        // The cups stand on the stalls' top board, whose upper face is 2.4 above the deck. The
        // larger one is picked by x being exactly 0.
        foreach (var x in Outlines.Spread(-StallWidth, StallWidth, 3))
            Cup(mesh).Scaled(x == 0 ? 1.15f : 0.9f).At(x, DeckHeight + 2.4f, 3.15f);
        KitBag(mesh, Palette.Coral).Turned(-20).At(-1.62f, 0, 0.55f);
        mesh.TrafficCone(Palette.Orange).Scaled(0.85f).At(1.62f, 0, 0.55f);
        // The lowest step is 0.22 high and shows between z 0.88 and 1.14, so the bottle and the
        // towels rest on it.
        Bottle(mesh, Palette.Teal).At(1.3f, DeckHeight / 3, 0.98f);
        Towels(mesh, Palette.Pink).At(0, DeckHeight / 3, 1.02f);
        mesh.PottedPlant(Palette.White).Scaled(0.9f).At(2.25f, DeckHeight, 2.5f).MirroredInX();
    }
}
