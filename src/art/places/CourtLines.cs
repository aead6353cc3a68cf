using static Art.Court;

namespace Art;

/// <summary>
/// The white lines of a court. Each is a strip with a picture of a line across it and nothing along it, so it is sharp up close
/// and fades instead of breaking into dashes where it is thinner than a pixel.
/// </summary>
public static class CourtLines
{
    private const float LineWidth = 0.09f;
    private const float ThinWidth = 0.065f;
    private const float ChargeRadius = 1.25f;
    private const int CurveSteps = 48;
    private const int StripTexels = 128;
    private const int LineTexels = 48;

    private static readonly Mesh Strips = MeshBuilder.Lazy(Model);

    private static readonly Material Chalk = new()
    {
        Blending = Blending.Transparent,
        Texture = new PaintedTexture(StripTexels, 1, canvas =>
        {
            using var white = Paints.Fill(Color.White);
            canvas.DrawRect((StripTexels - LineTexels) / 2, 0, LineTexels, 1, white);
        }),
    };

    /// <summary>From one end of the baseline, round the arc, to the other, in (x, z).</summary>
    public static Vector2[] ThreePointLine
    {
        get
        {
            var corner = MathF.Acos(CornerThreeX / ThreePointRadius) * Maths.ToDegrees;
            var arc = Outlines.Arc(ThreePointRadius, -corner, corner - 180, CurveSteps);
            return [new(CornerThreeX, BaselineZ), .. arc, new(-CornerThreeX, BaselineZ)];
        }
    }

    public static Vector2[] FreeThrowArc => Outlines.Arc(CircleRadius, 180, 360, CurveSteps / 2, new(0, FreeThrowZ));

    /// <summary>Draws them at y = 0, before everything else that is see-through.</summary>
    public static void Show(Node court) => court.Show(Strips, Chalk, castsShadow: false).SortOrder = int.MinValue;

    private static void Model(MeshBuilder mesh)
    {
        const float side = KeyWidth / 2;
        Line(mesh, Outlines.Rectangle(Width, Length), closed: true).AsCoat(0, z: MiddleZ);
        Line(mesh, Outlines.Circle(CircleRadius, CurveSteps), closed: true).AsCoat(0, z: MiddleZ);
        Line(mesh, [new(CircleRadius, MiddleZ), new(Width / 2, MiddleZ)]).AsCoat(0).MirroredInX();
        mesh.Group(() =>
        {
            Line(mesh, ThreePointLine);
            Line(mesh, [new(side, BaselineZ), new(side, FreeThrowZ), new(-side, FreeThrowZ), new(-side, BaselineZ)]);
            Line(mesh, FreeThrowArc);
            Line(mesh, Outlines.Arc(ChargeRadius, 165, 375, CurveSteps / 2), ThinWidth);
            foreach (var from in Outlines.Spread(14, 150, 6))
                Line(mesh, Outlines.Arc(CircleRadius, from, from + 16, 3, new(0, FreeThrowZ)), ThinWidth);
            foreach (var z in Outlines.Spread(-0.3f, -3.3f, 4)) Line(mesh, [new(side, z), new(side + 0.24f, z)]).MirroredInX();
        }).AsCoat(0).AtBothEnds();
    }

    private static Shape Line(MeshBuilder mesh, Vector2[] path, float width = LineWidth, bool closed = false) =>
        mesh.Stroke(path, width * StripTexels / LineTexels, Color.White, closed).Mapped(default, Vector2.UnitX);
}
