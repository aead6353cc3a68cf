using Art;

namespace MiniGames.DrawToShoot;

/// <summary>The shooter, whose clips say when a ball is taken and when it leaves the hands.</summary>
public sealed class CharacterController : Component
{
    public required Person Model { get; init; }

    public void ChangeAnimationReady() => Model.Animator.Trigger(DrawMoves.Idle);

    /// <summary>The shot, and the next ball from the rack while there is one.</summary>
    public void ChangeAnimationShoot()
    {
        var game = Controller.Instance!;
        Model.Animator.Set(DrawMoves.Reloads, game.NodeCreator.CurrentShot < game.Level.PhysicBalls.Count);
        Model.Animator.Trigger(DrawMoves.Shooting);
    }

    public void ChangeAnimationOutro() => Model.Animator.Trigger(DrawMoves.Cheer);

    public void ChangeAnimationIdle() => Model.Animator.Trigger(DrawMoves.Idle);

    public void GetBall() => Model.Animator.Trigger(DrawMoves.GetBall);

    /// <summary>The moment the ball leaves the hands: it flies the stroke just drawn.</summary>
    public void TriggerShoot()
    {
        var game = Controller.Instance!;
        var level = game.Level;
        var launch = level.BallStartPoint;
        var index = game.NodeCreator.CurrentShot - 1;
        level.BallHolder.HandOver();
        game.BallSpawner.SpawnBall(index, launch.LocalPosition, launch.LocalRotation);
        level.HiddenBalls[index].Shoot();
        level.PhysicBalls[index].Shoot();
    }

    public void BallHolderGetBall() => Controller.Instance!.Level.BallHolder.GetBall(Model.BallSocket);

    public void ResetBall() { }

    protected override void OnCreate() => Model.Animator
        .On(DrawMoves.BallHolderGetBall, BallHolderGetBall)
        .On(MoveEvents.Release, TriggerShoot);
}
