namespace MiniGames.Challenge;

/// <summary>One side of the shoot-out: the figure, the balls and the score.</summary>
public abstract class Contestant : Component
{
    public required ShootController ShootController { get; init; }

    public required Scoreboard Scoreboard { get; init; }

    public required PlayerBallAnimEvent WarmUpBall { private get; init; }

    public int Score { get; private set; }

    private Animator CharacterAnimator => ShootController.Shooter.Animator;

    public void Init()
    {
        ShootController.FirstBallShown += WarmUpBall.CloseBall;
        ShootController.Scored += (_, _) => Scoreboard.SetText(++Score);
        ShootController.Init();
    }

    /// <summary>The rival is not on the court until now.</summary>
    public void Anim_Intro()
    {
        ShootController.Shooter.Node.Active = true;
        CharacterAnimator.On(ChallengeMoves.OpenBall, WarmUpBall.OpenBall).Trigger(ChallengeMoves.Intro);
    }

    public virtual void Anim_Outro() => CharacterAnimator.Trigger(ChallengeMoves.Outro);

    public void Anim_Result(bool hasWon) => CharacterAnimator.Trigger(hasWon ? ChallengeMoves.Win : ChallengeMoves.Lose);

    public void Shoot(float percent) => ShootController.Shoot(percent);
}

/// <summary>The player's side.</summary>
public sealed class PlayerBehaviour : Contestant
{
    public override void Anim_Outro()
    {
        ShootController.DeActivate();
        base.Anim_Outro();
    }
}

/// <summary>The rival's side, which shoots by a schedule and keeps hold of the last ball.</summary>
public sealed class OpponentBehaviour : Contestant
{
    public required AiController AiController { private get; init; }

    public void Ai_Start()
    {
        AiController.WindingUp += WindUp;
        AiController.AutoShoot += Shoot;
        AiController.AutoPlay_Start();
    }

    public void Ai_Stop()
    {
        AiController.AutoPlay_Stop();
        AiController.WindingUp -= WindUp;
        AiController.AutoShoot -= Shoot;
    }

    private void WindUp() => ShootController.Gather(isHolding: true);
}
