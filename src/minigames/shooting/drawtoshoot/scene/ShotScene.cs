using Art;
using Engine.UI;
using MiniGames.Practice;
using MiniGames.Shots;

namespace MiniGames.DrawToShoot;

/// <summary>A beach court at sunset, with a rack of balls at the shooter's side.</summary>
internal static class ShotScene
{
    public const float ShooterZ = -4.8f;

    // A stroke from the ball in the hands to the rim, as the player sees them, ends this high over the rim.
    private const float Clearance = 0.2f;

    // Metres that a screen's worth of stroke moves the end of a shot across and up. The lob over the middle grows with the lift,
    // and more of it would carry the ball up under the top bar.
    private const float Sway = 4.2f;
    private const float Lift = 0.5f;
    private const float FollowSpeed = 6.5f;

    private static readonly DirectionConstraits Axes = new(Z: true);

    private static readonly PhysicBallData Bounce = new(BounceForce: 0.4f, BounceLimiter: 0.58f, Carry: new(0.15f, 0.7f, 0.15f));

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
        var stroke = view.ToScreen(hoop.RimCenter) - view.ToScreen(shooter.Node.ToWorld(DrawMoves.Held));
        var (launch, flight) = Aim(root, shooter, stroke, hoop.RimCenter + Vector3.Up * Clearance);
        var canvas = root.Canvas("Canvas");
        return root.Add(new Level
        {
            Constrait = Axes,
            Flight = flight,
            BallStartPoint = launch,
            PhysicBalls = [.. Enumerable.Range(0, Equipment.RackPlaces).Select(_ => Ball(root, flight))],
            BallHolder = rack.Add(new BallHolder()),
            Hoop = hoop.Net.Node.Add(new PracticeHoop(hoop)),
            Results = ResultRow.Create(canvas, Equipment.RackPlaces).Inactive(),
            Guide = StrokeGuide.Create(canvas),
            Bystanders = Bystanders.Create(place, Onlookers, firstFan: 2),
        });
    }

    /// <summary>Sets the reach and turns the launch point so that the usual stroke ends its path on the target.</summary>
    private static (Node Launch, HiddenBallData Flight) Aim(Node root, Person shooter, Vector2 stroke, Vector3 target)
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
        Vector3 End(float reach) => new ShotPath(Axes, Flight(reach), cameraAngle).Through([Vector2.Zero, stroke])[^1];
    }

    private static PhysicBall Ball(Node root, HiddenBallData flight)
    {
        var body = root.Adopt(Balls.Throwable().OnLayer(ShotLayers.Ball).Inactive());
        return body.Node.Add(new PhysicBall
        {
            Body = body,
            HiddenBall = new(root.Child("Path").Add(new Spline()), flight),
            Data = Bounce,
            Trail = Trails.Perfect(body),
        });
    }
}
