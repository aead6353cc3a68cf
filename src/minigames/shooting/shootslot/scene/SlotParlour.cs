/*
 * Draws the room round the machine and lights it. Shell holds the floor, wall and lights,
 * Furniture the other arcade machines, the pit and the tee stand; both are static, and Create
 * shows them under a new node. It also hangs a fan of rays on the back wall, hidden until the
 * returned animator plays BGRewarded. Tee and PitSurface are also read by ShootSlotTemplate to
 * place the balls and to set their lower limit, so moving them changes the play as well as the
 * picture.
 */
using Art;

namespace MiniGames.ShootSlot;

/// <summary>The corner of an arcade where the machine stands, with the ball pit and the tee in front of it.</summary>
internal static class SlotParlour
{
    /// <summary>
    /// The pit's plane, its loose balls and the thrown ball's lower limit follow this height. The
    /// pit's walls are fixed at 0.5, so it has to stay below that.
    /// </summary>
    public const float PitSurface = 0.36f;

    private const float BackWall = 3;
    private const float PitHalfWidth = 0.86f;
    private const float PitLength = 3.1f;

    /// <summary>
    /// Has to stay above Light, whose initializer reads it.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x3A2A8C);
    private static readonly Color[] Neon = [Palette.Pink, Palette.Teal, Palette.Gold, Palette.Blue, Palette.Green];

    private static readonly Lighting Light = Room.Daylight with
    {
        Sky = new Sky(Night, Night, Night),
        Sun = new Sun(new Vector3(0.3f, -0.55f, 0.78f), Color.Hex(0xFFF4E2)),
        Ambient = Color.Hex(0xC4B8EA),
        Fog = new Fog(Palette.Violet, 8, 40),
        ShadowDistance = 15,
    };

    private static readonly Scenery Shell = new(mesh =>
    {
        // The fixed seed gives the same floor pattern each time the mesh is built.
        var random = new RandomStream(seed: 5);
        // The floor is 26 deep, so a centre 13 in front of the wall puts its far edge exactly at
        // the wall.
        mesh.Ground(30, 26, Night).At(0, 0, BackWall - 13);
        // Shapes alternate by twos and colours by fives, so each colour comes as both star and
        // circle. The small lift keeps them from flickering against the floor.
        for (var i = 0; i < 170; i++)
            mesh.Polygon(i % 2 == 0 ? Outlines.Star(0.14f, 0.07f) : Outlines.Circle(0.07f, 10), Neon[i % Neon.Length])
                .Flat().At(random.Range(-6f, 5f), 0.004f, random.Range(-5f, BackWall));

        mesh.Quad(30, 9, Night).Gradient(Palette.Violet.Mixed(Palette.Pink, 0.35f), Night).At(0, 4.5f, BackWall).Shining();
        foreach (var (i, x) in Outlines.Spread(-7.6f, 7.6f, 9).Index())
            NeonStar(mesh, Neon[i % Neon.Length]).At(x, 3.2f, BackWall - 0.1f);
        // Each string starts where the one before it ends: four lengths of 4 run from -8 to 8.
        foreach (var x in Outlines.Spread(-8, 4, 4)) mesh.StringLights(new(x, 4.9f, 2.6f), new(x + 4, 4.9f, 2.6f), 0.55f);
        mesh.Rod(new(-15, 2.45f, BackWall), new(15, 2.45f, BackWall), 0.035f, Palette.Teal.Lighter(0.5f)).Shining();
    });

    private static readonly Scenery Furniture = new(mesh =>
    {
        foreach (var (i, x) in new[] { -5.2f, -4.1f, -3, -1.9f, 1.9f, 3 }.Index())
            VideoGame(mesh, Neon[i % Neon.Length]).At(x, 0, 2.4f);
        Pit(mesh);
        // The stand is modelled from the floor up, so only the tee's x and z are used here.
        TeeStand(mesh).At(Tee with { Y = 0 });
    }, detail: 0.6f)
    { Material = Materials.Glossy };

    private static readonly Mesh Rays = MeshBuilder.Lazy(mesh =>
    {
        // The rays are 25.7 degrees apart and each is about 13 degrees wide, so rays and gaps look
        // equal.
        for (var i = 0; i < 14; i++)
            mesh.Polygon([new(0, 0), new(0.8f, 7), new(-0.8f, 7)], Palette.Pink.WithAlpha(0.55f)).Turned(0, 0, i * 360f / 14);
    });

    /// <summary>Where a ball waits for the flick.</summary>
    public static Vector3 Tee => new(0, 1.46f, -3.4f);

    /// <summary>Answers the animator of the back wall. The floor is not solid: a ball sinks into the pit.</summary>
    public static Animator Create(Node parent)
    {
        var root = parent.Child("Parlour").Add(new Place { Lighting = Light }).Node;
        Shell.Show(root);
        Furniture.Show(root);

        // The hub takes the scale and its child the endless turn, so the two animations do not
        // touch the same node. At scale 0 the rays cannot be seen.
        var hub = root.Child("Hub", new(0, 2.4f, BackWall - 0.02f)).Scaled(0);
        hub.Show("Rays", Rays, Materials.Veil, castsShadow: false).RotateLocalBy(Vector3.Forward, 360, 18).Loop();
        return root.Add(new Animator { Graph = SlotClips.Background, Targets = [hub] });
    }

    private static Shape NeonStar(MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        mesh.Stroke(Outlines.Star(0.34f, 0.18f), 0.05f, color.Lighter(0.6f), closed: true).Shining();
        mesh.Halo(0.8f, color.WithAlpha(0.6f)).At(0, 0, -0.02f);
    });

    /// <summary>
    /// Modelled from the floor up, facing negative z. The layers of the front step forward so that
    /// none hides the next: body at -0.25, screen at -0.26, emblem at -0.28.
    /// </summary>
    private static Shape VideoGame(MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        mesh.Box(0.9f, 2.05f, 0.7f, color).On(0, 0, 0.1f).Shaded();
        mesh.Box(0.94f, 0.14f, 0.45f, Palette.Ink).At(0, 0.98f, -0.35f);
        mesh.Box(0.94f, 0.32f, 0.4f, color.Darker(0.2f)).At(0, 1.95f, -0.2f);
        mesh.Lettering("PLAY", 0.16f, Palette.White).At(0, 1.95f, -0.41f).Shining();
        mesh.Plaque(0.72f, 0.58f, Palette.Ink).At(0, 1.42f, -0.26f).Shining();
        mesh.BallEmblem(0.17f, Palette.Orange, Palette.Ink).At(0, 1.42f, -0.28f).Shining();
        mesh.Capsule(0.03f, 0.18f, Palette.Red).At(-0.25f, 1.12f, -0.45f);
        mesh.Sphere(0.05f, Palette.Gold, 8).At(0.1f, 1.05f, -0.45f).Copy().At(0.27f, 1.05f, -0.45f);
    });

    private static void Pit(MeshBuilder mesh)
    {
        var (random, middle) = (new RandomStream(seed: 8), Cabinet.Front - PitLength / 2);
        mesh.Ground(2 * PitHalfWidth, PitLength, Palette.Blue.Darker(0.4f)).At(0, PitSurface, middle);
        mesh.Box(0.12f, 0.5f, PitLength, Palette.Red).On(PitHalfWidth, 0, middle).Shaded().MirroredInX();
        mesh.Capsule(0.06f, PitLength + 0.1f, Palette.Gold).Turned(90, 0, 0).At(PitHalfWidth, 0.52f, middle).MirroredInX();
        mesh.Box(2 * PitHalfWidth, 0.5f, 0.12f, Palette.Red).On(0, 0, Cabinet.Front - PitLength).Shaded();

        Color[] colors = [Palette.Blue, Palette.Teal, Palette.Violet, Palette.Sky, Palette.Blue.Lighter(0.3f)];
        // Before the random shift the balls are 0.175 apart across and 0.19 along. With a diameter
        // of 0.19 they touch or overlap, which hides the plane below them.
        foreach (var z in Outlines.Spread(Cabinet.Front - 0.1f, Cabinet.Front - PitLength + 0.15f, 16))
            foreach (var x in Outlines.Spread(-0.7f, 0.7f, 9))
                mesh.Sphere(0.095f, random.Pick(colors), 12).At(new Vector3(x, PitSurface + 0.02f, z) + random.Direction * 0.04f);
    }

    private static Shape TeeStand(MeshBuilder mesh) => mesh.Group(() =>
    {
        // The top is 0.03 above the ball's lowest point, so the ball seems to sit in a cup. It
        // must stay above 0.55, or the profile, which rises from 0.3 to top - 0.25, would fold
        // back.
        var top = Tee.Y - Balls.Radius + 0.03f;
        mesh.Lathe(
            [
                new(0.34f, 0), new(0.3f, 0.1f), new(0.12f, 0.3f),
                new(0.09f, top - 0.25f), new(0.2f, top - 0.05f), new(0, top - 0.04f),
            ],
            Palette.Red, sides: 28).Shaded();
        mesh.Torus(0.19f, 0.03f, Palette.Gold, 28, 8).At(0, top - 0.04f, 0);
    });
}
