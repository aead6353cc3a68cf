using Art;
using MiniGames.ManagedLevels;
using MiniGames.Practice;

namespace MiniGames.CatchThePass;

/// <summary>One passer's catching trigger: the passer tips a returned ball away overhead.</summary>
public sealed class CatchThePassThrower : Component, ITriggerListener
{
    public required Animator Animator { private get; init; }

    /// <summary>The ball that is seen in the hands before the pass.</summary>
    public required Node HeldBall { private get; init; }

    public void Aim()
    {
        HeldBall.PopIn();
        Animator.Trigger(PassMoves.AimTrigger);
    }

    public void Throw()
    {
        HeldBall.Active = false;
        Animator.Trigger(PassMoves.ThrowTrigger);
    }

    public void Applaud() => Animator.PlayOutro(isGlad: true);

    // Only a caught ball on its way back is on a layer that meets this trigger.
    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<CatchThePassBallBehaviour>() is not { } ball) return;
        ball.OnHit();
        Animator.Trigger(PassMoves.CatchTrigger);
        SoundTypes.CatchThePassHit.PlayVaried();
    }
}
