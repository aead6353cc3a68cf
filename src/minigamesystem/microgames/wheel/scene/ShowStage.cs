/*
 * Builds the backdrop of the wheel scene and defines its light. Show places three things under the
 * root: the static set modelled by ModelSet, a disc of rays that turns behind the hub without end,
 * and the two fans, which it returns so that the caller can animate them. The set has its origin
 * on the floor, while rays and fans are placed in the root's own coordinates.
 */
using Art;

namespace MiniGameSystem;

/// <summary>A game-show stage: turning rays between red curtains, a podium with the wheel's stand, and two fans.</summary>
internal static class ShowStage
{
    private const float FloorY = -1.9f;
    private const float BackZ = 3;

    /// <summary>
    /// Has to stay above Light, which reads it as the class is initialized: static initializers run
    /// in textual order.
    /// </summary>
    private static readonly Color Night = Color.Hex(0x3A3AA8);
    private static readonly Color Velvet = Color.Hex(0xE2445C);
    private static readonly Scenery Set = new(ModelSet, detail: 0.7f) { Material = Materials.Satin };

    private static readonly Mesh Rays = MeshBuilder.Lazy(mesh =>
    {
        // The 24 rays of 15 degrees fill the circle: ray 0 spans 0 to 15 and ray 23 spans 345 to
        // 360. An even count keeps light and dark alternating across the join.
        for (var ray = 0; ray < 24; ray++)
        {
            var (inner, outer) = ray % 2 == 0 ? (Palette.Sky, Night.Lighter(0.1f)) : (Palette.Blue, Night.Darker(0.2f));
            mesh.Polygon([Vector2.Zero, .. Outlines.Arc(8, ray * 15, ray * 15 + 15, 1)], outer)
                .Painted((point, color) => point == Vector3.Zero ? inner : color);
        }
    });

    public static Lighting Light { get; } = Room.Daylight with
    {
        Sky = new Sky(Night, Night, Night),
        Sun = new Sun(new Vector3(0.22f, -0.42f, 0.88f), Color.Hex(0xFFF8EC)),
        Fog = new Fog(Night, 60, 300),
        ShadowDistance = 38,
    };

    /// <summary>Answers the fans.</summary>
    public static List<Person> Show(Node root, Vector3 hub)
    {
        Set.Show(root.Child("Set").At(0, FloorY, 0));
        root.Show("Rays", Rays, Materials.Unlit, castsShadow: false).At(hub with { Z = BackZ })
            .RotateLocalBy(Vector3.Forward, 360, 50).Loop().InRealTime();
        return
        [
            .. Outlines.Spread(-1, 1, 2).Select((side, i) => root.Adopt(Person.Create(Cast.Fans[i]).Doing(Moves.Clap, i * 0.4f))
                .At(side * 2.2f, FloorY, -3.5f).Turned(180 + side * 22)),
        ];
    }

    private static void ModelSet(MeshBuilder mesh)
    {
        mesh.Ground(9, 24, Night.Lighter(0.15f)).At(0, -0.01f, -8);
        foreach (var (i, radius) in Outlines.Spread(3.4f, 11, 5).Index())
            mesh.Ring(radius, radius + 0.9f, Palette.Violet.Lighter(0.25f - i * 0.05f), sides: 64).Flat();
        mesh.Cylinder(2.5f, 0.3f, Palette.Gold, sides: 48).On(0, 0, 0.3f);
        mesh.Cylinder(2.1f, 0.3f, Velvet, sides: 48).On(0, 0.28f, 0.3f);
        // The struts meet 4.1 above the floor, which is -1.9 + 4.1 = 2.2 in the root, the height
        // of the wheels' hub in WheelScene. Moving one means moving the other.
        mesh.Capsule(new Vector3(1.15f, 0.5f, 0.6f), new Vector3(0, 4.1f, 0.6f), 0.2f, Palette.Cream).MirroredInX();
        mesh.Sphere(0.36f, Palette.Gold).At(0, 4.1f, 0.55f);

        foreach (var (i, x) in Outlines.Spread(2.75f, 3.65f, 4).Index())
            mesh.Cylinder(0.2f, 11, Velvet.Darker(i % 2 * 0.15f), bevel: 0, sides: 10).On(x, 0, 2.2f).Shaded(0.4f).MirroredInX();
        foreach (var x in Outlines.Spread(-3.1f, 3.1f, 6))
        {
            mesh.Ellipsoid(0.72f, 0.8f, 0.25f, Palette.Gold).At(x, 9.3f, 1.9f);
            mesh.Ellipsoid(0.7f, 0.8f, 0.3f, Velvet).At(x, 9.4f, 1.7f).Shaded();
        }

        foreach (var (x, y, size) in ((float, float, float)[])[(2.25f, 6.6f, 0.2f), (1.5f, 6.9f, 0.11f), (1.9f, 1.2f, 0.16f)])
            mesh.StarEmblem(size, Palette.Gold.Lighter(0.4f)).At(x, y, 2.6f).Shining().MirroredInX();
    }
}
