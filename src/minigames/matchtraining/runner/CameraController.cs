namespace MiniGames.RunnerChallenge_Minigame.RunnerChallengeScripts;

/// <summary>Follows the runner from the first touch, and swings round to the side for the dunk.</summary>
public sealed class CameraController : Component, ILateUpdate
{
    /// <summary>Where the swing ends, in the parent's space.</summary>
    public static readonly Vector3 EndingPosition = new(9.829186f, 5.3f, 92), EndingEuler = new(4.57f, -67.72f, 0);

    private Vector3 _velocity;
    private bool _initialized;

    public required Node FollowTransform { get; init; }

    public required Animator Animator { get; init; }

    public required float Sensitivity { get; init; }

    public required Vector3 Offset { get; init; }

    public float LastMovementSpeed { get; init; } = 2.5f;

    public void Init() => _initialized = true;

    public void LateUpdate()
    {
        if (_initialized) Node.Chase(FollowTransform.Position + Offset, ref _velocity, Sensitivity);
    }

    public void ScreenShake() => Animator.Trigger(RunnerCamera.Crush);

    public void EndingAnimation()
    {
        if (!_initialized) return;

        _initialized = false;
        this.RotateLocalTo(EndingEuler, 1 / LastMovementSpeed);
        this.MoveLocalTo(EndingPosition, 1 / LastMovementSpeed).Then(() => Animator.Trigger(RunnerCamera.End));
    }
}
