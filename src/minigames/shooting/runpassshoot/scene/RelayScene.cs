using Art;
using Engine.UI;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.FireBallScripts;

/// <summary>
/// Lays a run out down the middle of a court, with partners on alternate sides. The court is turned so that the run goes along
/// the world's x, to the spot where the runner shoots.
/// </summary>
internal static class RelayScene
{
    /// <summary>Where the run ends, across the world.</summary>
    public const float EndX = -11;

    /// <summary>Takes the court's length, which the run goes along, to the world's x, towards <see cref="EndX"/>.</summary>
    public static readonly Quaternion Heading = Quaternion.Euler(0, -90, 0);

    private const int MaxPassCount = 3;

    // The runner meets a zone's edge as his middle comes to where the zone lies.
    private const float Reach = 0.1f;

    private static readonly DefaultTween MoveToPointTweenData = new(RelayMoves.DrawInSeconds, Ease.OutCubic);

    // In game seconds of running.
    private const float PassSeconds = RelayMoves.ReleaseSeconds + Basketballer.PassToTeamMateReachTime + 0.04f;
    private const float TimingSeconds = 0.62f;
    private const float ExchangeSeconds = 2 * (PassSeconds + TimingSeconds);
    private const float RunSeconds = MaxPassCount * ExchangeSeconds - TimingSeconds;

    private const float PartnerAside = 1.45f;
    private const float PartnerAhead = 2.6f;

    // Out of the way of the shots.
    private static readonly Vector3 LastPartner = new(1.55f, 0, 4.2f);

    // From the middle of the rim, by rate: an air ball, off the front of the rim, in off its back, and clean.
    private static readonly Vector3[] Aims = [new(0.55f, -0.2f, -0.65f), new(0.1f, 0, -0.46f), new(0, 0, 0.1f), Vector3.Zero];

    private static readonly Spot[] Courtside =
        [Spot.Watching(-3.6f, 2.4f), Spot.Watching(-2.5f, 2.9f), Spot.Watching(1.3f, 2.9f), Spot.Watching(3.2f, 2.5f)];

    private static readonly Mesh Lane = MeshBuilder.Lazy(mesh =>
    {
        for (var z = -0.5f; z > -RunSeconds * Speed; z -= 1.5f)
            mesh.Stroke([new(-0.4f, -0.2f), new(0, 0.2f), new(0.4f, -0.2f)], 0.16f, Color.White.WithAlpha(0.55f))
                .Flat().At(0, 0.01f, z);
    });

    private static readonly Mesh Station =
        MeshBuilder.Lazy(mesh => mesh.Ring(0.5f, 0.62f, Palette.Gold, sides: 32).Flat().At(0, 0.012f, 0));

    private static float Speed => RelayMoves.Jog.Speed;

    public static Level Build(Relay relay, Person runner, Camera camera, GenericInputHandler input)
    {
        var root = new Node("Relay")
        {
            LocalRotation = Heading,
            LocalPosition = new Vector3(EndX, 0, 0) - Heading.Rotate(new(0, 0, -relay.ShotDistance)),
        };
        var place = root.Adopt(relay.Place());
        place.Lighting = place.Lighting with
        {
            Sun = place.Lighting.Sun with { Direction = Heading.Rotate(place.Lighting.Sun.Direction) },
        };
        var hoop = root.Adopt(Hoops.Street(relay.Accent));
        hoop.Net.Node.Add(new Hoop(hoop));
        ShotStage.Backstop(root);
        root.Show("Lane", Lane, Materials.Veil, castsShadow: false).At(0, 0, -relay.ShotDistance);

        var start = -relay.ShotDistance - RunSeconds * Speed;
        root.Adopt(runner).At(0, 0, start);
        var canvas = root.Canvas("Canvas");
        var results = ResultRow.Create(canvas, relay.Shots).Inactive();
        var hud = RelayHud.Create(canvas, relay, results);

        // The first ball starts in the runner's hands; the one the partners pass and those of the shots wait out of sight.
        Ball[] balls = [runner.BallSocket.Adopt(NewBall()), .. Enumerable.Range(0, relay.Shots).Select(_ => Hidden(NewBall()))];
        var player = runner.Node.Add(new Player
        {
            Model = runner,
            StaticBallModel = HeldBall(runner),
            CatchPositions = CatchPositions(runner),
            InputHandler = input,
            ParkourTime = RunSeconds,
            EndX = EndX,
            MaxPassCount = MaxPassCount,
            CatchPS = Effects.Sparkles(runner.BallSocket).Scaled(0.45f).InRealTime().OnCue(),
        });
        runner.Node.Add(new SphereCollider { Center = Vector3.Up, Radius = Reach, IsTrigger = true });
        Zones(root, MaxPassCount, index => SlowZoneAt(start, index), () => new SlowZone());
        var run = root.Add(new MovementManager
        {
            Player = player,
            PartnersArr = [.. Enumerable.Range(0, MaxPassCount).Select(index => Partner(root, relay, runner, index))],
            ActionZonesArr = Zones(root, MaxPassCount, index => ActionZoneAt(start, index), () => new ActionZone()),
            ResetZonesArr = Zones(root, MaxPassCount - 1, index => ExchangeStart(start, index + 1), () => new ResetZone()),
            LastTargetsArr = [.. Aims.Select(aim => hoop.RimCenter + aim)],
        });
        camera.Node.Add(new RelayCamera(camera, player, Heading));

        return root.Add(new Level
        {
            Movement = run,
            Results = results,
            Hud = hud,
            MaxShootCount = relay.Shots,
            FireBall = Hidden(NewBall()),
            FireBallsArr = balls,
            Bystanders = Bystanders.Create(place, Courtside, firstFan: relay.Shots),
        });

        Ball Hidden(Ball ball) => root.Adopt(ball).Inactive();
    }

    private static float ExchangeStart(float start, int index) => start + index * ExchangeSeconds * Speed;

    private static float SlowZoneAt(float start, int index) => ExchangeStart(start, index) + PassSeconds * Speed;

    private static float ActionZoneAt(float start, int index) => SlowZoneAt(start, index) + TimingSeconds * Speed;

    /// <summary>One zone for each exchange that has one, along the run.</summary>
    private static T[] Zones<T>(Node root, int count, Func<int, float> z, Func<T> marker) where T : Component =>
    [
        .. Enumerable.Range(0, count).Select(index =>
        {
            var zone = root.Child(typeof(T).Name).At(0, 0, z(index));
            zone.Layer = Player.ZoneLayer;
            zone.Add(new BoxCollider { Center = new(0, 1, 2 * Reach), Size = new(3, 2, 2 * Reach), IsTrigger = true });
            return zone.Add(marker());
        }),
    ];

    private static Partner Partner(Node root, Relay relay, Person runner, int index)
    {
        var actionZone = ActionZoneAt(runner.Node.LocalPosition.Z, index);
        var side = index % 2 == 0 ? 1 : -1;

        var mate = root.Adopt(Person.Create(Cast.TeamMates.ForLevel(relay.Shots + index), PersonDetail.Light));
        var offset = index == MaxPassCount - 1 ? LastPartner : new(side * PartnerAside, 0, PartnerAhead);
        mate.At(offset + Vector3.Forward * actionZone).Animator.Graph = RelayMoves.Partner;
        mate.Node.Show("Station", Station, Materials.Unlit, castsShadow: false);
        foreach (var ahead in (float[])[-1.2f, 1.2f])
            root.Adopt(Equipment.Cone()).At(-side * PartnerAside, 0, mate.Node.LocalPosition.Z + ahead);

        return mate.Node.Add(new Partner
        {
            Model = mate,
            StaticBallModel = HeldBall(mate).Inactive(),
            CatchPositions = CatchPositions(mate),
            LookTarget = runner.Node,
        });
    }

    private static Node[] CatchPositions(Person person) =>
        [.. RelayMoves.Reaches.Select(reach => person.Node.Child("Catch point", reach.Ball))];

    /// <summary>The ball drawn in the hands, which comes into them as a catch closes on the ball that arrived.</summary>
    private static Node HeldBall(Person person)
    {
        var ball = person.BallSocket.Adopt(Balls.Create()).Node;
        person.Animator.On(MoveEvents.Catch, () => ball.Active = true);
        return ball;
    }

    private static Ball NewBall()
    {
        var body = Balls.Throwable().OnLayer(ShotLayers.Ball);
        var (trail, flames) = (Trails.Normal(body).Inactive(), Trails.Fever(body).Inactive());
        return body.Node.Add(new Ball
        {
            Body = body,
            Trail = trail,
            Flames = flames,
            MoveToPointTweenData = MoveToPointTweenData,
        });
    }
}
