using Art;
using Engine.UI;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>Builds a level in front of the passer: the court, the rows, the receiver and the line between the two.</summary>
internal static class LayoutScene
{
    private const int Passes = 8;
    private const float PasserZ = -9.9f;
    private const float ReceiverZ = -2;
    private const float LineWidth = 0.13f;
    private const float EdgeWidth = 0.028f;
    private const float Lift = 0.012f;
    private const int RackBalls = 2;
    private const int Detectors = 16;
    private const int MovingPointCount = 3;
    private const int ReceiverMovingPointCount = 2;
    private const float ShootSpeed = 14;
    private const float BackForce = 70;

    // Metres per pixel of drag and second, the share of the way made each frame, and how fast the shuffle follows the drag.
    private const float InputSensitivity = 0.48f;
    private const float InputDamping = 0.25f;
    private const float AnimationDamping = 14;

    private const float RackYaw = 15;

    private static readonly DefaultTween ColorTween = new(0.08f);

    // Beside the passer, on the side of the camera, so that it fills the court at the foot of the picture.
    private static readonly Vector3 RackSpot = new(1.4f, 0, PasserZ + 0.4f);

    // Where the receiver wants the ball: a ring at the feet that goes wherever they are dragged.
    private static readonly Mesh CatchSpot = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ring(0.56f, 0.7f, Color.White, sides: 40).Flat().At(0, 0.004f, 0);
        mesh.Disc(0.56f, Palette.Green.WithAlpha(0.45f), sides: 40).Flat();
    });

    // The pass: out of the hands, over the rows, and into the receiver's. Its first point is the held ball, its middle two
    // are at the arc's height, and the last three go wherever the receiver is.
    private static readonly Vector3[] PassPoints =
        [new(0, 1.9f, PasserZ), new(0, 1.7f, -7.9f), new(0, 1.42f, -5.9f), new(0, 1.42f, -4.2f), new(0, 1.3f, ReceiverZ - 0.66f)];

    private static readonly Spot[] Courtside =
        [Spot.Watching(-4.2f, 2.2f), Spot.Watching(-2.9f, 2.8f), Spot.Watching(2.9f, 2.8f), Spot.Watching(4.1f, 2.3f)];

    public static Level Build(PassLayout layout, Person passer, GenericInputHandler input)
    {
        var root = new Node("Layout");
        var place = root.Adopt(layout.Place());
        var hoop = root.Adopt(Hoops.Street(layout.HoopColor));
        hoop.Net.Node.Add(new Hoop(hoop));
        foreach (var row in layout.Rows) ObstacleRows.Add(root, row);

        root.Adopt(passer).At(0, 0, PasserZ);
        root.Adopt(Equipment.Rack(RackBalls)).At(RackSpot).Turned(RackYaw);
        passer.Node.Child("Body").OnLayer(ShotLayers.Prop).Add(CapsuleCollider.Between(Vector3.Zero, Vector3.Up * 1.6f, 0.3f));
        var mate = root.Adopt(Person.Create(Cast.TeamMates.ForLevel(layout.Rows.Count), PersonDetail.Light));
        mate.At(0, 0, ReceiverZ).Turned(180).Animator.Graph = PassMoves.Receiver;
        var catchSpot = root.Show("Catch spot", CatchSpot, Materials.Veil, castsShadow: false).Node;
        var way = root.Child("Receiver's way").Add(new Spline(ReceiverWay(hoop.RimCenter)));

        var spline = root.Child("Pass line").Add(new Spline(PassPoints));
        var flyingBall = root.Adopt(Balls.Create()).Inactive();
        Trails.Perfect(flyingBall);
        var line = Line(spline);

        var player = passer.Node.Add(new Player
        {
            Model = passer,
            BallModel = passer.BallSocket.Adopt(Balls.Create()).Node,
            BallFollower = flyingBall.Node.Add(new SplineFollower { Spline = spline }),
            LookTarget = mate.Node,
            Line = line,
            BackForce = BackForce,
            ShootSpeed = ShootSpeed,
        });
        var partner = mate.Node.Add(new Partner
        {
            Model = mate,
            StaticBallModel = mate.BallSocket.Adopt(Balls.Create()).Inactive().Node,
            Target = hoop.RimCenter,
            InputSensitivity = InputSensitivity,
            InputDamping = InputDamping,
            AnimationDamping = AnimationDamping,
            SplineComputer = way,
            MovingPointCount = ReceiverMovingPointCount,
            SplineFollower = catchSpot.Add(new SplineFollower { Spline = way }),
        });

        return root.Add(new Level
        {
            Line = line,
            Movement = spline.Node.Add(new MovementManager
            {
                SplineComputer = spline,
                MovingPointCount = MovingPointCount,
                Partner = partner,
                Player = player,
                MovementLine = line,
            }),
            ThrowBalls = [.. Enumerable.Range(0, Passes).Select(_ => ThrowBall(root))],
            Results = ResultRow.Create(root.Canvas("Canvas"), Passes),
            Bystanders = Bystanders.Create(place, Courtside, firstFan: layout.Rows.Count),
            HasTrashCans = layout.Rows.Any(row => row.IsTrash),
            Player = player,
            Partner = partner,
        });
    }

    // The receiver's way to the hoop, on the floor: it leaves the feet straight back, wherever they are dragged, and bends in
    // under the rim. The catch ring stands at its start.
    private static Vector3[] ReceiverWay(Vector3 rim) =>
    [
        new(0, Lift, ReceiverZ), new(0, Lift, ReceiverZ + 0.4f),
        new(rim.X, Lift, (ReceiverZ + rim.Z) / 2 + 0.2f), new(rim.X, Lift, rim.Z),
    ];

    private static Ball ThrowBall(Node root)
    {
        var body = Balls.Throwable().OnLayer(ShotLayers.Ball);
        body.IsKinematic = true;
        return root.Adopt(body.Node.Add(new Ball(body))).Inactive();
    }

    private static Line Line(Spline spline)
    {
        var detectors = new List<LineCollisionDetector>();
        var line = spline.Node.Add(new Line
        {
            Spline = spline,
            ColorTween = ColorTween,
            Edge = Tube(spline, LineWidth + 2 * EdgeWidth, Palette.White, order: 0),
            Renderer = Tube(spline, LineWidth, Palette.Green, order: 1),
            Cross = Cross(spline.Node),
            LineCollisionDetectors = detectors,
        });
        for (var i = 0; i < Detectors; i++)
        {
            var section = spline.Node.Child("Detector");
            var trigger = section.Add(new BoxCollider { IsTrigger = true });
            detectors.Add(section.Add(new LineCollisionDetector { MovementLine = line, Collider = trigger }));
        }

        return line;
    }

    private static SplineMesh Tube(Spline spline, float width, Color color, int order) =>
        spline.Node.Add(new SplineMesh(spline, width)
        {
            Material = Materials.Veil with { TakesFog = false },
            Tint = color.WithAlpha(0),
            CastsShadow = false,
            SortOrder = order,
        });

    private static Node Cross(Node parent)
    {
        var cross = parent.Child("Block").Inactive();
        cross.Child("Cross", new(0, 0.12f, -0.3f))
            .Add(new WorldSprite(Icons.Cross, height: 0.7f) { IsBillboard = true, SortOrder = 2 });
        return cross;
    }
}
