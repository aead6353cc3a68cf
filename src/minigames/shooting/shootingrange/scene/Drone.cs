/*
 * Builds the drone and gives its Shooting_DroneController three positions near the ball's path.
 * There are two nodes: the outer one carries the body, the collider and the controller, and the
 * inner model is what the clips move. Hovering and tumbling are therefore offsets on top of
 * wherever the outer node is. The meshes and the graph are static and shared, since nothing in
 * them depends on the course.
 */
using Art;
using MiniGames.Shots;

namespace MiniGames.Shooting;

/// <summary>A nosy little camera drone that criss-crosses the arc.</summary>
[AnimationNames(nameof(Graph))]
internal static class Drone
{
    public const string Hit = "Hit";

    private const float Arm = 0.3f;
    private const float Mass = 0.004f;

    /// <summary>
    /// Used three times: for the arms and guard rings of the hull, and for placing the spinning
    /// rotors. Moving a hub here keeps them together.
    /// </summary>
    private static readonly Vector3[] Hubs =
        [new(-Arm, 0.13f, -0.2f), new(Arm, 0.13f, -0.2f), new(-Arm, 0.2f, 0.24f), new(Arm, 0.2f, 0.24f)];

    private static readonly Mesh Hull = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ellipsoid(0.24f, 0.18f, 0.22f, Palette.White).Gradient(Palette.Mist, Palette.White);
        mesh.Ellipsoid(0.185f, 0.115f, 0.12f, Palette.Ink).At(0, 0, -0.125f);
        mesh.Ellipsoid(0.03f, 0.045f, 0.02f, Palette.Sky, 10).At(0.07f, 0.012f, -0.228f).MirroredInX();
        mesh.Stroke(Outlines.Arc(0.04f, 205, 335, 6), 0.014f, Palette.Sky).At(0, -0.018f, -0.248f);
        mesh.Rod(new(0, 0.15f, 0), new(0, 0.29f, 0), 0.009f, Palette.Slate, 5);
        mesh.Sphere(0.032f, Palette.Red, 8).At(0, 0.3f, 0);
        mesh.Tube([new(0.1f, -0.13f, 0), new(0.16f, -0.22f, 0), new(0.21f, -0.23f, 0)], 0.018f, Palette.Slate, 6).MirroredInX();
        foreach (var hub in Hubs)
        {
            mesh.Rod(Vector3.Zero, hub - Vector3.Up * 0.05f, 0.026f, Palette.Slate, 6);
            mesh.Capsule(0.042f, 0.12f, Palette.Coral, 8).At(hub - Vector3.Up * 0.04f);
            mesh.Torus(0.15f, 0.02f, Palette.Gold, sides: 16, tubeSides: 6).At(hub);
        }
    }, detail: 0.7f);

    private static readonly Mesh Rotor =
        MeshBuilder.Lazy(mesh => mesh.Ellipsoid(0.135f, 0.012f, 0.035f, Palette.White, 8).At(0, 0.03f, 0));

    private static readonly Clip Hover = new Clip("Hover", 2.4f) { Loops = true }
        .Position(0, (0, 0, -0.06f, 0), (1.2f, 0, 0.06f, 0))
        .Rotation(0, (0, -14, -14, 6), (0.8f, -10, 0, -7), (1.6f, -16, 14, 2));

    /// <summary>Tumbles, then zooms off in a huff.</summary>
    private static readonly Clip HitClip = new Clip(Hit, 2.4f)
        .Position(0, (0, 0, 0, 0), (0.7f, 0.3f, -0.9f, 0.6f), (1.2f, 0.2f, -0.7f, 0.6f), (2.4f, 7, 2.5f, 3, Ease.InQuad))
        .Rotation(0, (0, 0, 0, 0), (0.2f, 0, 0, -130), (0.4f, 0, 0, -260), (0.7f, 0, 0, -375),
            (1.2f, 0, 0, -350), (1.6f, 0, -40, -385))
        .Active(0, (0, true), (2.35f, false));

    /// <summary>
    /// Nothing leads from Hit back to Hover. The clip also switches the model off at 2.35 s, just
    /// before its end at 2.4 s, so the drone vanishes while it is flying off.
    /// </summary>
    private static readonly AnimationGraph Graph = new AnimationGraph().State(Hover).Triggered(Hit, HitClip, fade: 0.05f);

    public static void Create(Node course, ShootingSpot spot)
    {
        // Each point is a share of the way along the arc, then a step aside and down in the
        // shooter's own directions. The left one is 45% along, 0.9 to the left and 0.7 below the
        // arc; the middle one is only 0.3 below it.
        var (left, inTheWay, right) = (BesideArc(0.45f, -0.9f, 0.7f), BesideArc(0.55f, 0, 0.3f), BesideArc(0.6f, 1.1f, 0.5f));
        // Starts at the right-hand point, the last of the three positions given to the controller.
        var drone = course.Child("Drone", right).Turned(spot.Yaw).OnLayer(ShotLayers.Prop);
        var model = drone.Show("Model", Hull, Materials.Glossy).Node;
        foreach (var hub in Hubs)
            model.Show("Rotor", Rotor, castsShadow: false).At(hub).RotateLocalBy(Vector3.Up, 360, 0.14f).Loop();

        // Without gravity the body hangs in the air, and the turn lock leaves all visible tumbling
        // to the clip. The sphere is smaller than the drone looks: the rotor hubs lie at least
        // 0.38 from its centre.
        drone.Add(new Shooting_DroneController
        {
            Positions = [left, inTheWay, right],
            TravelDuration = 0.6f,
            Delay = 0.2f,
            Animator = drone.Add(new Animator { Graph = Graph, Targets = [model] }),
            Collider = drone.Add(new SphereCollider { Radius = 0.3f, Bounciness = 0, Friction = 0 }),
            Body = drone.Add(new Body { Mass = Mass, UsesGravity = false, Locks = BodyLocks.Turn }),
        });

        // ToWorld gives a point, so the spot's position is taken off again to leave a turned
        // offset that can be added to the arc point.
        Vector3 BesideArc(float share, float aside, float below) =>
            spot.OnArc(share) + spot.ToWorld(new(aside, -below, 0)) - spot.Position;
    }
}
