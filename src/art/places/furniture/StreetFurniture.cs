/*
 * Builds benches, lamps, railings and festive decorations for a street. Most pieces have a fixed
 * size, but Railing, Bunting and StringLights work out from the given length or end points how
 * many posts, flags or bulbs they need. The two hanging ones get a sagging line of points from
 * Outlines.Hanging, run a thin tube along it and attach something to the inner points. Parasol
 * gets its canopy from Striped.
 */
namespace Art;

/// <summary>What stands along a street. Each piece stands on the origin and faces -z.</summary>
public static class StreetFurniture
{
    public static readonly Color Lamplight = Color.Hex(0xFFE2A0);

    private static readonly Color Iron = Color.Hex(0x4C6A94);

    extension(MeshBuilder mesh)
    {
        public Shape Bench(Color slats) => mesh.Group(() =>
        {
            // Two slats 0.21 wide, centred 0.24 apart, leave a gap of 3 cm, and their tops are
            // level with SeatHeight.
            foreach (var z in (float[])[-0.12f, 0.12f]) mesh.Box(2, 0.07f, 0.21f, slats).At(0, Spot.SeatHeight - 0.035f, z);
            // The higher slat also lies further back, by 0.2 per metre, which roughly matches the
            // tilt of 12 degrees, so both lie in one leaning plane.
            foreach (var y in (float[])[0.68f, 0.9f])
                mesh.Box(2, 0.18f, 0.06f, slats).Turned(12, 0, 0).At(0, y, 0.14f + y * 0.2f);
            mesh.Group(() =>
            {
                mesh.Tube([new(0, 0, -0.22f), new(0, 0.33f, -0.2f), new(0, 0.39f, -0.13f), new(0, 0.39f, 0.27f)], 0.04f, Iron, 5,
                    false);
                mesh.Rod(new(0, 0, 0.24f), new(0, 0.95f, 0.38f), 0.04f, Iron, 5);
            }).At(0.8f, 0, 0).MirroredInX();
        });

        /// <summary>A globe on a post, 4.4 m tall, with a halo on its -z side. For a <see cref="Scenery"/>.</summary>
        public Shape StreetLamp() => mesh.Group(() =>
        {
            mesh.Lathe([new(0.2f, 0), new(0.18f, 0.5f), new(0.075f, 0.75f), new(0.055f, 3.7f), new(0.2f, 3.9f)], Iron, 7);
            mesh.Sphere(0.3f, Palette.Cream, 10).At(0, 4.1f, 0).Shining();
            mesh.Cone(0.3f, 0.2f, Iron, sides: 7).At(0, 4.42f, 0);
            // Just in front of the globe, whose radius is 0.3; any closer and the globe would cut
            // into the halo.
            mesh.Halo(1.5f, Lamplight.Mixed(Palette.Orange, 0.25f).WithAlpha(0.7f)).At(0, 4.1f, -0.32f);
        });

        public Shape Bin(Color color) => mesh.Group(() =>
        {
            mesh.Cone(0.26f, 0.75f, color, 0.32f).On(0, 0, 0).Shaded();
            mesh.Dome(0.35f, color.Lighter(0.25f)).Scaled(1, 0.7f, 1).At(0, 0.75f, 0);
            mesh.Box(0.3f, 0.12f, 0.1f, Palette.Ink).At(0, 0.85f, -0.27f);
        });

        /// <summary>Posts and two rails along x.</summary>
        public Shape Railing(float length, Color color, float height = 1) => mesh.Group(() =>
        {
            foreach (var y in (float[])[height * 0.5f, height * 0.9f])
                mesh.Rod(new(-length / 2, y, 0), new(length / 2, y, 0), 0.04f, color, 6);
            // Rounding down keeps the posts at least 2 m apart: a length of 5 gives 3 posts. Below
            // 2 the count is only one.
            foreach (var x in Outlines.Spread(-length / 2, length / 2, (int)(length / 2) + 1))
                mesh.Lathe([new(0.06f, 0), new(0.06f, height), new(0, height + 0.07f)], color, 5).At(x, 0, 0);
        });

        /// <summary>A row of little flags on a sagging line.</summary>
        public Shape Bunting(Vector3 from, Vector3 to, float sag, float size = 0.42f) => mesh.Group(() =>
        {
            // The step is a flag's width plus a quarter, measured along the straight distance: at
            // size 0.42 it is 0.525, so 10 m gives 19.
            var line = Outlines.Hanging(from, to, sag, (int)(Vector3.Distance(from, to) / (size * 1.25f)));
            mesh.Tube(line, size * 0.035f, Palette.Cream, 3, roundEnds: false);
            // The end points are left out, since the direction of the line is taken from the
            // neighbours on both sides.
            for (var i = 1; i < line.Length - 1; i++)
            {
                var along = line[i + 1] - line[i - 1];
                // Horizontal and at right angles to the line, so the flag faces sideways and its
                // top edge follows the slope. A vertical line would make this zero, so the ends
                // must differ in x or z.
                var across = Vector3.Cross(along, Vector3.Up);
                var color = Palette.Accents[i % Palette.Accents.Count].Lighter(0.2f);
                mesh.Polygon([new(-size / 2, 0), new(size / 2, 0), new(0, -size * 1.1f)], color)
                    .Turned(Quaternion.Facing(across, Vector3.Cross(across, along))).At(line[i]).Copy().InsideOut();
            }
        });

        /// <summary>Bulbs on a sagging wire. For a <see cref="Scenery"/>.</summary>
        public Shape StringLights(Vector3 from, Vector3 to, float sag) => mesh.Group(() =>
        {
            var wire = Outlines.Hanging(from, to, sag, (int)(Vector3.Distance(from, to) / 0.9f));
            mesh.Tube(wire, 0.016f, Palette.Slate, 3, roundEnds: false);
            for (var i = 1; i < wire.Length - 1; i++)
            {
                // Hung 0.1 below the wire, so a bulb with radius 0.09 doesn't cut into it.
                var (bulb, color) = (wire[i] - Vector3.Up * 0.1f, Palette.Accents[i % 4].Mixed(Lamplight, 0.6f));
                mesh.Sphere(0.09f, color.Lighter(0.4f), 5).At(bulb).Shining();
                mesh.Halo(0.45f, color.WithAlpha(0.7f), 8).At(bulb).Facing(Vector3.Forward * Court.FreeThrowZ);
            }
        });

        /// <summary>A striped sunshade, 2.5 m tall.</summary>
        public Shape Parasol(Color color) => mesh.Group(() =>
        {
            mesh.Rod(default, new(0, 2.6f, 0), 0.035f, Palette.Cream);
            // The profile runs out along the underside, up the rim and back over the top to the
            // axis, so the canopy looks solid from below too.
            mesh.Striped([new(0, 2.2f), new(1.4f, 1.9f), new(1.4f, 2.02f), new(0.8f, 2.35f), new(0, 2.52f)], color,
                Palette.White, 10);
        });

        /// <summary>A lathed form in wedges of two colours.</summary>
        public Shape Striped(IReadOnlyList<Vector2> profile, Color first, Color second, int stripes) => mesh.Group(() =>
        {
            // One slice of the full turn, 36 degrees for 10 stripes, which is also stripe 0. The
            // copies are all turned from this one, so the angle is i times the slice. The count
            // should be even, or the last stripe would have the same colour as the first beside
            // it.
            var wedge = mesh.Lathe(profile, first, sides: 1, degrees: 360f / stripes);
            for (var i = 1; i < stripes; i++) wedge.Copy().Turned(i * 360f / stripes).Colored(i % 2 == 0 ? first : second);
        });

        public Shape Boombox() => mesh.Group(() =>
        {
            mesh.Box(0.72f, 0.36f, 0.2f, Palette.Red, 0.05f).On(0, 0, 0);
            mesh.Tube([new(-0.24f, 0.35f, 0), new(-0.2f, 0.46f, 0), new(0.2f, 0.46f, 0), new(0.24f, 0.35f, 0)], 0.02f,
                Palette.Ink, 4, false);
            mesh.Disc(0.125f, Palette.Ink).At(0.2f, 0.17f, -0.103f).MirroredInX();
            // Lies 4 mm in front of the larger disc, which in turn is 3 mm in front of the case,
            // so neither is hidden.
            mesh.Disc(0.05f, Palette.Steel).At(0.2f, 0.17f, -0.107f).MirroredInX();
            mesh.Quad(0.11f, 0.14f, Palette.Cream).At(0, 0.2f, -0.103f);
        });
    }
}
