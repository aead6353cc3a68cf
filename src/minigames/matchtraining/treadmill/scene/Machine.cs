/*
 * Builds the treadmill from a painted frame and a separate moving belt. Build shows both on a node
 * and adds the Belt component, which scrolls the belt's texture in step with the given runner's
 * animator. The frame is modelled once for a colour and then reused, while the belt's mesh and
 * material are shared by all colours.
 */
using System.Collections.Concurrent;
using Art;

namespace MiniGames.Treadmill;

/// <summary>The treadmill's model. It points along +z, and the runner stands over its origin.</summary>
internal static class Machine
{
    public const float DeckHeight = 0.22f;

    private const float BeltWidth = 0.66f;
    private const float BeltLength = 1.7f;
    private const float PatternLength = 0.425f;

    private static readonly ConcurrentDictionary<Color, Scenery> Frames = new();

    /// <summary>
    /// 1.7 / 0.425 gives 4 repeats along the belt. Belt gets the same PatternLength, so 0.425
    /// metres of running scrolls exactly one repeat; the two must change together.
    /// </summary>
    private static readonly Mesh BeltMesh = MeshBuilder.Lazy(mesh => mesh.Ground(BeltWidth, BeltLength, Color.White)
        .Mapped(Vector2.Zero, new(1, BeltLength / PatternLength)).At(0, DeckHeight, -0.08f));

    private static readonly Material Rubber = new()
    {
        Texture = new PaintedTexture(200, 128, canvas =>
        {
            var pen = new Pen(canvas);
            pen.Fill("M0 0H200V128H0z", Palette.Slate.Darker(0.3f));
            pen.Line("M0 16H200M0 48H200M0 80H200M0 112H200", Palette.Slate.Darker(0.1f), 9);
            pen.Line("M36 88L100 40L164 88", Palette.Gold, 22);
        })
        {
            // Needed because the mapping runs past 1 and the offset keeps moving.
            Repeats = true,
        },
    };

    public static void Build(Node node, Color paint, Animator runner)
    {
        Frames.GetOrAdd(paint, color => new Scenery(mesh => Model(mesh, color), detail: 0.8f)
        {
            CastsShadow = true,
            Material = Materials.Glossy,
        }).Show(node);
        node.Add(new Belt { Runner = runner, Surface = node.Show(BeltMesh, Rubber, false), PatternLength = PatternLength });
    }

    private static void Model(MeshBuilder mesh, Color paint)
    {
        var dark = Palette.Slate.Darker(0.3f);
        // The deck's top is at 0.22 - 0.075 + 0.07 = 0.215, just under the belt, so the two
        // surfaces do not flicker through each other.
        mesh.Box(0.74f, 0.14f, 1.76f, dark).At(0, DeckHeight - 0.075f, -0.07f);
        // The roller sits at the belt's rear end, -0.08 - 0.85 = -0.93, with its top 0.001 below
        // it.
        mesh.Cylinder(0.075f, BeltWidth, dark).Turned(0, 0, 90).At(0, DeckHeight - 0.076f, -0.93f);
        mesh.Box(0.15f, 0.2f, 1.95f, Palette.White, 0.06f).At(0.4f, 0.14f, -0.05f).Shaded(0.15f).MirroredInX();
        mesh.Box(0.17f, 0.22f, 0.24f, paint, 0.07f).At(0.4f, 0.14f, -0.93f).MirroredInX();
        mesh.Box(0.02f, 0.045f, 1.3f, Palette.Teal.Lighter(0.4f)).At(0.472f, 0.14f, -0.08f).Shining().MirroredInX();
        mesh.Box(0.98f, 0.3f, 0.36f, paint, 0.12f).At(0, 0.19f, 0.86f).Shaded();
        foreach (var z in (float[])[-0.85f, 0.85f]) mesh.Cylinder(0.06f, 0.06f, dark).On(0.38f, 0, z).MirroredInX();

        Vector3[] rail = [new(0.42f, 0.25f, 0.86f), new(0.44f, 1.12f, 0.98f), new(0.46f, 1.16f, 0.74f), new(0.47f, 1.1f, 0.45f)];
        mesh.Tube(Outlines.Smoothed(rail), 0.04f, Palette.White).MirroredInX();
        mesh.Capsule(new(0.463f, 1.145f, 0.68f), rail[^1], 0.052f, paint).MirroredInX();
        Console(mesh, paint).Turned(42, 0, 0).At(0, 1.17f, 0.98f);
        mesh.Group(() =>
        {
            mesh.Cylinder(0.05f, 0.17f, Palette.Sky, 0.025f);
            mesh.Cylinder(0.028f, 0.06f, Palette.Blue).At(0, 0.1f, 0);
        }).At(-0.53f, 1.08f, 0.92f);
    }

    /// <summary>
    /// Grouped so that the caller can tilt it whole. The screen is on the -z face, towards the
    /// runner, and the emblem on the far one; 0.052 puts both 0.002 outside the box, which is 0.1
    /// deep.
    /// </summary>
    private static Shape Console(MeshBuilder mesh, Color paint) => mesh.Group(() =>
    {
        mesh.Box(0.88f, 0.34f, 0.1f, paint, 0.045f);
        mesh.Plaque(0.6f, 0.22f, Palette.Teal.Lighter(0.5f)).At(0, 0, -0.052f).Shining();
        mesh.BoltEmblem(0.24f, Palette.White).Turned(180).At(0, 0, 0.052f).Shining();
    });
}
