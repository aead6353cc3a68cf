using Art;

namespace MiniGames.TireCurveballScripts;

/// <summary>The receiver, who is dragged from side to side while a finger is down, and shoots every pass that arrives.</summary>
public sealed class Partner : Component, IUpdate
{
    public const float MovementClampX = 2.8f;

    private Vector3 _targetPosition;
    private float _movementAnimationBlendTarget;
    private float _movementAnimationBlendLerp;
    private Controller? _controller;

    public required Person Model { private get; init; }

    public required Node StaticBallModel { private get; init; }

    /// <summary>The point at which the receiver shoots.</summary>
    public required Vector3 Target { private get; init; }

    /// <summary>Metres per pixel of drag and second.</summary>
    public required float InputSensitivity { private get; init; }

    /// <summary>The smallest drag, in pixels, that moves the receiver.</summary>
    public float AcceptSensitivity { private get; init; } = 0.1f;

    /// <summary>The share of the way to the finger that is made each frame.</summary>
    public required float InputDamping { private get; init; }

    public required float AnimationDamping { private get; init; }

    /// <summary>The receiver's own way, whose first points go wherever the receiver is dragged.</summary>
    public required Spline SplineComputer { private get; init; }

    /// <summary>How many points at the start follow the receiver's x.</summary>
    public required int MovingPointCount { private get; init; }

    public required SplineFollower SplineFollower { private get; init; }

    /// <summary>The receiver's model shows, with the ball that it holds.</summary>
    public void SetPartner(int index) => Model.Node.Active = true;

    public void OnGenericInputDown(PointerEvent eventData) => _targetPosition = Node.Position;

    public void OnGenericInputUp(PointerEvent eventData) => _movementAnimationBlendTarget = 0;

    /// <summary>Follows the finger sideways, until the last pass has been thrown.</summary>
    public void OnGenericDrag(PointerEvent eventData)
    {
        if (_controller is { BallFinished: false }) SetTargetPosition(eventData.Delta.X);
    }

    /// <param name="positionX">How far the finger has moved to the right, in pixels.</param>
    public void SetTargetPosition(float positionX)
    {
        if (MathF.Abs(positionX) <= AcceptSensitivity) return;
        _movementAnimationBlendTarget = positionX;
        var x = _targetPosition.X + InputSensitivity * positionX * Clock.Delta;
        _targetPosition = _targetPosition with { X = Math.Clamp(x, -MovementClampX, MovementClampX) };
    }

    /// <summary>The pass has arrived.</summary>
    public void OnPlayerShootEnd()
    {
        StaticBallModel.Active = true;
        Model.Animator.Trigger(PassMoves.Catch);
    }

    public void Update()
    {
        if (_controller is { InputHandler.IsFingerTouching: true }) Move();
        LerpMovementAnimation();
        FollowWithSpline();
        _movementAnimationBlendTarget = 0;
    }

    public void Move() => Node.Position += (_targetPosition - Node.Position) * Maths.Clamp01(InputDamping);

    public void LerpMovementAnimation()
    {
        _movementAnimationBlendLerp = Maths.Lerp(
            _movementAnimationBlendLerp, _movementAnimationBlendTarget, AnimationDamping * Clock.Delta);
        Model.Animator.Set(PassMoves.VelocityX, _movementAnimationBlendLerp);
    }

    private void FollowWithSpline()
    {
        var x = Node.Position.X;
        for (var i = 0; i < MovingPointCount; i++) SplineComputer[i] = SplineComputer[i] with { X = x };
    }

    protected override void OnCreate()
    {
        _targetPosition = Node.Position;
        Model.Animator.On(MoveEvents.Release, OnShootEnd);
    }

    protected override void OnEnable()
    {
        Controller.OnStart.Listen(this, OnControllerStart);
        Controller.OnPlayerShootEnd.Listen(this, OnPlayerShootEnd);
        _movementAnimationBlendTarget = 0;
        // As the passer does after a pause.
        if (_controller is not null) TakeInput();
    }

    protected override void OnDisable()
    {
        Controller.OnStart.Remove(OnControllerStart);
        Controller.OnPlayerShootEnd.Remove(OnPlayerShootEnd);
        if (_controller is null) return;
        _controller.InputHandler.OnDrag -= OnGenericDrag;
        _controller.InputHandler.OnSelect -= OnGenericInputDown;
        _controller.InputHandler.OnRelease -= OnGenericInputUp;
    }

    private void OnControllerStart()
    {
        _controller = Controller.Instance;
        TakeInput();
    }

    private void TakeInput()
    {
        _controller!.InputHandler.OnDrag += OnGenericDrag;
        _controller.InputHandler.OnSelect += OnGenericInputDown;
        _controller.InputHandler.OnRelease += OnGenericInputUp;
    }

    /// <summary>The catch's move lets go of the ball: it goes to the hoop, and the next pass may come.</summary>
    private void OnShootEnd()
    {
        Shoot();
        Controller.OnReadyToShoot.Raise();
    }

    public void Shoot()
    {
        SplineFollower.Speed = 0;
        SplineFollower.Restart();
        StaticBallModel.Active = false;
        var ball = Controller.Instance.GetThrowBall();
        ball.Node.Position = StaticBallModel.Position;
        ball.Node.Active = true;
        ball.ActivateRigidbody();
        ball.Launch(Target);
    }
}
