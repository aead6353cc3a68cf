/*
 * Models a basketball shoe as lazily built meshes, shaped by the last it is given: one for each
 * paintable part and one for the details. Show adds the details first, then the parts, and returns
 * the renderers of the parts alone, in the order of ShoePart. The parts are built through Part,
 * which sets their texture coordinates from the finished positions; the details skip that step.
 * Shapes are written as (degrees, height) spots, with the heel at 0 degrees and the toe at 180,
 * and a Stitcher turns them into geometry.
 */
using Art;

namespace MiniGames.ShoeMaker_Minigame.ShoeMakerScripts;

/// <summary>What can be painted, in the order of the rows.</summary>
internal enum ShoePart { Upper, Panels, Trim, Laces, Sole }

/// <summary>
/// A basketball shoe: a mesh for each <see cref="ShoePart"/>, and one for the thread, eyelets, lining and tread.
/// </summary>
internal sealed class Sneaker(Last last, Patch[] badge, int eyelets)
{
    /// <summary>
    /// The lift of the panels. Seams and eyelets add to it or halve it along with the collar, so
    /// they stay on the surface when it changes.
    /// </summary>
    private const float Leather = 0.03f;
    private const float TilesToAUnit = 1.5f;
    private const float EyeletDegrees = 148;
    /// <summary>
    /// A seam can start or end a stitch only at one of these points, so too few of them would make
    /// the stitches long and uneven.
    /// </summary>
    private const int SeamPoints = 400;
    private const int BadgePoints = 13;

    private static readonly Patch Body = Patch.Band(-180, 180, 0, 1);
    private static readonly Patch Collar = Patch.Band(-134, 134, 0.84f, 1);

    /// <summary>
    /// Degrees run on past 180 here instead of wrapping to negatives, because a patch blends
    /// between its edges. Halfway from 158 to 202 is 180, the toe side, but halfway from 158 to
    /// -158 would be 0, the heel.
    /// </summary>
    private static readonly Patch Tongue = new(
        [new(158, 0.46f), new(156, 1), new(154, 1.17f), new(176, 1.2f)],
        [new(202, 0.46f), new(204, 1), new(206, 1.17f), new(184, 1.2f)]);

    private static readonly Patch ToeCap = new(
        [new(102, 0), new(258, 0)],
        [new(116, 0.04f), new(126, 0.3f), new(150, 0.23f), new(180, 0.23f), new(210, 0.23f), new(234, 0.3f), new(244, 0.04f)]);

    private static readonly Patch Heel = new(
        [new(-76, 0), new(76, 0)],
        [new(-76, 0.03f), new(-58, 0.34f), new(-32, 0.46f), new(0, 0.56f), new(32, 0.46f), new(58, 0.34f), new(76, 0.03f)]);

    private static readonly Patch Eyestay = new(
        [new(160, 0.43f), new(158, 0.6f), new(159, 0.8f), new(159, 1)],
        [new(138, 0.4f), new(130, 0.6f), new(128, 0.8f), new(120, 1)]);

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below the patches
    /// that it lists, or it would hold nulls.
    /// </summary>
    private static readonly Patch[] Panels = [ToeCap, Heel, Eyestay, Eyestay.Opposite()];

    /// <summary>
    /// The order must match ShoePart, since Show casts the index to it to choose which parts cast a
    /// shadow.
    /// </summary>
    private Mesh[] Parts => field ??= [Part(ModelUpper), Part(ModelPanels), Part(ModelTrim), Part(ModelLaces), Part(ModelSole)];

    private Mesh Details => field ??= MeshBuilder.Lazy(ModelDetails);

    /// <summary>
    /// One side's holes, from the lowest up; Far gives the other side's. The laces read the first
    /// and the last, so there must be at least one.
    /// </summary>
    private Vector2[] Eyelets => [.. Outlines.Spread(0.48f, 0.94f, eyelets).Select(height => new Vector2(EyeletDegrees, height))];

    /// <summary>Answers the renderer of each part.</summary>
    public MeshRenderer[] Show(Node node)
    {
        // The panels, trim and laces lie close on the upper, and their shadows would barely show.
        node.Show(Details, Materials.Satin, castsShadow: false);
        return
        [
            .. Parts.Select((part, index) => node.Show(part, castsShadow: (ShoePart)index is ShoePart.Upper or ShoePart.Sole)),
        ];
    }

    // Prints are wrapped on from the side, and carried on round the heel and over the toe.
    private static Mesh Part(Action<MeshBuilder> model) => MeshBuilder.Lazy(mesh =>
    {
        // The model runs first, so the positions read here are final, and the vertices are taken
        // by reference so that the new coordinates are written into the mesh.
        foreach (ref var vertex in mesh.Group(() => model(mesh)).Vertices)
        {
            // Near X = -0.7 both blends are 0 and the print is a plain side view: X -0.7 and Y 0.4
            // give (-1.05, -0.6). Towards the heel and the front, the distance in from the side at
            // 0.55 is added in, so the print moves on where the surface turns across the shoe
            // instead of stretching.
            var (at, inwards) = (vertex.Position, 0.55f - MathF.Abs(vertex.Position.Z));
            var (heel, front) = (Maths.SmoothStep(-0.7f, -1.4f, at.X), Maths.SmoothStep(-0.7f, 0.4f, at.X));
            vertex.Uv = new Vector2(at.X - heel * inwards, -at.Y - front * inwards) * TilesToAUnit;
        }
    });

    /// <summary>
    /// Mirrors across the toe line without leaving the range round 180: 148 becomes 212, so a lace
    /// drawn between them passes over the tongue and not round the heel.
    /// </summary>
    private static Vector2 Far(Vector2 spot) => spot with { X = 360 - spot.X };

    private void ModelUpper(MeshBuilder mesh)
    {
        var stitcher = new Stitcher(mesh, last);
        stitcher.Sheet(Body, 0, columns: 73, rows: 26).Shaded(0.1f);
        stitcher.Panel(Tongue, 0.025f, roll: 0.045f);
        // A second, flipped sheet gives the tongue a face towards the foot.
        stitcher.Sheet(Tongue, -0.03f).InsideOut();
    }

    private void ModelPanels(MeshBuilder mesh)
    {
        var stitcher = new Stitcher(mesh, last);
        foreach (var panel in Panels) stitcher.Panel(panel, Leather);
        // Half the lift keeps the collar under the eyestays where they overlap, from 120 to 134
        // degrees at the top edge.
        stitcher.Panel(Collar, Leather / 2);
    }

    private void ModelTrim(MeshBuilder mesh)
    {
        var stitcher = new Stitcher(mesh, last);
        foreach (var patch in badge.Concat(badge.Select(patch => patch.Opposite())))
            stitcher.Panel(patch, 0.045f, roll: 0.02f, BadgePoints);
        // With low and high both 1 the band shrinks to a line, used here for its spots along the
        // top edge. It stops at 150 degrees on both sides and leaves the tongue free.
        stitcher.Piping(Patch.Band(-150, 150, 1, 1).Line(0, 41), -0.02f, 0.075f);

        Vector3[] loop = [last.At(new(0, 0.6f), 0.02f), last.At(new(0, 0.9f), 0.08f), last.At(new(0, 1.16f), 0.2f),
            last.At(new(0, 1.2f), 0.04f), last.At(new(0, 1), 0.02f)];
        mesh.Tube(Outlines.Smoothed(loop), 0.025f, Color.White).Scaled(1, 1, 3.4f);
        stitcher.Fix(mesh.Box(0.24f, 0.17f, 0.04f, Color.White, 0.02f), new(180, 1.09f), 0.035f);
    }

    private void ModelLaces(MeshBuilder mesh)
    {
        var holes = Eyelets;
        Lace(holes[0], Far(holes[0]), 0.08f);
        foreach (var (low, high) in holes.Zip(holes.Skip(1)))
        {
            Lace(low, Far(high), 0.08f);
            // The higher lift carries this lace over the one before it where they cross. Six
            // eyelets give one straight bar and ten crossing laces.
            Lace(Far(low), high, 0.115f);
        }

        var knot = last.At(new(180, holes[^1].Y), 0.14f);
        mesh.Sphere(0.055f, Color.White, 10).At(knot);
        foreach (var side in (float[])[-1, 1])
        {
            var top = holes[^1] with { X = -EyeletDegrees * side };
            Cord(knot, last.At(top, 0.12f), last.At(top));
            Cord(knot, From(0.04f, 0.13f, 0.2f), From(0.08f, 0.08f, 0.5f), From(0.14f, -0.14f, 0.46f),
                From(0.08f, -0.06f, 0.18f), knot);
            Cord(knot, From(0.14f, -0.05f, 0.14f), From(0.2f, -0.22f, 0.36f), From(0.16f, -0.42f, 0.46f));

            Vector3 From(float x, float y, float z) => knot + new Vector3(x, y * last.Rise, z * side);
        }

        // The ends have no lift and the spots between them do, so the cord dips into its holes and
        // rides over the leather elsewhere.
        void Lace(Vector2 from, Vector2 to, float lift) => Cord(
        [
            last.At(from),
            .. Outlines.Spread(0.04f, 0.96f, 4).Select(t => last.At(Vector2.Lerp(from, to, t), lift)),
            last.At(to),
        ]);

        void Cord(params Vector3[] path) => mesh.Tube(Outlines.Smoothed(path), 0.028f, Color.White, 6);
    }

    private void ModelSole(MeshBuilder mesh) => Sole.Midsole(mesh, last);

    private void ModelDetails(MeshBuilder mesh)
    {
        var stitcher = new Stitcher(mesh, last);
        Sole.Tread(mesh, last);
        stitcher.Sheet(Patch.Band(-180, 180, 0.3f, 1), -0.04f).InsideOut().Gradient(Palette.Ink, Palette.Slate);
        mesh.Ellipsoid(0.8f, 0.05f, 0.38f, Palette.Ink, 12).At(-0.55f, 0.75f, 0);
        // The tag at this spot is 0.04 thick and centred on a lift of 0.035, so its face is at
        // 0.055 and the emblem stands just clear of it.
        stitcher.Fix(mesh.BallEmblem(0.06f, Palette.White, Palette.Ink), new(180, 1.09f), 0.058f);

        foreach (var panel in Panels) stitcher.Seam(panel.Line(0.86f, SeamPoints), Leather + 0.003f, Palette.Cream);
        stitcher.Seam(Collar.Line(0.22f, SeamPoints), Leather / 2 + 0.003f, Palette.Cream);
        foreach (var hole in Eyelets.Concat(Eyelets.Select(Far)))
            stitcher.Fix(mesh.Torus(0.042f, 0.015f, Palette.Mist, 12, 5).Turned(90, 0, 0), hole, Leather);
        // Twenty dots, set between the top of the toe cap at 0.23 and the foot of the tongue at
        // 0.46.
        foreach (var height in Outlines.Spread(0.29f, 0.39f, 4))
        {
            foreach (var degrees in Outlines.Spread(162, 198, 5))
                stitcher.Fix(mesh.Disc(0.014f, Palette.Slate, sides: 8), new(degrees, height), 0.005f);
        }
    }
}
