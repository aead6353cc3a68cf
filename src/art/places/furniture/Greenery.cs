/*
 * Builds trees and plants from lathed forms, balls, domes and arching leaves. Tree, Poplar and
 * Bush shape their foliage first and then pass it to Sunned, which shades it from a deep tone to a
 * sunlit one; Tree goes through Foliage to get there. Palm and PottedPlant instead arrange copies
 * of Frond around a centre, with colours taken from Leaves by index.
 */
namespace Art;

/// <summary>Trees and plants. Each stands on the origin.</summary>
public static class Greenery
{
    public static readonly Color Blossom = Color.Hex(0xFFC0D8);

    private static readonly Color Sunlit = Color.Hex(0xF4FFB0);

    /// <summary>
    /// Read by position: the fronds use the first three entries and the window view in Fittings
    /// uses four, so the list can't get shorter than that.
    /// </summary>
    public static IReadOnlyList<Color> Leaves { get; } =
        [Palette.Leaf, Color.Hex(0x7CCB5A), Color.Hex(0x48B878), Color.Hex(0x9AD25C)];

    extension(MeshBuilder mesh)
    {
        /// <summary>About 5 m tall.</summary>
        public Shape Tree(Color leaves) => mesh.Group(() =>
        {
            mesh.Lathe([new(0.36f, 0), new(0.22f, 0.35f), new(0.17f, 1.4f), new(0.15f, 2.8f)], Palette.Bark.Lighter(0.1f))
                .Shaded();
            mesh.Rod(new(0, 1.5f, 0), new(0.8f, 2.6f, 0), 0.09f, Palette.Bark);
            // The first three numbers are a ball's centre and the last its radius, so the top ball
            // reaches 3.9 + 1.35 = 5.25. The balls hide the ends of trunk and branch.
            Foliage(mesh, leaves,
                [new(0, 3.9f, 0, 1.35f), new(1.05f, 3.1f, 0.1f, 1), new(-0.85f, 3.15f, -0.5f, 1.05f), new(-0.2f, 3.1f, 0.95f, 1),
                    new(0.3f, 2.95f, -0.85f, 0.8f)]);
        });

        /// <summary>A slim tree about 5 m tall, cheap enough to plant by the dozen.</summary>
        public Shape Poplar(Color leaves) => mesh.Group(() =>
        {
            mesh.Rod(default, Vector3.Up, 0.15f, Palette.Bark);
            Sunned(mesh.Lathe([new(0, 0.8f), new(0.8f, 1.1f), new(1.1f, 2.1f), new(0.9f, 3.4f), new(0.45f, 4.5f), new(0, 4.9f)],
                leaves), leaves);
        });

        /// <summary>About 2 m wide and 1 m tall.</summary>
        public Shape Bush(Color leaves, Color? flowers = null) => mesh.Group(() =>
        {
            // The domes are grouped so that one gradient spans the whole bush. Flowers are added
            // afterwards, outside that group, and so keep their own colour.
            Sunned(mesh.Group(() =>
            {
                mesh.Dome(0.72f, leaves).Scaled(1, 1.4f, 1);
                mesh.Dome(0.55f, leaves).Scaled(1, 1.3f, 1).At(0.7f, 0, -0.1f).MirroredInX();
            }), leaves);
            if (flowers is not { } petals) return;
            Vector3[] blooms = [new(0.1f, 0.8f, -0.42f), new(-0.35f, 0.5f, -0.55f), new(0.75f, 0.5f, -0.5f)];
            foreach (var at in blooms) mesh.Sphere(0.09f, petals, 5).At(at);
        });

        /// <summary>About 6 m tall, leaning towards +x.</summary>
        public Shape Palm() => mesh.Group(() =>
        {
            var top = new Vector3(1, 5.6f, 0);
            var trunk = Outlines.Smoothed([Vector3.Zero, new(0, 2.2f, 0), new(0.35f, 4, 0), top]);
            // The trunk narrows from 0.25 to 0.14. The sine darkens it by 0 to 0.16 in rings that
            // repeat about every 0.9 m of height.
            mesh.Tube(trunk, t => 0.25f - 0.11f * t, Palette.Wood.Lighter(0.15f), 7, roundEnds: false)
                .Painted((at, color) => color.Darker(0.08f + 0.08f * MathF.Sin(at.Y * 7)));
            for (var nut = 0; nut < 3; nut++)
                mesh.Sphere(0.17f, Palette.Bark, 6).At(top + Quaternion.Euler(0, nut * 120, 0).Rotate(new(0.22f, -0.2f, 0)));
            for (var leaf = 0; leaf < 10; leaf++)
                mesh.Frond(2.6f, 0.42f, Leaves[leaf % 3]).Turned(leaf % 2 == 0 ? -38 : -6, leaf * 36, 0).At(top);
        });

        /// <summary>A leaf that arches from the origin towards +z, seen from both sides.</summary>
        public Shape Frond(float length, float halfWidth, Color color) => mesh.Group(() =>
        {
            const int rows = 7;
            mesh.Surface(3, rows, (column, row) =>
            {
                var (t, side) = (row / (rows - 1f), column - 1);
                // The sine starts at 0.04 of a half turn, so the base keeps about an eighth of the
                // full width, while at t = 1 it falls to 0 and the leaf ends in a point.
                var spread = halfWidth * MathF.Sin(MathF.PI * (0.04f + 0.96f * t));
                // The midline rises until t is about 0.27 and ends 0.3 * length below the start.
                // The edges hang lower by half the spread, which folds the leaf along its middle.
                var position = new Vector3(side * spread, length * t * (0.35f - 0.65f * t) - Math.Abs(side) * spread * 0.5f,
                    length * t * (1 - 0.12f * t));
                var normal = new Vector3(side * 0.5f, 1, t - 0.3f).Normalized;
                return new Vertex(position, normal, default, color.Mixed(Sunlit, t * 0.3f).Pack());
            }).Copy().InsideOut();
        });

        /// <summary>A leafy plant in a pot, about 1.4 m tall.</summary>
        public Shape PottedPlant(Color pot) => mesh.Group(() =>
        {
            mesh.Lathe([new(0.18f, 0), new(0.27f, 0.25f), new(0.28f, 0.48f), new(0.24f, 0.48f), new(0.23f, 0.42f)], pot, 14)
                .Shaded(0.2f);
            mesh.Disc(0.24f, Palette.Bark.Darker(0.4f)).Flat().At(0, 0.43f, 0);
            for (var leaf = 0; leaf < 9; leaf++)
            {
                // The remainder by 3 ties length, tilt and colour together: 0.75 long at -52
                // degrees, 0.92 at -65, 1.09 at -78, so longer leaves stand steeper.
                mesh.Frond(0.75f + leaf % 3 * 0.17f, 0.13f, Leaves[leaf % 3]).Turned(-52 - leaf % 3 * 13, leaf * 137, 0)
                    .At(0, 0.42f, 0);
            }
        });
    }

    private static void Foliage(MeshBuilder mesh, Color leaves, Vector4[] balls) => Sunned(mesh.Group(() =>
    {
        foreach (var ball in balls) mesh.Sphere(ball.W, leaves).At(ball.AsVector3());
    }), leaves);

    private static void Sunned(Shape foliage, Color leaves) =>
        foliage.Gradient(leaves.Mixed(leaves * leaves, 0.5f), leaves.Mixed(Sunlit, 0.35f));
}
