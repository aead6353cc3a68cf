/*
 * Assembles one course under a fresh root node and returns its Bonus_Level, which Bonus_Gameplay
 * adopts and wires up. The shooter, camera, input and time-up panel come from the caller. The
 * camera is framed early, since the marquee, the bystanders and the camera swing are worked out
 * from the shooting view. Parts are made before those that take them: marquee, scoreboard, ball
 * machine, fever, and then the bar.
 */
using Art;
using Engine.UI;
using MiniGames.Shots;

namespace MiniGames.Bonus;

/// <summary>Builds a decorated course around the shooter, and points the camera at it.</summary>
internal static class BonusScene
{
    private const int BasketsToFever = 4;
    private const float FeverSeconds = 5;

    public static Bonus_Level Build(BonusCourse course, Person shooter, Camera camera, ShotInput input, TimeUpPanel timeUp)
    {
        var (root, spot) = (new Node("Course"), course.Spot);
        var playerTransform = root.Child("Player spot", spot.Position).Turned(spot.Yaw);
        playerTransform.LocalScale = shooter.Node.LocalScale;
        spot.Frame(camera);

        var place = root.Adopt(course.Place());
        var hoop = root.Adopt(place.Audience is null ? Hoops.Street(Palette.Gold) : Hoops.Standard(Palette.Gold));
        ShotStage.Backstop(root);
        Decorate(root, course);
        var marquee = Marquee.Create(root, camera, course);
        // The cast cuts off the fraction, so 16.5 feet gives 16.
        var bystanders = Bystanders.Create(place, spot.BystanderSpots(camera), firstFan: (int)spot.Feet);

        var scoreboard = root.Add(new Bonus_Scoreboard { SuccesfullText = marquee.Baskets, GameEndPanel = timeUp });
        var machine = root.Child("Balls").Add(new Bonus_BallMachine
        {
            Shooter = shooter,
            Forces = spot.Forces,
            Scoreboard = scoreboard,
            IntroBall = SpinningBall(shooter),
        });

        var canvas = root.Canvas("Canvas");
        var meter = ShotWidgets.Fever(canvas);
        var fever = meter.Node.Add(
            new Bonus_FeverBehaviour(meter) { TargetBucketToFever = BasketsToFever, FeverDuration = FeverSeconds });
        var view = ShotWidgets.Bar(canvas, course.Bands, ShotWidgets.Praise);
        // BonusCamera.Create has to stay last: it moves the camera to the close view at once and
        // hides the marquee, so anything measured from the camera after it would be off.
        return root.Add(new Bonus_Level
        {
            Bar = view.Node.Add(new Bonus_BarBehaviour
            {
                View = view,
                FillingStepSize = course.FillingStepSize,
                InputManager = input,
                BallMachine = machine,
                Fever = fever,
                Scoreboard = scoreboard,
            }),
            BallMachine = machine,
            Fever = fever,
            Hoop = hoop.Node.Add(new Bonus_HoopBehaviour(hoop)),
            Timer = root.Child("Timer").Add(new Bonus_Timer { TimerText = marquee.Clock }),
            Scoreboard = scoreboard,
            Bystanders = bystanders,
            PlayerTransform = playerTransform,
            BasketballPlayer = shooter.Node,
            CameraParent = root.Child("Camera parent"),
            CameraAnim = BonusCamera.Create(root, camera, spot, marquee.Node),
        });
    }

    private static void Decorate(Node root, BonusCourse course)
    {
        root.Show("Arch", course.Party.Arch, Materials.Glossy, castsShadow: false);
        // The arch is modelled in the court's space and needs no placing. The presents are
        // modelled at the origin, so they are moved and turned with the spot, which keeps them in
        // the same place relative to the shooter on every course.
        root.Show("Presents", course.Party.Presents, Materials.Satin)
            .At(course.Spot.ToWorld(new(1.15f, 0, 0.7f))).Turned(course.Spot.Yaw);
    }

    private static Bonus_AnimatorBallChanger SpinningBall(Person shooter)
    {
        var ball = shooter.BallSocket.Adopt(Balls.Create());
        // A full turn for each loop ends where it began, so the spin shows no jump.
        ball.RotateLocalBy(Vector3.Up, 360, 0.45f).Loop();
        var view = ball.Node.Add(new Bonus_BallViewController(ball));
        return ball.Node.Add(new Bonus_AnimatorBallChanger { BallViewController = view });
    }
}
