using Art;
using MiniGames.ManagedLevels;
using MiniGames.Practice;

namespace MiniGames.CatchThePass;

/// <summary>One passer of the ring, who tips a returned ball away overhead.</summary>
public sealed class CatchThePassThrower : Component, ITriggerListener
{
    public required Animator Animator { private get; init; }

    /// <summary>Where a pass leaves the hands.</summary>
    public required Node SpawnPoint { get; init; }

    /// <summary>The warning that this passer is next.</summary>
    public required Animator Indicator { get; init; }

    /// <summary>The ball that is seen in the hands before the pass.</summary>
    public required Node HeldBall { private get; init; }

    public void Aim()
    {
        Indicator.Node.Active = true;
        HeldBall.PopIn();
        Animator.Trigger(PassMoves.AimTrigger);
    }

    public void Throw(float indicatorSeconds)
    {
        Indicator.Trigger(IndicatorMoves.Out);
        this.Delay(indicatorSeconds, () => Indicator.Node.Active = false);
        HeldBall.Active = false;
        Animator.Trigger(PassMoves.ThrowTrigger);
    }

    public void Applaud() => Animator.PlayOutro(isGlad: true);

    public void OnTriggerEnter(Collider other)
    {
        if (other.Node.Find<CatchThePassBallBehaviour>() is not { State: PassState.Returned } ball) return;
        ball.OnHit();
        Animator.Trigger(PassMoves.CatchTrigger);
        SoundTypes.CatchThePassHit.PlayVaried();
    }
}
