using Art;
using Engine.UI;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Builds a course in front of the runner.</summary>
[AnimationNames(nameof(HoopGraph))]
internal sealed class CourseScene(CharacterController runner, CameraController camera, UiManager lives)
{
    public const string Waiting = "Waiting";
    public const string DunkHoopSuccess = "DunkHoopSuccess";
    public const string Slammed = "Slammed";

    private const float TriggerHeight = 1.6f;
    private const float ClearedAfter = 0.85f;
    private const float SkidDegrees = 32;

    private static readonly AnimationGraph HoopGraph = new AnimationGraph()
        .State(Waiting)
        .State(new Clip(DunkHoopSuccess, 0.9f)
            .Rotation(0, (0, 0, 0, 0), (0.1f, -2.5f, 0, 0), (0.3f, 1.5f, 0, 0), (0.55f, -0.7f, 0, 0), (0.9f, 0, 0, 0))
            .Event(0, Slammed));

    private int _defenders;

    public RunnerLevel Build(Course course)
    {
        var root = new Node("Course");
        var place = root.Adopt(course.District.Build(course.Blocks));
        camera.FollowTransform.Adopt(Heavens.Build(course.District.Light));

        var crowd = root.Adopt(Crowd.Create(District.Spectators(course.Length)));
        runner.LevelFailed += () => crowd.Groan(3);

        var dunkStart = root.Child("Dunk start", new(0, 0, course.Length + Road.DunkStart));
        RunnerCamera.AnchorAt(camera, dunkStart.Position);
        Line(root, "Gate", course.Length + Road.Gate)
            .Add(new EndingGateBehaviour { AnimationName = course.Dunk, CameraController = camera });

        return root.Add(new RunnerLevel
        {
            RunningSpeed = course.RunningSpeed,
            Rows = [.. course.Rows.Select((pieces, i) => Row(root, pieces, course.RowZ(i)))],
            DunkStartPosition = dunkStart,
            HoopController = Hoop(place.Node, course, crowd),
            Runner = runner.MovingObject,
        });
    }

    /// <summary>A trigger right across the road, clear of the floor.</summary>
    private static Node Line(Node parent, string name, float z) => parent.Child(name, new(0, 1, z))
        .Add(new BoxCollider { Size = new(2 * Road.HalfWidth, TriggerHeight, 0.4f), IsTrigger = true }).Node;

    private static HoopController Hoop(Node place, Course course, Crowd crowd)
    {
        var stand = place.Child("Hoop", new(0, 0, course.Length + Road.Hoop));
        var hoop = stand.Adopt(Hoops.Street(course.District.Accent));
        var animator = stand.Add(new Animator { Graph = HoopGraph, Targets = [hoop] }).On(Slammed, () =>
        {
            hoop.Shake(2);
            hoop.Swish();
            crowd.Cheer(6);
            Effects.Sparkles(stand).At(0, Hoops.RimHeight, 0).Once();
            Effects.ScreenConfetti(stand.Canvas("Confetti")).Once();
        });
        return stand.Add(new HoopController { Animator = animator });
    }

    private ObstacleRow Row(Node course, Piece[] pieces, float z)
    {
        var (row, gap) = (course.Child("Row", new(0, 0, z)).Inactive(), Course.GapIn(pieces));
        var trigger =
            Line(row, "Flame trigger", 0.6f).Add(new FlameObstacleTrigger { FlameParticleController = runner.FlameParticle });
        FlameToken.Create(row, trigger, runner).At(gap, 0.85f, 0.7f);
        return new ObstacleRow(row, z, gap, [.. pieces.Select(piece => Obstacle(row, piece, trigger))]);
    }

    private ObstacleController Obstacle(Node row, Piece piece, FlameObstacleTrigger trigger)
    {
        // The node is at the far bottom edge, which is what the obstacle tips over.
        var (node, kind) = (row.Child("Obstacle", new(piece.X, 0, 0)), piece.Kind);
        var body = node.Child("Body", new(0, 0, -kind.Depth / 2));
        node.Add(new BoxCollider
        {
            Center = body.LocalPosition + Vector3.Up,
            Size = new(kind.Width - Road.RunnerRadius, TriggerHeight, kind.Depth),
            IsTrigger = true,
        });
        var obstacle = node.Add(new ObstacleController
        {
            UiManager = lives,
            Camera = camera,
            SameLineTriggers = [trigger],
            Patrol = piece.PatrolAt(row.LocalPosition.Z),
        });

        if (kind.Mesh is null) Defenders.Dress(body, obstacle, _defenders++);
        else Obstacles.Dress(body, kind);

        obstacle.Hit += () =>
        {
            Effects.Poof(row).At(row.ToLocal(runner.MovingObject.Position) + new Vector3(0, 0.9f, 0.6f)).Scaled(0.75f).Once();
            body.RotateLocalTo(Axis.Z, MathF.CopySign(SkidDegrees, runner.MovingObject.Position.X - node.Position.X), 0.5f)
                .Eased(Ease.OutQuad);
            if (!runner.IsOver) body.ScaleTo(0, 0.25f).Eased(Ease.InBack).After(ClearedAfter).Then(body.Destroy);
        };
        return obstacle;
    }
}
