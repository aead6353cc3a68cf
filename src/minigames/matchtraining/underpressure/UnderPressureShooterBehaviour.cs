using MiniGames.ManagedLevels;
using MiniGames.Shots;

namespace MiniGames.UnderPressure;

/// <summary>The player at the line, who sweats and glares at the heckler once the pressure tells.</summary>
public sealed class UnderPressureShooterBehaviour(Animator animator, ParticleEmitter sweat) : Component
{
    public const string Angry = "Angry";
    public const string Holding = "Holding";
    public const string Finished = "Finished";
    public const string ShootTrigger = "Shoot";

    private const float TurnSeconds = 0.4f;

    public void ChangeMood(bool isAngry)
    {
        animator.Set(Angry, isAngry);
        if (isAngry) sweat.Play();
        else sweat.Stop();
    }

    public void Aim() => animator.Set(Holding, true);

    public void Shoot()
    {
        animator.Set(Holding, false);
        animator.Trigger(ShootTrigger);
    }

    public void IsFinished() => animator.Set(Finished, true);

    public void Celebrate(bool isGlad)
    {
        ChangeMood(isAngry: false);
        this.RotateTo(ShooterMoves.ToCamera, TurnSeconds).Eased(Ease.InOutSine);
        animator.PlayOutro(isGlad);
    }
}
