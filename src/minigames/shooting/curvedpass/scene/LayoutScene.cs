using Art;
using Engine.UI;
using MiniGames.Practice;
using MiniGames.Shots;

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

    private const float RackYaw = 15;

    // Beside the passer, on the side of the camera, so that it fills the court at the foot of the picture.
    private static readonly Vector3 RackSpot = new(1.4f, 0, PasserZ + 0.4f);

    // Where the receiver wants the ball: a ring at the feet that goes wherever they are dragged.
    private static readonly Mesh CatchSpot = MeshBuilder.Lazy(mesh =>
    {
        mesh.Ring(0.56f, 0.7f, Color.White, sides: 40).Flat().At(0, 0.004f, 0);
        mesh.Disc(0.56f, Palette.Green.WithAlpha(0.45f), sides: 40).Flat();
    });

    private static readonly Spot[] Courtside =
        [Spot.Watching(-4.2f, 2.2f), Spot.Watching(-2.9f, 2.8f), Spot.Watching(2.9f, 2.8f), Spot.Watching(4.1f, 2.3f)];

    public static Level Build(PassLayout layout, Person passer)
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
        mate.Node.Show("Catch spot", CatchSpot, Materials.Veil, castsShadow: false).At(0, Lift, 0);

        var spline = root.Child("Pass line").Add(new Spline(new Vector3[MovementManager.PointCount]));
        spline.Node.Add(new MovementManager
        {
            Spline = spline,
            From = passer.BallSocket,
            To = mate.Node.Child("Catch point", PassMoves.CatchPoint),
            ArcHeight = layout.ArcHeight,
        });

        var flyingBall = root.Adopt(Balls.Create()).Inactive();
        Trails.Perfect(flyingBall);

        return root.Add(new Level
        {
            Line = Line(spline),
            Results = ResultRow.Create(root.Canvas("Canvas"), Passes),
            Bystanders = Bystanders.Create(place, Courtside, firstFan: layout.Rows.Count),
            Player = passer.Node.Add(new Player
            {
                Model = passer,
                BallModel = passer.BallSocket.Adopt(Balls.Create()).Node,
                BallFollower = flyingBall.Node.Add(new SplineFollower { Spline = spline }),
                LookTarget = mate.Node,
                GetThrowBall = FreeBall,
            }),
            Partner = mate.Node.Add(new Partner
            {
                Model = mate,
                StaticBallModel = mate.BallSocket.Adopt(Balls.Create()).Inactive().Node,
                Target = hoop.RimCenter,
                GetThrowBall = FreeBall,
            }),
        });

        Ball FreeBall(Vector3 position)
        {
            var body = Balls.Throwable().OnLayer(ShotLayers.Ball).At(position);
            return root.Adopt(body.Node.Add(new Ball(body)));
        }
    }

    private static Line Line(Spline spline) => spline.Node.Add(new Line
    {
        Spline = spline,
        Edge = Tube(spline, LineWidth + 2 * EdgeWidth, Palette.White, order: 0),
        Renderer = Tube(spline, LineWidth, Palette.Green, order: 1),
        Cross = Cross(spline.Node),
    });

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
