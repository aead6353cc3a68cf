namespace Art;

/// <summary>
/// The shell of a room about the origin. Its walls are seen from the inside only, so a camera may stand beyond them; model it
/// in a <see cref="Scenery"/> that casts no shadow, and the light falls through the ceiling.
/// </summary>
public sealed record Room(float Width, float Length, float Height)
{
    private const float WallLean = 1.15f;

    /// <summary>Bright and warm, with soft shadows.</summary>
    public static Lighting Daylight { get; } = new()
    {
        Sky = new Sky(Palette.Mist, Palette.Cream, Palette.Sand),
        Sun = new Sun(new Vector3(0.42f, -0.76f, 0.5f), Color.Hex(0xFFF4E2)),
        Ambient = Color.Hex(0xCBC8E0),
        Reflection = new Sky(Palette.Sand, Palette.Cream, Palette.Sand),
        Fog = new Fog(Color.Hex(0xFFF6EA), 8, 130),
    };

    /// <summary>
    /// Paints the walls in stripes from the floor up, each to the height given, and the rest in the last colour.
    /// </summary>
    public void Walls(MeshBuilder mesh, (float Top, Color Color)[] stripes, Color above)
    {
        var outline = Outlines.Rectangle(Width, Length);
        mesh.Border(outline, [new(0, 0.16f), new(-0.04f, 0.14f), new(-0.04f, -0.02f)], Palette.White);
        var bottom = 0f;
        foreach (var (top, color) in stripes.Append((Height, above)))
        {
            var stripe = mesh.Border(outline, [new(0, top), new(0, bottom)], color);
            if (top < Height) stripe.Shaded(0.14f);
            else stripe.Gradient(color.Lighter(0.25f), color * color.Mixed(Palette.Coral, 0.12f));

            // Lit as if they leant back, the walls that face away from the sun catch some of it too.
            foreach (ref var vertex in stripe.Vertices)
                vertex.Normal = (vertex.Normal + Vector3.Up * WallLean).Normalized;
            bottom = top;
        }
    }

    /// <summary>A ceiling with beams across it. It shines, because the sun never reaches what faces down.</summary>
    public void Ceiling(MeshBuilder mesh, Color color, Color beams, int beamCount)
    {
        foreach (var z in Outlines.Spread(-Length / 2, Length / 2, beamCount))
            mesh.Box(Width, Height * 0.06f, Height * 0.05f, beams).At(0, Height * 0.97f, z);
        mesh.Ground(Width, Length, color).InsideOut().At(0, Height, 0).Shining();
    }

    /// <summary>
    /// Furnishes a wall as if it stood on z = 0 facing -z, with x running to the right of someone who faces it.
    /// </summary>
    public Shape Along(MeshBuilder mesh, Wall wall, Action furnish) =>
        mesh.Group(furnish).At(0, 0, (wall is Wall.Ahead or Wall.Behind ? Length : Width) / 2).Orbited(90 * (int)wall);
}

/// <summary>The walls of a room, as met by someone who looks along +z.</summary>
public enum Wall { Ahead, Right, Behind, Left }
