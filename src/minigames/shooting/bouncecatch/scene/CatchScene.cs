/*
 * Turns a Drill into a Level under one root: the court, the hoop at its origin, the machines, and
 * one ball for each entry of the schedule. All balls are made up front, inactive and kinematic,
 * and wait for BallSpawner to call Spawn. The throw, bounce and flight figures here work together
 * with the gravity set by the game's template, so a change to one alters where and when balls
 * land.
 */
using Art;
using Engine.UI;
using MiniGames.Practice;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.SingleBounceCatch;

/// <summary>Builds a drill: its machines stand about the hoop and lob towards the player, who is near the camera.</summary>
public static class CatchScene
{
    public static readonly Spot Player = new(new(-0.65f, 0, -5.4f), 25);

    private const float ThrowAhead = 1.6f;
    private const float BounceForce = 4;
    private const float BallScale = 1.35f;
    private const float HiddenTime = 0.4f;
    private const float TapRadius = 0.32f;

    // A bounce adds the speed it came with as an impulse, so a heavier ball bounces lower. The ball itself gives nothing back,
    // or a bounce would double.
    private const float BallMass = 1.1f;
    private const float Bounciness = 0;

    /// <summary>
    /// Along z the limit shapes the throw itself: an impulse of 1.6 on mass 1.1 from a machine
    /// turned by -160 gives about 1.37, cut to 1.25. It also stops bounces from adding up sideways,
    /// since a bounce pushes onto speed the body still has.
    /// </summary>
    private static readonly Vector3 MaxVelocity = new(1.1f, 7, 1.25f);

    private static readonly TapFlight Flight = new(
        EndPoint: new(0, Hoops.RimHeight - 0.3f, 0),
        WrongEndPoints: [new(-1.7f, 2.6f, 0), new(1.7f, 2.6f, 0), new(1.3f, 3.7f, 0.5f)],
        ShootTime: 0.75f, ShootHeight: 14, WidthRandomizer: 1.2f);

    // Drill cones at the player's right, on the near court, outside the balls' second hops.
    private static readonly Vector3[] Cones = [new(1.05f, 0, -4.3f), new(1.35f, 0, -3.4f)];

    private static readonly Spot[] Onlookers =
        [new(new(-2.6f, 0, 2.6f), 160), new(new(1.5f, 0, 2.9f), 195), new(new(2.35f, 0, 2.5f), 205)];

    public static Level Build(Drill drill)
    {
        var root = new Node("Drill");
        var place = root.Adopt(drill.Place());
        // The marker goes on the collider's own node, as that is where Ball looks for it on
        // contact. The place must contain a BoxCollider, or this throws.
        place.Node.FindBelow<BoxCollider>()!.Node.Add(new GroundCollider());
        var hoop = root.Adopt(Hoops.Street(drill.Color));
        var practiceHoop = hoop.Net.Node.Add(new PracticeHoop(hoop));
        foreach (var (i, cone) in Cones.Index()) root.Adopt(Equipment.Cone()).At(cone).Turned(i * 35);

        return root.Add(new Level
        {
            BallSpawner = root.Add(new BallSpawner
            {
                FlowController = root.Add(new FlowController()),
                StepsInSecond = Drills.StepsInSecond,
                SpawnPoints = [.. drill.Machines.Select(Machine)],
                Throws = [.. drill.Schedule.Select(entry => (Ball(root), Parameter(entry.Step, entry.Machine)))],
            }),
            HoopAnimator = HoopClips.AddTo(practiceHoop),
            UiController = UiController.Create(root.Canvas("Marks"), HiddenTime),
            Bystanders = Bystanders.Create(place, Onlookers, firstFan: drill.Schedule.Count),
        });

        BallMachine Machine(Spot spot) => root.Adopt(BallMachine.Create(drill.Color)).At(spot.Position).Turned(spot.Yaw);

        // The machine number indexes drill.Machines, whose order SpawnPoints keeps. Steps must not
        // decrease along the schedule, because the spawner stops at the first throw that is not
        // yet due.
        BallSpawnParameter Parameter(int step, int machine) => new(step, machine, new(0, drill.Lob, ThrowAhead), BounceForce);
    }

    private static Ball Ball(Node root)
    {
        const float radius = Balls.Radius * BallScale;
        var ball = root.Child("Ball").OnLayer(ShotLayers.Ball).Inactive();
        ball.Add(new SphereCollider { Radius = radius, Friction = 0, Bounciness = Bounciness });
        // A separate child, so that input can be switched on and off without the ball; as a
        // trigger it takes taps but gives no bounce.
        var reach = ball.Child("Reach").OnLayer(ShotLayers.Ball).Inactive();
        reach.Add(new SphereCollider { Radius = TapRadius, IsTrigger = true });

        var squash = ball.Child("Squash").Add(new Squash());
        var model = squash.Node.Adopt(Balls.Create()).Scaled(BallScale);
        // The body's turning is locked, so the spin is only shown on the model. A full turn ends
        // where it began, and the loop has no jump.
        model.RotateLocalBy(Vector3.Normalize(new(1, 0.3f, 0.2f)), -360, 1.3f).Loop();

        return ball.Add(new Ball
        {
            Body = ball.Add(new Body { IsKinematic = true, Mass = BallMass, Locks = BodyLocks.Turn }),
            InputHandler = reach.Add(new GenericInputHandler()),
            Flight = Flight,
            MaxVelocity = MaxVelocity,
            Visual = ball.Add(new BallVisualController
            {
                BallRenderer = model.Renderer,
                Squash = squash,
                HandTooltip = Hand(ball),
                Trail = Trails.Perfect(ball, radius).Inactive(),
            }),
        });
    }

    /// <summary>
    /// The bobbing is on the glove, from -0.24 to -0.33 and back, inside a hand whose rotation
    /// BallVisualController rewrites at every LateUpdate.
    /// </summary>
    private static Node Hand(Node ball)
    {
        var hand = ball.Child("Hand", new(0.06f, -0.06f, -0.35f)).Turned(0, 0, 25).Inactive();
        var glove = hand.Child("Glove", new(0.06f, -0.24f, 0));
        glove.Add(new WorldSprite(PointingHand.Picture, height: 0.52f));
        glove.MoveLocalTo(Axis.Y, -0.33f, 0.2f).Eased(Ease.InOutQuad).PingPong();
        return hand;
    }
}
