using MiniGames.ManagedLevels;
using MiniGames.Shots;

namespace MiniGames.UnderPressure;

/// <summary>The player at the line, who sweats and glares at the heckler once the pressure tells.</summary>
public sealed class UnderPressureShooterBehaviour(Animator animator, ParticleEmitter sweat) : Component
{
    private const float TurnSeconds = 0.4f;

    public void ChangeMood(bool isAngry)
    {
        animator.Set(FreeThrowMoves.Angry, isAngry);
        if (isAngry) sweat.Play();
        else sweat.Stop();
    }

    public void Aim() => animator.Set(FreeThrowMoves.Holding, true);

    public void Shoot()
    {
        animator.Set(FreeThrowMoves.Holding, false);
        PlayAnimation(FreeThrowMoves.ShootTrigger);
    }

    /// <summary>Fires the trigger on the shooter's animator.</summary>
    public void PlayAnimation(string trigger) => animator.Trigger(trigger);

    public void IsFinished() => animator.Set(FreeThrowMoves.Finished, true);

    public void Celebrate(bool isGlad)
    {
        ChangeMood(isAngry: false);
        this.RotateTo(ShooterMoves.ToCamera, TurnSeconds).Eased(Ease.InOutSine);
        animator.PlayOutro(isGlad);
    }
}
