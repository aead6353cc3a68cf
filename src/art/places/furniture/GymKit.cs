/*
 * Builds weights, racks, benches and other gym equipment out of boxes, rods and cylinders. The
 * larger pieces reuse the smaller ones: DumbbellRack fills its shelves with Dumbbell and SquatRack
 * carries a Barbell. Parts are turned about their own origin first and moved into place
 * afterwards, so the order of those calls matters. Colours that vary along a row or pile are
 * picked from Palette.Accents by index arithmetic, which needs at least seven entries there.
 */
namespace Art;

/// <summary>Training gear. Each piece stands on the origin and faces -z, unless it says otherwise.</summary>
public static class GymKit
{
    private static readonly Color Frame = Palette.Slate;

    extension(MeshBuilder mesh)
    {
        /// <summary>Centred on the origin, along x.</summary>
        public Shape Dumbbell(float radius, Color color) => mesh.Group(() =>
        {
            mesh.Rod(new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.022f, Palette.Mist, 5);
            // A cylinder stands upright, so it is turned to lie along x. The heads span 0.075 to
            // 0.185 on either side and cover the handle's ends at 0.12.
            mesh.Cylinder(radius, 0.11f, color, 0.025f, 8).Turned(0, 0, 90).At(0.13f, 0, 0).MirroredInX();
        });

        /// <summary>Centred on the origin, along x, 2.1 m long.</summary>
        public Shape Barbell(Color plates) => mesh.Group(() =>
        {
            mesh.Capsule(new(-1.05f, 0, 0), new(1.05f, 0, 0), 0.028f, Palette.Mist, 8);
            // The inner face of a plate is at 0.75 - 0.045 = 0.705, which clears the uprights of
            // SquatRack, whose outer sides are at 0.65.
            mesh.Cylinder(0.27f, 0.09f, plates, 0.03f, 18).Turned(0, 0, 90).At(0.75f, 0, 0).MirroredInX();
            mesh.Cylinder(0.19f, 0.08f, Palette.Gold, 0.03f, 14).Turned(0, 0, 90).At(0.85f, 0, 0).MirroredInX();
        });

        public Shape Kettlebell(Color color) => mesh.Group(() =>
        {
            mesh.Sphere(0.16f, color, 12).At(0, 0.14f, 0).Shaded();
            mesh.Torus(0.1f, 0.026f, color.Darker(0.2f), 12, 5).Turned(90, 0, 0).At(0, 0.32f, 0);
        });

        /// <summary>2 m wide.</summary>
        public Shape DumbbellRack() => mesh.Group(() =>
        {
            mesh.Tube(Outlines.Smoothed([new Vector3(1, 0, -0.4f), new(1, 0.5f, -0.3f), new(1, 1, 0.2f), new(1, 0, 0.3f)], 1),
                0.04f, Frame, 6).MirroredInX();
            foreach (var (tier, shelf) in ((Vector3[])[new(0, 0.36f, -0.2f), new(0, 0.74f, 0.05f)]).Index())
            {
                mesh.Box(2, 0.05f, 0.34f, Frame).Turned(-15, 0, 0).At(shelf);
                foreach (var (i, x) in Outlines.Spread(-0.76f, 0.76f, 6).Index())
                {
                    // Halving i gives neighbours the same colour in pairs: the lower tier uses
                    // accents 0, 0, 1, 1, 2, 2 and the upper one 3 to 5, with smaller weights. The
                    // first turn points the dumbbell from front to back, and only then is it
                    // tilted by the same 15 degrees as the shelf.
                    mesh.Dumbbell(0.105f - tier * 0.02f, Palette.Accents[(i / 2 + tier * 3) % 7].Lighter(0.1f))
                        .Turned(90).Turned(-15, 0, 0).At(shelf + new Vector3(x, 0.11f, -0.02f));
                }
            }
        });

        public Shape SquatRack(Color color) => mesh.Group(() =>
        {
            foreach (var z in (float[])[-0.45f, 0.45f])
            {
                // Half of the frame, from the floor up to the bend. Its mirror image follows in
                // reverse order, so that the tube runs on across the top and down to the other
                // foot.
                Vector3[] hoop = [new(-0.6f, 0, z), new(-0.6f, 2.2f, z), new(-0.56f, 2.36f, z), new(-0.42f, 2.4f, z)];
                mesh.Tube([.. hoop, .. hoop.Reverse().Select(point => point with { X = -point.X })], 0.05f, color, 8,
                    roundEnds: false);
            }

            foreach (var y in (float[])[0.04f, 0.8f, 2.1f]) mesh.Box(0.09f, 0.08f, 1.15f, Frame).At(0.6f, y, 0).MirroredInX();
            // The front posts end at z = -0.5 and the bar is 0.028 thick in radius, so at -0.53 it
            // rests just in front of them.
            mesh.Barbell(Palette.Blue).At(0, 1.5f, -0.53f);
        });

        /// <summary>Along x; one can sit on it.</summary>
        public Shape WeightBench(Color pad) => mesh.Group(() =>
        {
            // Lowered by half its thickness so that the top is exactly at SeatHeight; a change to
            // 0.13 needs the same change to 0.065.
            mesh.Box(1.4f, 0.13f, 0.42f, pad, 0.06f).At(0, Spot.SeatHeight - 0.065f, 0);
            mesh.Rod(new(0.5f, 0, 0), new(0.45f, 0.38f, 0), 0.045f, Palette.Mist, 6).MirroredInX();
            mesh.Box(0.1f, 0.07f, 0.55f, Frame).On(0.5f, 0, 0).MirroredInX();
        });

        public Shape ExerciseBall(float radius, Color color) =>
            mesh.Sphere(radius, color, 18).Gradient(color.Darker(0.15f), color.Lighter(0.25f)).On(0, 0, 0);

        /// <summary>Hangs from the origin to 0.8 m above the floor, given the height that it hangs from.</summary>
        public Shape PunchBag(float ceiling, Color color) => mesh.Group(() =>
        {
            // The floor is at y = -ceiling, so a height h above it is h - ceiling. With a ceiling
            // of 4 the rope ends at -2 and the bag spans -3.2 to -1.9, which hides the rope's end.
            mesh.Rod(default, new(0, 2 - ceiling, 0), 0.018f, Palette.Steel);
            mesh.Cylinder(0.28f, 1.3f, color, 0.14f, 16).At(0, 1.45f - ceiling, 0).Shaded(0.2f);
            mesh.Cylinder(0.287f, 0.22f, Palette.White, 0, 16).At(0, 1.55f - ceiling, 0);
        });

        public Shape WaterCooler() => mesh.Group(() =>
        {
            mesh.Box(0.42f, 1.05f, 0.42f, Palette.White, 0.06f).On(0, 0, 0).Shaded(0.15f);
            mesh.Plaque(0.26f, 0.26f, Palette.Steel).At(0, 0.78f, -0.213f);
            mesh.Box(0.06f, 0.07f, 0.08f, Palette.Blue).At(0, 0.86f, -0.23f);
            mesh.Cylinder(0.19f, 0.5f, Palette.Sky, 0.1f, 14).On(0, 1.05f, 0)
                .Gradient(Palette.Blue.Lighter(0.3f), Palette.Sky.Lighter(0.4f));
        });

        /// <summary>A row of lockers, each 0.55 m wide.</summary>
        public Shape Lockers(int count, Color color) => mesh.Group(() =>
        {
            mesh.Box(count * 0.55f + 0.08f, 2.1f, 0.5f, color.Darker(0.2f), 0.03f).On(0, 0, 0);
            for (var i = 0; i < count; i++)
            {
                // Centres the row on x = 0: three lockers stand at -0.55, 0 and 0.55.
                var x = (i - (count - 1) / 2f) * 0.55f;
                mesh.Box(0.49f, 1.9f, 0.06f, color.Lighter(i % 2 * 0.15f), 0.02f).At(x, 1.1f, -0.25f);
                mesh.Plaque(0.05f, 0.18f, Palette.White).At(x + 0.15f, 1.1f, -0.284f);
                foreach (var y in Outlines.Spread(1.65f, 1.85f, 3))
                    mesh.Quad(0.28f, 0.035f, color.Darker(0.35f)).At(x, y, -0.284f);
            }
        });

        /// <summary>A pile of mats, 2 m by 1.1 m.</summary>
        public Shape Mats(int count) => mesh.Group(() =>
        {
            for (var i = 0; i < count; i++)
            {
                // Steps of 3 modulo 7 go through seven different colours before one repeats. The
                // turn cycles through -4, 0 and 4 degrees, so the pile looks uneven.
                mesh.Box(2, 0.17f, 1.1f, Palette.Accents[i * 3 % 7].Lighter(0.2f), 0.06f).Turned(i % 3 * 4 - 4)
                    .On(0, i * 0.17f, 0);
            }
        });

        public Shape VaultingBox() => mesh.Group(() =>
        {
            for (var i = 0; i < 4; i++)
            {
                mesh.Box(1.4f - i * 0.04f, 0.23f, 0.8f - i * 0.08f, Palette.Wood.Lighter(i % 2 * 0.15f), 0.025f)
                    .On(0, i * 0.23f, 0);
                // Each tier is 0.08 shallower than the one below, which moves its front back by
                // 0.04; the plaque follows and stays 4 mm ahead of it.
                mesh.Plaque(0.24f, 0.06f, Palette.Bark, 0.03f).At(0, i * 0.23f + 0.12f, i * 0.04f - 0.404f);
            }

            mesh.Box(1.34f, 0.22f, 0.56f, Palette.Coral, 0.09f).On(0, 0.92f, 0);
        });
    }
}
