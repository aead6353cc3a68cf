/*
 * Builds boats, beach huts and seafront landmarks, mostly from outlines drawn in the xy plane and
 * given depth along z, or from parts repeated around an axis. LifeguardTower hangs up a LifeRing;
 * the rest are built from basic forms alone. Lighthouse and BigWheel place their halos on the -z
 * side, clear of the solid parts.
 */
namespace Art;

/// <summary>What is found on and by the water. Each piece stands on the origin and faces -z.</summary>
public static class Seaside
{
    extension(MeshBuilder mesh)
    {
        public Shape Sailboat(Color color) => mesh.Group(() =>
        {
            mesh.Extrude([new(-1.2f, 0), new(1.1f, 0), new(1.8f, 0.6f), new(-1.5f, 0.6f)], 1, color, 0.15f);
            mesh.Rod(default, new(0, 4, 0), 0.06f, Palette.Bark);
            mesh.Extrude([new(-0.12f, 0.85f), new(-0.12f, 3.9f), new(-1.6f, 0.85f)], 0.04f, Palette.White);
            mesh.Extrude([new(0.12f, 0.85f), new(1.5f, 0.85f), new(0.12f, 3.3f)], 0.04f, color.Lighter(0.5f));
        });

        public Shape BeachHut(Color color) => mesh.Group(() =>
        {
            mesh.Extrude([new(-1.2f, 0), new(1.2f, 0), new(1.2f, 2.2f), new(0, 3.1f), new(-1.2f, 2.2f)], 2.4f, color, 0.05f)
                .Shaded(0.12f);
            foreach (var x in Outlines.Spread(-0.9f, 0.9f, 4)) mesh.Quad(0.26f, 2.2f, color.Lighter(0.75f)).On(x, 0, -1.21f);
            // The gable rises 0.9 over 1.2, a slope of about 37 degrees, and the slab matches it.
            // It sinks slightly into the walls so that no gap shows; a new gable outline needs a
            // new angle and position.
            mesh.Box(1.85f, 0.14f, 2.8f, Palette.White).Turned(0, 0, -37).At(0.69f, 2.64f, 0).MirroredInX();
            mesh.Box(0.85f, 1.8f, 0.1f, color.Darker(0.2f)).On(0, 0, -1.22f);
            mesh.Disc(0.18f, Palette.Cream).At(0, 2.5f, -1.22f).Shining();
        });

        public Shape LifeguardTower() => mesh.Group(() =>
        {
            for (var leg = 0; leg < 4; leg++)
                mesh.Rod(new(1.1f, 0, 1.1f), new(0.8f, 1.9f, 0.8f), 0.08f, Palette.White, 6).Turned(leg * 90);
            mesh.Box(2.7f, 0.16f, 2.7f, Palette.White).At(0, 1.9f, 0);
            mesh.Box(1.9f, 1.7f, 1.9f, Palette.Gold.Lighter(0.3f), 0.1f).On(0, 1.95f, 0);
            // The window is set into the front wall first and then carried around the y axis,
            // which works for the other walls because the cabin is square.
            for (var side = 0; side < 4; side++) mesh.Box(1.3f, 0.6f, 0.06f, Palette.Sky).At(0, 3.05f, -0.95f).Orbited(side * 90);
            mesh.Cone(1.9f, 0.8f, Palette.Coral, sides: 4).Turned(45).On(0, 3.6f, 0);
            mesh.LifeRing().At(0, 2.3f, -1.05f);
        });

        // Painting has to come before the turn, while the ring still lies in the xz plane. The
        // product of x and z is positive in two opposite quarters, so (0.2, 0.2) is red and (0.2,
        // -0.2) white, which makes four bands.
        public Shape LifeRing() => mesh.Torus(0.28f, 0.085f, Palette.White, 16, 6)
            .Painted((at, white) => at.X * at.Z > 0.001f ? Palette.Red : white).Turned(90, 0, 0);

        public Shape Surfboard(Color color) => mesh.Group(() =>
        {
            mesh.Ellipsoid(0.32f, 1.25f, 0.06f, color, 12).At(0, 0.95f, 0);
            // Narrower than the board but thicker, 0.075 against 0.06, so it shows as a stripe on
            // both faces. The lower 0.3 m of the board is below the ground.
            mesh.Ellipsoid(0.07f, 1.2f, 0.075f, Palette.White, 8).At(0, 0.95f, 0);
        });

        /// <summary>About 17 m tall. For a <see cref="Scenery"/>.</summary>
        public Shape Lighthouse() => mesh.Group(() =>
        {
            for (var band = 0; band < 5; band++)
            {
                // The top radius of a band equals the bottom radius of the next, 2.2 after the
                // first, so the tower tapers without steps up to 12.5.
                mesh.Cone(2.4f - band * 0.2f, 2.5f, band % 2 == 0 ? Palette.White : Palette.Red, 2.2f - band * 0.2f)
                    .On(0, band * 2.5f, 0);
            }
            mesh.Cylinder(2.1f, 0.5f, Palette.Slate).On(0, 12.5f, 0);
            mesh.Cylinder(1.1f, 1.9f, StreetFurniture.Lamplight, 0).On(0, 13, 0).Shining();
            mesh.Cone(1.8f, 1.8f, Palette.Red).On(0, 14.9f, 0);
            mesh.Halo(8, StreetFurniture.Lamplight.WithAlpha(0.8f)).At(0, 14, -2.5f);
        });

        /// <summary>About 24 m tall. For a <see cref="Scenery"/>.</summary>
        public Shape BigWheel() => mesh.Group(() =>
        {
            const float radius = 10;
            var hub = new Vector3(0, 13, 0);
            mesh.Rod(new(5, 0, 0.6f), hub, 0.35f, Palette.White).MirroredInX();
            foreach (var ring in (float[])[radius, radius * 0.6f])
                mesh.Torus(ring, 0.2f, Palette.White, 24, 4).Turned(90, 0, 0).At(hub);
            mesh.Sphere(1, Palette.Coral).At(hub);
            foreach (var (i, point) in Outlines.Circle(radius, 12).Index())
            {
                // Twelve cabins share six colours, so the ones opposite each other match. The halo
                // further down sits 1.2 in front, just outside the cabin's radius of 1.1.
                var (end, color) = (hub + point.WithZ(), Palette.Accents[i % 6]);
                mesh.Rod(hub, end, 0.13f, Palette.White);
                mesh.Sphere(1.1f, color.Lighter(0.3f), 8).At(end - Vector3.Up * 0.7f).Shining();
                mesh.Halo(3, color.WithAlpha(0.7f), 10).At(end - new Vector3(0, 0.7f, 1.2f));
            }
        });
    }
}
