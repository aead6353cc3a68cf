/*
 * Builds the match-day place from static meshes that every call to Build shares, shown under a new
 * root each time. The floor is modelled in court coordinates, while the terraces, the roof and the
 * audience are measured from the middle of the court and so hang from a child node placed there.
 * The finished Place puts the floodlight in force when it is enabled.
 */
namespace Art;

/// <summary>Match day: a gleaming full <see cref="Court"/> in a bowl of fans, under banners and floodlights.</summary>
public static class Arena
{
    private static readonly Color Haze = Color.Hex(0x7E80E6);
    private static readonly Color Home = Color.Hex(0x4468DC);
    private static readonly Material Varnish =
        new() { Gloss = 0.4f, Texture = CourtPaint.LightPools(Color.Hex(0xB8A8D0), radius: 13) };
    private static readonly Mesh Floor = MeshBuilder.Lazy(mesh => mesh.Group(() => ModelFloor(mesh)).MappedForLight());
    private static readonly Scenery Terraces = new(Bowl.Model);
    private static readonly Scenery Roof = new(Rafters.Model);

    /// <summary>
    /// The fog has the same Haze as two of the sky's colours, so that what fades with distance
    /// fades into the sky. Change them together.
    /// </summary>
    private static readonly Lighting Floodlight = new()
    {
        Sky = new Sky(Palette.Ink, Haze, Haze),
        Sun = new Sun(new Vector3(0.3f, -0.84f, 0.45f), Color.Hex(0xFFF8EC)),
        Ambient = Color.Hex(0xBDB8DE),
        Reflection = new Sky(Color.Hex(0x8A7A70), Palette.Cream, Palette.Sand),
        Fog = new Fog(Haze, 15, 72),
    };

    /// <summary>Its <see cref="Place.Audience"/> cheers and groans on demand.</summary>
    public static Place Build()
    {
        var root = Place.Floored("Arena");
        root.Show(Floor, Varnish, castsShadow: false);
        CourtLines.Show(root);
        Gleams.Show(root);
        var bowl = root.Child("Bowl", Court.Middle);
        Terraces.Show(bowl);
        Roof.Show(bowl);
        // TeamSeats already hold court coordinates and are passed as they are. The audience's
        // seats do not, so its node goes under the bowl.
        return root.Add(new Place
        {
            Lighting = Floodlight,
            StandingSpots = Courtside.StandingSpots,
            SittingSpots = Stands.TeamSeats,
            Audience = bowl.Adopt(Audience.Build()),
        });
    }

    private static void ModelFloor(MeshBuilder mesh)
    {
        mesh.Border(Outlines.Rectangle(Court.Width, Court.Length), [new(5.5f, 0), new(0, 0)], Home).At(0, -0.012f, Court.MiddleZ);
        mesh.Boards(Court.Width, Court.Length, Color.Hex(0xF5BF78)).AsCoat(6, z: Court.MiddleZ);
        // The Home star is larger than the gold one, 4.4 against 4, and lies a coat below it, so
        // it shows only as a rim.
        mesh.StarEmblem(4.4f, Home).AsCoat(5, z: Court.MiddleZ);
        mesh.StarEmblem(4, Palette.Gold).AsCoat(4, z: Court.MiddleZ);
        mesh.CourtKeys(Home, Palette.Coral);
        mesh.BallEmblem(1.2f, Palette.Orange, Palette.White).AsCoat(1, z: Court.MiddleZ);
        mesh.StarEmblem(0.6f, Palette.White).AsCoat(1, z: Court.FreeThrowZ - 0.88f).AtBothEnds();
        mesh.Lettering("STARLIGHT ARENA", 0.8f, Palette.Gold).AsCoat(1, Court.Width / 2 + 0.9f, Court.MiddleZ).Turned(90)
            .AtBothEnds();
        foreach (var (word, x) in ((string, float)[])[("ROOKIE", -2.5f), ("SEASON", 2.5f)])
            mesh.Lettering(word, 0.62f, Home.Lighter(0.55f)).AsCoat(1, x, Court.BaselineZ + 0.7f).AtBothEnds();
    }
}
