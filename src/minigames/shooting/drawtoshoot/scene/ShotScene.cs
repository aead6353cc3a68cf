using Art;
using Engine.UI;
using MiniGames.Practice;
using MiniGames.Shots;

namespace MiniGames.DrawToShoot;

/// <summary>A beach court at sunset, with a rack of balls at the shooter's side.</summary>
internal static class ShotScene
{
    public const float ShooterZ = -4.8f;

    // The stroke is drawn on a board this far in front of the camera. Nodes closer than the radius to the last, some 30 pixels
    // there, are skipped: a stroke from the ball to the hoop holds about 20 of them, and one under 10 costs no ball.
    public const float BoardDistance = 3;
    public const float NodeRadius = 0.035f;
    public const int MaxNodes = 32;

    // A stroke from the ball in the hands to the rim, as the player sees them, ends its path this high over the rim, and the
    // ball drops in from there.
    private const float Clearance = 0.2f;

    // The seconds that the row of balls takes to slide in.
    private const float HiddenTime = 0.4f;

    // Metres that a screen's worth of stroke moves the end of a shot across and up. The lob over the middle grows with the lift.
    private const float Sway = 3;
    private const float Lift = 0.5f;
    private const float FollowSpeed = 6.5f;
    private const float Spin = 0.6f;

    private static readonly DirectionConstraits Axes = new(Z: true);

    private static readonly PhysicBallData Bounce = new(BounceForce: 0.4f, BounceLimiter: 0.3f);

    private static readonly Spot[] Onlookers =
    [
        new(new(-2.25f, 0, 2.4f), 160), new(new(-1.5f, 0, 2.7f), 170),
        new(new(1.6f, 0, 2.7f), 195), new(new(2.3f, 0, 2.3f), 205),
    ];

    public static Level Build(Person shooter)
    {
        var root = new Node("Court");
        shooter.At(-DrawMoves.BallAside, 0, ShooterZ);
        var place = root.Adopt(Street.Court(StreetLight.Sunset, Neighbourhood.Beach, CourtColors.Lagoon));
        var hoop = root.Adopt(Hoops.Street(Palette.Blue));
        var rack = root.Adopt(Equipment.Rack()).At(-1.15f, 0, ShooterZ + 0.95f).Turned(68);
        ShotStage.Backstop(root);

        var view = CameraMoves.Playing;
        Vector2[] stroke = [view.ToScreen(shooter.Node.ToWorld(DrawMoves.Held)), view.ToScreen(hoop.RimCenter)];
        var (launch, flight) = Aim(root, shooter, stroke, hoop.RimCenter + Vector3.Up * Clearance);
        var canvas = root.Canvas("Canvas");
        var hiddenBalls = Enumerable.Range(0, Equipment.RackPlaces).Select(_ => HiddenBall(root, flight)).ToArray();
        var practiceHoop = hoop.Net.Node.Add(new PracticeHoop(hoop));
        var hoopAnimator = HoopClips.AddTo(practiceHoop);
        var (cameraParent, cameraAnimator) = CameraCrane.Rig(root, CameraMoves.Graph);
        cameraAnimator.Enabled = false;
        return root.Add(new Level
        {
            Constrait = Axes,
            Character = shooter.Node.Add(new CharacterController { Model = shooter }),
            CameraParent = cameraParent,
            CameraAnimator = cameraAnimator,
            BallSpawner = root.Add(new BallSpawner()),
            BallStartPoint = launch,
            HiddenBalls = hiddenBalls,
            PhysicBalls = [.. hiddenBalls.Select(hidden => Ball(root, hidden))],
            Computers = [.. hiddenBalls.Select(_ => root.Child("Path").Add(new Spline()))],
            BallHolder = rack.Add(new BallHolder()),
            Hoop = practiceHoop,
            StandartHoopAnimator = hoopAnimator,
            VfxController = root.Add(new VFXController(hoopAnimator)),
            UiController = UiController.Create(canvas, HiddenTime),
            Guide = StrokeGuide.Create(canvas),
            Bystanders = Bystanders.Create(place, Onlookers, firstFan: 2),
        });
    }

    /// <summary>Sets the reach and turns the launch point so that the usual stroke ends its path on the target.</summary>
    private static (Node Launch, HiddenBallData Flight) Aim(Node root, Person shooter, Vector2[] stroke, Vector3 target)
    {
        var from = shooter.Node.ToWorld(ShooterMoves.Release);
        var cameraAngle = Vector3.Angle(CameraMoves.Playing.Turn.Rotate(Vector3.Forward), shooter.Node.Forward);

        // Only the end's distance along the shooting axis grows with the reach: take the one that ends as far off as the target.
        var (aside, along) = (End(0), End(1).Z - End(0).Z);
        var way = target - from;
        var reach = (MathF.Sqrt(way.LengthSquared() - (aside with { Z = 0 }).LengthSquared()) - aside.Z) / along;
        var launch = root.Child("Launch point", from);
        launch.Rotation = Quaternion.Between(End(reach), way);
        return (launch, Flight(reach));

        HiddenBallData Flight(float reach) => new(new(Sway, Lift, reach), FollowSpeed);
        Vector3 End(float reach) => new ShotPath(Axes, Flight(reach), cameraAngle).Through(Nodes(stroke))[^1];
    }

    /// <summary>A stroke's nodes in a list of the node creator's size.</summary>
    private static Vector2[] Nodes(Vector2[] stroke) => [.. stroke, .. new Vector2[MaxNodes - stroke.Length]];

    // It spins, and the ball that copies it spins too.
    private static HiddenBall HiddenBall(Node root, HiddenBallData flight)
    {
        var node = root.Child("Hidden ball").Inactive();
        node.RotateLocalBy(Vector3.Right, -360, Spin).Loop();
        var follower = node.Add(new SplineFollower { InPhysicsSteps = true, Enabled = false });
        return node.Add(new HiddenBall { Data = flight, Follower = follower });
    }

    // Off its path, gravity pulls it.
    private static PhysicBall Ball(Node root, HiddenBall hidden)
    {
        var body = root.Adopt(Balls.Throwable().OnLayer(ShotLayers.Ball).Inactive());
        (body.IsKinematic, body.UsesGravity) = (false, false);
        return body.Node.Add(new PhysicBall
        {
            Body = body,
            HiddenBall = hidden,
            Data = Bounce,
            OtherLayer = Physics.MaskOf(ShotLayers.Ground),
            BasketLayer = Physics.MaskOf(ShotLayers.Net),
            Trail = Trails.Perfect(body),
        });
    }
}
