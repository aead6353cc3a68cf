/*
 * Adds treasure shapes to the mesh builder, for the vault's furnishing and for the loot in the
 * chests. Heaps and stacks are strewn from the same small coins and jewels, whose tilt, shade and
 * place follow from their index, so a piece looks the same whenever it is built. Each method
 * returns its shape for the caller to place and scale.
 */
using Art;

namespace MiniGameSystem;

/// <summary>What a vault is furnished with. Each piece stands on the origin and faces -z.</summary>
internal static class Riches
{
    /// <summary>
    /// Degrees between one piece and the next; at this angle they spread out without lining up in
    /// spokes.
    /// </summary>
    private const float GoldenAngle = 137.5f;

    private static readonly Color DeepGold = Color.Hex(0xF09A14);
    private static readonly Color[] Jewels = [Palette.Pink, Palette.Sky, Palette.Violet.Lighter(0.25f), Palette.Green];

    extension(MeshBuilder mesh)
    {
        /// <summary>A heap, half as high as its radius, strewn with coins and gems.</summary>
        public Shape Hoard(float radius, int coins, int gems) => mesh.Group(() =>
        {
            // A heap without coins is gems throughout, so the mound beneath turns violet and pink.
            var (foot, top) = coins > 0 ? (DeepGold, Palette.Gold) : (Palette.Violet, Palette.Pink);
            mesh.Dome(radius, top, 12).Scaled(1, 0.5f, 1).Gradient(foot, top);
            for (var i = 0; i < coins + gems; i++)
            {
                // The square root gives each piece an equal share of area, so the rim isn't
                // sparse. Of 16 pieces the first lies at 0.17 of the radius and the last at 0.94.
                var outwards = MathF.Sqrt((i + 0.5f) / (coins + gems)) * 0.95f;
                // Spaces the gems evenly among the coins: with 30 coins and 4 gems, pieces 0, 9,
                // 17 and 26 are gems. With no gems the test always fails, and with no coins it
                // always holds.
                var piece = i * gems % (coins + gems) < gems ? mesh.Jewel(Jewels[i % Jewels.Length]) : mesh.Doubloon(i);
                // The height follows the dome, flattened by the same 0.5, and pieces tilt more
                // towards the rim.
                piece.Turned(outwards * 35 + i % 3 * 12, 0, i % 4 * 9 - 14)
                    .At(0, radius * 0.5f * MathF.Sqrt(1 - outwards * outwards) + 0.025f, outwards * radius)
                    .Orbited(i * GoldenAngle);
            }
        });

        public Shape CoinStack(int coins) => mesh.Group(() =>
        {
            for (var i = 0; i < coins; i++) mesh.Doubloon(i).Scaled(1.3f).On(0.012f, i * 0.045f, 0).Orbited(i * GoldenAngle);
        });

        public Shape Cup() => mesh.Group(() =>
        {
            mesh.Box(0.34f, 0.12f, 0.34f, Palette.Ink.Lighter(0.15f)).On(0, 0, 0);
            // The profile climbs to the rim at 0.66 and returns to 0.5 at the axis, which hollows
            // out the bowl.
            mesh.Lathe([new(0.14f, 0.12f), new(0.04f, 0.2f), new(0.04f, 0.3f), new(0.17f, 0.4f), new(0.22f, 0.66f),
                new(0.19f, 0.66f), new(0, 0.5f)], Palette.Gold, 14).Gradient(DeepGold, Palette.Gold.Lighter(0.25f));
            mesh.Torus(0.1f, 0.022f, Palette.Gold, 12, 5).Turned(90, 0, 0).At(0.23f, 0.52f, 0).MirroredInX();
        });

        /// <summary>A bowl of fire on a bracket, for a wall.</summary>
        public Shape Sconce() => mesh.Group(() =>
        {
            mesh.Cone(0.04f, 0.34f, Palette.Gold, topRadius: 0.17f, sides: 10).Gradient(DeepGold, Palette.Gold);
            mesh.Lathe([new(0.08f, 0.15f), new(0.15f, 0.28f), new(0.1f, 0.45f), new(0, 0.68f)], Palette.Gold, 10)
                .Gradient(Palette.Cream, Palette.Orange).Shining();
            mesh.Halo(1.15f, Palette.Orange.WithAlpha(0.75f)).At(0, 0.35f, -0.25f);
        });

        private Shape Doubloon(int variety) => mesh.Cylinder(0.085f, 0.03f, Palette.Gold, bevel: 0, sides: 10)
            .Gradient(DeepGold, Palette.Gold.Lighter(variety % 3 * 0.18f));

        private Shape Jewel(Color color) =>
            mesh.Lathe([new(0, -0.06f), new(0.105f, 0.05f), new(0.06f, 0.11f), new(0, 0.11f)], color, 6)
                .Gradient(color.Darker(0.3f), color.Lighter(0.35f));
    }
}
