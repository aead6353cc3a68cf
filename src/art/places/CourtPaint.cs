using static Art.Court;

namespace Art;

/// <summary>
/// The markings of a court, as geometry so that they stay crisp. Coats lie just below y = 0 and are added top coat first, so
/// that each pixel of the floor is shaded once.
/// </summary>
public static class CourtPaint
{
    private const float CoatThickness = 0.002f;
    private const float LineWidth = 0.09f;
    private const float ChargeRadius = 1.25f;
    private const int CurveSteps = 48;

    /// <summary>From one end of the baseline, round the arc, to the other, in (x, z).</summary>
    public static IReadOnlyList<Vector2> ThreePointLine
    {
        get
        {
            var corner = MathF.Acos(CornerThreeX / ThreePointRadius) * Maths.ToDegrees;
            var arc = Outlines.Arc(ThreePointRadius, -corner, corner - 180, CurveSteps);
            return [new(CornerThreeX, BaselineZ), .. arc, new(-CornerThreeX, BaselineZ)];
        }
    }

    private static Vector2[] FreeThrowArc => Outlines.Arc(CircleRadius, 180, 360, CurveSteps / 2, new(0, FreeThrowZ));

    extension(Shape shape)
    {
        /// <summary>Lays a flat shape on the floor as a coat of paint: 0 is the top coat, higher numbers lie under it.</summary>
        public Shape AsCoat(int coat, float x = 0, float z = 0) => shape.Flat().At(x, -coat * CoatThickness, z);

        /// <summary>Repeats something at the other end of the court.</summary>
        public void AtBothEnds() => shape.Copy().Orbited(180).At(new Vector3(-1, 1, -1) * shape.Pivot + FarHoop);
    }

    extension(MeshBuilder mesh)
    {
        /// <summary>Takes coat 0.</summary>
        public void CourtLines(Color color)
        {
            mesh.Stroke(Outlines.Rectangle(Width, Length), LineWidth, color, closed: true).AsCoat(0, z: MiddleZ);
            mesh.Stroke(Outlines.Circle(CircleRadius, CurveSteps), LineWidth, color, closed: true).AsCoat(0, z: MiddleZ);
            mesh.Quad(Width / 2 - CircleRadius, LineWidth, color).AsCoat(0, (Width / 2 + CircleRadius) / 2, MiddleZ).MirroredInX();
            mesh.Group(() => EndLines(mesh, color)).AsCoat(0).AtBothEnds();
        }

        /// <summary>The keys and the three circles. Takes coat 3, leaving two above it for emblems.</summary>
        public void CourtKeys(Color key, Color circle)
        {
            mesh.Quad(KeyWidth, KeyLength, key).AsCoat(3, z: BaselineZ - KeyLength / 2).AtBothEnds();
            mesh.Polygon(FreeThrowArc, circle).AsCoat(3).AtBothEnds();
            mesh.Disc(CircleRadius, circle, sides: CurveSteps).AsCoat(3, z: MiddleZ);
        }
    }

    private static void EndLines(MeshBuilder mesh, Color color)
    {
        const float side = KeyWidth / 2;
        mesh.Stroke(ThreePointLine, LineWidth, color);
        mesh.Stroke([new(side, BaselineZ), new(side, FreeThrowZ), new(-side, FreeThrowZ), new(-side, BaselineZ)], LineWidth, color);
        mesh.Stroke(FreeThrowArc, LineWidth, color);
        mesh.Stroke(Outlines.Arc(ChargeRadius, 165, 375, CurveSteps / 2), LineWidth * 0.7f, color);
        foreach (var from in Outlines.Spread(14, 150, 6))
            mesh.Stroke(Outlines.Arc(CircleRadius, from, from + 16, 3, new(0, FreeThrowZ)), LineWidth * 0.7f, color);
        foreach (var z in Outlines.Spread(-0.3f, -3.3f, 4)) mesh.Quad(0.24f, LineWidth, color).At(side + 0.12f, z, 0).MirroredInX();
    }
}
