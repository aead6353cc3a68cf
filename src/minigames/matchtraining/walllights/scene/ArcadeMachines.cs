/*
 * Assembles arcade machines and a stool from simple shapes, as extensions of MeshBuilder. Machine
 * turns a number into one of three kinds of game, which share Marquee for their lit title, and the
 * cabinet draws its screen figure with Pixels. Each is a group, so a caller can place it as one
 * shape. Since the front is towards -z, a detail shows only if its z is a little lower than that
 * of the surface behind it.
 */
using Art;

namespace MiniGames.WallLightReflexScripts;

/// <summary>What stands in an arcade. Each machine stands on the origin and faces -z.</summary>
internal static class ArcadeMachines
{
    /// <summary>
    /// Cabinets get only even numbers, so the odd count of titles matters: 0, 2, 4, 6, 8 give ZAP,
    /// BLIP, HOP, DUNK, RACE. With an even count, half of the titles would never show.
    /// </summary>
    private static readonly string[] Titles = ["ZAP", "DUNK", "BLIP", "RACE", "HOP"];
    private static readonly string[] Alien = [" #   # ", "  ###  ", " ## ## ", "#######", "# # # #"];

    /// <summary>
    /// The outline seen from the side, with x as depth and the front at negative x: a foot, a
    /// straight back, an overhang for the marquee, a sunken screen and a control shelf that juts
    /// out to -0.48.
    /// </summary>
    private static readonly Vector2[] CabinetSide =
        [new(-0.3f, 0), new(0.4f, 0), new(0.4f, 2), new(-0.32f, 2), new(-0.32f, 1.7f), new(-0.1f, 1.6f), new(-0.2f, 1.1f),
            new(-0.48f, 1), new(-0.48f, 0.86f), new(-0.3f, 0.76f)];

    extension(MeshBuilder mesh)
    {
        /// <summary>The machine of that number in an endless row of different ones.</summary>
        public Shape Machine(int number)
        {
            // The number must not be negative, because the remainder would be too, and would fail
            // as an index here and in Titles.
            var color = Palette.Accents[number % Palette.Accents.Count];
            // The last arm takes remainders 0 and 2, so every second machine is a cabinet, with
            // claw and hoop games taking turns between them.
            return (number % 4) switch
            {
                1 => mesh.ClawMachine(color),
                3 => mesh.HoopMachine(color),
                _ => mesh.Cabinet(color, Titles[number % Titles.Length]),
            };
        }

        public Shape Stool(Color seat) => mesh.Group(() =>
        {
            mesh.Cylinder(0.2f, 0.04f, Palette.Steel).On(0, 0, 0);
            mesh.Cylinder(0.035f, 0.55f, Palette.Mist).On(0, 0, 0);
            // The seat starts at 0.52 and the post ends at 0.55, so they overlap and leave no gap.
            mesh.Cylinder(0.21f, 0.12f, seat, 0.05f, sides: 16).On(0, 0.52f, 0);
        });

        private Shape Cabinet(Color color, string title) => mesh.Group(() =>
        {
            mesh.Extrude(CabinetSide, 0.06f, color, 0.015f).Turned(-90).At(0.4f, 0, 0).Shaded().MirroredInX();
            // Reaches 0.38 to each side, to fill the space between the two side panels. Its front,
            // at z -0.08, is the wall that the screen hangs on.
            mesh.Box(0.76f, 1.96f, 0.46f, Palette.Ink).On(0, 0, 0.15f);
            mesh.Box(0.76f, 0.9f, 0.3f, color.Darker(0.25f)).On(0, 0, -0.13f);
            mesh.Box(0.76f, 0.13f, 0.4f, Palette.Mist).At(0, 0.95f, -0.27f);
            mesh.Rod(new(-0.2f, 1, -0.33f), new(-0.2f, 1.12f, -0.33f), 0.012f, Palette.Steel);
            mesh.Sphere(0.04f, Palette.Red).At(-0.2f, 1.13f, -0.33f);
            foreach (var (i, x) in Outlines.Spread(0.04f, 0.26f, 3).Index())
                mesh.Dome(0.035f, Palette.Accents[i + 2]).At(x, 1.01f, -0.35f).Shining();
            mesh.Plaque(0.09f, 0.13f, Palette.Gold).At(0.08f, 0.5f, -0.285f).Shining().MirroredInX();

            mesh.Plaque(0.62f, 0.5f, Palette.Blue).Gradient(Palette.Violet, Palette.Teal).At(0, 1.36f, -0.1f).Shining();
            mesh.Pixels(Alien, 0.055f, color.Lighter(0.75f)).At(0, 1.38f, -0.11f);
            // Lies in front of the control shelf, whose edge is at -0.48, so that the shelf does
            // not cut through the glow.
            mesh.Halo(0.7f, Palette.Sky.WithAlpha(0.4f)).At(0, 1.36f, -0.5f);
            mesh.Marquee(title, 0.76f, color).At(0, 1.85f, -0.14f);
        });

        private Shape ClawMachine(Color color) => mesh.Group(() =>
        {
            mesh.Box(0.88f, 0.9f, 0.8f, color).On(0, 0, 0).Shaded();
            mesh.StarEmblem(0.2f, Palette.Cream).At(0, 0.5f, -0.405f).Shining();
            mesh.Quad(0.82f, 1, Palette.White).Gradient(Palette.Pink, Palette.Cream).At(0, 1.4f, 0.36f).Shining();
            foreach (var z in (float[])[-0.36f, 0.36f]) mesh.Box(0.06f, 1, 0.06f, Palette.White).On(0.4f, 0.9f, z).MirroredInX();
            // Needs at least seven accents. Even balls lie in front at height 1, odd ones 0.26
            // further back and 0.13 higher, which makes a heap of four before three.
            for (var i = 0; i < 7; i++)
                mesh.Sphere(0.11f, Palette.Accents[i]).At(i * 0.09f - 0.27f, 1 + i % 2 * 0.13f, i % 2 * 0.26f - 0.2f);
            mesh.Rod(new(0, 1.9f, 0), new(0, 1.58f, 0), 0.014f, Palette.Slate);
            mesh.Tube([new(0, 1.6f, 0), new(0.12f, 1.5f, 0), new(0.05f, 1.37f, 0)], 0.018f, Palette.Slate).MirroredInX();
            mesh.Marquee("GRAB", 0.9f, color).At(0, 2, -0.22f);
        });

        private Shape HoopMachine(Color color) => mesh.Group(() =>
        {
            mesh.Box(0.9f, 0.85f, 1, color).On(0, 0, -0.1f).Shaded();
            mesh.BoltEmblem(0.5f, Palette.Cream).At(0, 0.45f, -0.605f).Shining();
            mesh.Box(0.9f, 1.4f, 0.1f, color.Darker(0.4f)).On(0, 0.8f, 0.35f);
            mesh.NeonTube(Outlines.RoundedRectangle(0.5f, 0.36f, 0.08f), 0.035f, Palette.Sky, closed: true).At(0, 1.8f, 0.29f);
            mesh.Torus(0.15f, 0.018f, Palette.Orange).At(0, 1.64f, 0.12f).Shining();
            // The wide end, 0.14, fits inside the ring of 0.15 and ends just below it, so the net
            // seems to hang from the hoop.
            mesh.Cone(0.08f, 0.22f, Palette.White, topRadius: 0.14f).At(0, 1.52f, 0.12f);
            foreach (var x in Outlines.Spread(-0.26f, 0.26f, 3)) mesh.Sphere(0.12f, Palette.Orange).At(x, 0.94f, -0.4f);
            mesh.Marquee("SWISH", 0.9f, color).At(0, 2.25f, 0.25f);
        });

        private Shape Marquee(string title, float width, Color color) => mesh.Group(() =>
        {
            mesh.Box(width, 0.28f, 0.4f, color);
            // The box ends at -0.2, then come plaque, letters and halo, each a few thousandths or
            // more nearer. Equal depths would flicker.
            mesh.Plaque(width - 0.08f, 0.22f, color.Lighter(0.7f)).At(0, 0, -0.203f).Shining();
            mesh.Lettering(title, 0.13f, color.Darker(0.3f)).At(0, 0, -0.208f).Shining();
            mesh.Halo(0.4f, color.WithAlpha(0.6f)).Scaled(2, 1, 1).At(0, 0, -0.22f);
        });

        private Shape Pixels(string[] rows, float size, Color color) => mesh.Group(() =>
        {
            foreach (var (y, row) in rows.Index())
            {
                // Index comes before Where, so a square keeps its column when blanks are dropped.
                // Whole-number halves centre odd sizes: 7 columns run from -3 to 3. Rows count
                // downwards, hence the reversed y.
                foreach (var (x, _) in row.Index().Where(pixel => pixel.Item != ' '))
                    mesh.Quad(size, size, color).At((x - row.Length / 2) * size, (rows.Length / 2 - y) * size, 0);
            }
        }).Shining();
    }
}
