/*
 * Builds the node tree for one course and returns the RunnerLevel that ties it together. Build
 * lays the district, crowd, gate and hoop along +z, then Row turns each entry of the course's rows
 * into an ObstacleRow, and Obstacle turns each piece of it into a collider with a body. Row and
 * Obstacle also fill two lists passed down from Build, which CourseReactions receives once the
 * level has been made.
 */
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

    /// <summary>
    /// The triggers have their middle at a height of 1, so they span from 0.2 to 1.8.
    /// </summary>
    private const float TriggerHeight = 1.6f;

    /// <summary>
    /// The basket rocks by -2.5, 1.5 and -0.7 and ends at 0, the angle it started from. Slammed is
    /// raised at time 0, with the first frame of the rocking.
    /// </summary>
    private static readonly AnimationGraph HoopGraph = new AnimationGraph()
        .State(Waiting)
        .State(new Clip(DunkHoopSuccess, 0.9f)
            .Rotation(0, (0, 0, 0, 0), (0.1f, -2.5f, 0, 0), (0.3f, 1.5f, 0, 0), (0.55f, -0.7f, 0, 0), (0.9f, 0, 0, 0))
            .Event(0, Slammed));

    /// <summary>
    /// Runs on across rows and builds, so that neighbouring defenders get different rivals and
    /// start their moves at different phases.
    /// </summary>
    private int _defenders;

    public RunnerLevel Build(Course course)
    {
        var root = new Node("Course");
        var place = root.Adopt(course.District.Build(course.Blocks));
        // The sky hangs from the node that the camera follows, not from the course's root.
        camera.FollowTransform.Adopt(Heavens.Build(course.District.Light));

        var crowd = root.Adopt(Crowd.Create(District.Spectators(course.Length)));

        var dunkStart = root.Child("Dunk start", new(0, 0, course.Length + Road.DunkStart));
        RunnerCamera.AnchorAt(camera, dunkStart.Position);
        Line(root, "Gate", course.Length + Road.Gate)
            .Add(new EndingGateBehaviour { AnimationName = course.Dunk, CameraController = camera });

        // Both lists are empty until the Rows initialiser below has run, since Row and Obstacle
        // add to them as they go. The basket is also set in that initialiser, so CourseReactions
        // has to come after the level.
        var (hurdles, flames) = (new List<CourseReactions.Hurdle>(), new List<CourseReactions.Flame>());
        var level = root.Add(new RunnerLevel
        {
            RunningSpeed = course.RunningSpeed,
            Rows = [.. course.Rows.Select((pieces, i) => Row(root, pieces, course.RowZ(i), hurdles, flames))],
            DunkStartPosition = dunkStart,
            HoopController = Hoop(place.Node, course, out var basket),
            Runner = runner.MovingObject,
        });
        root.Add(new CourseReactions
        {
            Runner = runner,
            Crowd = crowd,
            Hoop = level.HoopController,
            Basket = basket,
            Hurdles = hurdles,
            Flames = flames,
        });
        return level;
    }

    /// <summary>A trigger right across the road, clear of the floor.</summary>
    private static Node Line(Node parent, string name, float z) => parent.Child(name, new(0, 1, z))
        .Add(new BoxCollider { Size = new(2 * Road.HalfWidth, TriggerHeight, 0.4f), IsTrigger = true }).Node;

    private static HoopController Hoop(Node place, Course course, out HoopModel basket)
    {
        // The basket is both the animator's target and the out result, so the reactions work on
        // the same model that the clip rocks.
        var stand = place.Child("Hoop", new(0, 0, course.Length + Road.Hoop));
        basket = stand.Adopt(Hoops.Street(course.District.Accent));
        return stand.Add(new HoopController { Animator = stand.Add(new Animator { Graph = HoopGraph, Targets = [basket] }) });
    }

    private ObstacleRow Row(
        Node course, Piece[] pieces, float z, List<CourseReactions.Hurdle> hurdles, List<CourseReactions.Flame> flames)
    {
        // For a long barrier at -1.1, which covers -2.8 to 0.6, the widest gap runs from 0.6 to
        // 2.9 and its middle is 1.75.
        var (row, gap) = (course.Child("Row", new(0, 0, z)).Inactive(), Course.GapIn(pieces));
        var trigger =
            Line(row, "Flame trigger", 0.6f).Add(new FlameObstacleTrigger { FlameParticleController = runner.FlameParticle });
        // Obstacles reach from the row's line back towards the runner, while the trigger covers
        // 0.4 to 0.8 beyond it, so the runner passes the obstacles first.
        flames.Add(new(trigger, FlameToken.Create(row).At(gap, 0.85f, 0.7f)));
        return new ObstacleRow(row, z, gap, [.. pieces.Select(piece => Obstacle(row, piece, trigger, hurdles))]);
    }

    private ObstacleController Obstacle(
        Node row, Piece piece, FlameObstacleTrigger trigger, List<CourseReactions.Hurdle> hurdles)
    {
        // The node is at the far bottom edge, which is what the obstacle tips over.
        var (node, kind) = (row.Child("Obstacle", new(piece.X, 0, 0)), piece.Kind);
        var body = node.Child("Body", new(0, 0, -kind.Depth / 2));
        // The box is narrower than the model by the runner's radius: a defender 1.1 wide gets a
        // box of 0.9.
        node.Add(new BoxCollider
        {
            Center = body.LocalPosition + Vector3.Up,
            Size = new(kind.Width - Road.RunnerRadius, TriggerHeight, kind.Depth),
            IsTrigger = true,
        });
        // Pieces of one row share its flame trigger. A charge patrol is measured along the course,
        // not from the row: in a row at 17 it runs between 14 and 17.
        var obstacle = node.Add(new ObstacleController
        {
            UiManager = lives,
            Camera = camera,
            SameLineTriggers = [trigger],
            Patrol = piece.PatrolAt(row.LocalPosition.Z),
        });

        // Defenders.Dress picks its move by the patrol, so the obstacle must exist before its body
        // is dressed. The rival stays null for a kind with a mesh.
        Person? rival = null;
        if (kind.Mesh is null) rival = Defenders.Dress(body, obstacle.Patrol, _defenders++);
        else Obstacles.Dress(body, kind);
        hurdles.Add(new(obstacle, body, rival));
        return obstacle;
    }
}
