using Art;

namespace MiniGames.DrawToShoot;

/// <summary>The shooter, whose clips say when a ball is taken and when it leaves the hands.</summary>
public sealed class CharacterController : Component
{
    public event Action? ReachedForBall;

    public event Action? Released;

    public required Person Model { get; init; }

    public void GetBall() => Model.Animator.Trigger(DrawMoves.GetBall);

    public void ChangeAnimationReady() => Model.Animator.Trigger(DrawMoves.Idle);

    public void ChangeAnimationShoot(bool reloads)
    {
        Model.Animator.Set(DrawMoves.Reloads, reloads);
        Model.Animator.Trigger(DrawMoves.Shooting);
    }

    public void ChangeAnimationIdle() => Model.Animator.Trigger(DrawMoves.Idle);

    public void ChangeAnimationOutro() => Model.Animator.Trigger(DrawMoves.Cheer);

    protected override void OnCreate() => Model.Animator
        .On(DrawMoves.BallHolderGetBall, () => ReachedForBall?.Invoke())
        .On(MoveEvents.Release, () => Released?.Invoke());
}
