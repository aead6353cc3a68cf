using Art;
using MiniGames.Shots;
using MiniGameSystem;

namespace MiniGames.Shooting;

/// <summary>The range's resolver: it holds the obstacle back while the player aims, and celebrates the last shot.</summary>
public sealed class Shooting_BallMachine : ShotResolver
{
    public required Shooting_Scoreboard Scoreboard { get; init; }

    public Shooting_ObstacleBehaviour? Obstacle { get; init; }

    protected override bool IsCompleted => Scoreboard.ShotsLeft == 0;

    public override void Init()
    {
        Obstacle?.InitObstacle();
        base.Init();
    }

    /// <summary>The obstacle holds still while the finger is down, and moves on only when it comes off.</summary>
    public override void SetObstacle(bool enabled)
    {
        if (enabled) Obstacle?.ResumeObstacle();
        else Obstacle?.PauseObstacle();
    }

    protected override ShotBall CreateBall() => BallRig.Create(rig => new Shooting_BallBehaviour(rig));

    protected override void OnCompleted()
    {
        SoundManager.PlayOneShot(SoundTypes.Success, volumeMultiplier: 0.7f);
        Shooter.Animator.Trigger(RangeMoves.Win);
    }
}
