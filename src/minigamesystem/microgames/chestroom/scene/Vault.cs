/*
 * Models the room around the chests and says where the chests stand and how the scene is lit. Show
 * hangs the stone shell, the gold and the turning rays on a node, while Places gives the spots for
 * the chests. The steps, the spots and the heaps on the steps are all measured from TopOf, so they
 * move together when Rise or Tread changes; the wall stands at a depth of its own.
 */
using Art;

namespace MiniGameSystem;

/// <summary>A violet vault by firelight: three carpeted steps under an arch, with gold heaped all round.</summary>
internal static class Vault
{
    private const int Steps = 3;
    private const float Rise = 0.72f;
    private const float Tread = 1.45f;
    private const float ChestSpacing = 1.3f;
    private const float WallZ = 3.1f;

    private static readonly Color Stone = Color.Hex(0x6B55C8);
    private static readonly Color Carpet = Color.Hex(0xB8336F);
    private static readonly Scenery Shell = new(ModelShell);
    /// <summary>
    /// Kept apart from the shell because the gold has its own material and casts shadows.
    /// </summary>
    private static readonly Scenery Treasure = new(ModelTreasure) { CastsShadow = true, Material = Prizes.Gold };

    private static readonly Mesh Rays = MeshBuilder.Lazy(mesh =>
    {
        // Twelve wedges of 15 degrees with gaps as wide between them.
        for (var angle = 0; angle < 360; angle += 30)
        {
            // Only the centre point is opaque, at 0.7, so each ray fades out towards its rim.
            mesh.Polygon([Vector2.Zero, .. Outlines.Arc(2.6f, angle, angle + 15, 1)], Palette.Gold)
                .Painted((point, color) => color.WithAlpha(point == Vector3.Zero ? 0.7f : 0));
        }
    });

    public static Lighting Light { get; } = Room.Daylight with
    {
        Sky = new Sky(Stone, Stone, Stone),
        Sun = new Sun(new Vector3(0.3f, -0.72f, 0.62f), Color.Hex(0xFFF0D8)),
        Ambient = Color.Hex(0xB4A2D8),
        Fog = new Fog(Stone, 30, 200),
        ShadowDistance = 18,
    };

    /// <summary>
    /// Runs from the front step to the back, three spots to a step. Higher rows are 5% wider for
    /// each step, with outer chests at 1.3, 1.365 and 1.43. The lift of 0.02 clears the carpet,
    /// whose top lies 0.01 above TopOf.
    /// </summary>
    public static IEnumerable<Vector3> Places =>
        from step in Enumerable.Range(0, Steps)
        from x in Outlines.Spread(-ChestSpacing, ChestSpacing, 3)
        select TopOf(step) + new Vector3(x * (1 + step * 0.05f), 0.02f, -0.1f);

    public static void Show(Node root)
    {
        Shell.Show(root);
        Treasure.Show(root);
        // Just in front of the wall, before the arch's panel.
        root.Show("Rays", Rays, Materials.Glow, castsShadow: false).At(0, 2.3f, WallZ - 0.2f)
            .RotateLocalBy(Vector3.Forward, 360, 40).Loop().InRealTime();
        foreach (var x in Outlines.Spread(-1.7f, 1.7f, 2)) Effects.Shimmer(root).At(x, 0.4f, -3).InRealTime();
    }

    /// <summary>
    /// The middle of a step's top, with the middle step at z = 0: step 0 is at (0, 0.3, -1.45) and
    /// step 2 at (0, 1.74, 1.45).
    /// </summary>
    private static Vector3 TopOf(int step) => new(0, 0.3f + step * Rise, (step - 1) * Tread);

    private static void ModelShell(MeshBuilder mesh)
    {
        mesh.Ground(9, 10, Stone.Darker(0.55f)).At(0, -0.01f, -1);
        // Eight columns by five rows, running towards the camera; the parity of column plus row
        // makes the chequerboard.
        for (var tile = 0; tile < 40; tile++)
        {
            var (column, row) = (tile % 8, tile / 8);
            mesh.Plaque(0.76f, 0.76f, Stone.Darker(0.12f + (column + row) % 2 * 0.2f), 0.07f).Flat()
                .At((column - 3.5f) * 0.8f, 0, -2.3f - row * 0.8f);
        }

        // The gold sheet shows as a border 0.07 wide on either side of the carpet. The small
        // differences in height keep the layers from flickering.
        mesh.Ground(2.3f, 5, Palette.Gold).At(0, 0.006f, -4);
        mesh.Ground(2.16f, 5, Carpet).At(0, 0.012f, -4);
        mesh.Group(() => Wall(mesh)).At(0, 0, WallZ);
        // The last step is deeper so that it meets the wall: its back comes to z = 3.125, just
        // past WallZ. The others end where the next begins.
        for (var step = 0; step < Steps; step++) mesh.Group(() => Step(mesh, step == Steps - 1 ? 2.4f : Tread)).At(TopOf(step));
    }

    private static void Step(MeshBuilder mesh, float depth)
    {
        // The front edge stays half a tread before the step's middle whatever the depth, so extra
        // depth grows only backwards.
        var (front, middle) = (-Tread / 2, (depth - Tread) / 2);
        // Each block is a full Rise high, so the lowest, with its top at 0.3, sinks into the
        // floor.
        mesh.Box(8, Rise, depth, Stone, 0.04f).At(0, -Rise / 2 - 0.01f, middle).Shaded(0.55f);
        mesh.Box(8, 0.08f, depth + 0.06f, Carpet, 0.03f).At(0, -0.03f, middle);
        mesh.Rod(new(-4, -0.06f, front - 0.04f), new(4, -0.06f, front - 0.04f), 0.035f, Palette.Gold, 8);
        foreach (var x in Outlines.Spread(-2.04f, 2.04f, 4))
            mesh.StarEmblem(0.09f, Palette.Gold.Lighter(0.3f)).At(x, -0.23f, front - 0.01f).Shining();
    }

    private static void Wall(MeshBuilder mesh)
    {
        // A dark sheet behind the bricks, seen between them as mortar.
        mesh.Quad(9, 7, Stone.Darker(0.6f)).At(0, 3.5f, 0.05f);
        // Nine columns by eleven rows, with odd rows shifted by half a brick. They start at a
        // height of 1.8, as the steps hide the wall below.
        for (var brick = 0; brick < 99; brick++)
        {
            var (column, row) = (brick % 9, brick / 9);
            mesh.Plaque(0.8f, 0.36f, Stone.Darker(0.1f + brick * 7 % 4 * 0.06f + row * 0.025f), 0.06f)
                .At((column - 4.25f + row % 2 * 0.5f) * 0.85f, 1.8f + row * 0.41f, 0);
        }

        // One outline serves both the panel and its gold trim, so they can't drift apart. Its
        // foot, at 2.35 - 1 = 1.35, is hidden behind the top step.
        Vector2[] arch = [new(1.7f, -1), .. Outlines.Arc(1.7f, 0, 180, 20), new(-1.7f, -1)];
        mesh.Group(() =>
        {
            mesh.Polygon(arch, Palette.Gold).Gradient(Palette.Gold, Color.Hex(0xC2459A)).Shining();
            mesh.Tube([.. arch.Select(point => point.WithZ(-0.1f))], 0.11f, Palette.Gold, 8);
        }).At(0, 2.35f, -0.03f);
        mesh.Group(() =>
        {
            mesh.Extrude(Outlines.RoundedRectangle(3.5f, 0.84f, 0.3f), 0.14f, Palette.Gold, 0.04f);
            mesh.Plaque(3.32f, 0.66f, Palette.Ink, 0.22f).At(0, 0, -0.08f);
            mesh.Slogan("TREASURE", 0.42f, Palette.Gold.Lighter(0.3f), Palette.Coral).At(0, 0.02f, -0.1f).Shining();
        }).Turned(10, 0, 0).At(0, 3.55f, -0.5f);

        mesh.Cylinder(0.3f, 5, Stone.Lighter(0.3f), sides: 14).On(2.45f, 1.7f, -0.15f).MirroredInX();
        foreach (var y in (float[])[2.75f, 4.5f])
            mesh.Cylinder(0.36f, 0.14f, Palette.Gold, sides: 14).At(2.45f, y, -0.15f).MirroredInX();
        mesh.Sconce().At(2.35f, 3.3f, -0.6f).MirroredInX();
    }

    private static void ModelTreasure(MeshBuilder mesh)
    {
        mesh.Hoard(0.62f, 30, 4).At(2, 0, -3.3f).MirroredInX();
        mesh.Hoard(0.45f, 18, 2).At(1.7f, 0, -4.4f).MirroredInX();
        mesh.Cup().Scaled(0.85f).At(1.72f, 0.18f, -3.5f).MirroredInX();
        mesh.CoinStack(5).At(1.3f, 0, -3.95f).MirroredInX();
        // The great heap fills the space between the last row of chests and the wall, so it is
        // squeezed in depth and raised in height.
        mesh.Hoard(1.1f, 60, 6).Scaled(1.35f, 1.5f, 0.55f).At(TopOf(Steps - 1) + new Vector3(0, 0, 1.15f));
        for (var step = 0; step < Steps; step++)
        {
            // The side heaps move outwards with each step, as the rows of chests widen too.
            mesh.Hoard(0.42f, 14, 2).At(TopOf(step) + new Vector3(2.25f + step * 0.17f, 0, 0.15f)).MirroredInX();
            // The stacks grow with the steps: 4, 6 and 8 coins.
            mesh.CoinStack(4 + step * 2).At(TopOf(step) + new Vector3(2 + step * 0.14f, 0, -0.45f)).MirroredInX();
        }
    }
}
