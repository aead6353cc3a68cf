/*
 * Builds the trolley, mast and hand, and the looping clip that raises them into the path of the
 * ball. The clip does all the timing: it moves the hand, stretches the mast beneath it and
 * announces two events in each loop, which Shooting_ObstacleBehaviour turns into its state once
 * InitObstacle has been called. Pausing the animator while the state is Down therefore holds back
 * the rise as well.
 */
using Art;
using MiniGames.Shots;

namespace MiniGames.Shooting;

/// <summary>The obstacle: a giant foam hand on a trolley, which cranks itself up in front of the hoop.</summary>
internal static class FoamHand
{
    // It stays low for longer after its warning than a ball takes to get there, so a hold begun while it is down is always safe.
    private const float WarnsAt = 2.6f;
    /// <summary>
    /// Between the warning and this moment the hand only creeps from 1.25 up to 1.75. The real jump
    /// comes in the 0.3 s after it.
    /// </summary>
    private const float RisesAt = 3.8f;
    private const float FallsAt = 6;
    private const float CycleSeconds = 6.5f;

    private const float ShareOfTheWay = 0.66f;
    private const float RestHeight = 1.25f;
    private const float DeckHeight = 0.4f;

    private static readonly Mesh Trolley = MeshBuilder.Lazy(mesh =>
    {
        mesh.Box(0.9f, 0.3f, 0.6f, Palette.Gold).At(0, 0.27f, 0).Shaded();
        mesh.Cylinder(0.13f, 0.2f, Palette.Slate).On(0, DeckHeight, 0);
        foreach (var x in Outlines.Spread(-0.3f, 0.3f, 4))
            mesh.Polygon([new(x - 0.09f, 0.19f), new(x, 0.19f), new(x + 0.09f, 0.35f), new(x, 0.35f)], Palette.Ink)
                .At(0, 0, -0.304f);
        foreach (var z in (float[])[-0.2f, 0.2f])
            mesh.Cylinder(0.13f, 0.09f, Palette.Ink).Turned(0, 0, 90).At(0.47f, 0.13f, z).MirroredInX();
    }, detail: 0.6f);

    /// <summary>
    /// Eight stripes of 0.125 make the mast exactly 1 high, so its vertical scale in the clip is
    /// its height.
    /// </summary>
    private static readonly Mesh Mast = MeshBuilder.Lazy(mesh =>
    {
        for (var stripe = 0; stripe < 8; stripe++)
            mesh.Cylinder(0.04f, 0.125f, stripe % 2 == 0 ? Palette.White : Palette.Red, bevel: 0, sides: 10)
                .On(0, stripe / 8f, 0);
    });

    private static readonly Mesh Hand = MeshBuilder.Lazy(mesh =>
    {
        var foam = Palette.Violet.Lighter(0.1f);
        mesh.Box(0.76f, 0.68f, 0.22f, foam, bevel: 0.1f).At(0, -0.1f, 0);
        foreach (var (x, top) in ((float, float)[])[(-0.28f, 0.52f), (-0.095f, 0.63f), (0.095f, 0.6f), (0.28f, 0.46f)])
            mesh.Capsule(new(x, 0.1f, 0), new(x * 1.3f, top, 0), 0.1f, foam, 12);
        mesh.Capsule(new(-0.3f, -0.25f, 0), new(-0.58f, 0.02f, 0), 0.11f, foam, 12);
        mesh.Box(0.58f, 0.2f, 0.27f, Palette.White, bevel: 0.07f).At(0, -0.5f, 0);

        mesh.Ellipsoid(0.1f, 0.115f, 0.04f, Palette.White, 12).At(0.135f, 0, -0.11f).MirroredInX();
        mesh.Ellipsoid(0.05f, 0.06f, 0.02f, Palette.Ink, 10).At(0.115f, -0.015f, -0.145f).MirroredInX();
        mesh.Capsule(new(0.06f, 0.11f, -0.13f), new(0.23f, 0.17f, -0.12f), 0.022f, Palette.Ink, 6).MirroredInX();
        mesh.Stroke(Outlines.Arc(0.17f, 215, 335, 8), 0.04f, Palette.Ink).At(0, -0.11f, -0.116f);
    }, detail: 0.7f);

    /// <summary>
    /// In the order of the animator's Targets, hand first and mast second.
    /// </summary>
    private enum Part { Hand, Mast }

    public static Shooting_ObstacleBehaviour Create(Node course, ShootingSpot spot)
    {
        // The point on the ball's arc that the hand must cover. The trolley stands on the floor
        // right under it, and its height sets how far the hand rises.
        var block = spot.OnArc(ShareOfTheWay);
        var trolley = course.Show("Obstacle", Trolley, Materials.Satin)
            .At(block with { Y = 0 }).Turned(spot.Yaw).OnLayer(ShotLayers.Prop).Node;
        var mast = trolley.Show("Mast", Mast, Materials.Glossy).At(0, DeckHeight, 0);
        var hand = trolley.Show("Hand", Hand, Materials.Satin).At(0, RestHeight, 0).Node;
        // Sits on the hand's own node, so it rises and wags with the clip.
        hand.Add(new BoxCollider { Center = new(0, 0.1f, 0), Size = new(0.9f, 1.2f, 0.22f), Bounciness = 0.3f });

        // Made anew for each course, because the top depends on the height of this shot's arc.
        var graph = new AnimationGraph().State(Cycle(block.Y - 0.15f));
        return hand.Add(new Shooting_ObstacleBehaviour
        {
            ObstacleAnimator = trolley.Add(new Animator { Graph = graph, Targets = [hand, mast] }),
        });
    }

    private static Clip Cycle(float top)
    {
        (float Time, float Height)[] lift =
        [
            (0, RestHeight), (WarnsAt / 2, RestHeight + 0.08f), (WarnsAt, RestHeight), (RisesAt, RestHeight + 0.5f),
            (RisesAt + 0.3f, top + 0.1f), (RisesAt + 0.5f, top), (FallsAt, top), (CycleSeconds, RestHeight),
        ];
        // Eleven keys from the warning to the fall: odd ones lean to 10 degrees, even ones to -10,
        // and the first and last are 0 so that the hand starts and ends upright.
        var wags = Outlines.Spread(WarnsAt, FallsAt, 11)
            .Select((time, i) => (Key)(time, 0, 0, i is 0 or 10 ? 0 : i % 2 * 20 - 10));
        // The mast's top stays 0.4 below the hand's centre, inside the white cuff: at rest it is
        // 1.25 - 0.4 - 0.4 = 0.45 high on a deck at 0.4. The listener ignores the event names and
        // just flips the state, which begins as Down. So there must be two events in a loop, Up
        // first; a third would turn the state upside down.
        return new Clip("Cycle", CycleSeconds) { Loops = true }
            .Position(Part.Hand, [.. lift.Select(key => (Key)(key.Time, 0, key.Height, 0))])
            .Scale(Part.Mast, [.. lift.Select(key => (Key)(key.Time, 1, key.Height - DeckHeight - 0.4f, 1))])
            .Rotation(Part.Hand, [(0, 0, 0, 0), .. wags])
            .Event(WarnsAt, nameof(ObstacleState.Up)).Event(CycleSeconds - 0.2f, nameof(ObstacleState.Down));
    }
}
