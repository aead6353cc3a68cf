/*
 * Builds the sky for a given StreetLight as one node of distant meshes. Clouds are in every sky; a
 * balloon joins them by day, stars and a moon by night, and a low sun in any other light. The
 * meshes are lazy and static, so the cloud tint, which depends on the light, is set on what is
 * shown and not in the mesh. Clouds and balloon are given a Drift, in opposite directions.
 */
using static Art.Surroundings;

namespace Art;

/// <summary>What hangs in the sky: drifting clouds, a balloon by day, the setting sun, the moon and the stars.</summary>
public static class Heavens
{
    private const float CloudDistance = 230;
    private const float StarDistance = 320;
    /// <summary>
    /// At this rate a full turn takes about 27 minutes.
    /// </summary>
    private const float CloudDegreesPerSecond = 0.22f;

    /// <summary>
    /// At these distances fog would swallow the shapes, so it is switched off.
    /// </summary>
    private static readonly Material Distant = Materials.Unlit with { TakesFog = false };
    private static readonly Material DistantVeil = Materials.Veil with { TakesFog = false };
    private static readonly Mesh Clouds = MeshBuilder.Lazy(ModelClouds);
    private static readonly Mesh Balloon = MeshBuilder.Lazy(ModelBalloon, 0.5f);
    private static readonly Mesh Sundown =
        MeshBuilder.Lazy(mesh => Orb(mesh, 17, Color.Hex(0xFFF3C2), Out(-11, StarDistance, 68)));
    private static readonly Mesh Starlight = MeshBuilder.Lazy(ModelStarlight);

    public static Node Build(StreetLight light)
    {
        var root = new Node("Heavens");
        var clouds = root.Show("Clouds", Clouds, Distant, castsShadow: false);
        clouds.Tint = Weather.At(light).CloudTint;
        clouds.Node.Add(new Drift { DegreesPerSecond = CloudDegreesPerSecond });

        if (light == StreetLight.Day)
            root.Show("Balloon", Balloon, castsShadow: false).Node.Add(new Drift { DegreesPerSecond = -0.05f });
        else root.Show(light == StreetLight.Night ? Starlight : Sundown, DistantVeil, castsShadow: false);
        return root;
    }

    // Clouds are unlit and far away, so flat puffs do as well as round ones and keep a smooth edge for a tenth of the triangles.
    private static void ModelClouds(MeshBuilder mesh)
    {
        var random = new RandomStream(5);
        // X is where a puff stands and Y its radius. The quad below runs from -19 to 20, the
        // middles of the outer puffs, and fills the gaps between them to give a flat base.
        Vector2[] puffs = [new(-19, 4.5f), new(-11, 7.5f), new(1, 11.5f), new(12, 8), new(20, 5)];
        for (var i = 0; i < 26; i++)
        {
            var size = random.Range(0.6f, 1.1f);
            mesh.Group(() =>
            {
                mesh.Quad(39, 6, Color.White).On(0.5f, 0, 0);
                // The heights come from i * 37 % 78, which differs for each of the 26 clouds, as
                // 37 and 78 share no factor: 38, 75, 112, 71 and so on. The distance steps through
                // 230 to 254.
                foreach (var puff in puffs)
                    mesh.Disc(puff.Y * random.Range(0.85f, 1.1f), Color.White, sides: 18).On(puff.X, 0, 0);
            }).Gradient(Color.Hex(0xDCECFF), Color.White).Scaled(random.Chance(0.5f) ? size : -size, size * 0.85f, 1)
                .At(0, 38 + i * 37 % 78, CloudDistance + i % 5 * 6).Orbited(i * 360f / 26 + 4);
        }
    }

    private static void ModelBalloon(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Striped([new(0.7f, 1.6f), new(2, 3.2f), .. Outlines.Arc(3.2f, -25, 90, 7, new(0, 6))], Palette.Coral, Palette.Cream,
            14);
        mesh.Box(1.1f, 0.8f, 1.1f, Palette.Wood).On(0, 0, 0);
        mesh.Rod(new(0.45f, 0.7f, 0), new(0.65f, 1.7f, 0), 0.06f, Palette.Bark).MirroredInX();
    }).At(20, 36, 105);

    private static void ModelStarlight(MeshBuilder mesh)
    {
        var random = new RandomStream(9);
        for (var i = 0; i < 300; i++)
        {
            var size = random.Chance(0.12f) ? 2.4f : random.Range(0.8f, 1.4f);
            // Each star is raised 7 to 48 degrees, then swung round by the golden angle, so that
            // later ones fall into the gaps left by earlier ones: 0, 137.5, 275, 52.5.
            mesh.Polygon(Outlines.Star(size, size * 0.42f, 4), Palette.Cream.WithAlpha(random.Range(0.5f, 1f)))
                .At(Quaternion.Euler(-random.Range(7f, 48f), 0, 0).Rotate(Vector3.Forward * StarDistance)).Orbited(i * 137.5f);
        }

        // The moon is nearer than StarDistance, so the stars are behind it.
        var moon = Out(-14, StarDistance - 30, 84);
        Orb(mesh, 11, Palette.Cream, moon);
        mesh.Group(() =>
        {
            // Z holds the crater's radius, and is then replaced by -1 to set the disc just in
            // front of the moon's face.
            foreach (var crater in (Vector3[])[new(-3.5f, 3, 2.4f), new(4, -1, 1.7f), new(-1, -5, 1.4f)])
                mesh.Disc(crater.Z, Color.Hex(0xE9DDCB), sides: 14).At(crater with { Z = -1 });
        }).At(moon).Facing(Vector3.Zero);
    }

    /// <summary>
    /// The rings meet edge to edge and share the alpha of 0.14 where they join, at 1.6 radii, so
    /// the glow fades out to 3.6 radii without a visible seam.
    /// </summary>
    private static void Orb(MeshBuilder mesh, float radius, Color color, Vector3 position) => mesh.Group(() =>
    {
        mesh.Ring(radius * 1.6f, radius * 3.6f, color.WithAlpha(0.14f), color.WithAlpha(0));
        mesh.Ring(radius, radius * 1.6f, color.WithAlpha(0.42f), color.WithAlpha(0.14f));
        mesh.Disc(radius, color);
    }).At(position).Facing(Vector3.Zero);
}
