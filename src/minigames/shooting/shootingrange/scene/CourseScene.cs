/*
 * Assembles one playable course from its Course record and returns the Shooting_Level that ties
 * the parts together. The shooter, camera and input come from the caller and are shared, while the
 * rest hangs under a new root node. The scoreboard is made first, then the ball machine that
 * reports to it, then the bar that drives the machine. The reactions come last because they need
 * both machine and scoreboard.
 */
using Art;
using Engine.UI;
using MiniGames.Shots;

namespace MiniGames.Shooting;

/// <summary>Builds a course around the shooter, and points the camera at it.</summary>
internal static class CourseScene
{
    private const int BasketsToFever = 3;
    private const float FeverSeconds = 5;

    public static Shooting_Level Build(Course course, Person shooter, Camera camera, ShotInput input)
    {
        var (root, spot) = (new Node("Course"), course.Spot);
        var playerTransform = root.Child("Player spot", spot.Position).Turned(spot.Yaw);
        playerTransform.LocalScale = shooter.Node.LocalScale;
        // Must come before the distance sign and the bystanders, which are both placed with the
        // help of the camera.
        spot.Frame(camera);

        var place = root.Adopt(course.Place());
        var hoop = root.Adopt(Hoop(course));
        ShotStage.Backstop(root);
        RangeProps.DistanceSign(root, spot, camera);
        if (course.IsDroneEnabled) Drone.Create(root, spot);

        var canvas = root.Canvas("Canvas");
        // One mark for each ball: the scoreboard takes its ball count from these icons and ends
        // the round when that many have landed. The bar gets the same course.Balls, so the two
        // counts agree.
        var marks = MarkRow.Create(canvas, course.Balls);
        var icons = marks.Slots.Select(slot => slot.Node.Add(new Shooting_BallIcon
        {
            Slot = slot,
            BallIcon = slot.Ball.Node.Add(new Shooting_BallIconChanger { Picture = slot.Ball }),
        })).ToList();
        var scoreboard = marks.Node.Add(new Shooting_Scoreboard { Icons = icons });
        var machine = root.Child("Balls").Add(new Shooting_BallMachine
        {
            Shooter = shooter,
            Forces = spot.Forces,
            Scoreboard = scoreboard,
            Obstacle = course.HasObstacle ? FoamHand.Create(root, spot) : null,
        });

        // The obstacle is read back from the machine, so that both hold the same one, or both null
        // when the course has none.
        var level = root.Add(new Shooting_Level
        {
            Bar = Bar(canvas, course, input, machine),
            Scoreboard = scoreboard,
            Hoop = hoop.Node.Add(new Shooting_HoopBehaviour(hoop)),
            Obstacle = machine.Obstacle,
            RewardedBallType = course.RewardedBallType,
            PlayerTransform = playerTransform,
            BasketballPlayer = shooter.Node,
            CameraParent = root.Child("Camera parent"),
        });
        // The feet serve only to vary the first fan from course to course, and the cast drops the
        // fraction: 18.5 gives 18.
        root.Add(new RangeReactions
        {
            Machine = machine,
            Scoreboard = scoreboard,
            Bystanders = Bystanders.Create(place, spot.BystanderSpots(camera), firstFan: (int)spot.Feet),
        });
        return level;
    }

    private static HoopModel Hoop(Course course) =>
        course.HoopType == HoopTypes.Street ? Hoops.Street(course.HoopColor) : Hoops.Standard(course.HoopColor);

    private static Shooting_BarBehaviour Bar(Node canvas, Course course, ShotInput input, ShotResolver machine)
    {
        var fever = ShotWidgets.Fever(canvas);
        var view = ShotWidgets.Bar(canvas, course.Bands, ShotWidgets.Praise);
        return view.Node.Add(new Shooting_BarBehaviour
        {
            View = view,
            FillingStepSize = course.FillingStepSize,
            BallCount = course.Balls,
            InputManager = input,
            BallMachine = machine,
            Fever = fever.Node.Add(new Shooting_FeverBehaviour(fever)
            {
                TargetBucketToFever = BasketsToFever,
                FeverDuration = FeverSeconds,
            }),
        });
    }
}
