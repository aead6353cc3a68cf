/*
 * Rebuilds the net's whole geometry from the present centres and radii of the rings. Each loop
 * sends out two cords that lean opposite ways, and their crossings make the diamonds. A cord is a
 * four-sided tube with one set of vertices per ring.
 */
namespace Art;

/// <summary>Knots the cords of a net in diamonds around its rings.</summary>
internal static class NetWeave
{
    public const int Loops = 12;

    private const int Sides = 4;
    private const float CordRadius = 0.0085f;

    public static void Write(Geometry geometry, NetRings rings, Color hem)
    {
        geometry.Clear();
        for (var loop = 0; loop < Loops; loop++)
        {
            WriteCord(geometry, rings, hem, loop, lean: 1);
            WriteCord(geometry, rings, hem, loop, lean: -1);
        }
    }

    private static void WriteCord(Geometry geometry, NetRings rings, Color hem, int loop, int lean)
    {
        for (var ring = 0; ring < NetRings.Count; ring++)
        {
            var (knot, outwards) = Knot(ring);
            // The end rings have one neighbour, so the clamped indices take the direction from the
            // knot itself.
            var along = (Knot(Math.Min(ring + 1, NetRings.Count - 1)).Point - Knot(Math.Max(ring - 1, 0)).Point).Normalized;
            var across = Vector3.Cross(along, outwards);
            var color = (ring >= NetRings.Count - 2 ? hem : Palette.White).Pack();

            var first = geometry.Vertices.Count;
            foreach (var normal in (ReadOnlySpan<Vector3>)[outwards, across, -outwards, -across])
                geometry.Vertices.Add(new Vertex(knot + normal * CordRadius, normal, default, color));

            // Joins this ring's four vertices to the four before them; the first ring has none to
            // join.
            for (var side = 0; ring > 0 && side < Sides; side++)
            {
                var (here, next) = (first + side, first + (side + 1) % Sides);
                geometry.Indices.AddRange(here - Sides, next - Sides, next, here - Sides, next, here);
            }
        }

        (Vector3 Point, Vector3 Outwards) Knot(int ring)
        {
            // Each ring turns a cord by half a loop, 15 degrees. At ring 1, loop 0 leaning
            // forwards and loop 1 leaning back both stand at 15, so they meet.
            var (sin, cos) = MathF.SinCos((loop + lean * ring / 2f) * MathF.Tau / Loops);
            var outwards = new Vector3(sin, 0, cos);
            return (rings.CenterOf(ring) + outwards * rings.RadiusOf(ring), outwards);
        }
    }
}
