/*
 * Adds the café's food and crockery to the mesh builder as extension methods. Each groups its
 * pieces and returns them as one shape, so the café can move, scale or mirror a treat as a whole.
 * Larger servings are put together from smaller ones: coffee for two uses cups, a muffin and a
 * rose, and the birthday cake starts from the plain cake. Heights count up from the surface the
 * treat stands on, so a piece that changes height takes those above it along.
 */
using Art;

namespace MiniGames.FlirtingTest_Minigame.FlirtingTestScripts;

/// <summary>What a café serves, and serves it with. Each stands on the origin.</summary>
internal static class Treats
{
    extension(MeshBuilder mesh)
    {
        public Shape Cup(Color color) => mesh.Group(() =>
        {
            mesh.Cylinder(0.07f, 0.01f, Palette.White, sides: 16).On(0, 0, 0);
            // The profile pairs a radius with a height. Its last point turns inwards at the same
            // height, which gives the cup a rim.
            mesh.Lathe([new(0.028f, 0.01f), new(0.045f, 0.035f), new(0.05f, 0.085f), new(0.044f, 0.085f)], color, sides: 16);
            // The coffee lies at 0.08, just under the rim at 0.085.
            mesh.Disc(0.045f, Palette.Bark, sides: 16).Flat().At(0, 0.08f, 0);
            mesh.Torus(0.022f, 0.007f, color, 12, 5).Turned(90, 0, 0).At(0.058f, 0.052f, 0);
        });

        public Shape Muffin(Color icing) => mesh.Group(() =>
        {
            mesh.Cone(0.036f, 0.055f, Palette.Wood, topRadius: 0.05f, sides: 12).On(0, 0, 0);
            // The icing is centred at 0.068 and reaches down 0.04, well below the cone's top at
            // 0.055, so no gap shows.
            mesh.Ellipsoid(0.058f, 0.04f, 0.058f, icing, sides: 14).At(0, 0.068f, 0);
            mesh.Sphere(0.015f, Palette.Red, sides: 8).At(0, 0.115f, 0);
        });

        public Shape CoffeeForTwo() => mesh.Group(() =>
        {
            // Mirroring supplies the second cup, at x = -0.24.
            mesh.Cup(Palette.Coral).At(0.24f, 0, -0.1f).MirroredInX();
            mesh.Cylinder(0.11f, 0.012f, Palette.Sky, sides: 20).On(0, 0, -0.12f);
            // Stands on the plate, which is 0.012 thick.
            mesh.Muffin(Palette.Pink).Scaled(1.25f).At(0, 0.012f, -0.12f);
            mesh.Rose().At(0, 0, 0.14f);
        });

        public Shape Sundae() => mesh.Group(() =>
        {
            Vector2[] glass = [new(0.07f, 0), new(0.015f, 0.02f), new(0.015f, 0.07f), new(0.08f, 0.1f), new(0.115f, 0.17f)];
            mesh.Lathe(Outlines.Smoothed(glass), Palette.Sky, sides: 20);
            // The lower scoops reach down to 0.19 - 0.06 = 0.13, below the glass's rim at 0.17, so
            // they seem to sit in it.
            mesh.Sphere(0.06f, Palette.Pink, sides: 16).At(-0.05f, 0.19f, -0.02f);
            mesh.Sphere(0.06f, Palette.Green.Lighter(0.45f), sides: 16).At(0.05f, 0.19f, -0.02f);
            mesh.Sphere(0.058f, Palette.Cream, sides: 16).At(0, 0.26f, 0.01f);
            mesh.Sphere(0.02f, Palette.Red, sides: 10).At(0, 0.33f, 0);
            mesh.Rod(new(0.04f, 0.2f, 0.03f), new(0.13f, 0.34f, 0.03f), 0.012f, Palette.Wood);
        });

        public Shape Cake(Color icing) => mesh.Group(() =>
        {
            mesh.Cylinder(0.17f, 0.014f, Palette.White, sides: 24).On(0, 0, 0);
            mesh.Cylinder(0.135f, 0.1f, Palette.Bark, sides: 24).On(0, 0.01f, 0);
            // The cream is 0.003 wider than the cake around it, so it shows as a band instead of
            // vanishing inside.
            mesh.Cylinder(0.138f, 0.018f, Palette.Cream, sides: 24).On(0, 0.04f, 0);
            // The icing runs from 0.09 to 0.13, overlapping the cake's top at 0.11. The candles of
            // the birthday cake stand on that 0.13.
            mesh.Cylinder(0.143f, 0.04f, icing, 0.015f, sides: 24).On(0, 0.09f, 0);
            foreach (var at in Outlines.Circle(0.11f, 9)) mesh.Sphere(0.018f, Palette.Red, sides: 8).At(at.X, 0.138f, at.Y);
        });

        public Shape BirthdayCake() => mesh.Group(() =>
        {
            mesh.Cake(Palette.Pink);
            foreach (var (index, x) in Outlines.Spread(-0.06f, 0.06f, 3).Index())
            {
                mesh.Cylinder(0.008f, 0.09f, Palette.Accents[index], sides: 8).On(x, 0.13f, 0);
                // A candle ends at 0.13 + 0.09 = 0.22 and its flame begins at 0.243 - 0.022 =
                // 0.221, right above it.
                mesh.Ellipsoid(0.011f, 0.022f, 0.011f, Palette.Gold, sides: 8).At(x, 0.243f, 0).Shining();
            }

            mesh.Halo(0.16f, Palette.Gold.WithAlpha(0.45f)).At(0, 0.25f, -0.03f);
        });

        public Shape CoffeeMachine(Color color) => mesh.Group(() =>
        {
            mesh.Box(0.6f, 0.42f, 0.22f, Palette.Steel).On(0, 0, 0.08f);
            mesh.Box(0.64f, 0.2f, 0.4f, color, 0.05f).On(0, 0.27f, 0);
            // The housing's front is at z = -0.2; the extra 0.003 keeps the dials from flickering
            // against it.
            mesh.Disc(0.045f, Palette.White, sides: 14).At(0.15f, 0.37f, -0.203f).MirroredInX();
            // The spouts end at 0.24 - 0.04 = 0.2, which leaves room for the cups below.
            mesh.Cylinder(0.04f, 0.08f, Palette.Slate).At(0.15f, 0.24f, -0.1f).MirroredInX();
            mesh.Cup(Palette.White).At(0.15f, 0, -0.1f).MirroredInX();
        });

        private Shape Rose() => mesh.Group(() =>
        {
            mesh.Lathe([new(0.025f, 0), new(0.04f, 0.05f), new(0.015f, 0.11f), new(0.022f, 0.14f)], Palette.Blue, sides: 12);
            mesh.Rod(new(0, 0.1f, 0), new(0.01f, 0.27f, 0), 0.005f, Palette.Leaf);
            mesh.Ellipsoid(0.03f, 0.011f, 0.01f, Palette.Leaf).Turned(0, 0, -35).At(-0.02f, 0.2f, 0);
            // The petals circle x = 0.01 because the stem leans that far at its tip.
            foreach (var at in Outlines.Circle(0.016f, 5))
                mesh.Ellipsoid(0.022f, 0.032f, 0.022f, Palette.Red, sides: 8).At(0.01f + at.X, 0.28f, at.Y).Shaded();
        });
    }
}
