/*
 * Models the balloons and presents of a course in one of four colour schemes. The private
 * constructor ties three lazy meshes to their model methods, which pick colours by number through
 * ColorOf. BonusScene shows Arch and Presents, and Marquee hangs Bunches on its sign.
 */
using Art;

namespace MiniGames.Bonus;

/// <summary>Decorations in one scheme of colours: a balloon arch over the hoop, presents, and bunches.</summary>
public sealed class Party
{
    private const float ArchZ = 3.3f;
    private const float ArchRadius = 2.15f;
    private const float ArchLegs = 3;
    private const int LegRings = 7;
    private const int TopRings = 16;

    private readonly Color[] _colors;

    private Party(params Color[] colors)
    {
        _colors = colors;
        Arch = MeshBuilder.Lazy(ModelArch, detail: 0.5f);
        Presents = MeshBuilder.Lazy(ModelPresents, detail: 0.6f);
        // The bunch is modelled around the origin, moved to 2.1 / 2 - 0.03 = 1.02, just inside one
        // end of the sign, and mirrored for the other.
        Bunches = MeshBuilder.Lazy(mesh => mesh.Group(() => ModelBunch(mesh)).At(Marquee.Width / 2 - 0.03f, 0, 0).MirroredInX());
    }

    public static Party Rainbow { get; } = new(Palette.Red, Palette.Gold, Palette.Green, Palette.Blue, Palette.Pink);

    public static Party Sherbet { get; } = new(Palette.Pink, Palette.White, Palette.Teal, Palette.Gold);

    public static Party Royal { get; } = new(Palette.Gold, Palette.Violet, Palette.White, Palette.Violet);

    public static Party Circus { get; } = new(Palette.Red, Palette.White, Palette.Blue, Palette.Gold);

    /// <summary>In the court's own space.</summary>
    public Mesh Arch { get; }

    /// <summary>A pile that stands on the origin.</summary>
    public Mesh Presents { get; }

    /// <summary>Three balloons for each end of the marquee.</summary>
    public Mesh Bunches { get; }

    /// <summary>
    /// Wraps round, so that number 5 in a scheme of five is colour 0 again; the arch's 30 rings
    /// rely on it.
    /// </summary>
    private Color ColorOf(int number) => _colors[number % _colors.Length];

    private void ModelArch(MeshBuilder mesh)
    {
        var leg = Outlines.Spread(0.25f, ArchLegs - 0.42f, LegRings).ToArray();
        // Up one leg, over the top and down the other, 7 + 16 + 7 rings in one run, so the colours
        // carry on unbroken across the joins.
        Vector2[] path =
        [
            .. leg.Select(y => new Vector2(ArchRadius, y)),
            .. Outlines.Arc(ArchRadius, 0, 180, TopRings, center: new(0, ArchLegs)),
            .. leg.Reverse().Select(y => new Vector2(-ArchRadius, y)),
        ];
        foreach (var (ring, point) in path.Index())
        {
            // Up to the arc's centre the height counts as 0, so the rings of a leg point straight
            // sideways; above it they point away from the centre.
            var outwards = (point with { Y = MathF.Max(0, point.Y - ArchLegs) }).WithZ().Normalized;
            for (var i = 0; i < 3; i++)
            {
                // Three balloons a third of a turn apart. Odd rings are twisted by another 60
                // degrees, so that their balloons sit in the gaps of the ring before.
                var (sin, cos) = MathF.SinCos((i + ring % 2 * 0.5f) * MathF.Tau / 3);
                mesh.Sphere(0.235f, ColorOf(ring), sides: 8)
                    .At(point.WithZ(ArchZ) + (outwards * sin + Vector3.Forward * cos) * 0.2f);
            }
        }
    }

    private void ModelPresents(MeshBuilder mesh)
    {
        Present(mesh, 0.42f, ColorOf(0), Palette.Cream).Turned(18);
        Present(mesh, 0.28f, ColorOf(3), Palette.Cream).Turned(-20).At(-0.4f, 0, -0.16f);
        Present(mesh, 0.22f, ColorOf(2), Palette.Gold).Turned(40).At(0.05f, 0, -0.42f);
    }

    private void ModelBunch(MeshBuilder mesh)
    {
        foreach (var (i, at) in new Vector3[] { new(0.02f, 0.4f, 0.1f), new(0.27f, 0.24f, 0), new(0.24f, -0.06f, -0.1f) }.Index())
        {
            mesh.Rod(default, at, 0.006f, Palette.Cream, 3);
            mesh.Ellipsoid(0.16f, 0.19f, 0.16f, ColorOf(i), sides: 16).At(at);
            mesh.Cone(0.03f, 0.04f, ColorOf(i), sides: 6).At(at - Vector3.Up * 0.195f);
        }
    }

    private static Shape Present(MeshBuilder mesh, float size, Color paper, Color ribbon) => mesh.Group(() =>
    {
        mesh.Box(0.92f, 0.9f, 0.92f, paper).On(0, 0, 0).Shaded();
        mesh.Box(1, 0.22f, 1, paper.Lighter(0.15f)).At(0, 0.86f, 0);
        // At 1.03 the ribbon stands out 0.015 beyond the lid at either end, and the copy turned by
        // 90 degrees completes the cross.
        mesh.Box(0.2f, 1, 1.03f, ribbon, bevel: 0.02f).On(0, 0, 0).Copy().Turned(90);
        mesh.Torus(0.14f, 0.06f, ribbon, 10, 5).Turned(90, 0, 0).At(0.18f, 1.12f, 0).MirroredInX();
    }).Scaled(size);
}
