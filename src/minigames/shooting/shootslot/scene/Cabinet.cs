/*
 * Builds the machine's meshes from one set of measurements, so that the window, reels, board and
 * sign line up. Body is the fixed cabinet, put together by Case, Backboard, Sign and Apron in
 * cabinet coordinates. Drum, Shade, WinStrokes and Lever are modelled about their own origins and
 * have to be placed by whoever shows them. As the machine faces -z, subtracting from Front or
 * BoardFace brings a detail nearer to the player, and the small steps of 0.01 to 0.04 keep flat
 * layers from coinciding.
 */
using Art;

namespace MiniGames.ShootSlot;

/// <summary>The models of the slot machine. The origin is the floor under the rim, and it faces -z.</summary>
internal static class Cabinet
{
    public const float RimHeight = 2.62f;
    public const float Front = 0.3f;
    public const float PayLine = 1.52f;
    /// <summary>
    /// With eight symbols to a reel, each has 2π × 0.62 / 8 ≈ 0.49 of the rim, which fits the 0.53
    /// high frames of WinStrokes.
    /// </summary>
    public const float ReelRadius = 0.62f;
    public const float ReelSpacing = 0.56f;
    public const float SignHeight = 3.62f;
    public const float ApronHeight = 0.79f;

    private const float Width = 2.14f;
    private const float WindowWidth = 1.72f;
    private const float WindowHeight = 1;
    /// <summary>
    /// The middle of the board. At 0.92 high it spans 2.38 to 3.30, from the top of the lintel to
    /// the lower edge of the sign.
    /// </summary>
    private const float BoardHeight = 2.84f;
    /// <summary>
    /// The origin lies under the rim, so the distance from rim to board is also the board's z.
    /// </summary>
    private const float BoardFace = Hoops.BoardDistance;

    private static readonly Color Paint = Color.Hex(0xF23D5B);
    private static readonly Color Bulb = Color.Hex(0xFFF6C2);
    private static readonly Vector2[] Window = Outlines.RoundedRectangle(WindowWidth, WindowHeight, 0.1f);
    private static readonly Vector2[] Board = Outlines.RoundedRectangle(1.62f, 0.92f, 0.16f);

    /// <summary>
    /// The order matters: the places run up one post, along the top of the sign, down the other
    /// post and back along the bottom. LitBulbs takes every third index, so neighbours fall in
    /// different sets and lighting the sets in turn makes the light travel.
    /// </summary>
    private static readonly Vector3[] BulbPlaces =
    [
        .. Outlines.Spread(0.72f, 3.2f, 14).Select(y => new Vector3(-0.99f, y, Front - 0.08f)),
        .. Outlines.Spread(-0.9f, 0.9f, 11).Select(x => new Vector3(x, SignHeight + 0.25f, Front - 0.03f)),
        .. Outlines.Spread(3.2f, 0.72f, 14).Select(y => new Vector3(0.99f, y, Front - 0.08f)),
        .. Outlines.Spread(0.9f, -0.9f, 11).Select(x => new Vector3(x, SignHeight - 0.25f, Front - 0.03f)),
    ];

    public static Scenery Body { get; } = new(mesh =>
    {
        Case(mesh);
        Backboard(mesh);
        Sign(mesh);
        Apron(mesh);
        // Unlit bulbs. The lit ones share these places and are slightly larger, 0.046 against
        // 0.04, so they cover them.
        foreach (var place in BulbPlaces) mesh.Sphere(0.04f, Palette.Orange, 8).At(place);
    }, detail: 0.8f)
    { CastsShadow = true, Material = Materials.Glossy };

    /// <summary>Every third bulb, lit.</summary>
    public static IReadOnlyList<Scenery> Bulbs { get; } = [.. Enumerable.Range(0, 3).Select(LitBulbs)];

    public static Mesh Drum { get; } = MeshBuilder.Lazy(mesh =>
    {
        // Turned so that its axis lies along x, about which SlotBehaviour turns a reel. The width
        // of 0.51 leaves a gap of 0.05 between neighbours.
        mesh.Cylinder(ReelRadius - 0.01f, ReelSpacing - 0.05f, Palette.White, bevel: 0.01f, sides: 32).Turned(0, 0, 90);
        mesh.Torus(ReelRadius - 0.01f, 0.014f, Palette.Gold, 32, 5).Turned(0, 0, 90)
            .At(ReelSpacing / 2 - 0.03f, 0, 0).MirroredInX();
    });

    /// <summary>Darkens the reels where they curve away.</summary>
    public static Mesh Shade { get; } = MeshBuilder.Lazy(mesh =>
    {
        // Each strip is 0.24 high and ends at the window's edge, covering 0.26 to 0.5 above and
        // below the pay line, so the middle stays clear.
        var (dark, clear) = (Palette.Ink.WithAlpha(0.5f), Palette.Ink.WithAlpha(0));
        mesh.Quad(WindowWidth, 0.24f, dark).Gradient(clear, dark).At(0, WindowHeight / 2 - 0.12f, 0);
        mesh.Quad(WindowWidth, 0.24f, dark).Gradient(dark, clear).At(0, 0.12f - WindowHeight / 2, 0);
    });

    public static Mesh WinStrokes { get; } = MeshBuilder.Lazy(mesh =>
    {
        // One frame per reel, at x = -0.56, 0 and 0.56, with y = 0 on the pay line.
        foreach (var x in Outlines.Spread(-ReelSpacing, ReelSpacing, 3))
            mesh.Stroke(Outlines.RoundedRectangle(0.52f, 0.53f, 0.1f), 0.04f, Palette.Green, closed: true).At(x, 0, 0);
    });

    /// <summary>About its hinge.</summary>
    public static Mesh Lever { get; } = MeshBuilder.Lazy(mesh =>
    {
        mesh.Cylinder(0.15f, 0.2f, Palette.Gold).Turned(0, 0, 90).At(-0.06f, 0, 0);
        // The rod ends at 0.85, inside the knob, whose underside is at 0.92 - 0.14 = 0.78, so no
        // gap shows.
        mesh.Tube(Outlines.Smoothed([new Vector3(0, 0, 0), new(0.12f, 0.1f, 0), new(0.14f, 0.85f, 0)]), 0.035f, Palette.Mist);
        mesh.Sphere(0.14f, Palette.Red).At(0.14f, 0.92f, 0);
    }, detail: 0.8f);

    private static Scenery LitBulbs(int set) => new(mesh =>
    {
        foreach (var place in BulbPlaces.Where((_, i) => i % 3 == set))
        {
            mesh.Sphere(0.046f, Bulb, 8).At(place).Shining();
            mesh.Halo(0.15f, Palette.Gold.WithAlpha(0.75f), sides: 10).At(place - Vector3.Forward * 0.06f);
        }
    });

    private static void Case(MeshBuilder mesh)
    {
        // The edges of the window, 1.02 and 2.02. The opening is not cut out: it is the space left
        // between the boxes below and above it and the posts at the sides.
        var (sill, lintel) = (PayLine - WindowHeight / 2, PayLine + WindowHeight / 2);
        mesh.Box(Width, 3.5f, 0.9f, Paint.Darker(0.25f), bevel: 0.12f).On(0, 0, 1.3f);
        mesh.Box(Width - 0.2f, sill, 0.7f, Paint).On(0, 0, Front + 0.35f).Shaded();
        mesh.Box(Width - 0.2f, 0.36f, 0.7f, Paint).On(0, lintel, Front + 0.35f).Shaded(0.15f);
        mesh.Box(Width - 0.2f, 1.3f, 0.5f, Palette.Violet).On(0, lintel + 0.3f, BoardFace + 0.29f).Shaded();
        mesh.Box(0.23f, 3.4f, 0.8f, Paint, bevel: 0.07f).On(0.97f, 0, Front + 0.33f).Shaded(0.2f).MirroredInX();
        Trim(mesh, Window, 0.04f).At(0, PayLine, Front - 0.02f);
        // An arrowhead whose tip, at -0.08, points inwards along the pay line; the mirrored copy
        // does the same from the other side.
        mesh.Extrude([new(0.05f, 0.08f), new(-0.08f, 0), new(0.05f, -0.08f)], 0.05f, Palette.White, bevel: 0.012f)
            .At(WindowWidth / 2 + 0.01f, PayLine, Front - 0.09f).MirroredInX();
        foreach (var x in (ReadOnlySpan<float>)[0.45f, 0.68f])
            mesh.Extrude(Outlines.Star(0.085f, 0.042f), 0.04f, Palette.Gold, bevel: 0.01f)
                .At(x, lintel + 0.18f, Front).MirroredInX();
    }

    private static void Backboard(MeshBuilder mesh)
    {
        mesh.Polygon(Board, Palette.White).Gradient(Palette.Sky.Lighter(0.4f), Palette.White)
            .At(0, BoardHeight, BoardFace).Shining();
        Trim(mesh, Board, 0.035f).At(0, BoardHeight, BoardFace);
        // The aiming square. Its lower edge is at 2.62 + 0.24 - 0.23 = 2.63, just above the rim.
        mesh.Stroke(Outlines.RoundedRectangle(0.68f, 0.46f, 0.06f), 0.055f, Paint, closed: true)
            .At(0, RimHeight + 0.24f, BoardFace - 0.01f).Shining();
        mesh.BoltEmblem(0.42f, Palette.Blue).At(0.58f, BoardHeight, BoardFace - 0.01f).MirroredInX();
    }

    private static void Sign(MeshBuilder mesh)
    {
        var outline = Outlines.RoundedRectangle(Width + 0.14f, 0.66f, 0.24f, 6);
        mesh.Extrude(outline, 0.9f, Paint, bevel: 0.04f).At(0, SignHeight, Front + 0.44f);
        Trim(mesh, outline, 0.03f).At(0, SignHeight, Front);
        mesh.Plaque(Width - 0.06f, 0.38f, Palette.Ink, 0.14f).At(0, SignHeight, Front - 0.02f).Shining();
        mesh.Slogan("SHOOT SLOT", 0.22f, Palette.Gold, Paint).At(0, SignHeight, Front - 0.04f).Shining();
    }

    private static void Apron(MeshBuilder mesh)
    {
        // The two plaques span -0.84 to 0.22 and 0.26 to 0.84, below the sill. "WIN" takes only
        // the outer end of the wider one.
        mesh.Plaque(1.06f, 0.34f, Palette.Ink, 0.1f).At(-0.31f, ApronHeight, Front - 0.01f).Shining();
        mesh.Plaque(0.58f, 0.34f, Palette.Ink, 0.1f).At(0.55f, ApronHeight, Front - 0.01f).Shining();
        mesh.Lettering("WIN", 0.105f, Palette.Gold).At(-0.655f, ApronHeight, Front - 0.03f).Shining();
    }

    /// <summary>
    /// The first point is added again at the end to close the loop.
    /// </summary>
    private static Shape Trim(MeshBuilder mesh, Vector2[] outline, float radius) =>
        mesh.Tube([.. outline.Append(outline[0]).Select(point => point.WithZ())], radius, Palette.Gold, 8);
}
