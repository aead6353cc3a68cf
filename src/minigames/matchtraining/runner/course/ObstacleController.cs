using Art;
using MiniGameSystem;

namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>To and fro between two places on a world axis, <paramref name="Speed"/> crossings a second.</summary>
public sealed record Patrol(float MinRange, float MaxRange, float Speed, bool StartFromLeft, bool Vertical);

/// <summary>Something in the way. It costs one life, once, and falls over.</summary>
public sealed class ObstacleController : Component, ITriggerListener
{
    private const float FallSeconds = 0.3f;

    public event Action? Hit;

    public required UiManager UiManager { get; init; }

    public required CameraController Camera { get; init; }

    /// <summary>The flame triggers of its row, its own among them.</summary>
    public required IReadOnlyList<FlameObstacleTrigger> SameLineTriggers { get; init; }

    public Patrol? Patrol { get; init; }

    public bool Dropped { get; private set; }

    public void OnTriggerEnter(Collider other)
    {
        if (Dropped || other.Runner is not { } runner) return;

        SoundManager.PlayOneShotWithRandomPitch(SoundTypes.RunnerFail, 0.9f, 1.1f);
        Dropped = true;
        VibrationManager.Vibrate(HapticKind.Failure);
        StopMoving();
        UiManager.ReduceHealth();
        Camera.ScreenShake();
        runner.CrashedToObstacle();
        CloseFlameTrigger();
        Hit?.Invoke();
    }

    protected override void OnEnable()
    {
        if (Patrol is not null) StartMoving(Patrol);
    }

    private void StartMoving(Patrol patrol) => this
        .MoveTo(patrol.Vertical ? Axis.Z : Axis.X, patrol.StartFromLeft ? patrol.MaxRange : patrol.MinRange, 1 / patrol.Speed)
        .PingPong();

    private void CloseFlameTrigger()
    {
        foreach (var trigger in SameLineTriggers) trigger.Close();
    }

    private void StopMoving()
    {
        this.CancelTweens();
        this.RotateLocalTo(Axis.X, 90, FallSeconds);
    }
}
