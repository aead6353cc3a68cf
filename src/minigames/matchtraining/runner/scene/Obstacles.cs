/*
 * Defines the kinds of obstacle and how their meshes are modelled. A course calls At, Sliding or
 * Charging on a kind to get a Piece; the kind's width then decides the free gap in the row, and
 * width and depth size the collider. Dress shows the mesh on an obstacle's body, except for
 * Defender, which has none and gets a person from Defenders instead. Fronts face -z, towards the
 * runner, so details on a face lie at negative z.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>The size and the model of an obstacle. One without a mesh is a defender.</summary>
internal sealed record ObstacleKind(float Width, float Depth, Mesh? Mesh = null, bool Bounces = false)
{
    /// <summary>
    /// ToX falls back to X, which gives the piece no range and so no patrol.
    /// </summary>
    public Piece At(float x) => new(this, x);

    /// <summary>
    /// Both ends count as blocked when the gap is sought: a defender sliding from 0 to 2.1 takes up
    /// -0.55 to 2.65. The order of the ends sets where it starts.
    /// </summary>
    public Piece Sliding(float from, float to) => new(this, from) { ToX = to };

    /// <summary>
    /// X stays fixed, so a charge takes up no more of the road's width than a standing piece.
    /// </summary>
    public Piece Charging(float x) => new(this, x) { Charges = true };
}

/// <summary>What stands in the road. Each is modelled on the origin, facing the runner.</summary>
internal static class Obstacles
{
    private const float Detail = 0.6f;

    public static readonly ObstacleKind Defender = new(1.1f, 0.3f);
    /// <summary>
    /// The width is given twice, once for the gap and the collider and once for the mesh, and the
    /// two must be changed together.
    /// </summary>
    public static readonly ObstacleKind Barrier = new(2, 0.3f, Model(mesh => Roadblock(mesh, 2)));
    public static readonly ObstacleKind LongBarrier = new(3.4f, 0.3f, Model(mesh => Roadblock(mesh, 3.4f)));

    public static readonly ObstacleKind Cones = new(1.6f, 0.6f, Model(mesh =>
    {
        foreach (var x in Outlines.Spread(-0.55f, 0.55f, 3))
            mesh.TrafficCone(Palette.Orange).Scaled(1.45f, 1.9f, 1.45f).At(x, 0, 0);
    }));

    /// <summary>
    /// One barrel is modelled at the middle, moved aside and mirrored. Its outer side lies at 0.36
    /// + 0.33 = 0.69, just within half the width of 1.4.
    /// </summary>
    public static readonly ObstacleKind Barrels = new(1.4f, 0.7f, Model(mesh => mesh.Group(() =>
    {
        mesh.Cylinder(0.33f, 1.1f, Palette.Red, 0.05f).On(0, 0, 0).Shaded();
        mesh.Cylinder(0.336f, 0.28f, Palette.White, 0).At(0, 0.55f, 0);
        foreach (var y in (float[])[0.38f, 0.72f, 1.09f]) mesh.Torus(0.325f, 0.028f, Palette.Red.Darker(0.2f), 14, 4).At(0, y, 0);
        mesh.Cylinder(0.06f, 0.04f, Palette.Mist, 0, 8).At(0.14f, 1.11f, 0);
    }).At(0.36f, 0, 0).MirroredInX()));

    public static readonly ObstacleKind Crates = new(1.4f, 0.7f, Model(mesh =>
    {
        // A crate is 0.68 high and modelled round its centre, so 0.34 stands it on the ground and
        // 1.02 sets the third one on top of the pair.
        Crate(mesh).At(0.35f, 0.34f, 0).MirroredInX();
        Crate(mesh).Turned(12).At(0.05f, 1.02f, 0);
    }));

    public static readonly ObstacleKind Cart = new(1.7f, 0.8f, Model(mesh =>
    {
        mesh.Box(1.6f, 0.75f, 0.75f, Palette.Pink, 0.08f).At(0, 0.68f, 0).Shaded();
        mesh.Box(1.72f, 0.09f, 0.85f, Palette.White).At(0, 1.08f, 0);
        // The box's front is at -0.375, so the letters stand just clear of it.
        mesh.Lettering("ICES", 0.3f, Palette.White).At(0, 0.76f, -0.385f);
        mesh.Cylinder(0.27f, 0.08f, Palette.Ink).Turned(90, 0, 0).At(0.55f, 0.27f, -0.4f).MirroredInX();
        mesh.Disc(0.15f, Palette.Gold).At(0.55f, 0.27f, -0.445f).MirroredInX();
        foreach (var (x, scoop) in ((float, Color)[])[(-0.5f, Palette.Teal), (0, Palette.Red), (0.5f, Palette.Gold)])
        {
            // The cone ends at 1.5 and the scoop's lowest point is 1.57 - 0.18 = 1.39, so the
            // scoop sits in the mouth.
            mesh.Cone(0.03f, 0.4f, Palette.Wood, 0.15f).On(x, 1.1f, 0);
            mesh.Sphere(0.18f, scoop.Lighter(0.3f)).At(x, 1.57f, 0);
        }
    }));

    public static readonly ObstacleKind Surfboards = new(1.8f, 0.3f, Model(mesh =>
    {
        mesh.Box(1.8f, 0.3f, 0.34f, Palette.Bark).On(0, 0, 0);
        // The index 0, 1, 2 gives tilts of 4, 0, -4 and places at -0.58, 0, 0.58, which fans the
        // boards out.
        foreach (var (i, color) in ((Color[])[Palette.Red, Palette.Blue, Palette.Violet]).Index())
            Board(mesh, color).Turned(0, 0, 4 - i * 4).At(i * 0.58f - 0.58f, 0.1f, 0);
    }));

    public static readonly ObstacleKind Sandcastle = new(1.4f, 0.6f, Model(mesh =>
    {
        mesh.Box(1.1f, 0.62f, 0.5f, Palette.Gold.Mixed(Palette.Sand, 0.4f)).On(0, 0, 0).Shaded();
        // The doorway is a half circle of radius 0.15 round a point 0.25 up, closed by two corners
        // on the ground.
        mesh.Polygon([.. Outlines.Arc(0.15f, 0, 180, 6, new(0, 0.25f)), new(-0.15f, 0), new(0.15f, 0)], Palette.Bark)
            .At(0, 0, -0.26f);
        Turret(mesh).At(0.45f, 0, -0.05f).MirroredInX();
        Turret(mesh).Scaled(1, 1.3f, 1).At(0, 0, 0.1f);
    }));

    /// <summary>
    /// The ball is raised by its own radius of 0.56, so it touches the ground at the bottom of each
    /// bounce.
    /// </summary>
    public static readonly ObstacleKind BeachBall = new(1.1f, 1, Model(mesh =>
        mesh.Group(() => mesh.Striped(Outlines.Arc(0.56f, -90, 90, 10), Palette.Red, Palette.White, 14)).Turned(60, 30, 0)
            .At(0, 0.56f, 0)),
        Bounces: true);

    public static readonly ObstacleKind Speakers = new(1.4f, 0.55f, Model(mesh => mesh.Group(() =>
    {
        mesh.Box(0.68f, 1.4f, 0.55f, Palette.Gold, 0.06f).On(0, 0, 0).Shaded();
        foreach (var (y, radius) in ((float, float)[])[(0.42f, 0.25f), (1.04f, 0.18f)])
        {
            // The ring, disc and dome are centred at slightly different depths in front of the
            // box's face at -0.275, so none is hidden in it.
            mesh.Torus(radius, 0.035f, Palette.White, 14, 4).Turned(90, 0, 0).At(0, y, -0.28f);
            mesh.Disc(radius, Palette.Slate, Palette.Ink).At(0, y, -0.285f);
            mesh.Sphere(radius * 0.35f, Palette.Red, 8).At(0, y, -0.27f);
        }
    }).At(0.35f, 0, 0).MirroredInX()));

    /// <summary>
    /// The kind must have a mesh; CourseScene.Obstacle sends those without one to Defenders.Dress.
    /// </summary>
    public static void Dress(Node body, ObstacleKind kind)
    {
        var model = body.Show("Model", kind.Mesh!, Materials.Satin);
        // Only the model bounces. The collider belongs to the obstacle's node and stays where it
        // is. The easing slows the rise towards the top, and the way back mirrors it like a fall.
        if (kind.Bounces) model.MoveLocalTo(Axis.Y, 0.55f, 0.32f).Eased(Ease.OutQuad).PingPong();
    }

    private static Mesh Model(Action<MeshBuilder> model) => MeshBuilder.Lazy(model, Detail);

    private static void Roadblock(MeshBuilder mesh, float width)
    {
        // Posts stand 0.22 in from the ends, at 1.48 for a width of 3.4.
        var post = width / 2 - 0.22f;
        mesh.Box(0.12f, 1.15f, 0.1f, Palette.Mist).On(post, 0, 0.06f).MirroredInX();
        mesh.Box(0.26f, 0.12f, 0.55f, Palette.Ink.Lighter(0.15f)).On(post, 0, 0).MirroredInX();
        mesh.Sphere(0.12f, Palette.Gold).At(post, 1.25f, 0.06f).MirroredInX();
        foreach (var y in (float[])[0.45f, 0.92f])
        {
            mesh.Box(width, 0.32f, 0.08f, Palette.White, 0.03f).At(0, y, -0.03f);
            // The number of stripes follows the width, rounded down: 2 gives 4 and 3.4 gives 7. A
            // stripe reaches 0.2 to either side of its middle, so the inset of 0.26 keeps it on
            // the board.
            foreach (var x in Outlines.Spread(0.26f - width / 2, width / 2 - 0.26f, (int)(width / 0.48f)))
                mesh.Polygon([new(-0.2f, -0.14f), new(0.05f, -0.14f), new(0.2f, 0.14f), new(-0.05f, 0.14f)], Palette.Red)
                    .At(x, y, -0.08f);
        }
    }

    /// <summary>
    /// The outline starts at y = 0, so a board is placed and tilted by its foot.
    /// </summary>
    private static Shape Board(MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        Vector2[] outline = [new(-0.17f, 0), new(0.17f, 0), new(0.31f, 0.7f), new(0.22f, 1.3f), new(0, 1.72f), new(-0.22f, 1.3f),
            new(-0.31f, 0.7f)];
        mesh.Extrude(Outlines.Smoothed(outline, closed: true), 0.09f, color, bevel: 0.025f).Shaded();
        mesh.Quad(0.07f, 1.5f, Palette.White).On(0, 0, -0.05f);
        mesh.StarEmblem(0.19f, Palette.Gold).At(0, 0.95f, -0.056f);
    });

    private static Shape Crate(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(0.68f, 0.68f, 0.68f, Palette.Wood, 0.04f).Shaded();
        mesh.Quad(0.48f, 0.48f, Palette.Bark).At(0, 0, -0.345f);
        // The face is at -0.34, the panel at -0.345 and the planks at -0.352. The steps keep flat
        // pieces out of one plane, where they would flicker.
        foreach (var tilt in (float[])[-45, 45]) mesh.Quad(0.1f, 0.7f, Palette.Wood).Turned(0, 0, tilt).At(0, 0, -0.352f);
    });

    /// <summary>
    /// Walls and roof form one group, so scaling the turret in height keeps the roof on the walls.
    /// </summary>
    private static Shape Turret(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Cone(0.26f, 0.85f, Palette.Gold.Mixed(Palette.Sand, 0.4f), 0.2f).On(0, 0, 0).Shaded();
        mesh.Cone(0.27f, 0.36f, Palette.Red).On(0, 0.85f, 0);
    });
}
