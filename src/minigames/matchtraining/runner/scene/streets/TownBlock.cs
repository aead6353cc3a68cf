/*
 * Models the road, shops and skyline of the town districts, which supply the colours and the shop
 * signs. Carriageway and Shops take the same variant, 0 or 1, which changes the markings, shop
 * numbers and random seed. Shops calls back for each sign and moves the returned shape into place.
 * Surround is measured from the hoop instead of the block, and swings its objects about it by
 * bearing.
 */
using Art;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>
/// What the town streets share: a carriageway between pavements, shops on both sides, and houses round the square.
/// </summary>
internal static class TownBlock
{
    /// <summary>The x of the house fronts, and the height of the pavement.</summary>
    public const float Front = 5.7f, Kerb = 0.1f;

    private const float Length = Road.BlockLength;
    private const float HouseDepth = 5.8f;

    public static void Carriageway(MeshBuilder mesh, Color asphalt, Color paving, int variant)
    {
        mesh.Ground(2 * Road.HalfWidth, Length, asphalt).At(0, -0.02f, Length / 2);
        mesh.Ground(0.09f, Length, Palette.Gold.Lighter(0.3f)).At(Road.HalfWidth - 0.2f, -0.01f, Length / 2).MirroredInX();
        // Dashes are 3 apart. Variant 1 stops at 16.5, two dashes short, which leaves room for the
        // crossing at z = 21.
        foreach (var z in Outlines.Spread(1.5f, variant == 0 ? 22.5f : 16.5f, variant == 0 ? 8 : 6))
            mesh.Ground(0.1f, 1.3f, asphalt.Lighter(0.6f)).At(0.95f, -0.01f, z).MirroredInX();
        if (variant == 1)
        {
            foreach (var x in Outlines.Spread(-2.1f, 2.1f, 6)) mesh.Ground(0.46f, 2.6f, asphalt.Lighter(0.6f)).At(x, -0.01f, 21);
        }

        mesh.Group(() =>
        {
            mesh.Disc(0.42f, asphalt.Darker(0.15f), sides: 14);
            mesh.Ring(0.22f, 0.28f, asphalt.Lighter(0.12f), sides: 14).At(0, 0, -0.005f);
        }).Flat().At(1.8f - variant * 3.6f, -0.01f, 9);

        // 0.1 longer than the block, so neighbouring kerbs overlap and leave no crack.
        mesh.Box(0.22f, 0.26f, Length + 0.1f, paving.Lighter(0.5f), 0.04f).At(Road.HalfWidth + 0.1f, 0, Length / 2).MirroredInX();
        // Sixteen slabs alternate in shade; the even count lets the pattern carry on into the next
        // block.
        foreach (var (i, z) in Outlines.Spread(0.75f, Length - 0.75f, 16).Index())
            mesh.Ground(4, 1.5f, paving.Darker(i % 2 * 0.06f)).At(Road.HalfWidth + 2.1f, Kerb, z).MirroredInX();
    }

    /// <summary>Three shops a side. Each gets a sign that sticks out over the pavement, modelled facing the runner.</summary>
    public static void Shops(MeshBuilder mesh, int variant, Func<int, Color, Shape> sign)
    {
        var random = new RandomStream(21 + variant);
        for (var i = 0; i < 6; i++)
        {
            // Integer division puts the shops in facing pairs. With variant 1 and i = 3, number is
            // 9, side is 1 and z is 4 + 1 * 8 = 12.
            var (number, side, z) = (variant * 6 + i, i % 2 * 2 - 1, 4 + i / 2 * 8);
            var color = Palette.Accents[number * 2 % Palette.Accents.Count];
            // The centre is half a depth behind Front, at 5.7 + 2.9 = 8.6, and the middle pair
            // stands 0.25 further back.
            mesh.TownHouse(3, random.Range(2, 5), Buildings.Walls[number * 3 % Buildings.Walls.Count], random)
                .Turned(side * 90).At(side * (Front + HouseDepth / 2 + i / 2 % 2 * 0.25f), 0, z);
            Awning(mesh, color).Turned(side * 90).At(side * Front, 2.9f, z);
            // Not turned like the house, and 3 nearer the runner than its centre. Heights cycle
            // through 4.3, 4.8 and 5.3.
            sign(number, color).At(side * (Front - 0.95f), 4.3f + i % 3 * 0.5f, z - 3);
        }
    }

    /// <summary>Houses and trees round the square, and towers behind them.</summary>
    public static void Surround(MeshBuilder mesh)
    {
        var random = new RandomStream(6);
        foreach (var (i, bearing) in Outlines.Spread(-120, 45, 11).Index())
        {
            mesh.TownHouse(3, random.Range(2, 4), Buildings.Walls[i * 3 % Buildings.Walls.Count], random).At(0, -0.4f, 29)
                .Orbited(bearing);
            if (i % 2 == 1) mesh.Tree(random.Pick(Greenery.Leaves)).Scaled(1.1f).At(0, -0.4f, 18).Orbited(bearing - 6);
            mesh.Bush(Greenery.Leaves[1], Palette.Pink).Scaled(1.7f).At(0, -0.4f, 14).Orbited(bearing);
        }

        foreach (var bearing in Outlines.Spread(-85, 25, 11))
        {
            // Mixing in 40% sky colour makes the distant towers look hazy.
            var wall = random.Pick(Buildings.Walls).Mixed(Palette.Sky, 0.4f);
            mesh.Tower(random.Range(12f, 16f), random.Range(28f, 52f), wall, random)
                .At(0, -1, random.Range(90f, 110f)).Orbited(bearing);
        }
    }

    private static Shape Awning(MeshBuilder mesh, Color color) => mesh.Group(() =>
    {
        mesh.Quad(6, 2, Palette.Sky.Mixed(Palette.Blue, 0.3f)).At(0, -1.5f, -0.3f);
        // Lies 0.04 in front of the blue pane, so it covers that pane when it is drawn.
        mesh.Quad(6, 2, StreetFurniture.Lamplight).At(0, -1.5f, -0.34f).Finished(Finish.LampLit);
        foreach (var x in Outlines.Spread(-3, 3, 4)) mesh.Box(0.2f, 2.6f, 0.4f, color.Lighter(0.3f), 0).At(x, -1.5f, -0.25f);
        foreach (var (i, x) in Outlines.Spread(-2.7f, 2.7f, 7).Index())
        {
            mesh.Extrude([new(0, 0.5f), new(0, -0.3f), new(1.35f, -0.3f), new(1.35f, -0.08f)], 0.9f,
                i % 2 == 0 ? color : Palette.White)
                .Turned(90).At(x, 0, 0);
        }
    });
}
