using Art;
using MiniGameSystem;

namespace MiniGames.Shooting;

public enum ObstacleState { Down, Up, Rotating }

/// <summary>Rises in front of the hoop every few seconds. A hold that begins while it is down keeps it down.</summary>
public sealed class Shooting_ObstacleBehaviour : Component, ICollisionListener
{
    /// <summary>Its clip announces each change of state.</summary>
    public required Animator ObstacleAnimator { private get; init; }

    public ObstacleState State { get; private set; }

    public void PauseObstacle()
    {
        if (State == ObstacleState.Down) ObstacleAnimator.Speed = 0;
    }

    public void ResumeObstacle()
    {
        if (State == ObstacleState.Down) ObstacleAnimator.Speed = 1;
    }

    public void OnCollisionEnter(Collision collision) =>
        SoundManager.PlayOneShot(Heard.Thud, volumeMultiplier: 0.7f);

    /// <summary>From now on each phase that the clip announces flips the state.</summary>
    public void InitObstacle() => ObstacleAnimator.Announced += _ => ChangeState();

    public void ChangeState() => State = State == ObstacleState.Down ? ObstacleState.Up : ObstacleState.Down;
}
