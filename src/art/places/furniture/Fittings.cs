/*
 * Builds doors, windows, lamps and other fixtures as groups of simple parts, and hands back the
 * finished group as one Shape for the caller to place. Because the pieces face -z, a part with a
 * smaller z lies nearer the viewer, and flat layers keep small gaps in z so that they don't share
 * a plane. MirroredInX turns one drawn part into a symmetrical pair. Window seeds a RandomStream
 * and lets View draw the scenery behind the glazing bars.
 */
namespace Art;

/// <summary>
/// What is fixed to walls and ceilings, for a <see cref="Scenery"/>. Wall pieces are centred on z = 0 and face -z.
/// </summary>
public static class Fittings
{
    extension(MeshBuilder mesh)
    {
        /// <summary>Stands on the origin.</summary>
        public Shape Door(Color color) => mesh.Group(() =>
        {
            mesh.Box(1.35f, 2.4f, 0.1f, Palette.White).On(0, 0, 0);
            mesh.Box(1.1f, 2.27f, 0.16f, color, 0.03f).On(0, 0, 0).Shaded(0.15f);
            mesh.Plaque(0.5f, 0.6f, Palette.Sky.Lighter(0.4f)).At(0, 1.7f, -0.085f);
            mesh.Sphere(0.05f, Palette.Gold).At(0.4f, 1.05f, -0.12f);
        });

        /// <summary>An arched window with a sunny view of treetops or of the town; the seed varies the view.</summary>
        public Shape Window(float width, float height, int seed = 0, bool town = false) => mesh.Group(() =>
        {
            // The arch is a half circle as wide as the window, and spring is the height where it
            // starts. For 1.2 by 2, half is 0.6 and spring 0.4, so the top is at 1, which is
            // height / 2. A height below width / 2 would put spring under the sill.
            var (half, spring) = (width / 2, (height - width) / 2);
            Vector2[] arch = [new(half, -height / 2), .. Outlines.Arc(half, 0, 180, 14, new(0, spring)), new(-half, -height / 2)];
            mesh.Tube([.. arch.Select(point => point.WithZ(-0.04f))], 0.075f, Palette.White, 6, roundEnds: false);
            mesh.Box(width + 0.4f, 0.12f, 0.36f, Palette.White).At(0, -height / 2, -0.06f);
            mesh.Quad(0.06f, height, Palette.White).At(0, 0, -0.06f);
            foreach (var y in (float[])[spring, (spring - height / 2) / 2])
                mesh.Quad(width, 0.06f, Palette.White).At(0, y, -0.06f);
            mesh.Group(() =>
            {
                // View works in units of the window's width, so it gets height / width and is
                // scaled back by width; z stays unscaled to keep the gaps between its layers.
                mesh.Group(() => View(mesh, height / width, new RandomStream(seed), town)).Scaled(width, width, 1)
                    .At(0, -height / 2, -0.01f);
                mesh.Polygon(arch, Palette.Sky).Gradient(Color.Hex(0xEAF8FF), Color.Hex(0x7CC6FF));
            }).At(0, 0, -0.015f).Shining();
        });

        /// <summary>The light of a window on the floor: six bright panes, slanting the way the sun does.</summary>
        public Shape SunPatch(float width, float length) => mesh.Group(() =>
        {
            // The rows get an opacity of about 0.07, 0.1 and 0.13. M21 then adds 0.45 * y to x,
            // which has to happen before Flat, while the patch still stands in the xy plane.
            foreach (var y in Outlines.Spread(-1 / 3f, 1 / 3f, 3))
                mesh.Plaque(0.45f, 0.3f, Palette.Cream.WithAlpha(0.1f + y * 0.08f), 0.03f).At(0.25f, y, 0).MirroredInX();
        }).Scaled(width, length, 1).Transformed(Matrix4x4.Identity with { M21 = 0.45f }).Flat().Finished(Finish.Halo);

        public Shape Mirror(float width, float height) => mesh.Group(() =>
        {
            mesh.Extrude(Outlines.RoundedRectangle(width + 0.14f, height + 0.14f, 0.2f), 0.08f, Palette.White, 0.02f);
            mesh.Group(() =>
            {
                foreach (var (x, thick) in ((float, float)[])[(-0.3f, 0.16f), (-0.08f, 0.05f)])
                {
                    // Within a unit square the streaks lean 0.4 towards +x and reach x = 0.37 at
                    // most, so scaling by width and height keeps them on the glass.
                    Vector2[] gleam = [new(x, -0.5f), new(x + thick, -0.5f), new(x + thick + 0.4f, 0.5f), new(x + 0.4f, 0.5f)];
                    mesh.Polygon(gleam, Color.Hex(0xF0FAFF)).Scaled(width, height, 1).At(0, 0, -0.004f);
                }

                mesh.Plaque(width, height, Palette.Sky, 0.14f).Gradient(Color.Hex(0xB4CFF0), Color.Hex(0xDDF3FF));
            }).At(0, 0, -0.045f).Shining();
        });

        /// <summary>A framed print, 1 m by 1.4 m: an emblem about 0.6 m across over two short lines.</summary>
        public Shape Poster(Color color, string first, string second, Func<Shape> emblem) => mesh.Group(() =>
        {
            mesh.Box(1.08f, 1.48f, 0.06f, Palette.White);
            mesh.Quad(0.98f, 1.38f, color).Gradient(color, color.Lighter(0.3f)).At(0, 0, -0.033f);
            emblem().At(0, 0.27f, -0.037f);
            mesh.Lettering(first, 0.15f, Palette.White).At(0, -0.26f, -0.037f);
            mesh.Lettering(second, 0.15f, Palette.White).At(0, -0.48f, -0.037f);
        });

        /// <summary>A board on two brackets. Things stand on it at y = 0.02, z = -0.14.</summary>
        public Shape Shelf(float width) => mesh.Group(() =>
        {
            mesh.Box(width, 0.04f, 0.3f, Palette.Wood).At(0, 0, -0.15f);
            mesh.Box(0.04f, 0.12f, 0.2f, Palette.White).At(width * 0.4f, -0.08f, -0.1f).MirroredInX();
        });

        public Shape WallClock(float radius) => mesh.Group(() =>
        {
            mesh.Torus(1, 0.1f, Palette.Coral, 24, 6).Turned(90, 0, 0).At(0, 0, -0.08f);
            mesh.Disc(1, Palette.White, sides: 24).At(0, 0, -0.08f);
            foreach (var hour in Outlines.Circle(0.75f, 12)) mesh.Disc(0.055f, Palette.Slate, sides: 6).At(hour.WithZ(-0.09f));
            mesh.Stroke([new(-0.36f, 0.25f), default, new(0.52f, 0.36f)], 0.09f, Palette.Ink).At(0, 0, -0.1f);
        }).Scaled(radius);

        /// <summary>A champions' pennant, 1.5 m by 2.5 m, that hangs from the origin.</summary>
        public Shape Banner(Color color, string words) => mesh.Group(() =>
        {
            mesh.Capsule(new(-0.85f, 0, -0.04f), new(0.85f, 0, -0.04f), 0.05f, Palette.Gold);
            mesh.Group(() =>
            {
                mesh.StarEmblem(0.42f, Palette.Gold.Lighter(0.3f)).At(0, -0.62f, -0.01f);
                mesh.Lettering(words, 0.32f, Palette.White).At(0, -1.42f, -0.01f);
                mesh.Stroke([new(-0.75f, -1.75f), new(0, -2.25f), new(0.75f, -1.75f)], 0.08f, Palette.White).At(0, 0, -0.01f);
                mesh.Polygon([new(-0.75f, 0), new(-0.75f, -2), new(0, -2.5f), new(0.75f, -2), new(0.75f, 0)], color)
                    .Shaded(0.12f);
            }).At(0, 0, -0.04f);
        });

        /// <summary>Hangs from the origin.</summary>
        public Shape PendantLamp(float drop, Color shade) => mesh.Group(() =>
        {
            mesh.Rod(default, new(0, -drop, 0), 0.015f, Palette.Slate);
            // The dome is 0.36 * 0.85 = 0.31 tall and its rim is 0.28 below the cord's end, so its
            // top just covers that end.
            mesh.Dome(0.36f, shade, 14).Scaled(1, 0.85f, 1).At(0, -drop - 0.28f, 0);
            mesh.Ellipsoid(0.33f, 0.1f, 0.33f, Palette.Cream, 12).At(0, -drop - 0.28f, 0).Shining();
        });

        /// <summary>Stands on the origin, 1 m wide and 2.8 m tall.</summary>
        public Shape WallBars() => mesh.Group(() =>
        {
            mesh.Box(0.08f, 2.8f, 0.18f, Palette.Wood).On(0.48f, 0, -0.1f).MirroredInX();
            foreach (var y in Outlines.Spread(0.3f, 2.6f, 9))
                mesh.Rod(new(-0.48f, y, -0.13f), new(0.48f, y, -0.13f), 0.03f, Palette.Wood.Lighter(0.2f), 5);
        });
    }

    // Drawn 1 wide, standing on the origin.
    private static void View(MeshBuilder mesh, float height, RandomStream random, bool town)
    {
        for (var i = 0; i < 4; i++)
        {
            // Centres from -0.375 to 0.375 let four houses 0.25 wide fill the width without gaps.
            // An added or moved draw from the stream changes the later ones for a given seed; rise
            // is drawn even when there is no house.
            var (x, rise) = (i * 0.25f - 0.375f, random.Range(0.14f, 0.38f) * height);
            if (town) mesh.Quad(0.25f, rise, random.Pick(Buildings.Walls).Mixed(Palette.Sky, 0.4f).Lighter(0.2f)).On(x, 0, 0);
            var radius = random.Range(0.16f, 0.24f);
            // Clamping keeps the whole crown within the unit width: a radius of 0.2 moves x from
            // -0.375 to -0.3. Odd and even trees lie at different depths because neighbours can
            // overlap.
            mesh.Polygon(Outlines.Arc(radius, 0, 180, 8), Greenery.Leaves[i].Lighter(0.35f))
                .Scaled(1, town ? 0.8f : 1.7f, 1).At(Math.Clamp(x, radius - 0.5f, 0.5f - radius), 0, -0.003f * (1 + i % 2));
        }

        var cloud = new Vector3(random.Range(-0.2f, 0.2f), height * random.Range(0.5f, 0.7f), 0);
        // X is a puff's offset and Y its radius. The cloud can share z = 0 with the houses, since
        // they reach 0.38 of the height at most and it starts at 0.5 or above.
        foreach (var puff in (Vector2[])[new(-0.12f, 0.08f), new(0, 0.13f), new(0.13f, 0.09f)])
            mesh.Polygon(Outlines.Arc(puff.Y, 0, 180, 8), Palette.White).At(cloud + Vector3.Right * puff.X);
    }
}
