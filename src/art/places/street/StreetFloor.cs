/*
 * Paints the floor mesh of a street court as a stack of flat coats in the given colours. Painted
 * returns a lazy mesh, whose builder runs Paint and then maps the whole group for the light
 * texture. The patterns are drawn for one end and repeated at the other by AtBothEnds.
 */
using static Art.Court;

namespace Art;

/// <summary>The painted ground of a street court: rays fan out from each hoop, and ripples run on beyond the arc.</summary>
internal static class StreetFloor
{
    private const int Rays = 15;

    public static Mesh Painted(CourtColors colors) =>
        MeshBuilder.Lazy(mesh => mesh.Group(() => Paint(mesh, colors)).MappedForLight());

    private static void Paint(MeshBuilder mesh, CourtColors colors)
    {
        // Coats are numbered from the top down: the apron at 7 lies under everything, and the
        // emblems at 1 cover the rest.
        mesh.Polygon(Surroundings.Yard, colors.Apron).AsCoat(7, z: MiddleZ);
        mesh.Quad(Width, Length, colors.Field).AsCoat(6, z: MiddleZ);
        mesh.Group(() => Ripples(mesh, colors.Field.Mixed(colors.Zone, 0.45f))).AsCoat(5).AtBothEnds();
        mesh.Group(() => Fan(mesh, colors.Zone)).AsCoat(4).AtBothEnds();
        mesh.CourtKeys(colors.Key, colors.Circle);
        mesh.Group(() => Chevrons(mesh, colors.Key.Lighter(0.13f))).AsCoat(2).AtBothEnds();
        mesh.BallEmblem(1.15f, colors.Key, Palette.White).AsCoat(1, z: MiddleZ);
        mesh.StarEmblem(0.55f, colors.Circle.Lighter(0.55f)).AsCoat(1, z: FreeThrowZ - 0.9f).AtBothEnds();
    }

    private static void Chevrons(MeshBuilder mesh, Color color)
    {
        const float side = KeyWidth / 2;
        // A chevron's tip reaches 1.68 past its z, so the last one, at 1.7 before the baseline,
        // stops 0.02 short of it.
        foreach (var z in Outlines.Spread(FreeThrowZ, BaselineZ - 1.7f, 4))
        {
            mesh.Polygon([new(-side, z), new(0, z + 1), new(side, z), new(side, z + 0.68f), new(0, z + 1.68f),
                new(-side, z + 0.68f)], color);
        }
    }

    private static void Fan(MeshBuilder mesh, Color color)
    {
        var line = CourtLines.ThreePointLine;
        var (hub, steps) = (new Vector2(0, BaselineZ), (line.Length - 1f) / Rays);
        for (var ray = 0; ray < Rays; ray++)
        {
            // Neighbouring rays share a rounded index, so no gap opens between them. With 50
            // points a step is 3.27: the first ray takes points 0 to 3, the second 3 to 7, and the
            // last ends on point 49. The line needs at least 16 points, or some rays would get no
            // width.
            var (from, to) = ((int)MathF.Round(ray * steps), (int)MathF.Round((ray + 1) * steps));
            mesh.Polygon([hub, .. line[from..(to + 1)]], ray % 2 == 0 ? color : color.Lighter(0.11f));
        }
    }

    private static void Ripples(MeshBuilder mesh, Color color)
    {
        foreach (var (radius, width) in ((float, float)[])[(7.7f, 0.7f), (8.9f, 0.45f), (9.9f, 0.22f)])
        {
            // The vertices are changed in place by reference. Those beyond a sideline are pulled
            // onto it, which cuts the arc off at the field's edge.
            foreach (ref var vertex in mesh.Stroke(Outlines.Arc(radius, 180, 360, 48), width, color).Vertices)
                vertex.Position = vertex.Position with { X = Math.Clamp(vertex.Position.X, -Width / 2, Width / 2) };
        }
    }
}
