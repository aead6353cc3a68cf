using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>
/// The passer. A pass follows the line; at each of the line's detectors it comes to a checkpoint, and the first checkpoint
/// decides a clean pass, while a blocked one bounces back at the detector that touched the obstacle.
/// </summary>
public sealed class Player : Component, IUpdate
{
    private const int Passes = 8;
    private const float BackRadius = 10;
    private const float Spin = 900;

    private static readonly Vector3 BackOrigin = new(0, -0.1f, 1);

    private int _shootCount;
    private bool _isOnWheel;
    private int _obstacleIndex;
    private Node? _collidedTrash;
    private int _missCount;
    private bool _isLooking;
    private GenericInputHandler? _input;

    public required Person Model { private get; init; }

    /// <summary>The ball in the hands.</summary>
    public required Node BallModel { get; init; }

    /// <summary>Carries the ball that flies along the line.</summary>
    public required SplineFollower BallFollower { private get; init; }

    public required Node LookTarget { private get; init; }

    public required Line Line { private get; init; }

    /// <summary>The strength of the push that throws a blocked pass back.</summary>
    public required float BackForce { private get; init; }

    /// <summary>Metres a second along the line.</summary>
    public required float ShootSpeed { private get; init; }

    public bool CanShoot { get; private set; } = true;

    private static Controller Controller => Controller.Instance;

    public void OnInputDown(PointerEvent pointer)
    {
        SetIsLooking(true);
        Model.Animator.Set(PassMoves.Ready, true);
    }

    public void OnInputUp(PointerEvent pointer)
    {
        SetIsLooking(false);
        Model.Animator.Set(PassMoves.Ready, false);
        if (Controller.ShootIndex <= Passes - 1) Shoot();
    }

    public void Shoot()
    {
        if (!CanShoot || Controller.BallFinished) return;

        if (!Line.IsOnWheel()) SoundTypes.TirePass.PlayVaried();
        VibrationManager.TransientVibration(0.8f, 0.7f);
        Model.Animator.Set(PassMoves.HasBall, false);
        Model.Animator.Trigger(PassMoves.Pass);

        BallFollower.Speed = 0;
        BallFollower.Node.Position = BallModel.Position;
        (BallModel.Active, BallFollower.Node.Active) = (false, true);
        BallFollower.Restart();
        BallFollower.Speed = ShootSpeed;
        CanShoot = false;

        (_isOnWheel, _obstacleIndex, _collidedTrash) = (Line.IsOnWheel(), Line.ObstacleIndex, Line.CollidedTransform);
        Controller.SetShootCount(_shootCount);
        (_shootCount, _missCount) = (_shootCount + 1, 0);
        if (_shootCount == Passes) Controller.SetFinish();
    }

    /// <summary>The pass has come to the next of the line's detectors.</summary>
    public void CheckMiss()
    {
        if (_missCount == _obstacleIndex)
        {
            if (_isOnWheel) BounceBack();
            else Controller.IncreaseShootIndex(true);
        }

        _missCount++;
    }

    public void ReadyToShoot()
    {
        if (Controller.BallFinished) return;
        CanShoot = true;
        Model.Animator.Set(PassMoves.HasBall, true);
        BallModel.PopIn();
    }

    /// <summary>Turns to follow the receiver, or stops.</summary>
    public void SetIsLooking(bool value) => _isLooking = value;

    public void Victory() => Model.Animator.Trigger(PassMoves.Win);

    public void Update()
    {
        if (_isLooking) Node.LookAt(LookTarget.Position with { Y = Node.Position.Y });
        if (!BallFollower.IsLive || BallFollower.Speed == 0) return;

        BallFollower.Node.Rotate(Vector3.Up * Spin * Clock.Delta);
        PassCheckpoints(BallFollower.Progress);
    }

    protected override void OnCreate() => BallFollower.EndReached += EndShoot;

    protected override void OnEnable()
    {
        Controller.OnStart.Listen(this, OnControllerStart);
        Controller.OnReadyToShoot.Listen(this, ReadyToShoot);
        // A game paused under a micro-game is switched off and on again long after its start: it takes the finger back.
        if (_input is not null) TakeInput();
    }

    protected override void OnDisable()
    {
        Controller.OnStart.Remove(OnControllerStart);
        Controller.OnReadyToShoot.Remove(ReadyToShoot);
        if (_input is null) return;
        _input.OnSelect -= OnInputDown;
        _input.OnRelease -= OnInputUp;
    }

    private void OnControllerStart()
    {
        _input = Controller.Instance.InputHandler;
        TakeInput();
    }

    private void TakeInput()
    {
        _input!.OnSelect += OnInputDown;
        _input.OnRelease += OnInputUp;
    }

    private void BounceBack()
    {
        Heard.Thud.PlayVaried();
        VibrationManager.Vibrate(HapticKind.MediumImpact);
        var position = BallFollower.Node.Position;
        var ball = Controller.GetThrowBall();
        ball.Node.Position = position;
        ball.Node.Active = true;
        ball.ActivateRigidbody();
        ball.AddExplosionForce(BackForce, position + BackOrigin, BackRadius);
        if (_collidedTrash.Exists() && Controller.Level.HasTrashCans)
            _collidedTrash.Find<TrashCollisionDetector>()?.Hit();
        if (_collidedTrash.Exists() && _collidedTrash.FindAbove<Obstacle>() is { } obstacle) obstacle.Bump(position);

        (BallFollower.Node.Active, BallFollower.Speed) = (false, 0);
        Controller.OnReadyToShoot.Raise();
        Controller.IncreaseShootIndex(false);
    }

    private void PassCheckpoints(float progress)
    {
        while (BallFollower.Speed != 0 && _missCount < Line.LineCollisionDetectors.Count
            && progress >= Line.CheckpointAt(_missCount)) CheckMiss();
    }

    private void EndShoot()
    {
        PassCheckpoints(1);
        if (BallFollower.Speed == 0) return;
        BallFollower.Node.Active = false;
        BallFollower.Speed = 0;
        Controller.OnPlayerShootEnd.Raise();
    }
}
