using Art;
using MiniGames.Practice;
using MiniGameSystem;

namespace MiniGames.TireCurveballScripts;

/// <summary>The passer. A pass follows the line to the receiver, or as far as the obstacle that the line touched.</summary>
public sealed class Player : Component, IUpdate
{
    private const float ShootSpeed = 14;
    private const float BackForce = 70;
    private const float BackRadius = 10;
    private const float Spin = 900;

    private static readonly Vector3 BackOrigin = new(0, -0.1f, 1);

    private Block? _block;
    private bool _isLooking;

    /// <summary>A pass has its result: true if it is clean.</summary>
    public event Action<bool>? Decided;

    public event Action? Arrived;

    public required Person Model { private get; init; }

    /// <summary>The ball in the hands.</summary>
    public required Node BallModel { private get; init; }

    /// <summary>Carries the ball that flies along the line.</summary>
    public required SplineFollower BallFollower { private get; init; }

    public required Node LookTarget { private get; init; }

    /// <summary>Puts a free ball into the scene.</summary>
    public required Func<Vector3, Ball> GetThrowBall { private get; init; }

    public void SetAiming(bool isAiming) => Model.Animator.Set(PassMoves.Ready, _isLooking = isAiming);

    public void Shoot(Block? block)
    {
        if (block is null) SoundTypes.TirePass.PlayVaried();
        VibrationManager.TransientVibration(0.8f, 0.7f);
        Model.Animator.Set(PassMoves.HasBall, false);
        Model.Animator.Trigger(PassMoves.Pass);

        (_block, BallModel.Active) = (block, false);
        BallFollower.Restart();
        (BallFollower.Speed, BallFollower.Node.Active) = (ShootSpeed, true);
        if (block is null) Decided?.Invoke(true);
    }

    public void ReadyToShoot()
    {
        Model.Animator.Set(PassMoves.HasBall, true);
        BallModel.PopIn();
    }

    public void Victory() => Model.Animator.Trigger(PassMoves.Win);

    public void Update()
    {
        if (_isLooking) Node.LookAt(LookTarget.Position with { Y = Node.Position.Y });
        if (!BallFollower.IsLive) return;

        BallFollower.Node.Rotate(Vector3.Up * Spin * Clock.Delta);
        if (_block is { } block && BallFollower.Progress >= block.Checkpoint) BounceOff(block);
    }

    protected override void OnCreate() => BallFollower.EndReached += EndShoot;

    private void BounceOff(Block block)
    {
        SoundTypes.CatchThePassHit.PlayVaried();
        VibrationManager.Vibrate(HapticKind.MediumImpact);
        var position = BallFollower.Spline!.PointAt(block.Checkpoint);
        GetThrowBall(position).AddExplosionForce(BackForce, position + BackOrigin, BackRadius);
        if (block.Obstacle.Exists()) block.Obstacle.Hit(position);

        BallFollower.Node.Active = false;
        Decided?.Invoke(false);
    }

    private void EndShoot()
    {
        BallFollower.Node.Active = false;
        Arrived?.Invoke();
    }
}
