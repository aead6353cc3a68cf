/*
 * Models the setting of a street court on a tall roof as one Surroundings value, which
 * Street.Court picks by neighbourhood. Its three scenery methods work outwards: Near adds the
 * courtside things that cast shadows, Roof the terrace and parapet, and City the houses and towers
 * below. The court's floor is height 0 and the street lies 30 under it. The private shape helpers
 * build about their own origin with their front to -z, and the callers then turn and place them.
 */
using static Art.Surroundings;

namespace Art;

/// <summary>The top of a tall building, with a parapet, a roof garden and the city all around and below.</summary>
internal static class Rooftop
{
    /// <summary>
    /// The tiled strip from the yard's edge to the parapet's inner face. Things that stand at Side
    /// + 3 rely on it being wider than that.
    /// </summary>
    private const float Terrace = 5.5f;
    private const float StreetLevel = -30;

    /// <summary>
    /// Static initializers run in text order, so both colours are set before Surroundings is made.
    /// </summary>
    private static readonly Color Brick = Color.Hex(0xEE9C84);
    private static readonly Color Tiles = Color.Hex(0xD5D9EC);

    public static Surroundings Surroundings { get; } =
        new(CourtColors.Grape, new Scenery(Near) { CastsShadow = true }, new Scenery(Roof), new Scenery(City));

    private static void Near(MeshBuilder mesh)
    {
        Courtside.Furnish(mesh, Palette.Gold.Lighter(0.2f));
        Courtside.Festoon((from, to) => mesh.StringLights(from, to, 0.7f));
        mesh.WaterTank().Scaled(1.15f).At(-7.4f, 0, 8.2f);
        Stairhead(mesh).At(8, 0, 8.3f);
        // Mirroring comes after placing, so the copy lands at x = -2.4 and not on top of the
        // first.
        Planter(mesh).At(2.4f, 0, Back + 0.9f).MirroredInX();
    }

    private static void Roof(MeshBuilder mesh)
    {
        // Seven places 5.5 apart, from z = 4 to -29: planters at 4, -7, -18 and -29, air
        // conditioners between them. A turn of 90 points their fronts at the court from the right
        // side, and the mirror fills the left.
        foreach (var (i, z) in Outlines.Spread(4, -29, 7).Index())
            (i % 2 == 0 ? Planter(mesh) : AirConditioner(mesh)).Turned(90).At(Side + 3, 0, z).MirroredInX();
        Billboard(mesh, "SKY COURT").Turned(180).At(0, 0, -33.5f);
        Billboard(mesh, "AIM HIGH").Scaled(0.7f).Turned(-90).At(-Side - 4.8f, 0, -1.5f);
        mesh.Parasol(Palette.Teal).At(Side + 3.2f, 0, 7.5f).MirroredInX();
        // Yard is an outline about the origin, so the whole group is moved to the court's middle
        // at the end. Each border point is a distance outwards from that outline and a height. The
        // profiles run up the outer side, inwards and down the inner side; keep that direction in
        // new ones.
        mesh.Group(() =>
        {
            // The coping spans 5.4 to 6.1, so it overhangs the walls at 5.5 and 6 by 0.1 on both
            // sides.
            mesh.Border(Yard, [new(Terrace + 0.6f, 0.95f), new(Terrace + 0.6f, 1.1f), new(Terrace - 0.1f, 1.1f),
                new(Terrace - 0.1f, 0.95f)], Palette.Cream);
            var parapet =
                Outlines.RoundedRectangle(Street.YardWidth + 2 * Terrace, Street.YardLength + 2 * Terrace, YardCorner + Terrace);
            // The first point is repeated to close the loop, or the last side would get no piers.
            foreach (var pier in Spot.Along([.. parapet, parapet[0]], spacing: 4))
                mesh.Box(0.6f, 1.4f, 0.6f, Palette.Cream, 0.08f).Turned(pier.Yaw).At(pier.Position + Vector3.Up * 0.65f);
            mesh.Border(Yard, [new(Terrace, 1), new(Terrace, 0)], Brick).Shaded(0.2f);
            mesh.Border(Yard, [new(Terrace + 0.5f, StreetLevel), new(Terrace + 0.5f, 1)], Brick);
            mesh.Border(Yard, [new(0.35f, 0), new(0.3f, 0.1f), new(0, 0.1f), new(0, -0.05f)], Palette.Cream);
            // Five rings of tiles, 1.1 wide, start at 0, 1.1, 2.2, 3.3 and 4.4, so the last ends
            // at the parapet, 5.5. Odd rings are lighter.
            foreach (var (i, outwards) in Outlines.Spread(0, Terrace - 1.1f, 5).Index())
                mesh.Border(Yard, [new(outwards + 1.1f, 0), new(outwards, 0)], Tiles.Lighter(i % 2 * 0.25f));
        }).At(Court.Middle);
    }

    private static void City(MeshBuilder mesh)
    {
        // One stream with a fixed seed feeds the houses, the towers and the skyline in turn. An
        // added or removed draw changes all that is built after it.
        var random = new RandomStream(21);
        for (var i = 0; i < 26; i++)
        {
            // Bearings run within half a turn either way of the hoop's. The first and last houses
            // lie at about 6.9 and -6.9 degrees, so just these two pass the test below and stay
            // low behind the backboard.
            var bearing = Maths.DeltaAngle(0, (i + 0.5f) * 360 / 26);
            var (wall, top) = (Buildings.Walls[i * 3 % 7], MathF.Abs(bearing) < 10 ? 1 : random.Range(2f, 11f));
            // The foot lies 14.7 below the chosen top: a top of 1 puts it at -13.7 from the
            // court's level.
            var foot = Out(bearing, random.Range(56f, 70f), top - 14.7f);
            mesh.TownHouse(4, 5, wall, random).At(foot).Facing(Court.Middle);
            // A plain block carries the house down to the street. For the foot at -13.7 it is 16.3
            // tall.
            mesh.Box(10.6f, foot.Y - StreetLevel, 5.8f, wall.Darker(0.12f), 0).On(foot.X, StreetLevel, foot.Z)
                .Facing(Court.Middle);
        }

        for (var i = 0; i < 24; i++)
        {
            var wall = random.Pick(Buildings.Walls).Mixed(Palette.Sky, 0.3f);
            mesh.Tower(random.Range(11f, 15f), random.Range(26f, 42f), wall, random)
                .At(Out(i * 15, random.Range(95f, 115f), StreetLevel)).Facing(Court.Middle);
        }

        // Skyline counts its heights from the court's level and adds the depth of the ground: a
        // height of 28 over -30 makes a tower of 58.
        Skyline.Raise(mesh, random, distance: 175, StreetLevel);
        mesh.Disc(Horizon, Palette.Steel.Mixed(Palette.Sky, 0.6f)).Flat().At(0, StreetLevel, 0);
    }

    private static Shape Planter(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(2.5f, 0.55f, 0.95f, Palette.Wood.Lighter(0.15f), 0.06f).On(0, 0, 0).Shaded();
        mesh.Bush(Greenery.Leaves[1], Palette.Pink).Scaled(0.9f, 0.7f, 0.6f).At(0, 0.5f, 0);
    });

    private static Shape AirConditioner(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(2.1f, 1.2f, 1, Palette.Mist, 0.1f).On(0, 0.1f, 0).Shaded(0.2f);
        // The case's front is at z = -0.5. The grille, blades and slats lie 0.01 or 0.02 before
        // it, so that no two overlapping faces share a plane.
        mesh.Disc(0.44f, Palette.Slate).At(-0.45f, 0.7f, -0.51f);
        mesh.Polygon(Outlines.Star(0.38f, 0.12f, 4), Palette.Steel).At(-0.45f, 0.7f, -0.52f);
        foreach (var y in Outlines.Spread(0.4f, 1, 4)) mesh.Quad(0.65f, 0.08f, Palette.Steel).At(0.52f, y, -0.51f);
    });

    private static Shape Stairhead(MeshBuilder mesh) => mesh.Group(() =>
    {
        mesh.Box(4.2f, 3, 3, Brick, 0.08f).On(0, 0, 0).Shaded(0.18f);
        mesh.Box(4.6f, 0.25f, 3.4f, Palette.Cream).On(0, 3, 0);
        mesh.Door(Palette.Teal).At(-0.9f, 0, -1.5f);
        mesh.BallEmblem(0.6f, Palette.Cream, Brick).At(1, 1.6f, -1.52f);
        mesh.Tube(Outlines.Smoothed([new Vector3(1, 3, 0), new(1, 4.1f, 0), new(0.3f, 4.1f, 0)]), 0.22f, Palette.Steel, 8);
    });

    private static Shape Billboard(MeshBuilder mesh, string words) => mesh.Group(() =>
    {
        // The posts end at 4, behind a panel whose lower edge is at 2.95, so their tops stay
        // hidden from the front.
        mesh.Rod(new(3, 0, 0.2f), new(3, 4, 0.2f), 0.12f, Palette.Slate).MirroredInX();
        mesh.Box(9.4f, 2.9f, 0.3f, Palette.White, 0.12f).At(0, 4.4f, 0);
        mesh.Group(() =>
        {
            mesh.Slogan(words, 1.05f, Palette.White, Palette.Violet).At(0, 0, -0.02f);
            mesh.Plaque(9, 2.5f, Palette.Pink, 0.15f).Gradient(Palette.Coral.Lighter(0.2f), Palette.Violet.Lighter(0.35f));
        }).At(0, 4.4f, -0.17f).Shining();
    });
}
