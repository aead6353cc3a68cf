/*
 * Models the furniture that Apartment places. Each method is called on a MeshBuilder and groups
 * its pieces into one Shape, so the caller can move, scale or turn the whole piece at once. Pieces
 * overlap slightly where they meet, which hides the joints, so a change to one height usually
 * means moving what rests on it.
 */
using Art;

namespace MiniGames.LifestyleQuiz_Minigame.LifestyleQuizScripts;

/// <summary>What a living room has in it. Each piece stands on the origin and faces -z.</summary>
internal static class HomeFurniture
{
    extension(MeshBuilder mesh)
    {
        public Shape Sofa(Color cloth, Color cushions) => mesh.Group(() =>
        {
            mesh.Cylinder(0.04f, 0.12f, Palette.Bark).On(1.1f, 0, -0.35f).MirroredInX();
            mesh.Box(2.4f, 0.24f, 0.9f, cloth.Darker(0.12f), 0.06f).On(0, 0.1f, 0);
            mesh.Box(0.26f, 0.6f, 0.95f, cloth, 0.12f).On(1.2f, 0.1f, 0).Shaded().MirroredInX();
            // Three cushions of 0.72 side by side reach 1.08, just into the arms, whose inner
            // faces are at 1.07.
            foreach (var x in Outlines.Spread(-0.72f, 0.72f, 3))
            {
                mesh.Box(0.72f, 0.18f, 0.8f, cloth.Lighter(0.12f), 0.08f).On(x, 0.32f, -0.08f);
                mesh.Box(0.72f, 0.66f, 0.26f, cloth, 0.12f).On(x, 0.42f, 0.3f).Shaded();
            }

            mesh.Box(0.4f, 0.4f, 0.16f, cushions, 0.08f).Turned(15, 0, 14).At(0.66f, 0.7f, 0.05f).MirroredInX();
        });

        public Shape FloorLamp(Color shade) => mesh.Group(() =>
        {
            mesh.Cylinder(0.18f, 0.04f, Palette.Slate).On(0, 0, 0);
            mesh.Rod(default, new(0, 1.4f, 0), 0.02f, Palette.Slate);
            // The shade starts at 1.35, below the rod's top at 1.4, so the rod ends out of sight
            // inside it.
            mesh.Cone(0.27f, 0.34f, shade, topRadius: 0.16f).On(0, 1.35f, 0).Gradient(shade.Lighter(0.6f), shade).Shining();
        });

        /// <summary>With a pizza and two mugs on it.</summary>
        public Shape CoffeeTable() => mesh.Group(() =>
        {
            mesh.Box(1.2f, 0.06f, 0.7f, Palette.White, 0.03f).On(0, 0.36f, 0);
            foreach (var z in (float[])[-0.26f, 0.26f]) mesh.Cylinder(0.035f, 0.37f, Palette.Bark).On(0.5f, 0, z).MirroredInX();
            mesh.Cylinder(0.24f, 0.03f, Palette.Wood, sides: 24).On(-0.2f, 0.42f, 0);
            // Narrower than the crust by 0.04 and higher by 0.006, so a rim shows and the two tops
            // do not coincide.
            mesh.Cylinder(0.2f, 0.036f, Palette.Gold, sides: 24).On(-0.2f, 0.42f, 0);
            // The circle is flat, so its Y serves as z; 0.46 lies just above the pizza's top at
            // 0.456.
            foreach (var slice in Outlines.Circle(0.13f, 6))
                mesh.Disc(0.03f, Palette.Red).Flat().At(slice.X - 0.2f, 0.46f, slice.Y);
            foreach (var (i, x) in Outlines.Spread(0.22f, 0.42f, 2).Index())
            {
                mesh.Cylinder(0.05f, 0.11f, Palette.Accents[i]).On(x, 0.42f, 0.1f - i * 0.2f);
                mesh.Torus(0.03f, 0.01f, Palette.Accents[i]).Turned(90, 0, 0).At(x + 0.06f, 0.48f, 0.1f - i * 0.2f);
            }
        });

        /// <summary>A row that runs towards +x.</summary>
        public Shape Books(int count) => mesh.Group(() =>
        {
            // The remainder runs 0, 2, 1 and repeats, for heights of 0.22, 0.29 and 0.255. A step
            // of 0.065 leaves a gap of 0.005 between books.
            for (var i = 0; i < count; i++)
                mesh.Box(0.06f, 0.22f + i * 5 % 3 * 0.035f, 0.18f, Palette.Accents[i % Palette.Accents.Count])
                    .On(i * 0.065f, 0, 0);
        });

        public Shape Cup() => mesh.Group(() =>
        {
            // The outline pairs a radius with a height, from the foot up to the rim at 0.3, and is
            // spun round the upright axis.
            mesh.Lathe([new(0.07f, 0), new(0.015f, 0.05f), new(0.02f, 0.12f), new(0.08f, 0.18f), new(0.1f, 0.3f)], Palette.Gold);
            mesh.Torus(0.045f, 0.012f, Palette.Gold).Turned(90, 0, 0).At(0.1f, 0.23f, 0).MirroredInX();
        });

        public Shape FairyLights(Vector3 from, Vector3 to) => mesh.Group(() =>
        {
            var wire = Outlines.Hanging(from, to, sag: 0.3f);
            mesh.Tube(wire, 0.008f, Palette.Slate);
            // A bulb sits on each point of the wire's curve, so the curve's point count sets the
            // number of lights.
            foreach (var point in wire) mesh.Sphere(0.045f, Palette.Gold.Lighter(0.6f)).At(point).Shining();
        });
    }
}
