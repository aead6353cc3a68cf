/*
 * Builds one scene of balls, posts and coloured ground, and photographs it under three lightings.
 * Furnish runs once and the camera stays where it is, so the pictures of the sheet differ only in
 * Stage.Current.Lighting. That makes a change in a material or a colour easy to compare between
 * the hours.
 */
using Art;

namespace Playtest;

/// <summary>The palette and every kind of material, in the sun and in the shade, at three times of day.</summary>
internal sealed class ShadingPage : GalleryPage
{
    /// <summary>
    /// Sky and sun keep their defaults. The reflection is given that same default sky.
    /// </summary>
    private static readonly Lighting Day = new() { Fog = new Fog(Color.Hex(0xCFEAFF), 15, 90), Reflection = new Lighting().Sky };

    private static readonly Lighting Sunset = new()
    {
        Sky = new Sky(Color.Hex(0x7A6CE0), Color.Hex(0xFFB88A), Color.Hex(0xC98A7A)),
        Sun = new Sun(new Vector3(-0.8f, -0.4f, 0.3f), Color.Hex(0xFFB070)),
        Fog = new Fog(Color.Hex(0xFFB88A), 0, 0, FogMode.ExponentialSquared, 0.025f),
    };

    private static readonly Lighting Night = new()
    {
        Sky = new Sky(Color.Hex(0x14184A), Color.Hex(0x4A3F96), Palette.Ink),
        Sun = new Sun(new Vector3(0.2f, -0.9f, 0.4f), Color.Hex(0xDCE6FF), 0.7f),
        Fog = new Fog(Color.Hex(0x4A3F96), 8, 50),
    };

    public override void Shoot(Studio studio)
    {
        Furnish(Scene.Root);
        studio.Look(new Vector3(0, 2.4f, -5.5f), new Vector3(0, 1.1f, 2), 55);
        Stage.Current.Lighting = Day;
        studio.Shot("day");
        // The query is lazy, so each lighting is set right before its own picture.
        studio.Sheet("hours", new[] { Day, Sunset, Night }.Select(lighting =>
        {
            Stage.Current.Lighting = lighting;
            return studio.Take();
        }));
    }

    private static void Furnish(Node root)
    {
        root.Show("Ground", MeshBuilder.Lazy(Ground), castsShadow: false);
        root.Show("Posts", MeshBuilder.Lazy(Posts));

        var ball = MeshBuilder.Lazy(model => model.Sphere(0.3f, Palette.White));
        Material[] finishes = [Materials.Matt, Materials.Satin, Materials.Glossy, Materials.Glass];
        // Three rows of four: the column picks the finish and the row repeats all four in other
        // tints. Since i / 4 is a whole number, ball 5 lands at x -0.35 and z 0.2.
        for (var i = 0; i < 12; i++)
        {
            var sample = root.Show("Ball", ball, finishes[i % 4]).At(i % 4 * 0.75f - 1.1f, 0.3f, i / 4 * 1.2f - 1);
            // The remainder starts the accents over if there are fewer of them than balls.
            sample.Tint = Palette.Accents[i % Palette.Accents.Count];
            if (i == 0) sample.Outline = new Outline(Palette.White, 8);
        }

        // Both colours are the same gold, one of them fully transparent, so the disc fades without
        // changing its hue.
        var halo = MeshBuilder.Lazy(model => model.Disc(0.6f, Palette.Gold, Palette.Gold.WithAlpha(0)));
        root.Show("Halo", halo, Materials.Glow).At(1, 3, 3);
    }

    private static void Ground(MeshBuilder model)
    {
        // Lies 0.02 below the coloured strips, since two surfaces at the same height would flicker
        // through each other.
        model.Ground(400, 400, Palette.Leaf).At(0, -0.02f, 0);
        // The strips are 1 wide and centred at -1.5, -0.5, 0.5 and 1.5, so they touch without
        // overlapping.
        foreach (var (i, color) in new[] { Palette.Blue, Palette.Gold, Palette.White, Palette.Coral }.Index())
            model.Ground(1, 12, color).At(i - 1.5f, 0, 2);
    }

    private static void Posts(MeshBuilder model)
    {
        model.Capsule(0.25f, 1.8f, Color.Hex(0xE6A67F)).On(-1.3f, 0, 2.4f);
        model.Torus(0.4f, 0.04f, Palette.Orange).At(-0.3f, 2.2f, 2.5f);
        model.Box(1.4f, 1, 0.1f, Palette.White).At(-0.3f, 2.6f, 3);
        model.Box(0.5f, 1.6f, 0.5f, Palette.Teal).On(-2, 0, -2.6f);
        // A row of blocks that recedes to one side, to show the fog at growing distances. Block 2,
        // for example, is 6 high, stands at x -2 and z 20 and is turned by 50 degrees.
        foreach (var (i, color) in Palette.Accents.Index())
            model.Box(2, 4 + i % 3, 2, color).On(i * 3 - 8, 0, 14 + i * 3).Turned(i * 25);
    }
}
