using Art;
using Engine.UI;
using MiniGames.Practice;
using MiniGames.Shots;

namespace MiniGames.DrawToShoot;

/// <summary>A beach court at sunset, with a rack of balls at the shooter's side.</summary>
internal static class ShotScene
{
    public const float ShooterZ = -4.8f;

    // A stroke of this share of the screen's height, straight up, ends this high over the rim.
    private const float UsualStroke = 0.2f;
    private const float Clearance = 0.2f;

    private const float Sway = 4.2f;
    private const float Lift = 0.88f;
    private const float FollowSpeed = 6.5f;

    private static readonly PhysicBallData Bounce = new(BounceForce: 0.4f, BounceLimiter: 0.58f, Carry: new(0.15f, 0.7f, 0.15f));

    private static readonly Spot[] Onlookers =
        [new(new(-2.7f, 0, 2.4f), 160), new(new(-1.8f, 0, 2.7f), 170), new(new(2, 0, 2.7f), 195), new(new(2.8f, 0, 2.3f), 205)];

    public static Level Build(Person shooter)
    {
        var root = new Node("Court");
        shooter.At(-DrawMoves.BallAside, 0, ShooterZ);
        var place = root.Adopt(Street.Court(StreetLight.Sunset, Neighbourhood.Beach, CourtColors.Lagoon));
        var hoop = root.Adopt(Hoops.Street(Palette.Blue));
        var rack = root.Adopt(Equipment.Rack()).At(-1.3f, 0, ShooterZ + 1.05f).Turned(68);
        ShotStage.Backstop(root);

        var (launch, flight) = Aim(root, shooter.Node.ToWorld(ShooterMoves.Release), hoop.RimCenter + Vector3.Up * Clearance);
        var canvas = root.Canvas("Canvas");
        return root.Add(new Level
        {
            Constrait = new(Z: true),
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

    /// <summary>Tilts the launch point and sets the reach so that the usual stroke ends on the target.</summary>
    private static (Node Launch, HiddenBallData Flight) Aim(Node root, Vector3 from, Vector3 target)
    {
        var (way, rise) = (target - from, UsualStroke * Lift);
        var reach = MathF.Sqrt(way.LengthSquared() - rise * rise);
        var launch = root.Child("Launch point", from);
        launch.Rotation = Quaternion.Facing(way) * Quaternion.Euler(MathF.Atan2(rise, reach) * Maths.ToDegrees, 0, 0);
        return (launch, new(new(Sway, Lift, reach), FollowSpeed));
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
