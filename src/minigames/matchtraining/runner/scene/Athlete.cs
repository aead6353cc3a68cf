/*
 * Builds the runner's node tree and then dresses its movement frame by frame. Create puts the
 * controller and the rag doll effect on an outer node, and this component on the moving node below
 * it. Update reads where the controller has put the moving node and derives the camera's target,
 * the lean and the place of the heel flames. OnCreate hooks the animation's events and the failed
 * run; it reads the running speed, so the level must be loaded before it runs.
 */
using Art;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>
/// The runner as seen: leans into turns, spins the ball, and lets go of it in a dunk or a fall. Its answers to its own moves
/// and to its own failed run stay here, not in <see cref="CourseReactions"/>, since the runner outlives each course.
/// </summary>
internal sealed class Athlete : Component, IUpdate
{
    private const int RowsToFlames = 3;
    private const float ThrowForce = 13;
    private const float LeanPerSpeed = 3;
    private const float MostLean = 20;
    private const float LeanSeconds = 0.06f;
    private const float BallSpin = 420;

    // The camera goes only part of the way sideways, so that the runner is seen to move under the finger.
    private const float CameraShare = 0.62f;

    private static readonly Vector3 HeelsOffset = new(0, 0.1f, 0.1f);

    /// <summary>
    /// A drag of 100 pixels moves the target 0.6 sideways and turns the runner 20 degrees; the turn
    /// stops growing at 28.
    /// </summary>
    private static readonly Steering Steering = new(
        Sensitivity: 4.5f, StepSize: 0.006f, XMin: -Road.Reach, XMax: Road.Reach,
        RotationStepSize: 0.2f, AngleClamp: 28, RotationNormalizeSpeed: 2);

    private static readonly ParticleEffect BurningHeels = new(
        Bits.Sheet,
        Sprays.Flames with { Rate = 80, Area = new(0.35f, 0.1f, 0.3f), Life = (0.22f, 0.34f) },
        Sprays.FlameCores with { Rate = 60, Area = new(0.3f, 0.1f, 0.3f) },
        Sprays.Embers with { Rate = 24 })
    { Loops = true };

    private static readonly ParticleEffect BurningBall = new(
        Bits.Sheet,
        Sprays.Flames with { Rate = 50, Origin = new(0, 0.14f, 0.1f), Life = (0.16f, 0.26f), FollowsNode = true },
        Sprays.FlameCores with { Rate = 30, Origin = new(0, 0.2f, 0.1f), Size = (0.18f, 0.26f), FollowsNode = true },
        Sprays.Embers with { Rate = 20 })
    { Loops = true };

    private float _lastX;
    private float _lean;
    private float _leanVelocity;

    public required CharacterController Controller { get; init; }

    public required Person Person { get; init; }

    public required BallModel Ball { private get; init; }

    public required ParticleEmitter Heels { private get; init; }

    public required Node Followed { private get; init; }

    public static Athlete Create(Node root, GenericInputHandler input, CameraController camera, Animator damage)
    {
        var runner = root.Child("Runner");
        var moving = runner.Child("Moving");
        var person = moving.Player(RunnerMoves.Graph);
        var ball = person.BallSocket.Adopt(Balls.Create());
        var heels = person.Emit(BurningHeels).OnCue();
        moving.Add(new CapsuleCollider { Center = Vector3.Up, Radius = Road.RunnerRadius, Height = 1.7f, IsTrigger = true });
        // RunnerContact accepts a collider by this layer and then looks for the controller from
        // the parent, so the collider's node must stay below the controller's.
        moving.Layer = CharacterController.Layer;

        // Sits on the same node as the controller, which fetches it with Node.Get when the last
        // life goes.
        runner.Add(new RunnerRagdollEffect
        {
            Person = person,
            Force = ThrowForce,
            AddForcePoint = moving.Child("Blast", new(0, -1, -4)),
            NewCameraParent = root.Child("Tow"),
            Camera = camera,
        });
        var controller = runner.Add(new CharacterController
        {
            InputManager = input,
            MovingObject = moving,
            TargetPosWithoutLerp = runner.Child("Target"),
            Anim = person.Animator,
            DamageLayer = damage,
            EventTriggerDetector = person.Node.Add(new AnimEventTriggerDetector(person.Animator)),
            Steering = Steering,
            FlameParticle = runner.Add(new FlameParticleController
            {
                FlameTreshold = RowsToFlames,
                FlameParticles = [ball.Emit(BurningBall).OnCue(), heels],
            }),
        });
        return moving.Add(new Athlete
        {
            Controller = controller,
            Person = person,
            Ball = ball,
            Heels = heels,
            Followed = camera.FollowTransform,
        });
    }

    public void Update()
    {
        var position = Node.Position;
        // The camera chases this node: with the runner at x 2 it stands at 1.24.
        Followed.Position = position with { X = position.X * CameraShare };
        // A limp body is no longer leaned, and a frame of no length would divide by zero below.
        if (!Person.Animator.Enabled || Clock.Delta == 0) return;

        // Moving right lowers the angle: 4 metres a second asks for -12 degrees, and the limit of
        // 20 is reached at about 6.7.
        var wanted = Math.Clamp((_lastX - position.X) / Clock.Delta * LeanPerSpeed, -MostLean, MostLean);
        _lean = Maths.SmoothDamp(_lean, wanted, ref _leanVelocity, LeanSeconds, Clock.Delta);
        _lastX = position.X;
        Person.Turned(0, 0, _lean);
        Heels.At(Person.Pose.Shift + HeelsOffset);
        if (Controller.IsRunning) Ball.Renderer.Node.Rotate(new(BallSpin * Clock.Delta, 0, 0));
    }

    protected override void OnCreate()
    {
        // The pace is 1 when the course runs at the sprint's own speed, and grows in step with it.
        Person.Animator.Set(RunnerMoves.Pace, Controller.Level.RunningSpeed / RunnerMoves.Sprint.Speed);
        Person.Animator
            .On(MoveEvents.Release, () => LetGo(new(0, -7, 0)))
            .On(MoveEvents.TakeOff, Heels.Stop)
            .On(MoveEvents.Land, Land);
        Controller.LevelFailed += Fall;
    }

    private void Land()
    {
        Effects.Dust(Node).At(Person.Pose.Shift with { Y = 0 }).Once();
        Controller.FlameParticle.StopParticle();
    }

    private void Fall()
    {
        Person.Mood = Expression.Dismay;
        // At x 2 the sideways speed is -0.4, so the ball drifts back towards the middle of the
        // road.
        LetGo(new(-0.2f * Node.Position.X, 5, 3.5f));
    }

    private void LetGo(Vector3 velocity)
    {
        // The ball leaves the hand for the controller's node, which does not travel with the
        // runner, so physics carries it from here.
        Ball.Node.SetParent(Controller.Node, keepWorldPlacement: true);
        var body = Balls.AddPhysics(Ball.Node);
        body.IsKinematic = false;
        body.Velocity = velocity;
    }
}
